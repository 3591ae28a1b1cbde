/*
 * Models four sheeted figures from blended shapes measured in centimetres and turns each into a
 * prop. Upright wraps a standing pose, which Draped builds around the arms it is given; Hanging
 * takes its body from Trussed, and both bodies wear the same Face. Mould puts the sculpting off
 * into a recipe that carves the form, lays on texture coordinates and then scales it, so the room
 * passed to it is in metres.
 */
using Gloamwell.Art.Sculpt;
using Gloamwell.Art.Surfaces;
using static Gloamwell.Art.Sculpt.Shapes;
using Form = Gloamwell.Art.Sculpt.Shape;

namespace Gloamwell.Art.Props;

/// <summary>People, or things very like them, under dust sheets.</summary>
public static class Shrouds
{
    /// <summary>Its head hangs to one side.</summary>
    public static readonly Prop Standing = Upright(
        "Sheeted figure",
        () => Draped(nod: 10, tilt: 20, Sleeve(V(21, 95, 7)).Mirror())
    );

    /// <summary>
    /// Its one Sleeve is not mirrored, so there is an arm on the +x side alone, its hand 44 cm
    /// forward.
    /// </summary>
    public static readonly Prop Reaching = Upright("Reaching figure", () => Draped(nod: -10, tilt: -8, Sleeve(V(14, 138, 44))));

    /// <summary>Has its hands to its face.</summary>
    public static readonly Prop Weeping = Upright(
        "Weeping figure",
        () => Draped(nod: 28, tilt: 0, Sleeve(V(7, 146, 19)).Mirror())
    );

    /// <summary>Trussed, and hung by the heels on a rope.</summary>
    public static readonly Prop Hanging = new(
        "Hanging figure",
        m =>
        {
            m.Ready(Mould("hanging", new(new(-0.3f, -0.1f, -0.25f), new(0.3f, 1.8f, 0.25f)), Trussed), Cloths.Linen.Material);
            m.Use(Cloths.Sacking.Darker(0.5f)).Rod((0, 160, 0), (0, 290, 0), 1.2f);
            m.Ring((0, 158, 0), 7.6f, 1.4f).Repeat(2, (0, 3, 0));
            m.Ring((0, 68, -1), 24.5f, 1.3f).Scale(1.08f, 1, 0.64f).Repeat(2, (0, -14, 0));
            m.NotSolid();
        }
    );

    /// <summary>
    /// The name also goes into the recipe's name, so two figures sharing one would have recipes of
    /// the same name. The solid box ignores the pose: Reaching's hand at z 44 lies outside it.
    /// </summary>
    static Prop Upright(string name, Func<Form> figure) =>
        new(
            name,
            m =>
            {
                m.Ready(Mould(name, new(new(-0.4f, -0.02f, -0.35f), new(0.4f, 1.85f, 0.6f)), figure), Cloths.Linen.Material);
                m.Solid((0, 0, 0), (54, 176, 42));
            }
        );

    /// <summary>The cloth is sucked into the eyes and the open mouth.</summary>
    static Form Face =>
        Ellipsoid(V(0, 0, 1), V(8.6f, 11.6f, 10.2f))
            .Join(1.5f, Capsule(V(0, 1.5f, 10), V(0, -2.4f, 11.6f), 0.9f, 1.2f))
            .Colored(0xd8d4cc)
            .Carve(
                2,
                Ball(V(3.6f, 1.4f, 11.4f), 2.2f).Mirror().Colored(0x483c38),
                Ellipsoid(V(0, -6.6f, 9.6f), V(2.2f, 2.8f, 2)).Colored(0x401410)
            );

