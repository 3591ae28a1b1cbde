/*
 * Opens the hotel's music and creates its sound sources while the object is being constructed, so
 * the church, the forecourt and the psychopath's node must already exist. Sources on the scene
 * root belong to no place, while those on the psychopath's node go with him and have a range. Two
 * are tied to the building: the church music hangs on the organ's node, and the garage door's
 * source is the one that the shutter already owns.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The hotel's sound sources. Each door has its own besides.</summary>
public sealed class HotelSounds(Scene scene, Hotel hotel, Node psychopath)
{
    public static readonly SoundRecipe Death = Sfx.StingImpact;

    // Farther than he sees or hears, so that his steps come through the walls first.
    const float Earshot = 20;

    /// <summary>
    /// Initialisers run from top to bottom, so the scene is opened, at a frame rate of 55, before
    /// the sources below are added to its root.
    /// </summary>
    public AudioSource bgm { get; } = scene.Open(frameRate: 55, Tunes.Tension, volume: 0.55f);
    public AudioSource church_bgm { get; } = hotel.Church.Organ.AddLoop(Tunes.Church, range: 17).AsMusic();
    public AudioSource Bed { get; } = scene.Root.AddLoop(Beds.OldHouse);
    public AudioSource throw_sound { get; } = scene.Root.AddSound(Sfx.Swish);
    public AudioSource wood_destroyed_sound { get; } = scene.Root.AddSound(Sfx.WoodBreak);
    public AudioSource item_equip_sound { get; } = scene.Root.AddSound(Sfx.PickUp);
    public AudioSource item_drop_sound { get; } = scene.Root.AddSound(Sfx.Drop);
    public AudioSource key_unlock_sound { get; } = scene.Root.AddSound(Sfx.Unlock);
    public AudioSource switch_sound { get; } = scene.Root.AddSound(Sfx.Switch);
    public AudioSource cut_sound { get; } = scene.Root.AddSound(Sfx.Snip);
    public AudioSource paintgun_sound { get; } = scene.Root.AddSound(Sfx.PaintShot);
    public AudioSource drink_sound { get; } = scene.Root.AddSound(Sfx.Gulp);
    public AudioSource jumpscare_strong_sound { get; } = scene.Root.AddSound(Sfx.StingBrass);
    public AudioSource death_sound { get; } = scene.Root.AddSound(Death);
    public AudioSource piano_sound { get; } = scene.Root.AddSound(Sfx.StingPiano);
    public AudioSource explode_sound { get; } = scene.Root.AddSound(Sfx.Explosion);
    public AudioSource lever_sound { get; } = scene.Root.AddSound(Sfx.Lever);
    public AudioSource garage_door_sound { get; } = hotel.Forecourt.Shutter.Sound;
    public AudioSource car_engine_sound { get; } = scene.Root.AddSound(Sfx.CarStart);
    public AudioSource car_driving_sound { get; } = scene.Root.AddSound(Sfx.CarDriving);
    public AudioSource body_fall_sound { get; } = scene.Root.AddSound(Sfx.BodyFall);
    public AudioSource success_sound { get; } = scene.Root.AddSound(Sfx.Victory);
    /// <summary>
    /// Each foot has a source of its own with the same recipe, so one step can begin while the
    /// other still sounds.
    /// </summary>
    public AudioSource psychopath_footstepL { get; } = psychopath.AddSound(Sfx.StepHeavy, 2, Earshot);
    public AudioSource psychopath_footstepR { get; } = psychopath.AddSound(Sfx.StepHeavy, 2, Earshot);
    /// <summary>
    /// Its range is 20 * 2 = 40, so the snap of a trap carries twice as far as his steps.
    /// </summary>
    public AudioSource psychopath_trap_sound { get; } = psychopath.AddSound(Sfx.TrapSnap, range: Earshot * 2);
    public AudioSource psychopath_stun_sound { get; } = psychopath.AddSound(Sfx.Hurt, range: Earshot);
    public AudioSource psychopath_hitted_sound { get; } = psychopath.AddSound(Sfx.Punch, range: Earshot);
    /// <summary>
    /// With a range of 9 against the 20 of his steps, hearing his breath means that he is much
    /// nearer.
    /// </summary>
    public AudioSource Breath { get; } = psychopath.AddLoop(Sfx.HeavyBreathing, range: 9);

    /// <summary>The moment that he gives chase.</summary>
    public AudioSource Spotted { get; } = scene.Root.AddSound(Sfx.StingReveal, 0.7f);
    public AudioSource Heartbeat { get; } = scene.Root.AddSound(Sfx.HeartbeatFast);

    /// <summary>
    /// Both sources have to be stopped, since the organ's loop is separate from bgm and would play
    /// on. Bed, Breath and the other sources are left as they are.
    /// </summary>
    public void StopMusic()
    {
        bgm.Stop();
        church_bgm.Stop();
    }
}
