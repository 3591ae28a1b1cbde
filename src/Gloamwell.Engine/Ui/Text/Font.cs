namespace Gloamwell.Engine.Ui;

public enum Font
{
    Sans,
    SansBold,
    Serif,
    SerifBold,

    /// <summary>Every letter as wide as the next, for terminals and clocks.</summary>
    Mono,
}
