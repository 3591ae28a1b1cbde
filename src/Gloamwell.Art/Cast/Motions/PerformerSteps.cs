using Gloamwell.Art.Staging;

namespace Gloamwell.Art.Cast.Motions;

/// <summary>The steps of a clip whose subject is a puppet.</summary>
public static class PerformerSteps
{
    extension(Clip clip)
    {
        Performer Performer =>
            clip.Subject.Inside<Performer>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{clip.Subject} is not a puppet.");

        /// <summary>Starts a motion and waits so long. The motion goes on until another is played, also after the clip.</summary>
        public Clip Play(Motion motion, float seconds = 0) =>
            clip.Drive(clip.Performer.Acting, seconds, (_, t) => new(motion, t * seconds));

        /// <summary>Walks to a point, facing the way that it goes. At more than two metres a second the walk is a run.</summary>
        public Clip WalkTo(Vector3 point, float seconds, Motion? gait = null) => clip.WalkAlong([point], seconds, gait);

        public Clip WalkTo(Node mark, float seconds, Motion? gait = null) =>
            clip.WalkTo(clip.Subject.Parent!.ToLocal(mark.WorldPosition), seconds, gait);

        public Clip WalkAlong(Vector3[] points, float seconds, Motion? gait = null) =>
            clip.Play(gait ?? Motion.Walk, seconds).Also().TravelAlong(points, seconds);

        /// <summary>Turns its whole body to something, staying upright.</summary>
        public Clip Face(Node target, float seconds)
        {
            var subject = clip.Subject;
            return clip.Drive(
                Properties.Rotation(subject),
                seconds,
                (from, t) =>
                    Quaternion.Slerp(
                        from,
                        Angles.Looking((subject.Parent!.ToLocal(target.WorldPosition) - subject.Position).Flat()),
                        Ease.Smooth(t)
                    )
            );
        }

        /// <summary>From now on its head and eyes follow this, or nothing.</summary>
        public Clip Watch(Node? target)
        {
            var performer = clip.Performer;
            return clip.Set(
                new Property<Node?>(
                    performer,
                    nameof(performer.Watching),
                    () => performer.Watching,
                    node => performer.Watching = node
                ),
                target
            );
        }

        /// <summary>Puts a wrist on something, and keeps it there until <see cref="LetGo"/>.</summary>
        public Clip Reach(Node target, float seconds, Side side = Side.Right) =>
            clip.Drive(
                clip.Reaching(side),
                seconds,
                (from, t) =>
                {
                    var point = target.WorldPosition;
                    return Vector4.Lerp(from.W == 0 ? new(point, 0) : from, new(point, 1), Ease.Smooth(t));
                }
            );

        public Clip LetGo(float seconds, Side side = Side.Right) =>
            clip.Drive(clip.Reaching(side), seconds, (start, t) => start with { W = start.W * (1 - Ease.Smooth(t)) });

        /// <summary>
        /// Comes at the player until its face fills the picture, lit from below, and stays there. The view is turned to
        /// meet it, and kicks as it arrives. Follow with <see cref="Motion.Thrash"/>, <see cref="Motion.Bite"/> or the like.
        /// </summary>
        public Clip LungeAt(Viewpoint view, float seconds, Motion? motion = null, bool turnsView = true)
        {
            var (subject, eye) = (clip.Subject, view.Node);
            var lunge = Clip.Of(subject)
                .CloseOn(view, seconds, motion ?? Motion.Lunge)
                .Also()
                .Face(eye, seconds / 2)
                .Also()
                .Drive(
                    Properties.Position(subject),
                    seconds,
                    (from, t) =>
                    {
                        var prey = subject.Parent!.ToLocal(eye.WorldPosition) with { Y = from.Y };
                        return Vector3.Lerp(from, prey + (from - prey).Unit() * 0.7f * subject.Scale.Y, Ease.Drop(t));
                    }
                );
            if (turnsView)
                lunge
                    .Also()
                    .Drive(
                        Properties.Rotation(eye),
                        seconds * 0.6f,
                        (from, t) =>
                        {
                            var level = Angles.Looking((eye.Parent!.ToLocal(subject.WorldPosition) - eye.Position).Flat());
                            return Quaternion.Slerp(from, level, Ease.Out(t));
                        }
                    );
            return clip.Then(lunge).Meanwhile(Clip.Of(view).Kick(1, 1.3f));
        }

        /// <summary>
        /// Brings its face to the lens, lit from below, without turning the body or the view: for a face that comes from
        /// above, from the floor or upside down.
        /// </summary>
        public Clip CloseOn(Viewpoint view, float seconds, Motion motion)
        {
            var performer = clip.Performer;
            var prey = new Property<Viewpoint?>(
                performer,
                nameof(performer.Prey),
                () => performer.Prey,
                eyes => performer.Prey = eyes
            );
            return clip.Set(prey, view)
                .Also()
                .Play(motion, seconds)
                .Also()
                .Tween(clip.Closeness, 1, seconds, Ease.Drop)
                .Also()
                .Tween(view.Underlight, 1, seconds, Ease.Drop)
                .Also()
                .Tween(view.Tunnel, 1, seconds, Ease.Drop);
        }

        /// <summary>Lets go of the view that it lunged at.</summary>
        public Clip Withdraw(Viewpoint view, float seconds) =>
            clip.Tween(clip.Closeness, 0, seconds)
                .Also()
                .Tween(view.Underlight, 0, seconds)
                .Also()
                .Tween(view.Tunnel, 0, seconds);

        Property<float> Closeness
        {
            get
            {
                var performer = clip.Performer;
                return new(
                    performer,
                    nameof(performer.Closeness),
                    () => performer.Closeness,
                    value => performer.Closeness = value
                );
            }
        }

        Property<Vector4> Reaching(Side side)
        {
            var reaches = clip.Performer.Reaches;
            return new(reaches, side.ToString(), () => reaches[(int)side], value => reaches[(int)side] = value);
        }
    }
}
