using Gloamwell.Game.Personality.MainTest.Simulations.Places;

namespace Gloamwell.Game.Personality.MainTest.Simulations;

/// <summary>The sounds that a result scene's rules and cues play.</summary>
public sealed class AudioController(Scene scene, Place place)
{
    readonly AudioSource beep = scene.Root.AddSound(Sfx.BeepDouble, 0.4f);
    readonly AudioSource jumpscare = scene.Root.AddSound(Place.Scare);
    readonly AudioSource buildup_sound = scene.Root.AddSound(Place.Riser, 0.7f);

    readonly AudioSource footstepL = scene.Root.AddSound(place.Steps, 0.6f);
    readonly AudioSource footstepR = scene.Root.AddSound(place.Steps, 0.5f);
    readonly AudioSource? psycho_L = RunnersFoot(place);
    readonly AudioSource? psycho_R = RunnersFoot(place);

    public AudioSource bgm { get; } = scene.Open(frameRate: 55, place.Music, 0.55f);

    /// <summary>For a result that is good news, or no worse than expected.</summary>
    public AudioSource resultsound { get; } = scene.Root.AddSound(place.IsGrim ? Sfx.StingPiano : Sfx.DawnChime);

    /// <summary>For a result that is a turn for the worse.</summary>
    public AudioSource result2sound { get; } = scene.Root.AddSound(Sfx.StingBrass, 0.8f);

    /// <summary>The calculation begins.</summary>
    public void 비프() => beep.Play();

    /// <summary>The scare lands.</summary>
    public void 갑툭튀소리() => jumpscare.Play();

    public void Buildup() => buildup_sound.Play();

    public void Footstep(Side side) => (side == Side.Left ? footstepL : footstepR).Play();

    public void psychopath_Foot(Side side) => (side == Side.Left ? psycho_L : psycho_R)?.Play();

    static AudioSource? RunnersFoot(Place place) =>
        (place as LastCaller)?.Runner.Node.AddSound(LastCaller.RunnerSteps, range: 16);
}
