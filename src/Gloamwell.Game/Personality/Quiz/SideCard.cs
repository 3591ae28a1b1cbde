namespace Gloamwell.Game.Personality.Quiz;

/// <summary>What the examiner says, on a card at the right of the picture, clear of his face and hands. It starts hidden.</summary>
public sealed class SideCard : Widget
{
    public const float CardWidth = 610;
    public const float CardMargin = 48;

    const float LettersPerSecond = 70;

    Label line = null!;

    SideCard(string name)
        : base(name) { }

    /// <summary>Raised each time that it comes up, also when its frame is shown again.</summary>
    public event Action? Shown;

    public Phrase Text
    {
        get => line.Text;
        set => line.Text = value;
    }

    /// <param name="head">Adds what goes above the words: a tally, a picture.</param>
    public static SideCard On(Widget parent, string name, Phrase text, Action<Widget>? head = null)
    {
        var card = parent.Attach(new SideCard(name)).Hidden().Backed(Looks.Panel).Blocking().EasingIn(x: 40);
        card.AsColumn(14).Padded(44, 46).Sized(CardWidth).At(Anchor.Right, CardMargin, 0);
        head?.Invoke(card);
        card.line = card.Prose(text).Lettered(35).Wide().Padded(0, 10);
        card.Add(new Herald(card));
        return card;
    }

    /// <summary>Adds the one button of a card that only waits for the player.</summary>
    public Button Proceed(Phrase text) => this.PrimaryButton(text).Wide().Key(Key.Enter, Key.Space);

    /// <summary>Types the words out as they are spoken.</summary>
    sealed class Herald(SideCard card) : Component, IUpdate
    {
        public void Update() =>
            card.line.Fill += Clock.Delta * LettersPerSecond / Math.Max(1, card.Text.In(Game.Ui.Language).Length);

        protected override void OnEnable()
        {
            card.line.Fill = 0;
            card.Shown?.Invoke();
        }
    }
}