    /// <summary>
    /// The skirt starts at y -4 and the last clip cuts it at 0, leaving a flat hem. The hollow is
    /// carved before Face is joined, or it would cut into the face as well.
    /// </summary>
    static Form Draped(float nod, float tilt, Form arms)
    {
        // Neck cloth, hollow and face share this placing, raised to 160 and then turned about the
        // neck at 148, so they stay lined up at any nod and tilt.
        Form OnTheNeck(Form form) => form.Scale(new(1.12f)).Move(V(0, 160, 0)).Turn(V(nod, 0, tilt), V(0, 148, -2));
        var fall = OnTheNeck(Capsule(V(0, 1, -2), V(0, -22, -1), 8.4f, 12.5f));
        return Union(
                9,
                Capsule(V(-11, 135, -2), V(11, 137, -2), 7.5f),
                Cone(V(0, -4, 0), V(0, 132, 0), 28, 15).Scale(V(1, 1, 0.76f)),
                arms,
                fall
            )
            .Creased(1.9f, V(8, 90, 8))
            .Emboss(Below(3), 4, 9)
            .Colored(0xd8d4cc)
            .Carve(2, OnTheNeck(Ellipsoid(V(0, -1, 10), V(7, 10, 5))))
            .Join(2.5f, OnTheNeck(Face))
            .Paint(Below(4), Color.Hex(0x403428, 0.8f), 60)
            .Paint(Capsule(V(0, 142, 14), V(-3, 108, 15), 4, 1), Color.Hex(0x501410, 0.85f), 6)
            .Clip(0.5f, Between(0, 200));
    }

    /// <summary>An arm, and the cloth that falls from it.</summary>
    static Form Sleeve(Vector3 hand) =>
        Union(
            8,
            Curve(5.5f, 3.6f, V(15, 135, -2), V(22, (hand.Y + 96) / 2, hand.Z * 0.5f), hand),
            Prism(-3.4f, 3.4f, (hand.Z, hand.Y), (0, 125), (0, 25), (hand.Z * 0.75f + 2, hand.Y - 60))
                .Turn(V(0, -90, 0))
                .Move(V(hand.X, 0, 0)),
            Capsule(V(20, 116, hand.Z * 0.5f), V(17, 50, hand.Z * 0.3f), 3, 5)
        );

    /// <summary>
    /// Built head down, with the ankles at y 160. The half turn about z leaves Face looking along
    /// +z but lifts its mouth from -6.6 to 12 + 6.6 = 18.6, above the eyes at 10.6.
    /// </summary>
    static Form Trussed() =>
        Union(
                7,
                Capsule(V(-13, 35, 0), V(13, 35, 0), 8),
                Capsule(V(0, 14, -3), V(0, 34, -2), 6.5f, 8),
                Curve(5, 3.4f, V(19, 38, 0), V(20, 64, -3), V(9, 86, 10)).Mirror(),
                Capsule(V(0, 50, 0), V(0, 86, 0), 19, 17).Scale(V(1.08f, 1, 0.7f)),
                Capsule(V(6, 92, 0), V(3, 160, 0), 8.5f, 4).Mirror(),
                Capsule(V(0, 166, 0), V(0, 170, 13), 5)
            )
            .Creased(1.1f, V(7, 30, 7))
            .Colored(0xd8d4cc)
            .Join(5, Face.Turn(V(0, 0, 180)).Move(V(0, 12, 0)))
            .Paint(Below(2), Color.Hex(0x480c0c, 0.9f), 26)
            .Paint(Capsule(V(5, 66, 12), V(2, 30, 9), 4, 1), Color.Hex(0x501410, 0.85f), 7);

    /// <summary>
    /// The figure is a delegate, so its shapes are made when the recipe runs. Texture coordinates
    /// come before the scaling because they divide centimetres by 30; the share of z keeps cloth
    /// that faces x from smearing. The point (10, 90, 5) gets u 13 / 30, about 0.43, and v 3.
    /// </summary>
    static MeshRecipe Mould(string name, Bounds room, Func<Form> figure) =>
        new(
            $"shroud/{name}",
            room,
            () =>
                new Sculpture(figure(), 1700)
                {
                    Cell = 1.2f,
                    CoarseTriangles = 500,
                    OcclusionReach = 9,
                }
                    .Carve()
                    .Edit(v => v with { Uv = new Vector2(v.Position.X + v.Position.Z * 0.6f, v.Position.Y) / 30 })
                    .Transform(Matrix4x4.CreateScale(Model.Centimetre))
                    .ToMesh(coarserBeyond: 7)
        );
}
