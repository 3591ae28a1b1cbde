namespace Gloamwell.Playtest.Walking;

/// <summary>One walk to a landmark: steers with the mouse, and holds W while it faces the right way.</summary>
internal sealed class Errand(Player player, Landmark landmark)
{
    /// <summary>How far from a thing, and from a bare point, the walk may end if there is no standing nearer.</summary>
    const float ThingReach = 1.3f,
        PointReach = 0.6f;

    /// <summary>How far above the feet something can be and still be on this storey.</summary>
    const float Overhead = 2.6f;

    const float There = 0.08f;
    const float Headway = 0.15f;
    const float OnCourseDegrees = 20;
    const double StallSeconds = 1;
    const int MostStalls = 3;

    readonly Gaze gaze = new(player);
    readonly Scene scene = player.Game.Scene;
    CharacterCapsule body = null!;
    Vector3 soughtAt;

    Vector3 Feet => body.Node.WorldPosition;

    public void Run(double seconds)
    {
        body = gaze.Eye.Above<CharacterCapsule>() ?? throw new PlaytestException("The view is not that of someone who can walk.");
        try
        {
            Walk(player.Time + seconds);
        }
        finally
        {
            player.Hands.KeyUp(Key.W);
        }
        player.Tick();
        if (landmark.IsThing && player.Game.Scene == scene && player.Game.Input.IsCursorCaptured)
            gaze.Face(landmark);
    }

    void Walk(double deadline)
    {
        var guide = scene.System(_ => new GuideKeeper()).For(body);
        for (int stalls = 0; stalls < MostStalls; )
        {
            var start = Feet;
            if (!Seek(guide))
            {
                // A door may still be swinging open.
                if (stalls++ > 0)
                    throw new PlaytestException($"No way leads from {Feet:F1} to {landmark} at {landmark.Bounds.Center:F1}.");
                player.Hands.KeyUp(Key.W);
                player.Wait(StallSeconds);
            }
            else if (Follow(guide, deadline))
                return;
            else if (!HasLandmarkMoved)
                stalls = Vector3.Distance(start, Feet) > 1 ? 0 : stalls + 1;
        }
        string by = scene.Physics.SphereCast(body.Middle, body.Radius / 2, body.Node.Forward, 1) is { } hit
            ? $" by {hit.Node}"
            : "";
        throw new PlaytestException($"Held up at {Feet:F1}{by} on the way to {landmark}. {player.Situation()}");
    }

    bool HasLandmarkMoved => Vector3.Distance(landmark.Bounds.Center, soughtAt) > 0.5f + 0.2f * Vector3.Distance(Feet, soughtAt);

    bool Seek(Guide guide)
    {
        var bounds = landmark.Bounds;
        float reach = landmark.IsThing ? ThingReach : PointReach;
        soughtAt = bounds.Center;
        return guide.Seek(soughtAt, reach + bounds.Size.Flat().Length() / 2, Suits);

        bool Suits(Vector3 stand) =>
            bounds.Max.Y > stand.Y - 0.5f
            && bounds.Min.Y < stand.Y + Overhead
            && (bounds.Nearest(stand) - stand).Flat().Length() <= reach
            && landmark.SeenFrom(stand + Vector3.UnitY * body.FittedHeight * 0.95f, body.Node) is not null;
    }

    /// <summary>Says whether it arrived; if not, the way has to be sought again.</summary>
    bool Follow(Guide guide, double deadline)
    {
        var (mark, markTime) = (Feet, player.Time);
        while (!HasLandmarkMoved)
        {
            var (aim, left) = guide.Next();
            if (left < MathF.Max(There, body.Velocity.Length() * Clock.PhysicsDelta) || landmark.Zone?.Overlaps(body) == true)
                return true;
            if (player.Time >= deadline)
                throw new PlaytestException($"Out of time at {Feet:F1}, {left:F1} m short of {landmark}.");
            if (Vector3.Distance(mark, Feet) > Headway)
                (mark, markTime) = (Feet, player.Time);
            // Something that moves has a body which the way knows nothing of.
            else if (player.Time - markTime > StallSeconds)
                return left < (landmark.IsThing ? ThingReach / 2 : Headway);

            var error = gaze.ErrorTo((aim - Feet).Flat());
            if (MathF.Abs(error.X) < OnCourseDegrees)
                player.Hands.KeyDown(Key.W);
            else
                player.Hands.KeyUp(Key.W);
            gaze.TurnBy(error);
            if (player.Game.Scene != scene)
                throw new PlaytestException($"The scene ended on the way to {landmark}.");
        }
        return false;
    }

    /// <summary>Keeps a guide from one errand to the next, so that a place which has not changed is surveyed once.</summary>
    sealed class GuideKeeper : ISceneSystem
    {
        readonly Dictionary<CharacterCapsule, Guide> guides = [];

        public Guide For(CharacterCapsule body) => guides.TryGetValue(body, out var guide) ? guide : guides[body] = new(body);
    }
}
