using Gloamwell.Game.Personality.MainTest.Simulations.Places;

namespace Gloamwell.Game.Personality.MainTest.Simulations;

/// <summary>What a result scene's buttons and cues do. Its <see cref="Scenario"/> names the buttons.</summary>
public sealed class SimulationController(Scenario scenario, DataControllerSimulation dcs, Place place, AudioController audio)
    : Component
{
    /// <summary>Milliseconds, for each band.</summary>
    static readonly int[] Vibrations = [0, 0, 0, 100, 200, 500];

    LastCaller Caller => (LastCaller)place;

    public void Walk()
    {
        dcs.Fork!.Hide();
        place.Animator.Set(Place.Forward);
    }

    public void Stay()
    {
        dcs.Fork!.Hide();
        place.Animator.Set(Place.Retreat);
        Settle(scenario.Own);
    }

    /// <summary>The walk has ended: on to the last question, or to whoever is at the door.</summary>
    public void 카메라자판기패널열기()
    {
        if (dcs.Riddle is { } riddle)
            riddle.Show();
        else
            Caller.horror_psycho_anim.Set(LastCaller.Jumpscare);
    }

    public void Answer(Option option)
    {
        dcs.Riddle!.Hide();
        audio.bgm.Stop(0.3f);
        place.Animator.Set(Place.Omen);
        Settle(option.IsColder ? scenario.Next : scenario.Own);
    }

    /// <summary>Shows the result, and records it.</summary>
    public void 결과계산()
    {
        if (dcs.Earned is not { } verdict)
            return;
        if (scenario.EndsInSilence)
            audio.bgm.Stop(0.3f);
        dcs.Calculating.Panel.Hide();
        dcs.Cards[verdict].Panel.Show();
        (verdict != scenario.Own && verdict.Band >= Band.불안 ? audio.result2sound : audio.resultsound).Play();
        if (Vibrations[(int)verdict.Band] is > 0 and var milliseconds)
            Game.Vibrate(milliseconds);
        Game.Record(scenario.KeyOf(verdict), 1f);
        Game.AppState.ReportAchievement(verdict.Achievement);
    }

    /// <summary>The psychopath breaks into a run.</summary>
    public void 속도_2배속() => Caller.horror_psycho_anim.Speed = 2;

    /// <summary>He has reached the door.</summary>
    public void 속도_원래대로() => Caller.horror_psycho_anim.Speed = 1;

    /// <summary>His face fills the peephole.</summary>
    public void 갑툭튀소리()
    {
        audio.갑툭튀소리();
        Game.Vibrate(500);
    }

    /// <summary>The scare has ended, and has settled the result.</summary>
    public void 갑툭튀()
    {
        audio.bgm.Stop();
        Settle(scenario.Own);
        Game.AppState.Report_Jumpscare();
    }

    /// <summary>Goes back to the title, with no gold.</summary>
    public void 타이틀로()
    {
        dcs.Earned = null;
        Game.BackToTitle();
    }

    void Settle(Verdict verdict)
    {
        dcs.Earned = verdict;
        dcs.Calculating.Panel.Show();
        audio.비프();
    }
}
