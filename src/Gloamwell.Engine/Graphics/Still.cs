namespace Gloamwell.Engine.Graphics;

/// <summary>A picture of a set that is built apart, drawn once and dropped.</summary>
/// <param name="Key">Its identity: it must name everything that the picture depends on.</param>
/// <param name="Build">Builds and poses the set, with its lights and a camera.</param>
public sealed record Still(string Key, Action<Scene> Build)
{
    /// <summary>
    /// Whether what it was drawn with stays on the card while it is in view: a card of something that may be put on next,
    /// such as a skin in the shop, which then brings nothing new onto the card in the picture that puts it on.
    /// </summary>
    public bool KeepsArt { get; init; }

    public bool Equals(Still? other) => Key == other?.Key;

    public override int GetHashCode() => Key.GetHashCode();
}
