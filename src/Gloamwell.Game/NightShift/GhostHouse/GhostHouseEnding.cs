/*
 * Plays the ending by giving Forecourt's silent cues their sounds and subtitles. Build attaches
 * the handlers first and starts the walk three seconds later; the end of "leave" sets "black", and
 * the end of "black" loads the title.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The morning after the fifth night.</summary>
sealed class GhostHouseEnding(Scene scene)
{
    readonly AudioSource jumpscaresound = scene.Root.AddSound(Sfx.StingImpact);
    /// <summary>
    /// With a source for each foot, a step need not cut off the one before it.
    /// </summary>
    readonly AudioSource footL = scene.Root.AddSound(Sfx.StepConcrete);
    readonly AudioSource footR = scene.Root.AddSound(Sfx.StepConcrete);

    public static void Build(Scene scene)
    {
        var music = scene.Open(frameRate: 55, Tunes.RelievedEnding, volume: 0.6f);
        var anim = new Forecourt(scene).Anim;
        var ending = new GhostHouseEnding(scene);
        var thoughts = scene.Canvas().Subtitles(GhostHouseTexts.Morning);

        // Doubt has two handlers, so the music fades as the last thought appears and is gone
        // before the clown strikes.
        anim["leave"]
            .On(Forecourt.LeftFoot, ending.FootLSound)
            .On(Forecourt.RightFoot, ending.FootRSound)
            .On(Forecourt.LastLook, () => thoughts.Say(GhostHouseTexts.Farewell))
            .On(Forecourt.Doubt, () => thoughts.Say(GhostHouseTexts.Count))
            .On(Forecourt.Doubt, () => music.Stop(0.2f))
            .On(Cue.Impact, () => thoughts.Hide())
            .On(Cue.Impact, ending.JumpscareSound)
            .OnEnd(() => anim.Set("black"));
        anim["black"].OnEnd(ending.ToTitle);

        // The advert that ends the night lies over the first seconds of this scene.
        scene.Root.After(3, () => anim.Set("leave"));
    }

    void JumpscareSound() => jumpscaresound.Play();

    void FootLSound() => footL.Play();

    void FootRSound() => footR.Play();

    void ToTitle() => scene.Game.LoadTitle();
}
