namespace Gloamwell.Game.Hub.Select;

/// <summary>A strip of cards that slides by its arrows, their keys and the wheel, with a mark under it for each card.</summary>
sealed class CardStrip : Component, IUpdate
{
    const float WheelRest = 0.15f;

    // As wide as the canvas of a 16:9 picture, so that a wider one shows no card cut off by its edge.
    const float Widest = 1920;

    readonly Strip strip;
    readonly Button next;
    readonly Button previous;
    readonly List<Widget> marks = [];
    float rest;

    public CardStrip(Widget board, Shelf shelf, (string Next, string Previous) arrows)
    {
        strip = board.Strip(36).Sized(Widest);
        var heading = strip.Column(14).Sized(584);
        heading.Title(shelf.Name);
        heading.Rule().Sized(420);
        heading.Prose(shelf.About).Lettered(29).Colored(Palette.Ash);

        var row = board.Row(30);
        previous = row.IconButton(Icons.Left, LanguageDatabase.Previous)
            .Key(Key.Left, Key.A)
            .OnClick(arrows.Previous, () => Front--);
        foreach (var card in shelf.Cards)
            marks.Add(row.Icon(card.Emblem, 36).Colored(card.IsIn(board.Game) ? Palette.Gold : Palette.Ash * 0.5f));

        next = row.IconButton(Icons.Right, LanguageDatabase.Next).Key(Key.Right, Key.D).OnClick(arrows.Next, () => Front++);
    }

    public Widget Cards => strip;

    /// <summary>Which card is in the middle. The strip's heading is not counted.</summary>
    public int Front
    {
        get => strip.Index - 1;
        set
        {
            strip.Index = Math.Max(0, value) + 1;
            (previous.Enabled, next.Enabled) = (Front > 0, Front < marks.Count - 1);
            foreach (var (index, mark) in marks.Index())
                mark.Scale = new(index == Front ? 1.5f : 1);
            foreach (var (index, card) in strip.Tree().OfType<Button>().Index())
                card.Bind(index == Front && card.IsInteractable ? [Key.Enter] : []);
        }
    }

    public void Update()
    {
        rest -= Clock.UnscaledDelta;
        float wheel = Game.Input.Wheel;
        if (wheel == 0 || rest > 0 || !(wheel < 0 ? next : previous).IsUsable)
            return;
        Front -= Math.Sign(wheel);
        rest = WheelRest;
        Node.Play(Sfx.Hover);
    }
}
