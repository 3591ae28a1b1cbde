namespace Gloamwell.Engine.Graphics;

/// <summary>Marks a character or an item as something that a player would notice, by its object's name, when it can be seen.</summary>
public sealed class Noticeable : Component
{
    /// <summary>The object that it is taken for, while it only lends that one its looks.</summary>
    public Node? StandsFor { get; set; }
}
