namespace Gloamwell.Art.Theme;

/// <summary>A prompt and its answers: side by side if they are short, else in two columns.</summary>
public sealed class Question : Subtitles
{
    const int LongestInOneRow = 100;

    readonly List<Button> answers = [];
    readonly Widget choices;

    internal Question()
        : base(default)
    {
        FreesCursor = true;
        choices = this.Grid(1, 16).Padded(new Edges(0, 14, 0, 0)).EasingIn(y: -20);
    }

    /// <summary>The answer buttons, which keep their handlers from one asking to the next.</summary>
    public Button this[int index]
    {
        get
        {
            while (answers.Count <= index)
                answers.Add(choices.Answer(answers.Count + 1, default).Tall().Hidden());
            return answers[index];
        }
    }

    /// <summary>Puts up a new prompt and answers. They ease in afresh, so a double click answers only once.</summary>
    public Question Ask(Phrase prompt, params ReadOnlySpan<Phrase> texts)
    {
        Line.Text = prompt;
        int longest = 0;
        for (int i = 0; i < Math.Max(texts.Length, answers.Count); i++)
        {
            (this[i].Text, this[i].Active) = (i < texts.Length ? texts[i] : default, i < texts.Length);
            longest = Math.Max(
                longest,
                Math.Max(this[i].Text.In(Language.English).Length, this[i].Text.In(Language.Korean).Length * 2)
            );
        }
        choices.Columns = texts.Length == 4 && longest * 4 > LongestInOneRow ? 2 : texts.Length;
        choices.Width = MathF.Min(1740, choices.Columns * 780);
        choices.Reappear();
        return this;
    }

    /// <summary>Binds a handler to each answer, in order.</summary>
    public Question OnAnswer(params ReadOnlySpan<Action> handlers)
    {
        for (int i = 0; i < handlers.Length; i++)
            this[i].OnClick(handlers[i]);
        return this;
    }
}
