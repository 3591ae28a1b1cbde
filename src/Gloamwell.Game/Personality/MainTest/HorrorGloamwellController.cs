using Gloamwell.Game.Personality.MainTest.Simulations;
using Gloamwell.Game.Personality.Quiz;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>What the question scene's buttons and cues do.</summary>
public sealed class HorrorGloamwellController(DatabaseHorrorGloamwell db, MainTestHud hud, MainTestSounds sounds) : Component
{
    const int ConsolationGold = 1;

    /// <summary>Begins Test 1, against the clock in the horror variant.</summary>
    public void 시험1시작but()
    {
        Begin(hud.시험1);
        hud.설정but.Show();
        if (db.horrormode)
            db.StartCountdown();
    }

    /// <summary>Goes on from a question of Test 1. After the last, the clock and the music stop for good.</summary>
    public void 시험1질문(int index)
    {
        Advance(hud.시험1, index, hud.시험2.Invitation);
        if (index < hud.시험1.Cards.Count - 1)
            return;
        db.StopCountdown();
        hud.인내심slider.Panel.Hide();
        sounds.bgm.Stop(0.6f);
    }

    /// <summary>Begins Test 2.</summary>
    public void 시험2시작but() => Begin(hud.시험2, after: hud.시험1);

    /// <summary>Goes on from a face.</summary>
    public void 시험2질문(int index) => Advance(hud.시험2, index, hud.시험3.Invitation);

    /// <summary>Begins Test 3.</summary>
    public void 시험3시작but() => Begin(hud.시험3, after: hud.시험2);

    /// <summary>Goes on from a sound, which is cut short.</summary>
    public void 시험3질문(int index)
    {
        sounds.Recordings[index].Stop(0.15f);
        Advance(hud.시험3, index, hud.시뮬레이션panel);
    }

    /// <summary>Adds an answer's points. Any answer restores his patience.</summary>
    public void 점수(int points)
    {
        hud.인내심slider.Value += PatienceMeter.Full;
        db.psychopathscore += points;
    }

    /// <summary>The reply to a warning: back to the same question.</summary>
    public void 분노_대답하기but()
    {
        db.rage_state++;
        hud.인내심slider.Value += PatienceMeter.Full;
        db.StartCountdown();
        hud.분노_대화panel.Hide();
        hud.시험1.Frame.Show();
    }

    /// <summary>His first warning.</summary>
    public void 분노1_anim() => Warn(LanguageHorrorGloamwell.FirstWarning, LanguageHorrorGloamwell.FirstReply);

    /// <summary>His second warning.</summary>
    public void 분노2_anim() => Warn(LanguageHorrorGloamwell.SecondWarning, LanguageHorrorGloamwell.SecondReply);

    /// <summary>The scare has ended the test.</summary>
    public void 갑툭튀()
    {
        Game.Vibrate(500);
        hud.설정but.Hide();
        sounds.jumpscaresound.Play();
        sounds.timersound.Stop();
        hud.갑툭튀panel.Show();
        Game.AppState.Report_Jumpscare();
    }

    /// <summary>Goes to the result scene of the score.</summary>
    public void 시뮬레이션시작() => Game.Scenes.Load(Scenarios.For(db.psychopathscore, db.horrormode).Scene);

    /// <summary>Leaves a failed test for the title.</summary>
    public void 타이틀로()
    {
        Game.AddPendingGold(ConsolationGold);
        Game.BackToTitle();
    }

    /// <summary>Takes a failed test again.</summary>
    public void 다시하기()
    {
        Game.AddPendingGold(ConsolationGold);
        Game.Scenes.Reload();
    }

    /// <summary>Plays one of Test 3's recordings.</summary>
    public void 테스트소리(int index) => sounds.Recordings[index].Play();

    /// <summary>The square has come to rest.</summary>
    public void 비프소리() => sounds.beepsound.Play();

    public void Move_Sound() => sounds.move_sound.Play();

    void Begin(PaperPanels paper, PaperPanels? after = null)
    {
        after?.Frame.Hide();
        paper.Begin();
        sounds.buttonsound.Play();
    }

    void Advance(PaperPanels paper, int index, Widget afterLast)
    {
        sounds.buttonsound.Play();
        paper.Advance(index, afterLast);
    }

    void Warn(Phrase line, Phrase reply)
    {
        sounds.jumpscare_weak_sound.Play();
        (hud.분노_대화panel.Text, hud.Reply.Text) = (line, reply);
        hud.분노_대화panel.Show();
    }
}
