namespace Gloamwell.Game.Personality.Quiz;

/// <summary>The panels of one <see cref="Paper"/>: its invitation, and a frame that holds a card for each item.</summary>
public sealed class PaperPanels
{
    readonly List<Button[]> answers = [];

    /// <param name="illustrate">Adds what goes above the words of the item with that index.</param>
    public PaperPanels(Widget canvas, Paper paper, Action<Widget, int>? illustrate = null)
    {
        Paper = paper;
        Frame = canvas.Sheet($"시험{paper.Number}panel").Hidden();

        Cards = [.. paper.Items.Select((item, index) => Ask(item, index, illustrate))];
        Invitation = SideCard.On(canvas, $"시험{paper.Number}시작panel", paper.Invitation);
        Start = Invitation.Proceed(paper.Start);
    }

    public Paper Paper { get; }
    public SideCard Invitation { get; }
    public Button Start { get; }
    public Widget Frame { get; }
    public IReadOnlyList<SideCard> Cards { get; }

    /// <summary>Binds every answer: first to its points, then to going on from the item with that index.</summary>
    public void OnAnswer(Action<int> score, Action<int> advance)
    {
        foreach (var (index, item) in Paper.Items.Index())
        foreach (var (button, choice) in answers[index].Zip(item.Choices))
            button
                .OnClick($"점수{choice.Points}", () => score(choice.Points))
                .OnClick($"시험{Paper.Number}질문{index + 1}", () => advance(index));
    }

    public void Begin()
    {
        Invitation.Hide();
        Frame.Show();
        Cards[0].Show();
    }

    /// <summary>Replaces an item with the next, or the last with what follows the paper.</summary>
    public void Advance(int index, Widget afterLast)
    {
        Cards[index].Hide();
        (index + 1 < Cards.Count ? Cards[index + 1] : afterLast).Show();
    }

    SideCard Ask(Item item, int index, Action<Widget, int>? illustrate)
    {
        var card = SideCard.On(
            Frame,
            $"시험{Paper.Number}Q{index + 1}panel",
            item.Prompt,
            head =>
            {
                head.Heading(Paper.Heading).Lettered(30).Colored(Palette.Gold);
                head.Tally(index, Paper.Items.Length, Palette.Brass);
                illustrate?.Invoke(head, index);
            }
        );
        answers.Add([.. item.Choices.Select((choice, i) => card.Answer(i + 1, choice.Text))]);
        return card;
    }
}
