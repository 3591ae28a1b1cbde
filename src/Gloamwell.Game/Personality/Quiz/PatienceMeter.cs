/*
 * Keeps the patience value and its bar in step, through the setter of Value. The anger dial starts
 * empty and is left to callers, who fill it through Anger.
 */
namespace Gloamwell.Game.Personality.Quiz;

/// <summary>The examiner's patience, from 0 to 100, beside the gauge of his anger. It starts full and hidden.</summary>
public sealed class PatienceMeter
{
    public const float Full = 100;

    static readonly Phrase Patience = new("인내심", "Patience");

    readonly Widget bar;

    public PatienceMeter(Widget canvas)
    {
        Panel = canvas
            .Plaque()
            .Named("인내심slider_obj")
            .Sized(SideCard.CardWidth)
            .At(Anchor.BottomRight, SideCard.CardMargin, 40)
            .Hidden();
        Panel.Label(Patience).OneLine();
        bar = Panel.Gauge().Named("인내심slider").Wide();
        Anger = Panel.Dial(Icons.Flame, 72).Named("분노fill").Colored(Palette.Wound).With(dial => dial.Fill = 0);
        // Comes last, since the setter paints the bar, which must exist by then.
        Value = Full;
    }

    public Widget Panel { get; }
    public Widget Anger { get; }

    public float Value
    {
        get;
        set
        {
            // Values beyond the range are cut, so 130 is kept as 100 and -5 as 0.
            field = Math.Clamp(value, 0, Full);
            (bar.Fill, bar.Color) = (field / Full, Color.Lerp(Palette.Wound, Palette.Gold, Ease.Ramp(25, 70, field)));
        }
    }
}
