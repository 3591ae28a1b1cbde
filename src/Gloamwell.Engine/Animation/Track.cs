namespace Gloamwell.Engine.Animation;

/// <summary>A step's value, given what the property was when the step began and the progress from 0 to 1.</summary>
public delegate T Curve<T>(T from, float progress);

/// <summary>All that a clip does to one property.</summary>
abstract class Track
{
    public abstract Property Property { get; }

    public abstract Player CreatePlayer();

    public abstract void CopyInto(Clip clip, float offset);

    public abstract class Player
    {
        /// <summary>Notes the value from which the first step starts.</summary>
        public abstract void Enter();

        /// <param name="always">Writes even a value that has not changed since it was last written.</param>
        public abstract void Sample(float time, float weight, bool always);
    }
}

sealed class Track<T>(Property<T> property) : Track
{
    readonly List<(float Start, float Length, Curve<T> Curve)> steps = [];

    public override Property Property => property;

    public void Add(float start, float length, Curve<T> curve) =>
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, length, curve));

    public override Player CreatePlayer() => new TypedPlayer(this, property);

    public override void CopyInto(Clip clip, float offset)
    {
        foreach (var step in steps)
            clip.TrackOf(property).Add(step.Start + offset, step.Length, step.Curve);
    }

    float Progress(int step, float time) => Ease.Ramp(steps[step].Start, steps[step].Start + steps[step].Length, time);

    sealed class TypedPlayer(Track<T> track, Property<T> property) : Player
    {
        // What the property was as each step began. A step that overlaps another starts from wherever that had got to.
        readonly T[] starts = new T[track.steps.Count];
        int begun;
        int written;
        bool wasMoving;

        public override void Enter() => (starts[0], begun, written, wasMoving) = (property.Value, 0, -1, false);

        public override void Sample(float time, float weight, bool always)
        {
            var steps = track.steps;
            int current = steps.Count - 1;
            while (current >= 0 && steps[current].Start > time)
                current--;

            bool moving = current >= 0 && time < steps[current].Start + steps[current].Length;
            if (current == written && !moving && !wasMoving && !(always && current >= 0))
                return;

            for (; begun < current; begun++)
                starts[begun + 1] = steps[begun].Curve(starts[begun], track.Progress(begun, steps[begun + 1].Start));
            var value = current < 0 ? starts[0] : steps[current].Curve(starts[current], track.Progress(current, time));
            property.Value = weight < 1 ? Property<T>.Mix(property.Value, value, weight) : value;
            for (int passed = Math.Min(written, current) + 1; passed <= Math.Max(written, current); passed++)
                if (steps[passed].Length == 0)
                    property.Cut();
            (written, wasMoving) = (current, moving);
        }
    }
}
