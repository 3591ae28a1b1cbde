using Gloamwell.Game.Personality.Quiz;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>The panels of the question scene.</summary>
public sealed class MainTestHud
{
    public MainTestHud(Scene scene)
    {
        var canvas = scene.Canvas();
        동공체크 = new(canvas, LanguageHorrorGloamwell.PupilCheck, LanguageHorrorGloamwell.FollowTheSquare);
        시험1 = new(canvas, LanguageHorrorGloamwell.시험1);
        시험2 = new(
            canvas,
            LanguageHorrorGloamwell.시험2,
            (card, index) => card.Photo(Faces.All[index].Material.Texture).Sized(232, 290)
        );
        시험3 = new(
            canvas,
            LanguageHorrorGloamwell.시험3,
            (card, _) => card.Row().Wide().With(row => row.Icon(Icons.Ear, 64)).Trace(Palette.Gold)
        );
        인내심slider = new(canvas);

        분노_대화panel = SideCard.On(
            canvas,
            nameof(분노_대화panel),
            default,
            head => head.Icon(Icons.Flame, 64).Colored(Palette.Wound)
        );
        Reply = 분노_대화panel.Button(LanguageHorrorGloamwell.FirstReply).Wide().Key(Key.Enter, Key.Space);
        시뮬레이션panel = SideCard.On(canvas, nameof(시뮬레이션panel), LanguageHorrorGloamwell.AlmostThere);
        Simulate = 시뮬레이션panel.Proceed(LanguageHorrorGloamwell.StartSimulation);
        (갑툭튀panel, Retry, Leave) = canvas.FailPanel(
            nameof(갑툭튀panel),
            LanguageHorrorGloamwell.Failed,
            LanguageHorrorGloamwell.Retry
        );
        canvas.FadeIn(0.9f);
        설정but = scene.AddPauseMenu().Button;
    }

    /// <summary>The pupil check.</summary>
    public PupilCheck 동공체크 { get; }

    /// <summary>Test 1: the questions.</summary>
    public PaperPanels 시험1 { get; }

    /// <summary>Test 2: the faces.</summary>
    public PaperPanels 시험2 { get; }

    /// <summary>Test 3: the sounds.</summary>
    public PaperPanels 시험3 { get; }

    /// <summary>The examiner's patience and anger.</summary>
    public PatienceMeter 인내심slider { get; }

    /// <summary>What he says when his patience has run out.</summary>
    public SideCard 분노_대화panel { get; }

    /// <summary>The invitation to the result scene.</summary>
    public SideCard 시뮬레이션panel { get; }

    /// <summary>The failure that follows the scare.</summary>
    public Widget 갑툭튀panel { get; }

    /// <summary>The pause button.</summary>
    public Button 설정but { get; }

    public Button Reply { get; }
    public Button Simulate { get; }
    public Button Retry { get; }
    public Button Leave { get; }

    /// <summary>Every card whose words the examiner speaks.</summary>
    public IEnumerable<SideCard> Spoken =>
        new[] { 시험1, 시험2, 시험3 }
            .Select(paper => paper.Invitation)
            .Concat(시험1.Cards)
            .Concat(시험2.Cards)
            .Append(분노_대화panel)
            .Append(시뮬레이션panel);
}
