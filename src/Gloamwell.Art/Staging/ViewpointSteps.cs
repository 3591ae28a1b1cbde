namespace Gloamwell.Art.Staging;

/// <summary>The steps of a clip whose subject is the player's <see cref="Viewpoint"/>.</summary>
public static class ViewpointSteps
{
    /// <summary>Adds the player's eyes at a place, looking at a point.</summary>
    public static Viewpoint AddViewpoint(this Node parent, Vector3 position, Vector3 lookingAt, string name = "Viewpoint")
    {
        var node = parent.Add(name, position);
        node.Rotation = Angles.Looking(lookingAt - position);
        return node.Add(new Viewpoint());
    }

    extension(Clip clip)
    {
        Viewpoint View => clip.Subject.Get<Viewpoint>();

        /// <summary>Goes on foot through points at eye height, looking the way that it goes unless a look is joined to it.</summary>
        public Clip Stroll(Vector3[] points, float seconds) =>
            clip.Then(steps => steps.Set(clip.View.Walking, true).TravelAlong(points, seconds).Set(clip.View.Walking, false));

        public Clip Stroll(Vector3 point, float seconds) => clip.Stroll([point], seconds);

        /// <summary>Walks through points, and comes round to look at another on the way.</summary>
        public Clip Go(Vector3[] way, float seconds, Vector3 lookingAt) =>
            clip.Stroll(way, seconds).Also().LookAt(lookingAt, seconds);

        /// <summary>Moves the head without a step: a lean, a crouch, a recoil.</summary>
        public Clip Lean(Vector3 to, Vector3 lookingAt, float seconds, Easing? ease = null) =>
            clip.MoveTo(to, seconds, ease).Also().LookAt(lookingAt, seconds, ease);

        /// <summary>Is thrown to a place and an attitude.</summary>
        public Clip Tumble(Vector3 to, Vector3 euler, float seconds) =>
            clip.MoveTo(to, seconds, Ease.Bounce).Also().TurnTo(euler, seconds);

        /// <summary>A jolt that dies away.</summary>
        public Clip Kick(float strength = 1, float seconds = 0.5f) =>
            clip.Drive(clip.View.Tremble, seconds, (_, t) => strength * (1 - t));

        public Clip Zoom(float fieldOfView, float seconds) =>
            clip.Tween(Properties.FieldOfView(clip.View.Camera), fieldOfView, seconds);

        /// <summary>The picture goes dark under the UI, until <see cref="ComeTo"/> or a reset.</summary>
        public Clip BlackOut(float seconds = 0.15f) => clip.Tween(Properties.Exposure(clip.View.Camera), 0, seconds, Ease.Out);

        public Clip ComeTo(float seconds) => clip.Tween(Properties.Exposure(clip.View.Camera), 1, seconds);

        /// <summary>Drops to a floor at that height, and lies on its side.</summary>
        public Clip Collapse(float seconds = 0.9f, float floor = 0) =>
            clip.Drive(
                    Properties.Position(clip.Subject),
                    seconds,
                    (start, t) => start with { Y = float.Lerp(start.Y, floor + 0.16f, Ease.Bounce(t)) }
                )
                .Also()
                .Drive(
                    Properties.Rotation(clip.Subject),
                    seconds,
                    (from, t) => Quaternion.Slerp(from, Angles.Euler(-14, from.ToEuler().Y, 72), Ease.Bounce(t))
                );
    }
}
