using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Draws the meshes that a camera sees, each with its own choice of lights.</summary>
internal sealed unsafe class SurfacePass(Batches batches, SurfacePrograms programs, Assets assets, Lamps lamps)
{
    const int FewestLightSlots = 4;

    readonly Vector4[] lightRows = new Vector4[Lamps.MostForOneThing * Lamp.Rows];
    int stamp;

    /// <returns>How many triangles were drawn.</returns>
    public int Draw(ReadOnlySpan<Drawable> drawables, Viewpoint view, Quality quality, ShadowMap? shadows)
    {
        stamp++;
        shadows?.Bind(SurfacePrograms.ShadowUnit);
        bool hasBackdrop = false;
        foreach (ref readonly var drawable in drawables)
            hasBackdrop |= drawable.Material is { Fogged: false, Opacity: Opacity.Solid };
        foreach (ref readonly var drawable in drawables)
            // What is lost in fog still shows as an outline against a sky.
            if (view.Frustum.Sees(drawable.Bounds) && (hasBackdrop || !IsLostInFog(drawable, view)))
                batches.Add(drawable);

        int triangles = 0;
        foreach (var batch in batches.Take(view.Position))
            if (Prepare(batch, view, quality, shadows) is { } program)
                triangles += batches.Draw(batch, program, view.Blend);
        return triangles;
    }

    static bool IsLostInFog(in Drawable drawable, Viewpoint view) =>
        drawable.Material.Fogged && view.FogAt(drawable.Bounds.DistanceTo(view.Position)) >= 1;

    ShaderProgram? Prepare(Batch batch, Viewpoint view, Quality quality, ShadowMap? shadows)
    {
        var (material, opacity) = (batch.Sample.Material, batch.Sample.Opacity);
        bool lit = !material.Unlit && opacity != Opacity.Additive;
        bool bumped = lit && quality.Bumps && material.Bump > 0;
        if (material.Texture is { } recipe && !BindTextures(recipe, bumped))
            return null;

        var (lights, hasKey) = lit ? lamps.Choose(batch.Bounds, lightRows) : default;
        int slots = lit ? Math.Max(FewestLightSlots, (int)BitOperations.RoundUpToPowerOf2((uint)lights)) : 0;
        var program = programs.Use(
            new()
            {
                Skinned = batch.Sample.Rig is not null,
                Textured = material.Texture is not null,
                Cutout = opacity == Opacity.Cutout,
                Blended = batch.IsBlended,
                Bumped = bumped,
                Lights = slots,
                ShadowTaps = hasKey ? quality.ShadowTaps : 0,
            }
        );
        if (program.Stamp != stamp)
        {
            program.Stamp = stamp;
            Describe(view, program);
            shadows?.Describe(program);
        }
        program.Set("uLights", lightRows.AsSpan(0, slots * Lamp.Rows));
        program.Set(
            "uMaterial",
            [
                new(material.Wax, material.Metal, material.Bump, material.Emission * batch.Sample.Glow),
                new(material.Fogged ? 1 : 0, opacity == Opacity.Additive ? 0 : 1, 0, 0),
            ]
        );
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

    static void Describe(Viewpoint view, ShaderProgram program)
    {
        var air = view.Atmosphere;
        program.Set("uViewProjection", view.Frustum.Matrix);
        program.Set("uEye", new Vector4(view.Position, view.Camera.Exposure));
        program.Set("uFog", air.Fog.Vector with { W = view.PixelSlope });
        program.Set("uFogRange", new Vector4(view.FogRamp, 0, 0));
        program.Set("uAmbient", [new(air.Sky.Linear, 0), new(air.Horizon.Linear, 0), new(air.Ground.Linear, 0)]);
    }
}
