using Gloamwell.Art.Cast.Motions;

namespace Gloamwell.Art.Staging;

/// <summary>The steps of a clip whose subject is a pair of eyes with <see cref="Hands"/>.</summary>
public static class HandSteps
{
    extension(Clip clip)
    {
        Hands Hands => clip.Subject.Get<Hands>();

        /// <summary>Holds a hand before the eyes. On both sides +x is outwards; (0.15, -0.12, 0.4) is well in view.</summary>
        public Clip HandUp(Vector3 point, Grip grip, float seconds, Side side = Side.Right, Easing? ease = null) =>
            clip.HandOn(clip.Subject, side == Side.Left ? point with { X = -point.X } : point, grip, seconds, side, ease);

        public Clip HandsUp(Vector3 point, Grip grip, float seconds, Easing? ease = null) =>
            clip.HandUp(point, grip, seconds, Side.Left, ease).Also().HandUp(point, grip, seconds, Side.Right, ease);

        /// <summary>Puts a hand on a point of the set.</summary>
        public Clip HandOn(Vector3 point, Grip grip, float seconds, Side side = Side.Right, Easing? ease = null) =>
            clip.HandOn(clip.Subject.Parent!, point, grip, seconds, side, ease);

        /// <summary>Puts a hand on a point of an object, and keeps it there as that moves.</summary>
        public Clip HandOn(Node thing, Vector3 point, Grip grip, float seconds, Side side = Side.Right, Easing? ease = null) =>
            clip.Send(side, new(thing, point, grip), seconds, ease);

        public Clip HandDown(float seconds, Side side = Side.Right) =>
            clip.Send(side, clip.Hands.OutOfSight(side), seconds, null);

        public Clip HandsDown(float seconds) => clip.HandDown(seconds, Side.Left).Also().HandDown(seconds);

        /// <summary>Swings both fists through the foot of the picture, as a runner does.</summary>
        public Clip PumpArms(float seconds)
        {
            const float Swing = 0.22f;
            var run = Clip.Of(clip.Subject);
            for (int step = 0; (step + 2) * Swing <= seconds; step++)
            {
                var (ahead, behind) = step % 2 == 0 ? (Side.Left, Side.Right) : (Side.Right, Side.Left);
                run.HandUp(new(0.17f, -0.16f, 0.42f), Grip.Fist with { Twist = 0, Bend = -15 }, Swing, ahead)
                    .Also()
                    .HandDown(Swing, behind);
            }
            return clip.Then(run.HandsDown(Swing));
        }

        /// <summary>Lifts the right foot to a point before the eyes. It reaches to about (0.1, -0.1, 0.9).</summary>
        public Clip FootUp(Vector3 point, float seconds, Easing? ease = null) =>
            clip.Tween(clip.Hands.Foot, point, seconds, ease).Also().Tween(clip.Hands.Kicking, 1, seconds, Ease.Out);

        public Clip FootDown(float seconds) => clip.Tween(clip.Hands.Kicking, 0, seconds);

        Clip Send(Side side, Hands.Placement to, float seconds, Easing? ease) =>
            clip.Drive(clip.Hands.Hand(side), seconds, (from, t) => new(from.To, to, (ease ?? Ease.Smooth)(t)));
    }
}
