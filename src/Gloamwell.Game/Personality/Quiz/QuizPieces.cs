namespace Gloamwell.Game.Personality.Quiz;

/// <summary>The small pieces of a test's panels.</summary>
public static class QuizPieces
{
    const int TraceSteps = 140;

    /// <summary>A pen line that runs leftwards, with a heartbeat in it.</summary>
    static readonly Look Pen = new(
        (painter, widget) =>
        {
            var last = Vector2.Zero;
            float head = MathF.Floor(widget.ShownFor * 50);
            for (int step = 0; step <= TraceSteps; step++)
            {
                float along = (float)step / TraceSteps,
                    time = head + step;
                float swell = 0.1f + 0.9f * MathF.Pow(MathF.Abs(MathF.Sin(time * 0.075f)), 8);
                var point = widget.Area.At(
                    new(along, 0.5f + 0.5f * swell * MathF.Sin(time * 1.1f) * (0.7f + 0.3f * Noise.At(time * 0.2f)))
                );
                if (step > 0)
                    painter.Line(last, point, 2.5f, widget.Color.WithAlpha(Ease.Ramp(0, 0.4f, along)));
                last = point;
            }
        }
    );

    extension(Widget parent)
    {
        /// <summary>A mark for each item: filled for those answered, red for this one.</summary>
        public Widget Tally(int index, int count, Color color)
        {
            var row = parent.Row(8).Sized(height: 16);
            for (int i = 0; i < count; i++)
                row.Stack()
                    .Backed(Looks.Flat)
                    .Sized(24, i == index ? 10 : 5)
                    .Colored(i == index ? Palette.Wound : color.WithAlpha(i < index ? 1 : 0.25f));
            return row;
        }

        /// <summary>The trace of a lie detector at work.</summary>
        public Widget Trace(Color color, float height = 80) =>
            parent.Stack().Named("Trace").Backed(Pen).Colored(color).Wide().Sized(height: height);

        /// <summary>The screen of a failed test, hidden.</summary>
        public (Widget Panel, Button Retry, Button Leave) FailPanel(string name, Phrase message, Phrase retry)
        {
            var panel = parent.Sheet(name).AsVeil(darkness: 0.1f, fadeSeconds: 0.7f);
            panel.Vignette(Palette.Blood).Alpha = 0.5f;
            var column = panel.Verdict(spacing: 22).At(Anchor.Bottom, 110).Backed(Looks.Smoke);
            column.Proclaim(message).Lettered(88);
            var choices = column.Choices();
            return (panel, choices.FirstChoice(retry, Icons.Retry, Key.R), choices.TitleChoice());
        }
    }
}
