using Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>What the psychopath's own clips call: his steps, and the way from a capture to a death scene.</summary>
public sealed class PsychoHotelPsychopathController(DatabasePsychoHotel db) : Component, IUsesRecipes
{
    const string MachineSkinKey = "완전한기계스킨";
    const float FadeSeconds = 0.75f;

    /// <summary>By <see cref="Footing"/>.</summary>
    static readonly SoundRecipe[] Steps = [Sfx.StepConcrete, Sfx.StepGravel, Sfx.StepHeavy];

    /// <summary>Each floor's four steps: left, right, and another left and right.</summary>
    static readonly float[] Pitches = [0.82f, 0.9f, 0.86f, 0.94f];

    public void psychopath_FootstepL() => Step(db.Sounds.psychopath_footstepL, foot: 0);

    public void psychopath_FootstepR() => Step(db.Sounds.psychopath_footstepR, foot: 1);

    public void Jumpscare_Sound() => db.Sounds.jumpscare_strong_sound.Play();

    public void JUmpscare_Normal() => Overcome(100, DeathScene);

    public void Jumpscare_Extreme() => Overcome(150, DeathScene_Extreme);

    public void ListRecipes(ISet<Recipe> recipes) => recipes.UnionWith([.. Steps, Sfx.StepMachine]);

    void Step(AudioSource source, int foot)
    {
        if (Game.Settings.GetInt(MachineSkinKey) == 1)
            (source.Clip, source.Pitch) = (Sfx.StepMachine, Pitches[foot]);
        else
            (source.Clip, source.Pitch) = (Steps[(int)db.psychopath_footstate], Pitches[Game.Random.Range(0, 2) * 2 + foot]);
        source.Play();
    }

    void Overcome(int milliseconds, Action wake)
    {
        Game.Vibrate(milliseconds);
        db.Hud.fade_anim.Restart("fadeout");
        After(FadeSeconds, wake);
    }

    /// <summary>Each comparison has a fresh draw, so the third scene is the likeliest.</summary>
    void DeathScene() =>
        WakeTo(
            Game.Random.Range(0, 3) == 0 ? Death.Dragged
            : Game.Random.Range(0, 3) == 1 ? Death.Target
            : Death.Offering
        );

    void DeathScene_Extreme() => WakeTo(Death.Ceiling);

    void WakeTo(Death death)
    {
        db.Capture.View.Node.Hide();
        db.fpsc.Node.Hide();
        db.Hud.fade_anim.Restart("fadein");
        db.Deaths[death].Start();
    }
}
