using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Lists the meshes of a camera's scene, each at its place and level of detail.</summary>
internal sealed class Gatherer(Assets assets)
{
    readonly GpuCache<Scene, StaticChunks> statics = new(lifetime: 8);
    readonly List<MeshRenderer> renderers = [];
    readonly List<Drawable> drawables = [];

    public ReadOnlySpan<Drawable> Gather(Viewpoint view)
    {
        drawables.Clear();
        view.Collect(renderers);
        var chunks = view.Scene.IsLive ? ChunksOf(view.Scene) : null;
        chunks?.AddTo(drawables, view);
        foreach (var renderer in renderers)
            if (chunks?.Holds(renderer) != true && renderer.Tint.A > 0 && view.Includes(renderer.Node.Layer))
                Add(renderer, view);
        renderers.Clear();
        return CollectionsMarshal.AsSpan(drawables);
    }

    public void EndPicture() => statics.EndPicture();

    StaticChunks? ChunksOf(Scene scene) =>
        statics.Find(scene) ?? (StaticChunks.TryBuild(renderers, assets) is { } built ? statics.Put(scene, built) : null);

    void Add(MeshRenderer renderer, Viewpoint view)
    {
        if (assets.Mesh(renderer.Mesh) is not { Triangles: > 0 } mesh)
            return;
        var (rig, material) = (renderer.Rig, renderer.Material);
        var world = view.Place(rig?.Node ?? renderer.Node);
        var bounds = (rig?.Bounds ?? renderer.Mesh.Bounds).Transformed(world);
        mesh = mesh.SeenFrom(bounds.DistanceTo(view.Position) / view.Zoom);
        drawables.Add(
            new(
                mesh,
                material,
                world,
                bounds,
                Drawable.TintOf(material, renderer.Tint),
                renderer.Glow,
                mesh.IsSkinned ? rig : null,
                renderer.CastsShadow,
                rig is null && renderer.Node.IsStatic
            )
        );
    }
}
