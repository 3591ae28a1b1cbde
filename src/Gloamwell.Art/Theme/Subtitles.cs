namespace Gloamwell.Art.Theme;

/// <summary>A line of speech or narration at the bottom of the picture, over rising darkness. It takes no click.</summary>
public class Subtitles : Widget
{
    const float LettersPerSecond = 45;

    bool isTyping;

    internal Subtitles(Phrase text)
        : base("Subtitles")
    {
        this.Backed(Looks.Dusk).AsColumn(10).Padded(new Edges(90, 140, 90, 54)).At(Anchor.Bottom).Wide().EasingIn();
        Speaker = this.Text(default, Typography.HeadingStyle with { Size = 28, Tracking = 0.08f }, Palette.Gold).Hidden();
        Line = this.Prose(text).Lettered(40).Padded(120, 0);
    }

    public Label Speaker { get; }
    public Label Line { get; }

    /// <summary>Shows a line, whole or letter by letter.</summary>
    public void Say(Phrase text, Phrase speaker = default, bool typed = false)
    {
        (Speaker.Text, Speaker.Active) = (speaker, !speaker.IsEmpty);
        (Line.Text, Line.Fill, isTyping) = (text, typed ? 0 : 1, typed);
        Show();
    }

    protected override void Animate(float seconds)
    {
        // On scaled time, so that a pause holds the line and fast-forward hurries it.
        if (isTyping)
            Line.Fill += Game.Clock.Delta * LettersPerSecond / Math.Max(1, Line.Text.In(Ui.Language).Length);
    }
}
