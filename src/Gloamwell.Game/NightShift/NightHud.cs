namespace Gloamwell.Game.NightShift;

/// <summary>What every night shows over its own controls: the fade, the clock, the memo, the pause menu and the two last panels.</summary>
public sealed class NightHud
{
    const int Order = 10;

    static readonly Phrase Memo = new("메모", "Memo");
    static readonly Phrase PutDown = new("내려놓기", "Put down");
    static readonly Phrase PassedOut = new("당신은 기절했습니다...", "You passed out...");

    readonly Dialog memo;
    readonly Label stage;

    /// <param name="finished">The words of the clear panel.</param>
    public NightHud(Scene scene, Phrase finished)
    {
        var canvas = scene.Canvas("Night", Order);
        페이드anim = canvas.Fader(0.25f);
        Overlay = canvas.Sheet("Overlay");

        var clock = Overlay.Plaque().At(Anchor.TopRight, 236, 36);
        stage = clock.Caption();
        시간txt = clock.Heading();

        메모but = Overlay.IconButton(Icons.Note, Memo).At(Anchor.TopRight, 136, 36).Key(Key.M).OnClick(ToggleMemo);
        // The night does not wait for a reader, so the memo leaves the controls round it usable.
        memo = Overlay.Memo(width: 860).With(paper => paper.IsModal = false).Hidden();
        메모장txt = memo.Prose().Wide().Aligned(Anchor.Left);
        memo.Button(PutDown).Key(Key.Enter).OnClick(CloseMemo);
        Pause = scene.AddPauseMenu();

        엔딩패널 = canvas.Sheet("엔딩패널");
        Announce(엔딩패널, Icons.Bell, Palette.Gold, finished);
        축하sound = scene.Root.AddSound(Sfx.DawnChime);
        죽음패널 = canvas.Sheet("죽음패널");
        죽음패널.Vignette(Palette.Blood).Alpha = 0.75f;
        ToTitle = Announce(죽음패널, Icons.EyeClosed, Palette.Wound, PassedOut).TitleChoice(only: true);
    }

    /// <summary>Lies over the fade, and goes when the night ends: the place for gauges, and for what works in the dark.</summary>
    public Widget Overlay { get; }

    /// <summary>The fade: "fadeout" darkens the picture and takes every click beneath it.</summary>
    public Animator 페이드anim { get; }

    /// <summary>The clock.</summary>
    public Label 시간txt { get; }

    /// <summary>The memo's button.</summary>
    public Button 메모but { get; }

    /// <summary>The memo's words.</summary>
    public Label 메모장txt { get; }

    /// <summary>The clear panel.</summary>
    public Widget 엔딩패널 { get; }

    /// <summary>The chime of a survived night.</summary>
    public AudioSource 축하sound { get; }

    /// <summary>The death panel.</summary>
    public Widget 죽음패널 { get; }

    /// <summary>The death panel's button.</summary>
    public Button ToTitle { get; }

    public PauseMenu Pause { get; }

    /// <summary>The pause button.</summary>
    public Button 설정but => Pause.Button;

    /// <summary>Names the night under the clock, and hands the player its memo.</summary>
    public void Brief(Phrase night, Phrase words)
    {
        (stage.Text, 메모장txt.Text) = (night, words);
        memo.Show();
    }

    public void CloseMemo() => memo.Hide();

    /// <summary>Leaves only the clock for a won night, and nothing at all for a lost one, whose scare has the whole window.</summary>
    internal void PutAway(bool won)
    {
        foreach (var part in Overlay.Children)
            part.Active = won && part == 시간txt.Parent;
        설정but.Hide();
    }

    /// <summary>Makes a sheet into one of the last panels, hidden, and returns the column of its words.</summary>
    static Widget Announce(Widget panel, Sprite icon, Color color, Phrase words)
    {
        var column = panel.AsVeil(darkness: 0.6f, fadeSeconds: 0.6f).Verdict(icon, color);
        column.Proclaim(words);
        return column;
    }

    void ToggleMemo() => memo.Active = !memo.Active;
}
