using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Lists the meshes of a camera's scene, each at its place and level of detail.</summary>
internal sealed class Gatherer(Assets assets)
{
    readonly GpuCache<Scene, StaticChunks> statics = new(lifetime: 3600, isSpent: scene => scene.IsUnloaded);
    readonly Rehearsal rehearsal = new(assets);
    readonly List<MeshRenderer> renderers = [];
    readonly List<Drawable> drawables = [];
    readonly Dictionary<Rig, Matrix4x4[]> poses = [];
    readonly Stack<Matrix4x4[]> spareSkins = [];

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
        foreach (var skin in poses.Values)
            spareSkins.Push(skin);
        poses.Clear();
        if (view.Scene is { IsLive: true, Game.Options.MakesAhead: true } && !view.Camera.Offscreen)
            rehearsal.AddTo(drawables, view);
        return CollectionsMarshal.AsSpan(drawables);
    }

    /// <summary>Lets go of the picture's meshes, which would keep their scene after it is gone.</summary>
    public void EndPicture()
    {
        drawables.Clear();
        statics.EndPicture();
    }

    StaticChunks? ChunksOf(Scene scene) =>
        statics.Find(scene) ?? (StaticChunks.TryBuild(renderers, assets) is { } built ? statics.Put(scene, built) : null);

    void Add(MeshRenderer renderer, Viewpoint view, Quality quality)
    {
        if (assets.Mesh(renderer.Mesh) is not { Triangles: > 0 } mesh)
            return;
        var world = view.Place(renderer.Rig?.Node ?? renderer.Node);
        var bounds = (renderer.Rig?.Bounds ?? renderer.Mesh.Bounds).Transformed(world);
        // The level is chosen for the whole figure, so that its parts do not change apart.
        float distance = bounds.DistanceTo(view.Position) / (view.Detail * quality.DetailReach) + renderer.Coarsening;
        var finest = mesh;
        mesh = mesh.SeenFrom(distance);
        if (
            renderer.Rig is not null
            && mesh == finest
            && (!renderer.ShowsFinest || finest.SeenFrom(distance / quality.FigureDetailReach) != finest)
        )
            mesh = finest.StepCoarser;
        // A figure's box holds all of it, so a part would otherwise be drawn wherever any of it is in view: the hands of the
        // player's own body, say, which hang below the picture.
        if (renderer.Rig is { } rig && mesh.BoneBoxes is not null)
            bounds = mesh.Posed(SkinOf(rig, view)).Transformed(world);
        drawables.Add(Drawable.Of(renderer, mesh, world, bounds));
    }

    Matrix4x4[] SkinOf(Rig rig, Viewpoint view)
    {
        if (poses.TryGetValue(rig, out var skin))
            return skin;
        if (!spareSkins.TryPop(out skin))
            skin = new Matrix4x4[Skeleton.MostBones];
        rig.SkinMatrices(skin, view.Blend);
        return poses[rig] = skin;
    }
}
