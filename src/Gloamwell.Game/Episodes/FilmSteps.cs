namespace Gloamwell.Game.Episodes;

/// <summary>The stage directions that first-person films are written in.</summary>
public static class FilmSteps
{
    /// <summary>An episode lists its cues in an enumeration, so that a misspelt one does not compile.</summary>
    public static Cue AsCue(this Enum story) => new(story.ToString());

    extension(Clip clip)
    {
        public Clip Raise(Enum story) => clip.Cue(story.AsCue());

        public bool Raises(Enum story) => clip.TimeOf(story.AsCue()) is not null;

        /// <summary>Walks through points, and comes round to look at another on the way.</summary>
        public Clip Go(Vector3[] way, float seconds, Vector3 lookingAt) =>
            clip.Stroll(way, seconds).Also().LookAt(lookingAt, seconds);

        /// <summary>Moves the head without a step: a lean, a crouch, a recoil.</summary>
        public Clip Lean(Vector3 to, Vector3 lookingAt, float seconds, Easing? ease = null) =>
            clip.MoveTo(to, seconds, ease).Also().LookAt(lookingAt, seconds, ease);

        /// <summary>Is thrown to a place and an attitude.</summary>
        public Clip Tumble(Vector3 to, Vector3 euler, float seconds) =>
            clip.MoveTo(to, seconds, Ease.Bounce).Also().TurnTo(euler, seconds);

        /// <summary>Shakes the view, with the sound of the blow if there is one, and goes on at once.</summary>
        public Clip Jolt(Viewpoint view, float strength, SoundRecipe? sound = null)
        {
            var jolt = Clip.Of(view);
            return clip.Meanwhile((sound is null ? jolt : jolt.Sting(sound)).Kick(strength, 0.25f + 0.35f * strength));
        }

        /// <summary>The moment of a scare: its cue, its voice and its sting.</summary>
        public Clip Shock(Viewpoint view, SoundRecipe voice, SoundRecipe sting) =>
            clip.Cue(Cue.Impact).Sting(voice).Jolt(view, 1, sting);

        /// <summary>Takes the colour out of the picture, as when the air runs out.</summary>
        public Clip Drain(Viewpoint view, float seconds)
        {
            var lens = view.Camera;
            var saturation = new Property<float>(
                lens,
                nameof(lens.Saturation),
                () => lens.Saturation,
                value => lens.Saturation = value
            );
            return clip.Tween(saturation, 0, seconds);
        }

        /// <summary>Repeats some steps, which are told how often they have been played.</summary>
        public Clip Times(int count, Func<Clip, int, Clip> steps) => Enumerable.Range(0, count).Aggregate(clip, steps);
    }
}
