using Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>How a run begins and ends.</summary>
public sealed class PsychoHotelController(DatabasePsychoHotel db) : Component
{
    public const string GoodEnding = "사이코호텔굿엔딩";

    const float GoalSeconds = 7;

    bool IsSpeedrun => Game.AppState.사이코호텔_스피드런;

    public void Intro_End()
    {
        db.timer_started = IsSpeedrun;
        db.Intro.View.Node.Hide();
        db.Hud.Faster.Hide();
        db.Hotel.SeeAsFarAs((db.Difficulty ?? Difficulty.Peaceful).View);
        db.setting.Show();
        db.CanMove = db.fpsc.m_IsWalking = db.psychopath_agent.Enabled = true;
        db.Hud.Think(LanguageDatabasePsychoHotel.Goal);
        After(GoalSeconds, db.Hud.Thoughts.Hide);
    }

    public void see_ending()
    {
        if (IsSpeedrun)
        {
            db.timer_started = false;
            Game.AppState.Report_PsychoHotel_Speedrun_Timer(db.timer);
            After(3, Recalculate);
        }
        db.Sounds.bgm.Stop();
        db.Sounds.key_unlock_sound.Play();
        db.Sounds.success_sound.Play();
        db.TakeControls();
        db.fpsc.Node.Hide();
        // His double takes over, since he may be anywhere.
        db.Psychopath.Node.Hide();
        db.Getaway.Shot.Start();
        db.Getaway.Car.Set(Shot.Play);
    }

    public void NormalEnding_Car_Player_On() => db.Hotel.Forecourt.Driver.Node.Show();

    public void NormalEnding_Clear()
    {
        db.Sounds.car_driving_sound.Stop();
        db.Hud.normalending_panel.Show();
        db.Sounds.success_sound.Play();
        if (!db.IsSandbox)
            Game.DailyQuest.Complete(Launch.사이코호텔, db.Level);
        Game.AddPendingGold(5);
        After(5, ToTitle);
        Game.Record(GoodEnding);
        Game.AppState.Report_Survival();
    }

    /// <summary>Starts the psychopath's part in a death scene, and records it.</summary>
    public void Psyhopath_DeathScene(Death death)
    {
        Game.AddPendingGold(1);
        db.Psychopath.Animator.Restart(death.IsExtreme ? "idle_extreme" : "idle");
        db.Psychopath.Animator.Set(death.Boolean);
        Game.Record(death.Key);
    }

    public void Death_Vibration_Shake() => Game.Vibrate(500);

    public void DeathPanel()
    {
        db.Hud.death_panel.Show();
        After(3, ToTitle);
        Game.AppState.Report_Jumpscare();
    }

    public void FadeIn() => db.Hud.fade_anim.Restart("fadein");

    public void FadeOut() => db.Hud.fade_anim.Restart("fadeout");

    public void GarageDoor_Sound() => db.Sounds.garage_door_sound.Play();

    public void Piano_Sound() => db.Sounds.piano_sound.Play();

    public void Death_Sound() => db.Sounds.death_sound.Play();

    public void BodyFall_Sound() => db.Sounds.body_fall_sound.Play();

    public void PaintGun_Sound() => db.Sounds.paintgun_sound.Play();

    public void NormalEnding_CarEngine_Sound() => db.Sounds.car_engine_sound.Play();

    public void NormalEnding_CarDriving_Sound() => db.Sounds.car_driving_sound.Play();

    /// <summary>Leaves the escape panel early, for less gold and no advert.</summary>
    public void 타이틀로탈출() => Leave(gold: 3);

    /// <summary>Leaves the death panel early, with no advert.</summary>
    public void 타이틀로죽음() => Leave(gold: 1);

    /// <summary>Sets the player walking again as the pause menu closes, at a pace that lasts until he next crouches.</summary>
    public void 나가기패널_Close_but() => (db.fpsc.m_WalkSpeed, db.fpsc.m_IsWalking) = (2.5f, true);

    /// <summary>Puts the speedrun's clock forward. No control has it.</summary>
    public void timer_up() => db.timer += 100;

    void Recalculate() => Game.AppState.LoadLeaderboard_PsychoHotelSpeedrun();

    void Leave(int gold)
    {
        Game.SetPendingGold(gold);
        Game.LoadTitle();
    }

    void ToTitle()
    {
        db.ads.ShowInterstitial();
        Game.LoadTitle();
    }
}
