using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws the meshes that a camera sees, each with its own choice of lights.</summary>
internal sealed unsafe class SurfacePass(Batches batches, SurfacePrograms programs, Assets assets, Lamps lamps)
{
    // A software rasteriser sorts triangles on one thread. Its others can fill these in while that goes on to the next, and
    // until the first are handed over they stand idle: a room of some 40,000 triangles kept them waiting for a third of it
    // when they went over 12,000 at a time.
    const int TrianglesPerHandOver = 4_000;

    // Far off, a wood's leaves are many triangles to a few pixels. Laying their depth would have that one thread set each up
    // twice, which costs more there than shading the few hidden layers of pixels that it saves.
    const float PixelsPerLaidTriangle = 40;

    // With no shadows to draw meanwhile, the rasteriser's threads stand idle while the calling one draws what hides into the
    // buffer, at a few microseconds a triangle: some ten times what a triangle of the picture costs it, and a mesh left out
    // saves a draw call of about a hundred triangles' worth besides. Out of doors the walls and trees in view may hide
    // next to nothing, and then they are drawn into it only now and again, to see whether that has changed.
    const int HidingCostPerTriangle = 10;
    const int HidingSavedPerMesh = 100;
    const int PicturesBetweenTries = 8;

    // Leaves and needles whose depth has been laid, to be drawn only where it is met: a surface with holes is otherwise
    // lit in every layer before the depth test, which a software rasteriser makes only after the holes are known.
    readonly HashSet<Batch> laid = [];
    readonly Occlusion occlusion = new();
    readonly List<(float Distance, int Index)> hiders = [];
    readonly ConditionalWeakTable<Camera, Hiding> hiding = [];
    int stamp;

    /// <summary>For one camera: how many more of its pictures go without drawing what hides, since it last hid too little.</summary>
    sealed class Hiding
    {
        public int Resting;
    }

    /// <param name="width">Of the picture, in pixels.</param>
    /// <param name="multisampled">Whether it takes several samples a pixel.</param>
    /// <param name="covered">Areas of the picture, in whole pixels from its top left, where its depth is set so that nothing shows.</param>
    /// <returns>How many triangles were drawn, and in how many calls.</returns>
    public (int Triangles, int Calls) Draw(
        ReadOnlySpan<Drawable> drawables,
        Viewpoint view,
        Quality quality,
        ShadowMap? shadows,
        int width,
        int height,
        bool multisampled,
        IReadOnlyList<Rect> covered
    )
    {
        stamp++;
        shadows?.Bind(SurfacePrograms.ShadowUnit);
        bool hasBackdrop = false;
        foreach (ref readonly var drawable in drawables)
            hasBackdrop |= drawable.Material is { Fogged: false, Opacity: Opacity.Solid };
        // The rasteriser's threads draw the shadows meanwhile.
        if (Driver.IsSoftware)
            Gl.Flush();
        var rest = shadows is null ? hiding.GetOrCreateValue(view.Camera) : null;
        bool tries = rest is null || rest.Resting == 0;
        FindWhatHides(drawables, view, width, height, multisampled, covered, tries);
        int saved = 0;
        foreach (ref readonly var drawable in drawables)
            // What is lost in fog still shows as an outline against a sky.
            if (
                drawable.StandsInBeyond == 0
                && view.Frustum.Sees(drawable.Bounds)
                && (hasBackdrop || !IsLostInFog(drawable, view))
            )
            {
                // A rehearsal is drawn at no size, and costs nothing but what it is for.
                if (drawable.World.GetDeterminant() == 0 || !occlusion.Hides(drawable.Bounds))
                    batches.Add(drawable);
                else
                    saved += drawable.Mesh.Triangles + HidingSavedPerMesh;
            }
        if (rest is not null)
            rest.Resting =
                !tries ? rest.Resting - 1
                : saved < occlusion.Triangles * HidingCostPerTriangle ? PicturesBetweenTries - 1
                : 0;

        var (triangles, handedOver, calls) = (0, 0, 0);
        var taken = batches.Take(view.Position);
        if (Driver.IsSoftware)
            LayDepth(taken, view, width * height);
        foreach (var batch in taken)
        {
            if (Prepare(batch, view, quality, shadows) is { } program)
            {
                bool exact = laid.Contains(batch);
                if (exact)
                {
                    Gl.DepthFunc(GlEnum.Equal);
                    Gl.DepthMask(0);
                }
                triangles += batches.Draw(batch, program, view.Blend);
                calls++;
                if (exact)
                    Gl.DepthFunc(GlEnum.Less);
            }
            if (Driver.IsSoftware && triangles - handedOver > TrianglesPerHandOver)
            {
                Gl.Flush();
                handedOver = triangles;
            }
        }
        return (triangles, calls);
    }

