namespace Gloamwell.Desktop.Rendering;

/// <summary>A mesh at its place in one picture.</summary>
/// <param name="Tint">Linear, with the material's colour in it.</param>
/// <param name="IsStatic">Whether its shadow is worth keeping from one picture to the next.</param>
/// <param name="StandsInBeyond">As <see cref="MeshRenderer.StandsInBeyond"/>: above 0, it is drawn only into shadow maps.</param>
internal readonly record struct Drawable(
    GpuMesh Mesh,
    Material Material,
    Matrix4x4 World,
    Bounds Bounds,
    Vector4 Tint,
    float Glow,
    Rig? Rig,
    bool CastsShadow,
    bool IsStatic,
    float StandsInBeyond = 0
)
{
    public Opacity Opacity => Tint.W < 1 && Material.Opacity < Opacity.SeeThrough ? Opacity.SeeThrough : Material.Opacity;

    public static Drawable Of(MeshRenderer renderer, GpuMesh mesh, in Matrix4x4 world, in Bounds bounds) =>
        new(
            mesh,
            renderer.Material,
            world,
            bounds,
            TintOf(renderer.Material, renderer.Tint),
            renderer.Glow,
            mesh.IsSkinned ? renderer.Rig : null,
            renderer.CastsShadow,
            renderer.Rig is null && renderer.Node.IsStatic,
            renderer.StandsInBeyond
        );

    public static Vector4 TintOf(Material material, Color tint)
    {
        // The same fit of the sRGB curve as the shaders use.
        var color = (material.Color * tint).Vector;
        return (color * color * (new Vector4(0.8f) + 0.2f * color)) with { W = color.W };
    }
}
