using System.Runtime.CompilerServices;

namespace Gloamwell.Game.Episodes;

/// <summary>What a panel says: its prompt or title, then its answers or its story. It is named after the field that holds it.</summary>
public sealed class PanelText(Phrase prompt, Phrase[] lines, [CallerMemberName] string name = "")
{
    public string Name => name;
    public Phrase Prompt => prompt;
    public Phrase[] Lines => lines;
}