    /// <summary>
    /// Draws the large triangles of the solid surfaces in view, nearest first, into the buffer that finds what they hide,
    /// after the panels that cover the picture: what stands wholly behind those is not drawn either.
    /// </summary>
    /// <param name="drawsSurfaces">If not, only the panels are.</param>
    void FindWhatHides(
        ReadOnlySpan<Drawable> drawables,
        Viewpoint view,
        int width,
        int height,
        bool multisampled,
        IReadOnlyList<Rect> covered,
        bool drawsSurfaces
    )
    {
        occlusion.Begin(view.Frustum.Matrix, width, height, view.Camera.Near, multisampled);
        foreach (var area in covered)
            occlusion.Cover((int)area.X, (int)area.Y, (int)area.Right, (int)area.Bottom);
        if (!drawsSurfaces)
            return;
        hiders.Clear();
        for (int i = 0; i < drawables.Length; i++)
            if (
                drawables[i] is { Opacity: Opacity.Solid, Rig: null, StandsInBeyond: 0, Material.Fogged: true } hider
                && hider.Mesh.Hiders.Length > 0
                && view.Frustum.Sees(hider.Bounds)
            )
                // What stands all about the camera, as the sky, the hills and the ground do, is mostly far off.
                hiders.Add((hider.Bounds.DistanceTo(view.Position) + hider.Bounds.Size.Length() * 0.05f, i));
        hiders.Sort();
        foreach (var (_, i) in hiders)
        {
            if (occlusion.Triangles >= Occlusion.MostTriangles)
                break;
            ref readonly var hider = ref drawables[i];
            // What is hidden already hides nothing more.
            if (occlusion.Hides(hider.Bounds))
                continue;
            occlusion.Draw(hider.Mesh.Hiders, hider.Mesh.Seams, hider.World, hider.Material.TwoSided);
        }
    }

    /// <summary>
    /// Lays down the depth of walls, floors and table tops, so that nothing behind them is shaded. It is laid a little too
    /// deep, for they themselves must still be drawn. Then that of leaves, exactly, where they are large enough in the picture.
    /// </summary>
    void LayDepth(ReadOnlySpan<Batch> taken, Viewpoint view, int pixels)
    {
        laid.Clear();
        if (programs.Use(new() { DepthOnly = true }) is not { } program)
            return;
        program.Set("uViewProjection", view.Frustum.Matrix);
        Gl.ColorMask(0, 0, 0, 0);
        Gl.Enable(GlEnum.PolygonOffsetFill);
        Gl.PolygonOffset(1, 16);
        foreach (var batch in taken)
            if (batch.Sample is { Opacity: Opacity.Solid, Rig: null, Material.Fogged: true, Mesh.LargeTriangles: > 0 })
                batches.Draw(batch, program, view.Blend, largeOnly: true);
        Gl.Disable(GlEnum.PolygonOffsetFill);

        // Leaves exactly as deep as they are, since they are drawn only where their depth is met. Until that program is
        // made, they are drawn as before.
        if (programs.Use(new() { DepthOnly = true, Cutout = true }) is { } leaves)
            LayLeaves(taken, view, leaves, pixels);
        Gl.ColorMask(1, 1, 1, 1);
    }

    void LayLeaves(ReadOnlySpan<Batch> taken, Viewpoint view, ShaderProgram program, int pixels)
    {
        program.Set("uViewProjection", view.Frustum.Matrix);
        foreach (var batch in taken)
            if (
                batch is { IsBlended: false, Sample: { Opacity: Opacity.Cutout, Rig: null, Material.Texture: { } recipe } }
                && ShareOfPicture(batch.Bounds, view.Frustum.Matrix) * pixels
                    >= PixelsPerLaidTriangle * batch.Sample.Mesh.Triangles * batch.Instances.Count
                && assets.Texture(recipe) is { } holes
            )
            {
                holes.Bind();
                batches.Draw(batch, program, view.Blend);
                laid.Add(batch);
            }
    }

