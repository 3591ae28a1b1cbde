/*
 * Builds the strip that the simulation controller shows once a verdict is settled, and hides when
 * its button asks for the result.
 */
namespace Gloamwell.Game.Personality.Quiz;

/// <summary>The wait before a result, along the foot of the picture. It starts hidden.</summary>
public sealed class CalculatingPanel
{
    public static readonly Phrase Calculating = new("결과 계산 중 입니다", "Calculating...");
    public static readonly Phrase SeeResult = new("결과 보기", "Result");

    public CalculatingPanel(Widget canvas, string name, Phrase message)
    {
        var foot = canvas.Subtitles(message).Named(name).Hidden();
        var row = foot.Row(36).Sized(1300);
        row.Trace(Palette.Wound, 72);
        Button = row.PrimaryButton(SeeResult).Key(Key.Enter, Key.Space);
        // The pen line fades out towards its left end, so this half turn puts the faded end on the
        // outside.
        row.Trace(Palette.Wound, 72).Angle = 180;
        Panel = foot;
    }

    public Widget Panel { get; }
    public Button Button { get; }
}
