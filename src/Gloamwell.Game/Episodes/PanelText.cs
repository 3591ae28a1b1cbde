using System.Runtime.CompilerServices;

namespace Gloamwell.Game.Episodes;

/// <summary>What a panel says: its prompt or title, then its answers or its story. It is named after the field that holds it.</summary>
public sealed class PanelText(Phrase prompt, Phrase[] lines, string? panel = null, [CallerMemberName] string name = "")
{
    public string Name => name;

    /// <summary>The name of the object that shows it.</summary>
    public string Panel => panel ?? name;

    public Phrase Prompt => prompt;
    public Phrase[] Lines => lines;
}