    /// <summary>How much of the picture a box may cover, from its outline there: all of it if it reaches behind the eye.</summary>
    static float ShareOfPicture(Bounds bounds, in Matrix4x4 viewProjection)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var at = Vector4.Transform(bounds.Corner(corner), viewProjection);
            if (at.W <= 0)
                return 1;
            var seen = new Vector2(at.X, at.Y) / at.W;
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }
        var size = Vector2.Clamp(high, -Vector2.One, Vector2.One) - Vector2.Clamp(low, -Vector2.One, Vector2.One);
        return Math.Max(0, size.X) * Math.Max(0, size.Y) / 4;
    }

    static bool IsLostInFog(in Drawable drawable, Viewpoint view) =>
        drawable.Material.Fogged && view.FogAt(drawable.Bounds.DistanceTo(view.Position)) >= 1;

    ShaderProgram? Prepare(Batch batch, Viewpoint view, Quality quality, ShadowMap? shadows)
    {
        var (material, opacity) = (batch.Sample.Material, batch.Sample.Opacity);
        bool lit = !material.Unlit && opacity != Opacity.Additive;
        // What stands still keeps no grain or relief that has faded out before it.
        bool bumped =
            lit
            && quality.Bumps
            && material.Bump > 0
            && (
                !batch.Sample.IsStatic
                || batch.Bounds.DistanceTo(view.Position)
                    < (material.Texture is null ? SurfacePrograms.GrainFadesAt(view) : quality.ReliefReach)
            );
        if (material.Texture is { } recipe && !BindTextures(recipe, bumped))
            return null;

        var (reaching, walled) = lit ? lamps.Reaching(batch.Bounds) : default;
        // Only the set gets shaders cut to its needs. What moves keeps one, rehearsed, wherever it leaps to.
        bool roams = lit && !batch.Sample.IsStatic;
        bool shadowed = roams || (lamps.Key is not null && (reaching & 1) != 0);
        var program = programs.Use(
            new()
            {
                Skinned = batch.Sample.Rig is not null,
                Textured = material.Texture is not null,
                Cutout = opacity == Opacity.Cutout && !laid.Contains(batch),
                Blended = batch.IsBlended,
                Bumped = bumped,
                Lit = lit,
                Walled = walled || roams,
                ShadowTaps = shadowed ? quality.ShadowTaps : 0,
                ReliefReach = bumped && float.IsFinite(quality.ReliefReach) ? (int)MathF.Ceiling(quality.ReliefReach) : 0,
                ByVertex = lit && quality.LightsFiguresByVertex && batch.Sample.Rig is not null,
            }
        );
        if (program is null)
            return null;
        if (program.Stamp != stamp)
        {
            program.Stamp = stamp;
            Describe(view, program);
            shadows?.Describe(program, isDrawn: lamps.Key is not null);
        }
        program.SetWords("uReaching", MemoryMarshal.Cast<UInt128, uint>(new ReadOnlySpan<UInt128>(in reaching)));
        DescribeLook(batch.Sample, view, program);
        Mixing.Set(opacity);
        return program;
    }

    bool BindTextures(TextureRecipe recipe, bool bumped)
    {
        var (texture, slopes) = (assets.Texture(recipe), bumped ? assets.Slopes(recipe) : null);
        slopes?.Bind(SurfacePrograms.SlopeUnit);
        texture?.Bind();
        return texture is not null;
    }

    void Describe(Viewpoint view, ShaderProgram program)
    {
        program.Set("uViewProjection", view.Frustum.Matrix);
        program.Set("uEye", new Vector4(view.Position, 0));
        program.Set("uLampEye", new Vector4(view.Position - lamps.Origin, view.PixelSlope));
        program.SetWords("uLamps", lamps.Words);
    }

    /// <summary>Sends the rows that look.glsl names.</summary>
    static void DescribeLook(in Drawable drawable, Viewpoint view, ShaderProgram program)
    {
        var (air, material, exposure) = (view.Atmosphere, drawable.Material, view.Camera.Exposure * view.Camera.Aperture);
        var horizon = air.Horizon.Linear;
        program.Set(
            "uLook",
            [
                drawable.Opacity == Opacity.Additive ? default : air.Fog.Vector with { W = 1 },
                new(material.Fogged ? view.FogRamp : default, material.Emission * drawable.Glow, exposure),
                new(horizon * exposure, material.Wax),
                new((air.Sky.Linear - horizon) * exposure, material.Metal),
                new((air.Ground.Linear - horizon) * exposure, material.Bump),
            ]
        );
    }
}
