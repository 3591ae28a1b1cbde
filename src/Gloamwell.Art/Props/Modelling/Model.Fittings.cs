using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

// What a prop has besides its looks: colliders, moving parts and lights.
public sealed partial class Model
{
    internal List<Solid>? Solids { get; private set; }
    internal List<MovingPart> Parts { get; } = [];
    internal List<Bulb> Bulbs { get; } = [];
    internal List<(MeshRecipe Mesh, Material Material)> ReadyMade { get; } = [];
    internal float? TopHeight { get; private set; }
    internal float WallGap { get; private set; }
    internal bool HasContactShadow { get; private set; } = true;

    /// <summary>Adds a box collider, tipped about its foot. A prop with none of its own gets one round all of it, unless small.</summary>
    public void Solid(Xyz at, Xyz size, float pitch = 0) => (Solids ??= []).Add(new(Metres(at), Metres(size), pitch));

    /// <summary>A mesh that was made elsewhere, such as a sculpture, in metres.</summary>
    public void Ready(MeshRecipe mesh, Material material) => ReadyMade.Add((mesh, material));

    /// <summary>Lets everything pass through the prop.</summary>
    public void NotSolid() => Solids = [];

    /// <summary>Leaves the floor under the prop undarkened.</summary>
    public void NoContactShadow() => HasContactShadow = false;

    /// <summary>The height at which things are put on the prop, if that is not its highest point.</summary>
    public void TopAt(float height) => TopHeight = height * unit;

    /// <summary>How far from a wall it hangs, so as to clear the frame of a door or a window.</summary>
    public void StandOff(float gap) => WallGap = gap * unit;

    /// <summary>A named part that can move about a pivot, or spin by itself. It is modelled in the prop's own space.</summary>
    public void Part(string name, Xyz pivot, Action<Model> build, Xyz degreesPerSecond = default)
    {
        var part = new Model(unit) { surface = surface };
        part.NotSolid();
        build(part);
        Parts.Add(new(new Prop(name, part), Metres(pivot), degreesPerSecond));
    }

    /// <summary>A moving part that is modelled about its own pivot.</summary>
    public void Joint(string name, Xyz pivot, Action<Model> build, Xyz degreesPerSecond = default) =>
        Part(name, pivot, part => part.Group(pivot, build), degreesPerSecond);

    /// <summary>A light that shines all round. Its range is in metres.</summary>
    public void Light(Xyz at, Color color, float intensity, float range) => Bulbs.Add(new(Metres(at), color, intensity, range));

    /// <summary>A cone of light towards a point. Its range is in metres.</summary>
    public void Spot(Xyz at, Xyz towards, Color color, float intensity, float range, float angle) =>
        Bulbs.Add(new(Metres(at), color, intensity, range, Metres(towards), angle));

    /// <summary>Gives the light just added a glow in the air around it, of this radius.</summary>
    public void Halo(float radius) => Bulbs[^1] = Bulbs[^1] with { Halo = radius * unit };

    const int BeamFins = 8;

    // The dust colours that lamps give their beams are those of a cone of twelve fins.
    const float DustPerFin = 1.5f;

    /// <summary>A faint cone of lit dust hanging down from a point, for a lamp's beam.</summary>
    /// <remarks>
    /// Each fin is shaded wherever it shows, and one that passes by the eye covers the whole picture. So there are no more
    /// than keep the cone round and soft from every side.
    /// </remarks>
    public Piece Beam(Xyz at, float topRadius, float bottomRadius, float length, Color color) =>
        Group(
            at,
            beam =>
                beam.Add(
                        new SheetShape(
                            6,
                            5,
                            (u, v) => new Vector3(u * float.Lerp(bottomRadius, topRadius, v), (v - 1) * length, 0) * unit
                        )
                        {
                            // Fins that fade towards their rims overlap into a cone with no edge, from whichever side it is seen.
                            Alpha = (u, v) => v * v * MathF.Min(0.5f + u, 1) * (1 - u * u) * 0.75f,
                        },
                        default
                    )
                    .Of(Surface.Haze(color * DustPerFin))
                    .Around(BeamFins)
        );
}

readonly record struct Solid(Vector3 Foot, Vector3 Size, float Pitch = 0);

readonly record struct MovingPart(Prop Prop, Vector3 Pivot, Vector3 Spin);

readonly record struct Bulb(
    Vector3 At,
    Color Color,
    float Intensity,
    float Range,
    Vector3? Towards = null,
    float Angle = 0,
    float Halo = 0
);
