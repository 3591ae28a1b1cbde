using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// What the key light sees. While it stands still, the depth of the static meshes is kept, and only what moves is drawn again.
/// What moves is drawn only as finely as its blurred shadow shows; a figure whose shadow shows no more than its stand-in is
/// drawn as that alone.
/// </summary>
/// <param name="detailReach">As <see cref="Quality.DetailReach"/>, for the view whose shadows these are.</param>
/// <param name="taps">As <see cref="Quality.ShadowTaps"/>.</param>
internal sealed unsafe class ShadowMap(
    int size,
    float detailReach,
    int taps,
    Batches batches,
    SurfacePrograms programs,
    Assets assets
) : IDisposable
{
    // Nearer than this is the lamp's own bulb and fitting.
    const float Near = 0.12f;
    const float WidestHalfAngle = 1.25f;
    const float SunRadius = 16;
    const float SunDepth = 80;
    const float BlurRadius = 1.7f / 1024;

    // How far the shader spreads its taps, as a part of the map; one tap is filtered over a texel.
    readonly float spread = taps > 1 ? BlurRadius : 0.5f / size;
    readonly RenderTarget map = RenderTarget.Depth(size);
    readonly RenderTarget kept = RenderTarget.Depth(size);
    readonly HashSet<Rig> stoodIn = [];
    RenderTarget? sampled;
    Frustum frustum;
    Vector3 origin;
    Vector3 forward;
    float reach;
    bool isSun;

    // The width of a texel: for a sun, in metres; for a spot, in metres for each metre from the lamp.
    float texel;
    int lastSignature;
    int keptSignature;

    public void Draw(in Lamp key, ReadOnlySpan<Drawable> drawables, Viewpoint view)
    {
        Aim(key, view);
        Gl.Enable(GlEnum.PolygonOffsetFill);
        Gl.PolygonOffset(2.5f, 8);

        int signature = SignatureOfStatics(drawables);
        bool steady = signature == lastSignature;
        if (signature != keptSignature)
        {
            (steady ? kept : map).Bind();
            Gl.Clear(GlEnum.DepthBit);
            DrawCasters(drawables, view, statics: true);
            keptSignature = steady ? signature : keptSignature;
        }
        lastSignature = signature;

        ChooseStandIns(drawables);
        // The first that is drawn settles it; the others are tested again as they are drawn.
        bool moves = false;
        foreach (ref readonly var drawable in drawables)
            if (IsDrawnMoving(drawable, view))
            {
                moves = true;
                break;
            }
        // Where nothing moves, the kept depth is read as it is, which spares copying it.
        sampled = signature == keptSignature && !moves ? kept : map;
        if (moves)
        {
            if (signature == keptSignature)
                kept.CopyTo(map, GlEnum.DepthBit);
            map.Bind();
            DrawCasters(drawables, view, statics: false);
        }
        Gl.Disable(GlEnum.PolygonOffsetFill);
    }

    public void Bind(uint unit) => (sampled ?? map).Texture.Bind(unit);

    /// <param name="isDrawn">If not, every point is said to lie beyond the map's rim, where there is no shadow.</param>
    public void Describe(ShaderProgram program, bool isDrawn)
    {
        program.Set(
            "uShadowMatrix",
            isDrawn ? frustum.Matrix * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f)) : new() { M44 = 1 }
        );
        program.Set("uShadow", new Vector4(texel * (1 + BlurRadius * size * 0.6f), 0, 0, 0));
    }

    public void Dispose()
    {
        map.Dispose();
        kept.Dispose();
    }

    void Aim(in Lamp key, Viewpoint view)
    {
        (origin, isSun, forward, reach) = (key.Position, key.IsSun, key.Forward, key.Light.Range);
        if (key.IsSun)
        {
            // The box follows the view in long strides of whole texels, so that shadows neither crawl nor need redrawing.
            const float Stride = SunRadius / 8;
            var ahead = view.Position + view.Rotation.Rotate(Vector3.UnitZ) * (SunRadius * 0.7f);
            var snapped = Vector3.Round(Quaternion.Conjugate(key.Rotation).Rotate(ahead) / Stride) * Stride;
            frustum = Frustum.Box(key.Rotation.Rotate(snapped), key.Rotation, new(SunRadius, SunRadius, SunDepth));
            texel = 2 * SunRadius / size;
            return;
        }
        // A little wider than the cone, since the shader lets shadows fade at the rim of the map.
        float slope = MathF.Tan(Math.Min(key.HalfAngle, WidestHalfAngle)) * 1.08f;
        frustum = Frustum.Perspective(key.Position, key.Rotation, new(slope), Near, Math.Max(key.Light.Range, 2 * Near));
        texel = 2 * slope / size;
    }

    bool Casts(in Drawable drawable) =>
        drawable is { CastsShadow: true, Opacity: < Opacity.SeeThrough, Material: { Unlit: false, Emission: < 1 } }
        && frustum.Sees(drawable.Bounds);

    /// <summary>
    /// For what moves, the mesh that the view would choose where its pixels are as wide as the finest detail that the shadow
    /// shows around it, if that is coarser than its own: a puppet's fine levels cost many times what its shadow shows of them.
    /// A figure's parts are drawn at least a level coarser than they are seen, since a shadow shows only their outline, and
    /// that softened: near a lamp, the one that a blur would choose is its finest, for its bounds take the lamp in.
    /// What stands still is drawn once, as it is seen.
    /// </summary>
    GpuMesh MeshOf(in Drawable drawable, Viewpoint view)
    {
        if (drawable.IsStatic)
            return drawable.Mesh;
        var mesh = drawable.Mesh.SeenFrom(BlurOf(drawable) / (view.PixelSlope * view.Zoom * detailReach));
        return drawable.Rig is not null && mesh == drawable.Mesh ? mesh.StepCoarser : mesh;
    }

    /// <summary>In metres: the shader's taps spread each point of an edge across the whole width of its blur.</summary>
    float BlurOf(in Drawable drawable) =>
        (isSun ? texel : texel * drawable.Bounds.DistanceTo(origin)) * Math.Max(1, 2 * spread * size);

    /// <summary>
    /// Whether something that moves is drawn here. The set is drawn whole, since its depth is kept while the view turns.
    /// </summary>
    bool IsDrawnMoving(in Drawable drawable, Viewpoint view) =>
        !drawable.IsStatic && Casts(drawable) && IsDrawn(drawable) && ShadowMayShow(drawable.Bounds, view);

    /// <summary>
    /// Whether the shadow of what lies in the bounds can fall into the view: the box, drawn out away from the lamp as far as
    /// its light reaches, lies wholly beyond none of the view's sides. A figure out of the picture costs nothing.
    /// </summary>
    bool ShadowMayShow(in Bounds bounds, Viewpoint view)
    {
        if (!isSun && bounds.Contains(origin))
            return true;
        var toClip = view.Frustum.Matrix;
        int beyondAll = (1 << 6) - 1;
        for (int i = 0; i < 8; i++)
        {
            var corner = bounds.Corner(i);
            var fromLamp = corner - origin;
            var far = isSun
                ? corner + forward * (2 * SunDepth)
                : origin + fromLamp * (Math.Max(reach, fromLamp.Length()) / Math.Max(fromLamp.Length(), 1e-4f));
            beyondAll &= SidesBeyond(Vector4.Transform(new Vector4(corner, 1), toClip));
            beyondAll &= SidesBeyond(Vector4.Transform(new Vector4(far, 1), toClip));
        }
        return beyondAll == 0;

        static int SidesBeyond(Vector4 p) =>
            (p.X < -p.W ? 1 : 0)
            | (p.X > p.W ? 2 : 0)
            | (p.Y < -p.W ? 4 : 0)
            | (p.Y > p.W ? 8 : 0)
            | (p.Z < -p.W ? 16 : 0)
            | (p.Z > p.W ? 32 : 0);
    }

    /// <summary>Whether it is drawn here: either a figure's parts or its stand-in, by how blurred their shadow is.</summary>
    bool IsDrawn(in Drawable drawable) => (drawable.StandsInBeyond > 0) == (drawable.Rig is { } rig && stoodIn.Contains(rig));

    int SignatureOfStatics(ReadOnlySpan<Drawable> drawables)
    {
        var hash = new HashCode();
        hash.Add((frustum.Matrix, assets.Missing.Count));
        foreach (ref readonly var drawable in drawables)
            if (drawable.IsStatic && Casts(drawable))
                hash.Add((drawable.Mesh, drawable.Bounds));
        return hash.ToHashCode();
    }

    /// <summary>Notes the figures whose shadow is blurred past what their stand-ins show.</summary>
    void ChooseStandIns(ReadOnlySpan<Drawable> drawables)
    {
        stoodIn.Clear();
        foreach (ref readonly var drawable in drawables)
            if (
                drawable is { StandsInBeyond: > 0, Rig: { } rig }
                && Casts(drawable)
                && BlurOf(drawable) > drawable.StandsInBeyond
            )
                stoodIn.Add(rig);
    }

    void DrawCasters(ReadOnlySpan<Drawable> drawables, Viewpoint view, bool statics)
    {
        foreach (ref readonly var drawable in drawables)
            if (statics ? drawable.IsStatic && Casts(drawable) : IsDrawnMoving(drawable, view))
                batches.Add(drawable with { Mesh = MeshOf(drawable, view) });
        foreach (var batch in batches.Take(frustum.Position))
        {
            var holes = batch.Sample.Material is { Opacity: Opacity.Cutout, Texture: { } recipe } ? assets.Texture(recipe) : null;
            holes?.Bind();
            var program = programs.Use(
                new()
                {
                    DepthOnly = true,
                    Skinned = batch.Sample.Rig is not null,
                    Cutout = holes is not null,
                }
            );
            if (program is null)
                continue;
            program.Set("uViewProjection", frustum.Matrix);
            batches.Draw(batch, program, view.Blend);
        }
    }
}
