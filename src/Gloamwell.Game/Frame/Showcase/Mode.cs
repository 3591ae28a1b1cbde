namespace Gloamwell.Game.Frame.Showcase;

/// <summary>A scene, and the name by which it is loaded.</summary>
public sealed record NamedScene(string Name, Action<Scene> Build);

/// <summary>All that the rest of the game knows of a mode. Each mode describes itself with one, and <see cref="Modes"/> lists them.</summary>
public sealed record Mode
{
    public required IReadOnlyList<NamedScene> Scenes { get; init; }

    /// <summary>Its scares, endings and results, restaged for the collection.</summary>
    public IReadOnlyList<Diorama> Dioramas { get; init; } = [];

    /// <summary>The pictures of its card on the title, shown in turn. They may be some of its dioramas.</summary>
    public IReadOnlyList<Diorama> Cards { get; init; } = [];
}
