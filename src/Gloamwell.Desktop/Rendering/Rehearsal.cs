namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// Draws each mesh of a new scene that is hidden or can move once, at no size, a few in each picture. That uploads it and compiles its shaders, so that
/// the picture does not stutter in the very moment in which something leaps out.
/// </summary>
internal sealed class Rehearsal(Assets assets)
{
    const int MeshesPerPicture = 3;

    readonly Queue<MeshRenderer> waiting = [];
    Scene? scene;

    public void AddTo(List<Drawable> drawables, Viewpoint view)
    {
        if (scene != view.Scene)
        {
            scene = view.Scene;
            waiting.Clear();
            var hiddenFirst = scene
                .Root.Inside<MeshRenderer>()
                .Where(renderer => renderer is not { IsRunning: true, Node.IsStatic: true })
                .OrderBy(renderer => renderer.IsRunning);
            foreach (
                var renderer in hiddenFirst.DistinctBy(renderer => (renderer.IsRunning ? null : renderer.Mesh, renderer.Material))
            )
                waiting.Enqueue(renderer);
        }

        var bounds = Bounds.Around(view.Position + view.Rotation.Rotate(Vector3.UnitZ), Vector3.One);
        for (int i = 0; i < MeshesPerPicture && waiting.TryDequeue(out var renderer); i++)
            if (!renderer.Node.IsDestroyed && assets.Mesh(renderer.Mesh) is { } mesh)
                drawables.Add(Drawable.Of(renderer, mesh, Matrix4x4.CreateScale(0), bounds) with { IsStatic = false });
    }
}
