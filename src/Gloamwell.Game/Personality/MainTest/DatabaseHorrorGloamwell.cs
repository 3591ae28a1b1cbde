/*
 * Drives the patience countdown: Start runs the pupil check and shows the first invitation,
 * StartCountdown lets Update drain the slider, and an empty slider leads through RunOut to an
 * outburst clip in the room. sliderstarted gates the draining, and rage_state, which this class
 * only reads, picks the outburst.
 */
using Gloamwell.Game.Personality.Quiz;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>The state of the question scene, and the examiner's patience.</summary>
public sealed class DatabaseHorrorGloamwell(ExaminationRoom room, MainTestHud hud, MainTestSounds sounds) : Component, IUpdate
{
    const string VariantKey = "Gloamwell공포모드";
    const float PatienceLostPerSecond = 15;
    const float AngerPerRunOut = 0.35f;

    public int psychopathscore { get; set; }
    public bool horrormode { get; private set; }
    public bool sliderstarted { get; private set; }

    /// <summary>How many warnings the player has replied to.</summary>
    public int rage_state { get; set; }

    public void Update()
    {
        if (!sliderstarted)
            return;
        if (hud.인내심slider.Value > 0)
            hud.인내심slider.Value -= PatienceLostPerSecond * Clock.Delta;
        else
            RunOut();
        // RunOut may have stopped the countdown just above, so the flag is tested again; without
        // that, an empty slider would put Impatience back to 1 after StopCountdown had cleared it.
        room.Impatience = sliderstarted ? 1 - hud.인내심slider.Value / PatienceMeter.Full : 0;
    }

    public void StartCountdown()
    {
        sliderstarted = room.IsTiming = true;
        sounds.timersound.Play();
        hud.인내심slider.Panel.Show();
    }

    public void StopCountdown()
    {
        (sliderstarted, room.IsTiming, room.Impatience) = (false, false, 0);
        sounds.timersound.Stop();
    }

    protected override void Start()
    {
        Clock.Scale = 1;
        hud.설정but.Hide();
        horrormode = Game.Settings.GetInt(VariantKey) == 1;
        room.Storm.Enabled = horrormode;
        Run(동공확인());
    }

    /// <summary>The pupil check, which gives way to the first invitation.</summary>
    IEnumerable<Wait> 동공확인()
    {
        hud.동공체크.Panel.Show();
        room.상담사anim.Set(ExaminationRoom.Peer);
        yield return Wait.Seconds(PupilCheck.Seconds);
        hud.동공체크.Panel.Hide();
        hud.시험1.Invitation.Show();
    }

    void RunOut()
    {
        StopCountdown();
        hud.인내심slider.Anger.Fill += AngerPerRunOut;
        hud.시험1.Frame.Hide();
        // rage_state must be 0, 1 or 2 here, giving rage1, rage2 or timeout. The chair is heard
        // with rage2, where he rises, and the meter is put away at timeout.
        room.상담사anim.Set(ExaminationRoom.Outbursts[rage_state]);
        if (rage_state == 1)
            sounds.chair_sound.Play();
        else if (rage_state == 2)
            hud.인내심slider.Panel.Hide();
    }
}
