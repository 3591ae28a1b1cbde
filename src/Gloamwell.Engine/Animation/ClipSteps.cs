namespace Gloamwell.Engine.Animation;

/// <summary>Steps that move, turn, show and light things. Points and angles are in the space of the subject's parent.</summary>
public static class ClipSteps
{
    extension(Clip clip)
    {
        Property<Vector3> Position => Properties.Position(clip.Subject);
        Property<Quaternion> Rotation => Properties.Rotation(clip.Subject);

        public Clip Show() => clip.Show(clip.Subject);

        public Clip Hide() => clip.Hide(clip.Subject);

        public Clip Show(Node node) => clip.Set(Properties.Active(node), true);

        public Clip Hide(Node node) => clip.Set(Properties.Active(node), false);

        public Clip Switch(Component part, bool on) => clip.Set(Properties.Enabled(part), on);

        /// <summary>Cuts to a place.</summary>
        public Clip StandAt(Vector3 point, float yaw, float pitch = 0) =>
            clip.Set(clip.Position, point).Set(clip.Rotation, Angles.Euler(pitch, yaw));

        /// <summary>Cuts to a place, facing a point.</summary>
        public Clip StandAt(Vector3 point, Vector3 facing) =>
            clip.Set(clip.Position, point).Set(clip.Rotation, Angles.Looking(facing - point));

        /// <summary>Cuts to where a mark stands, facing as it does.</summary>
        public Clip StandAt(Node mark) => clip.MoveTo(mark, 0);

        public Clip MoveTo(Vector3 point, float seconds, Easing? ease = null) => clip.Tween(clip.Position, point, seconds, ease);

        /// <summary>Moves to a mark and turns as it is turned.</summary>
        public Clip MoveTo(Node mark, float seconds, Easing? ease = null)
        {
            var (subject, curve) = (clip.Subject, ease ?? Ease.Smooth);
            return clip.Drive(
                    clip.Position,
                    seconds,
                    (from, t) => Vector3.Lerp(from, subject.Parent!.ToLocal(mark.WorldPosition), curve(t))
                )
                .Also()
                .Drive(
                    clip.Rotation,
                    seconds,
                    (from, t) =>
                        Quaternion.Slerp(from, Quaternion.Conjugate(subject.Parent!.WorldRotation) * mark.WorldRotation, curve(t))
                );
        }

        public Clip MoveBy(Vector3 offset, float seconds, Easing? ease = null) =>
            clip.Drive(clip.Position, seconds, (from, t) => from + offset * (ease ?? Ease.Smooth)(t));

        /// <summary>Moves at an even pace along a curve through the points.</summary>
        public Clip MoveAlong(Vector3[] points, float seconds, Easing? ease = null) =>
            clip.Drive(clip.Position, seconds, (from, t) => Route.At(from, points, (ease ?? Ease.Smooth)(t)));

        /// <summary>Moves along a curve through the points, upright and facing the way that it goes.</summary>
        public Clip TravelAlong(Vector3[] points, float seconds)
        {
            const float TurnSeconds = 0.35f,
                Ahead = 0.04f;
            var start = Vector3.Zero;
            return clip.Drive(clip.Position, seconds, (from, t) => Route.At(start = from, points, Ease.Glide(t)))
                .Also()
                .Drive(
                    clip.Rotation,
                    seconds,
                    (from, t) =>
                    {
                        float along = Math.Min(Ease.Glide(t), 1 - Ahead);
                        var way = (Route.At(start, points, along + Ahead) - Route.At(start, points, along)).Flat();
                        return way == Vector3.Zero
                            ? from
                            : Quaternion.Slerp(
                                from,
                                Angles.Looking(way),
                                Ease.SmoothRamp(0, Math.Min(TurnSeconds, seconds), t * seconds)
                            );
                    }
                );
        }

        /// <summary>Flies to a point in an arc of that height.</summary>
        public Clip Toss(Vector3 point, float height, float seconds) =>
            clip.Drive(
                clip.Position,
                seconds,
                (from, t) => Vector3.Lerp(from, point, t) + Vector3.UnitY * (4 * height * t * (1 - t))
            );

        /// <summary>Turns the short way to these angles.</summary>
        public Clip TurnTo(Vector3 euler, float seconds, Easing? ease = null) =>
            clip.Tween(clip.Rotation, Angles.Euler(euler), seconds, ease);

        public Clip TurnTo(float yaw, float seconds, Easing? ease = null) => clip.TurnTo(new Vector3(0, yaw, 0), seconds, ease);

        /// <summary>Turns about its own axes by these angles, however large.</summary>
        public Clip TurnBy(Vector3 euler, float seconds, Easing? ease = null) =>
            clip.Drive(clip.Rotation, seconds, (from, t) => from * Angles.Euler(euler * (ease ?? Ease.Smooth)(t)));

        /// <summary>Turns to a point, and keeps on it if it is moving meanwhile.</summary>
        public Clip LookAt(Vector3 point, float seconds, Easing? ease = null) => clip.Aim(() => point, seconds, ease);

        public Clip LookAt(Node target, float seconds, Easing? ease = null)
        {
            var subject = clip.Subject;
            return clip.Aim(() => subject.Parent!.ToLocal(target.WorldPosition), seconds, ease);
        }

        public Clip ScaleTo(Vector3 scale, float seconds, Easing? ease = null) =>
            clip.Tween(Properties.Scale(clip.Subject), scale, seconds, ease);

        /// <summary>Shakes about where it stands, by so many metres at first, and comes to rest there.</summary>
        public Clip Rattle(float metres, float seconds) =>
            clip.Drive(
                clip.Position,
                seconds,
                (from, t) => from + Noise.Drift(t * seconds * 28) * (metres * (1 - t) * Ease.Ramp(0, 0.05f, t))
            );

        public Clip Dim(Light light, float intensity, float seconds) =>
            clip.Tween(Properties.Intensity(light), intensity, seconds);

        /// <summary>Lets a light gutter, slowly enough not to strobe, and come back as it was.</summary>
        public Clip Flicker(Light light, float seconds) =>
            clip.Drive(
                Properties.Intensity(light),
                seconds,
                (from, t) =>
                    t == 1 ? from : from * (0.15f + 0.85f * Ease.SmoothRamp(-0.3f, 0.3f, Noise.At(t * seconds * 5.5f, 3)))
            );

        Clip Aim(Func<Vector3> target, float seconds, Easing? ease)
        {
            var (subject, curve) = (clip.Subject, ease ?? Ease.Smooth);
            return clip.Drive(
                clip.Rotation,
                seconds,
                (from, t) => Quaternion.Slerp(from, Angles.Looking(target() - subject.Position), curve(t))
            );
        }
    }
}
