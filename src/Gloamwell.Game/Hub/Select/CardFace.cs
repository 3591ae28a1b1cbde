namespace Gloamwell.Game.Hub.Select;

/// <summary>A card on a shelf: its mode's stills in turn, or boarded up while the mode is not in the game.</summary>
sealed class CardFace
{
    static readonly Entrance Dissolve = new(Seconds: 0.7f);

    readonly ModeCard card;
    readonly Picture fading;
    readonly Picture front;
    int turn;

    public CardFace(Widget parent, ModeCard card, float width, float pictureHeight)
    {
        this.card = card;
        bool isOpen = card.IsIn(parent.Game);

        // The frame around it is what is greyed, so that nothing which enables the button itself can open a boarded card.
        var frame = parent.Stack().Named(card.Entry.Handler).With(each => each.Interactable = isOpen);
        Button = frame
            .Card(card.Emblem, card.Name, width, pictureHeight)
            .AtLeast(0, pictureHeight + (card.Rating.IsEmpty ? 150 : 216));
        Button.Caption(card.Blurb).Colored(isOpen ? Palette.Ash : Palette.Bone).OneLine().Padded(10, 0);
        if (!card.Rating.IsEmpty)
            Button.Caption(card.Rating).Colored(Palette.Bone);

        var photo = Button.Icon!;
        fading = photo.Picture(default).Stretched(2);
        front = photo.Picture(default).Stretched(2).With(each => each.Entrance = Dissolve);
        if (!isOpen)
            frame.Stack().At(Anchor.Top, 12).Sized(width + 8, pictureHeight).BoardUp(card.Name.English.Length);
        Show();
    }

    public Button Button { get; }

    public void NextPicture()
    {
        turn++;
        if (Button.IsShown)
            Show();
    }

    /// <summary>Takes the still afresh, since it depends on what the characters wear.</summary>
    public void Show()
    {
        var still = card.Picture(Button.Game, turn);
        if (still is not null && still.Key != (front.Image.Source as Still)?.Key)
        {
            (fading.Image, front.Image) = (front.Image, still);
            front.Reappear();
        }
        (fading.Active, front.Active) = (fading.Image.Source is not null, still is not null);
    }
}
