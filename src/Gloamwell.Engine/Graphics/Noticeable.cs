namespace Gloamwell.Engine.Graphics;

/// <summary>Marks a character or an item as something that a player would notice, by its object's name, when it can be seen.</summary>
public sealed class Noticeable : Component;
