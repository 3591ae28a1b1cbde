using Gloamwell.Art.Cast.Motions;
using Gloamwell.Art.Sounds;

namespace Gloamwell.Art.Staging;

/// <summary>What is done to the player's <see cref="Viewpoint"/> in the course of another subject's clip.</summary>
public static class ScareSteps
{
    extension(Clip clip)
    {
        /// <summary>Shakes the view, with the sound of the blow if there is one, and goes on at once.</summary>
        public Clip Jolt(Viewpoint view, float strength, SoundRecipe? sound = null)
        {
            var jolt = Clip.Of(view);
            return clip.Meanwhile((sound is null ? jolt : jolt.Sting(sound)).Kick(strength, 0.25f + 0.35f * strength));
        }

        /// <summary>The moment of a scare: its cue, its voice and its sting.</summary>
        public Clip Shock(Viewpoint view, SoundRecipe voice, SoundRecipe sting) =>
            clip.Cue(Cue.Impact).Sting(voice).Jolt(view, 1, sting);

        /// <summary>
        /// A whole scare, with the attacker as its subject: the face arrives with a scream, has its way, and all goes black.
        /// It springs upright, unless <paramref name="lunge"/> keeps it as it was, as on all fours.
        /// </summary>
        public Clip Pounce(Viewpoint view, SoundRecipe scream, Motion mauling, bool turnsView = true, Motion? lunge = null) =>
            clip.Sting(scream)
                .LungeAt(view, 0.22f, lunge, turnsView)
                .Cue(Cue.Impact)
                .Play(mauling, 1.2f)
                .And(view)
                .BlackOut()
                .Sting(Sfx.StingDeath);

        /// <summary>Takes the colour out of the picture, as when the air runs out.</summary>
        public Clip Drain(Viewpoint view, float seconds) => clip.Tween(Properties.Saturation(view.Camera), 0, seconds);
    }
}
