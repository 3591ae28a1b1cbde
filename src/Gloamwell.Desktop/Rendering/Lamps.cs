using System.Runtime.InteropServices;

namespace Gloamwell.Desktop.Rendering;

/// <summary>The lights that can matter to a view. A set of them is a bit for each.</summary>
internal sealed class Lamps
{
    public const int Most = 128;

    // A light this many metres from the eye counts for half.
    const float HalfWeightDistance = 6;

    readonly List<Light> lights = [];
    readonly List<Lamp> lamps = [];
    readonly List<float> ranks = [];
    readonly uint[] words = new uint[Most * Lamp.Words];
    bool hasKey;

    /// <summary>The key light first, if there is one; then from near to far.</summary>
    public ReadOnlySpan<Lamp> All => CollectionsMarshal.AsSpan(lamps);

    /// <summary>The one that casts shadows.</summary>
    public Lamp? Key => hasKey ? lamps[0] : null;

    /// <summary>All of them, as lighting.glsl reads them.</summary>
    public ReadOnlySpan<uint> Words => words.AsSpan(0, lamps.Count * Lamp.Words);

    /// <summary>What their places are counted from: near the eye, but in whole metres, so that rounding does not shift them.</summary>
    public Vector3 Origin { get; private set; }

    public void Gather(Viewpoint view, bool shadows)
    {
        lamps.Clear();
        ranks.Clear();
        Origin = Vector3.Round(view.Position);
        var ahead = Bounds.Around(view.Position + view.Rotation.Rotate(new(0, 0, 2.5f)), new(4));
        var (best, key) = (0f, 0);
        foreach (var light in view.Collect(lights))
        {
            // A lamp that has been put on a layer goes with that layer.
            if (light.Node.Layer != 0 && !view.Includes(light.Node.Layer))
                continue;
            var place = view.Place(light.Node);
            var lamp = new Lamp(light, place.Translation, Viewpoint.RotationOf(place, light.Node));
            if (light.Intensity <= 0 || !(lamp.IsSun || Shows(lamp, view)))
                continue;
            float distance = lamp.IsSun ? 0 : Vector3.Distance(view.Position, lamp.Position) / HalfWeightDistance;
            float claim = (lamp.Reach(ahead) + 0.01f) / (1 + distance * distance);
            if (shadows && light is { CastsShadows: true, Kind: not LightKind.Point } && claim > best)
                (best, key) = (claim, lamps.Count);
            lamps.Add(lamp);
            ranks.Add(distance);
        }
        lights.Clear();

        hasKey = best > 0;
        if (hasKey)
            ranks[key] = -1;
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(lamps));
        CollectionsMarshal.SetCount(lamps, Math.Min(lamps.Count, Most));
        for (int i = 0; i < lamps.Count; i++)
            All[i].Write(words.AsSpan(i * Lamp.Words), Origin, view.Camera.Exposure * view.Camera.Aperture);
    }

    /// <summary>Those that reach a box, and whether any of them is kept out of a part of it.</summary>
    public (UInt128 Set, bool Walled) Reaching(in Bounds bounds)
    {
        var (set, walled) = (UInt128.Zero, false);
        var all = All;
        for (int i = 0; i < all.Length; i++)
            if (all[i].Reach(bounds) > 0)
                (set, walled) = (set | UInt128.One << i, walled || all[i].IsWalledOff(bounds));
        return (set, walled);
    }

    bool Shows(in Lamp lamp, Viewpoint view)
    {
        var reach = Bounds.Around(lamp.Position, new(2 * lamp.Light.Range));
        return lamp.Light.Range > 0
            && Vector3.Distance(lamp.Position, Origin) < Lamp.PlaceSpan
            && view.Frustum.Sees(reach)
            && view.FogAt(reach.DistanceTo(view.Position)) < 1;
    }
}
