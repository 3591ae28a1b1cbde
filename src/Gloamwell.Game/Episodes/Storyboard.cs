namespace Gloamwell.Game.Episodes;

/// <summary>One answer: the handler that its button reports, and what is done once its panel has gone.</summary>
public sealed record Answer(string Handler, Action Choose);

/// <summary>
/// An episode's panels, and the cues of its films. One panel is up at a time; an answer takes it down and starts a film, and
/// a cue of that film puts up the next.
/// </summary>
public sealed class Storyboard(Widget canvas, params Animator[] films)
{
    static readonly Phrase ToTitle = new("타이틀로", "Back");

    readonly Dictionary<PanelText, Widget> panels = [];

    public Widget this[PanelText text] => panels[text];

    /// <summary>Adds a choice, hidden.</summary>
    public Question Ask(PanelText text, params Answer[] answers)
    {
        if (answers.Length != text.Lines.Length)
            throw new ArgumentException($"{text.Name} has {text.Lines.Length} answers, not {answers.Length}.");
        var question = canvas.Question(text.Prompt, text.Lines).Named(text.Panel).Hidden();
        foreach (var (index, answer) in answers.Index())
            question[index]
                .OnClick(
                    answer.Handler,
                    () =>
                    {
                        question.Hide();
                        answer.Choose();
                    }
                );
        panels.Add(text, question);
        return question;
    }

    /// <summary>Adds an ending, hidden. It lies to one side, so that the last shot plays on beside it.</summary>
    public void Ending(PanelText text, Action toTitle)
    {
        var panel = canvas.Panel(text.Panel).At(Anchor.Left, 70).Sized(700).FreeingCursor().Hidden();
        panel.Entrance = new(From: new(-40, 0), Seconds: 1.2f);
        panel.Title(text.Prompt).OneLine();
        panel.Rule();
        panel.Prose(text.Lines[0]);
        panel.PrimaryButton(ToTitle, Icons.Home).Key(Key.Enter).OnClick(toTitle);
        panels.Add(text, panel);
    }

    /// <summary>Adds a notice at the top of the picture, hidden. It comes and goes apart from the panels.</summary>
    public Widget Notice(Sprite icon, Phrase text)
    {
        var notice = canvas.Plaque().At(Anchor.Top, 70).EasingIn(y: 20).Hidden();
        notice.Icon(icon, 44).Colored(Palette.Gold);
        notice.Heading(text);
        return notice;
    }

    /// <summary>Puts up one panel in place of any other.</summary>
    public void Show(PanelText text)
    {
        HidePanels();
        panels[text].Show();
    }

    public void HidePanels()
    {
        foreach (var panel in panels.Values)
            panel.Hide();
    }

    /// <summary>Binds a cue in whichever films raise it.</summary>
    public void On(Enum story, Action handler)
    {
        foreach (var state in films.SelectMany(film => film.States).Where(state => state.Clip.Raises(story)))
            state.On(story.AsCue(), handler);
    }

    /// <summary>A cue that leads on to a panel.</summary>
    public void Lead(Enum story, PanelText to) => On(story, () => Show(to));
}
