using Gloamwell.Game.Multiplayer.Chat;

namespace Gloamwell.Game.Multiplayer.Avatars;

/// <summary>Someone other than the player, drawn as finely as its place in the crowd allows.</summary>
sealed class Bystander(Puppet figure, WorldCanvasUIMultiplayer? overhead = null) : Component, IUpdate
{
    /// <summary>How many of those in view, nearest first, get each level. The rest are sketches.</summary>
    const int Fine = 1,
        Coarse = 8;

    /// <summary>In metres: beyond this a sketch looks as good.</summary>
    const float SketchFrom = 24;

    /// <summary>Ticks between poses of a sketch, and of someone out of view, who may still cast a shadow into it.</summary>
    const int SketchPosedEvery = 2,
        UnseenPosedEvery = 4;

    /// <summary>The cosine of the angle from the line of sight within which someone may be in the picture.</summary>
    const float InView = 0.4f;

    /// <summary>In metres: everyone arrives on one spot, and nearer than this the player would see the inside of a head.</summary>
    const float UnseenWithin = 0.6f;

    readonly Vector3 size = figure.Node.Scale;

    /// <summary>Infinite while it is out of view.</summary>
    float distance;

    public void Update()
    {
        if (Camera.Of(Scene)?.Node is not { } eye)
            return;
        var away = (Node.WorldPosition - eye.WorldPosition).Flat();
        // Shrunk rather than hidden, so that it goes on moving.
        figure.Node.Scale = away.Length() < UnseenWithin ? Vector3.Zero : size;
        overhead?.SeenFrom(away.Length());
        distance = Vector3.Dot(away.Unit(), eye.Forward.Flat().Unit()) > InView ? away.Length() : float.PositiveInfinity;

        int nearer = 0;
        foreach (var other in Scene.Enabled<Bystander>())
            nearer += other.distance < distance ? 1 : 0;
        figure.IsCoarse = nearer >= Fine || float.IsInfinity(distance);
        figure.IsSketch = nearer >= Fine + Coarse || away.Length() > SketchFrom;
        figure.Performer.PoseEvery =
            float.IsInfinity(distance) ? UnseenPosedEvery
            : figure.IsSketch ? SketchPosedEvery
            : 1;
    }
}
