namespace Gloamwell.Game.Personality.Quiz;

/// <summary>A result, as a report at the right of the picture: a seal, the name, its place on the scale and the finding. It starts hidden.</summary>
public sealed class ResultCard
{
    static readonly (Sprite Seal, Color Ink)[] Ranks =
    [
        (Icons.Star, 0x285878),
        (Icons.Heart, 0x2c6038),
        (Icons.Person, 0x5c4c20),
        (Icons.Pulse, 0x984810),
        (Icons.Knife, 0x94200c),
        (Icons.Skull, 0x700808),
    ];

    /// <param name="rank">From 0 (the mildest) to 5.</param>
    public ResultCard(Widget canvas, string name, int rank, Phrase title, Phrase finding, Phrase finish)
    {
        var (seal, ink) = Ranks[rank];
        Panel = canvas
            .Stack()
            .Named(name)
            .Hidden()
            .Backed(Looks.Paper)
            .Blocking()
            .AsColumn(20)
            .Padded(64, 68)
            .Sized(660)
            .At(Anchor.Right, 80, 0);
        (Panel.Entrance, Panel.Angle) = (new(new(0, -60), Scale: 1.25f), 1.5f);
        Panel.Icon(seal, 120).Colored(ink);
        Panel.Banner(title).Lettered(92).OneLine().Colored(ink);
        var scale = Panel.Row(6).Sized(height: 30);
        for (int step = 0; step < Ranks.Length; step++)
            scale
                .Stack()
                .Backed(Looks.Flat)
                .Sized(78, step == rank ? 26 : 10)
                .Colored(Ranks[step].Ink.WithAlpha(step <= rank ? 0.9f : 0.2f));
        Panel.Prose(finding).Wide();
        Panel.Rule();
        Finish = Panel.PrimaryButton(finish).Key(Key.Enter, Key.Space);
    }

    public Widget Panel { get; }
    public Button Finish { get; }
}
