using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Lists the meshes of a camera's scene, each at its place and level of detail.</summary>
internal sealed class Gatherer(Assets assets)
{
    readonly GpuCache<Scene, StaticChunks> statics = new(lifetime: 3600, isSpent: scene => scene.IsUnloaded);
    readonly Rehearsal rehearsal = new(assets);
    readonly List<MeshRenderer> renderers = [];
    readonly List<Drawable> drawables = [];

    public ReadOnlySpan<Drawable> Gather(Viewpoint view, Quality quality)
    {
        drawables.Clear();
        view.Collect(renderers);
        var chunks = view.Scene.IsLive ? ChunksOf(view.Scene) : null;
        chunks?.AddTo(drawables, view, quality);
        foreach (var renderer in renderers)
            if (chunks?.Holds(renderer) != true && renderer.Tint.A > 0 && view.Includes(renderer.Node.Layer))
                Add(renderer, view, quality);
        renderers.Clear();
        if (view.Scene is { IsLive: true, Game.Options.MakesAhead: true } && !view.Camera.Offscreen)
            rehearsal.AddTo(drawables, view);
        return CollectionsMarshal.AsSpan(drawables);
    }

    public void EndPicture() => statics.EndPicture();

    StaticChunks? ChunksOf(Scene scene) =>
        statics.Find(scene) ?? (StaticChunks.TryBuild(renderers, assets) is { } built ? statics.Put(scene, built) : null);

    void Add(MeshRenderer renderer, Viewpoint view, Quality quality)
    {
        if (assets.Mesh(renderer.Mesh) is not { Triangles: > 0 } mesh)
            return;
        var world = view.Place(renderer.Rig?.Node ?? renderer.Node);
        var bounds = (renderer.Rig?.Bounds ?? renderer.Mesh.Bounds).Transformed(world);
        drawables.Add(
            Drawable.Of(
                renderer,
                mesh.SeenFrom(bounds.DistanceTo(view.Position) / (view.Zoom * quality.DetailReach) + renderer.Coarsening),
                world,
                bounds
            )
        );
    }
}
