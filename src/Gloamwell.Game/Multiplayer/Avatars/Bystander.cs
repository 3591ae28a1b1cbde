using Gloamwell.Game.Multiplayer.Chat;

namespace Gloamwell.Game.Multiplayer.Avatars;

/// <summary>Someone other than the player, drawn as finely as its place in the crowd allows.</summary>
sealed class Bystander(Puppet figure, WorldCanvasUIMultiplayer? overhead = null) : Component
{
    /// <summary>The cosine of the angle from the line of sight within which someone may be in the picture.</summary>
    const float InView = 0.4f;

    /// <summary>In metres: everyone arrives on one spot, and nearer than this the player would see the inside of a head.</summary>
    const float UnseenWithin = 0.6f;

    /// <summary>In metres: a name or a bubble this near may lean into the picture from behind the eyes.</summary>
    const float OverheadAlwaysWithin = 2;

    readonly Vector3 size = figure.Node.Scale;

    internal Puppet Figure => figure;

    /// <summary>From the eyes, infinite while it is out of view; as of the last <see cref="Look"/>.</summary>
    internal float Distance { get; private set; }

    /// <summary>From the eyes, in view or not.</summary>
    internal float Metres { get; private set; }

    /// <summary>Nearer than <see cref="UnseenWithin"/> it is not drawn at all, and further off its finest level shows nothing more.</summary>
    protected override void OnAttach() => figure.IsPassingBy = true;

    protected override void OnEnable() => Scene.System(static scene => new Throng(scene));

    /// <summary>Notes where it stands as seen from the eyes, and hides what they would see from inside.</summary>
    internal void Look(Node eye)
    {
        var away = (Node.WorldPosition - eye.WorldPosition).Flat();
        float metres = Metres = away.Length();
        float facing = Vector3.Dot(away.Unit(), eye.Forward.Flat().Unit());
        // Shrunk rather than hidden, so that it goes on moving.
        figure.Node.Scale = metres < UnseenWithin ? Vector3.Zero : size;
        // A tag behind the eyes is laid out and hit-tested for nothing, and there are dozens.
        overhead?.SeenFrom(metres, isBehind: facing < 0 && metres > OverheadAlwaysWithin);
        Distance = facing > InView ? metres : float.PositiveInfinity;
    }
}

/// <summary>
/// Ranks a scene's bystanders by their distance from the eyes, once a tick: the nearest in view is drawn in full, the next
/// few coarsely, the rest as sketches posed less often.
/// </summary>
sealed class Throng(Scene scene) : ISceneSystem
{
    /// <summary>How many of those in view, nearest first, get each level. The rest are sketches.</summary>
    const int Fine = 1,
        Coarse = 8;

    /// <summary>In metres: beyond this a sketch looks as good.</summary>
    const float SketchFrom = 24;

    /// <summary>
    /// Ticks between poses of a coarse figure and of a sketch, and of someone out of view, who may still cast a shadow into
    /// it. The rig blends across the gap, which a figure a few metres off does not show, and one further off still less.
    /// </summary>
    const int CoarsePosedEvery = 2,
        SketchPosedEvery = 3,
        UnseenPosedEvery = 4;

    readonly List<Bystander> members = [];

    public void Update()
    {
        if (Camera.Of(scene)?.Node is not { } eye)
            return;
        members.Clear();
        foreach (var member in scene.Enabled<Bystander>())
            if (member.IsRunning)
            {
                member.Look(eye);
                members.Add(member);
            }
        foreach (var member in members)
        {
            int nearer = 0;
            foreach (var other in members)
                nearer += other.Distance < member.Distance ? 1 : 0;
            Rank(member, nearer);
        }
    }

    static void Rank(Bystander member, int nearer)
    {
        var (figure, distance) = (member.Figure, member.Distance);
        bool isUnseen = float.IsInfinity(distance);
        figure.IsCoarse = nearer >= Fine || isUnseen;
        figure.IsSketch = nearer >= Fine + Coarse || member.Metres > SketchFrom;
        figure.Performer.PoseEvery =
            isUnseen ? UnseenPosedEvery
            : figure.IsSketch ? SketchPosedEvery
            : figure.IsCoarse ? CoarsePosedEvery
            : 1;
    }
}
