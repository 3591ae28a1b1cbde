namespace Gloamwell.Engine.Ui;

/// <summary>A clipped row of cards that code steps through; the chosen one glides to the middle.</summary>
public class Strip : ScrollView
{
    public Strip(string name)
        : base(name) => (Flow, Align, IsLocked, Blocks) = (Flow.Row, Anchor.Left, true, false);

    /// <summary>Which child is in the middle.</summary>
    public int Index
    {
        get;
        set => field = Math.Clamp(value, 0, Math.Max(0, Children.Count - 1));
    }

    private protected override (float Before, float After) Overflow => (Size.X, Size.X);

    private protected override float Target =>
        Index < Children.Count && Children[Index] is Widget card ? card.Frame.Center.X - Size.X / 2 : 0;
}
