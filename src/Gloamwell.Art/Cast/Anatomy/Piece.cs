using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>How something on a head moves.</summary>
enum Fixing
{
    Skull,

    /// <summary>Like the skin under it, jaw and all.</summary>
    Face,

    /// <summary>With the neck, whatever the jaw does.</summary>
    Throat,

    /// <summary>Down onto the shoulders.</summary>
    Draped,
}

/// <summary>
/// One mesh of a look, fitted to whoever wears it. Its colour is its material's, so every colour of a coat shares one mesh,
/// and every colour edge is the edge of a mesh.
/// </summary>
/// <param name="Name">Names everything that the mesh depends on, apart from the wearer.</param>
sealed record Piece(string Name, Material Material, Func<Head, Maquette> Make)
{
    /// <summary>Made in the head's space, and to the skull's measure, and not in the body's.</summary>
    public bool OnHead { get; init; }

    /// <summary>Comes off when a hat is put on.</summary>
    public bool IsHeadwear { get; init; }

    /// <summary>Sticks out from the head, so it would poke through a hat that covers all of it, and comes off under one.</summary>
    public bool StandsOut { get; init; }

    /// <summary>Is the face's own, as its paint is, so it comes off when the skin maker puts on another face.</summary>
    public bool IsOfFace { get; init; }

    /// <summary>What it adds to the outline of a distant figure.</summary>
    public Func<Head, Shape>? Mass { get; init; }

    /// <summary>Its mass has the colours that it shows from afar; any other is the colour of its material.</summary>
    public bool IsOwnColor { get; init; }

    /// <summary>Its cloth is laid on by <see cref="Weave"/>, in the body's space.</summary>
    public bool IsWoven { get; init; }

    /// <summary>The colour that it gives the scalp under it.</summary>
    public Color? Roots { get; init; }

    /// <summary>The height down to which it hangs over the forehead.</summary>
    public float? Fringe { get; init; }

    public static Piece OfFigure(string name, Material material, Func<Figure, Maquette> make) =>
        new(name, material, head => make(head.Figure));

    public static Piece OfHead(string name, Material material, Func<Head, Maquette> make) =>
        new(name, material, make) { OnHead = true };

    /// <summary>A garment sculpted round the trunk, and the limbs that it names; a hollow one has no trunk inside it.</summary>
    public static Piece Sewn(
        string name,
        Material material,
        Func<Figure, Shape> shape,
        int triangles,
        float cell,
        bool arms = false,
        bool legs = false,
        bool hollow = false
    ) =>
        OfFigure(
            name,
            material,
            body =>
            {
                var cloth = new Sculpture(shape(body), triangles)
                {
                    Cell = cell,
                    OcclusionReach = 4,
                    Among = hollow ? null : body.Torso.Grow(-0.3f),
                };
                return body.Bind(Weave(cloth.Carve()), arms, legs);
            }
        ) with
        {
            Mass = head => shape(head.Figure),
            IsWoven = true,
        };

    /// <summary>Something sculpted in the head's space.</summary>
    public static Piece Worn(
        string name,
        Material material,
        Func<Head, Shape> shape,
        int triangles,
        float cell,
        Fixing fixing = Fixing.Skull
    ) =>
        OfHead(
            name,
            material,
            head =>
            {
                var mesh = Weave(
                    new Sculpture(shape(head), triangles)
                    {
                        Cell = cell,
                        OcclusionReach = 3,
                        Among = head.Blank.Grow(-0.3f),
                    }.Carve()
                );
                return fixing switch
                {
                    Fixing.Face => mesh.Edit(v => v with { Bones = head.Weigh(v.Position) }),
                    Fixing.Throat => mesh.Edit(v => v with { Bones = head.Weigh(v.Position with { Z = -2 }) }),
                    Fixing.Draped => Head.Drape(mesh),
                    _ => mesh.Bind((int)Bone.Head),
                };
            }
        ) with
        {
            Mass = shape,
        };

    /// <summary>Lays cloth on from the front and the sides, one tile to 40 cm.</summary>
    public static Maquette Weave(Maquette mesh) =>
        mesh.Edit(v =>
            v with
            {
                Uv =
                    new Vector2(
                        v.Position.X + Math.Clamp(v.Position.X / 12, -1, 1) * (11 - Math.Abs(v.Position.Z)) * 0.6f,
                        -v.Position.Y
                    ) / 40,
            }
        );
}
