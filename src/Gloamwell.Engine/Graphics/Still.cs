namespace Gloamwell.Engine.Graphics;

/// <summary>A picture of a set that is built apart, drawn once and dropped.</summary>
/// <param name="Key">Its identity: it must name everything that the picture depends on.</param>
/// <param name="Build">Builds and poses the set, with its lights and a camera.</param>
public sealed record Still(string Key, Action<Scene> Build)
{
    public bool Equals(Still? other) => Key == other?.Key;

    public override int GetHashCode() => Key.GetHashCode();
}
