/*
 * Makes the bare and clothed parts of arms, trunk, legs, hands and feet in the figure's
 * coordinates, where y is height above the ground. Limbs and trunk are shapes passed to
 * Piece.Sewn, which receives the Figure so that cuts follow its build. Hands and feet go through
 * PairOfHands and PairOfFeet instead: these carve the right one, give it its bones and let
 * Figure.BothSides make the pair. Arm shapes are made hanging from a shoulder at the origin, and
 * body.Arms puts them in place.
 */
using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Wardrobe;

/// <summary>Hands, feet, legs, and what covers them.</summary>
static class Limbs
{
    /// <summary>
    /// A length of 0 is still a length, so Hand.Nails is called for bare hands by default. Gloves
    /// leave the argument out, and that null is what omits the nails.
    /// </summary>
    public static Piece Hands(Material skin, float nails = 0) => PairOfHands($"hands {nails}", skin, () => Hand.Bare, nails);

    /// <summary>
    /// The hand is thickened by 0.08 and given a cuff that widens from 2.5 at the wrist to 3.1. The
    /// gloss is in the name because it is painted into the shape.
    /// </summary>
    public static Piece Gloves(Material material, float gloss = 0.55f) =>
        PairOfHands(
            $"gloves {gloss}",
            material,
            () => Hand.Plain.Grow(0.08f).Join(0.4f, Cone(V(0, 0, 0), V(0, 5, 0), 2.5f, 3.1f, 0.3f)).Colored(Color.White, gloss)
        );

    /// <summary>
    /// The negative Grow draws the arm in by 0.45 all round, so cloth cut to its full size covers
    /// it. BareTorso uses the same arm undiminished.
    /// </summary>
    public static Piece BareArms(Material skin) =>
        Piece.Sewn(
            "bare arms",
            skin,
            body => body.Arms(Sinewy(body).Grow(-0.45f).Colored(Color.White, 0.3f)),
            1000,
            0.9f,
            arms: true
        );

    /// <summary>
    /// The arms are joined before the reliefs, creases and mottling, so those run across the
    /// shoulders without a break. A positive Emboss raises ribs, chest and collarbones, and the one
    /// of -1 sinks the line down the breastbone. The ribs start 4 lower each time, at 125, 121, 117
    /// and 113, and drop 4 more on their way outwards.
    /// </summary>
    public static Piece BareTorso(Material skin) =>
        Piece.Sewn(
            "bare torso",
            skin,
            body =>
                body.Torso.Clip(1, Above(95))
                    .Join(4, Ellipsoid(V(0, 141, -7), V(13, 10, 8) * body.Build.Chest * 0.8f))
                    .Join(2.5f, body.Arms(Sinewy(body)))
                    .Emboss(
                        Union(
                                0,
                                Enumerable
                                    .Range(0, 4)
                                    .Select(i => Capsule(body.Front(4, 125 - i * 4, 0), body.Front(14, 121 - i * 4, 0), 0.2f))
                            )
                            .Mirror(),
                        1.1f,
                        2
                    )
                    .Emboss(Capsule(body.Front(5, 133, 0), body.Front(11, 134, 0), 2).Mirror(), 1.2f, 4)
                    .Emboss(Capsule(body.Front(2, 143, 0), body.Front(15, 142, 0), 0.1f).Mirror(), 0.9f, 2)
                    .Emboss(Capsule(body.Front(0, 139, 0), body.Front(0, 124, 0), 0.5f), -1, 2.5f)
                    .Creased(0.2f, V(3, 8, 3))
                    .Colored(Color.White, 0.4f)
                    .Mottle(Color.Hex(0x684858, 0.7f), 7),
            4200,
            0.9f,
            arms: true
        );

    /// <summary>The top of the chest, for a low neckline.</summary>
    public static Piece Neckline(Material skin) =>
        Piece.Sewn(
            "neckline",
            skin,
            body =>
                body.Torso.Clip(1, Box(V(0, 140, 4), V(17, 28, 24)))
                    .Emboss(Capsule(body.Front(2, 143, 0), body.Front(6, 143.5f, 0), 0.1f).Mirror(), 0.3f, 1.6f)
                    .Colored(Color.White, 0.7f),
            600,
            0.8f,
            arms: true
        );

    public static Piece BareLegs(Material skin) =>
        Piece.Sewn("bare legs", skin, body => body.Leg.Mirror(), 700, 1.3f, legs: true);

    /// <param name="hem">The height at which they end.</param>
    public static Piece Trousers(Material cloth, float ease = 1, float hem = 7) =>
        Piece.Sewn(
            $"trousers {ease} {hem}",
            cloth,
            body =>
                body.Leg.Join(2, Capsule(V(body.Stance, Figure.Knee, 0.5f), V(body.Stance, 11, 0), 5 * body.Build.Limbs, 4.3f))
                    .Mirror()
                    .Join(2.5f, body.Torso.Clip(0, Below(Figure.Waist)))
                    .Grow(0.4f)
                    .Emboss(Between(14, 72), ease - 0.4f, 16)
                    .Creased(0.45f, V(5, 24, 5))
                    .Creased(0.22f, V(9, 5, 9))
                    .Emboss(
                        Torus(V(body.Stance, 14, 0), 5, 0.1f, V(0.2f, 1, 0.3f))
                            .Join(0, Torus(V(body.Stance, 49, 0), 6, 0.1f, V(-0.3f, 1, 0.2f)))
                            .Mirror(),
                        0.6f,
                        2.2f
                    )
                    .Clip(0.4f, Between(hem, Figure.Waist)),
            1900,
            1.15f,
            legs: true
        );

    /// <param name="shaft">How far up the leg they reach: 9 for a shoe, 35 for a boot.</param>
    public static Piece Shoes(Material material, float shaft = 9, float size = 1) =>
        PairOfFeet(
            $"shoes {shaft} {size}",
            material,
            Union(
                    2.5f,
                    Ellipsoid(V(0, 2.2f, 9.5f * size), V(4.3f, 3.6f, 9) * size),
                    Capsule(V(0, 3, -2), V(0, 5, 4), 3.8f),
                    Cone(V(0, 3, -0.5f), V(0, shaft, -0.5f), 3.7f, 3.7f + shaft * 0.08f, 0.4f)
                )
                .Colored(Color.White, 0.55f)
                .Emboss(Below(1.3f), 0.4f, 0.5f)
                .Paint(Below(1.4f), 0x909090, 0.4f, gloss: 0.1f)
                .Clip(0.3f, Above(0))
        );

    /// <summary>
    /// A right foot at the origin, which PairOfFeet moves to its stance. The toes run from the big
    /// one on the inner side, at negative x, outwards: from first to last the tips draw back from z
    /// 15.5 to 12.3 and the thickness falls from 1 to 0.68.
    /// </summary>
    public static Piece BareFeet(Material skin) =>
        PairOfFeet(
            "bare feet",
            skin,
            Union(
                    2.5f,
                    Capsule(V(0, 2.6f, -2), V(0, 11, -0.5f), 2.9f),
                    Capsule(V(0, 5, 1), V(-0.5f, 1.5f, 10), 2.8f, 1.7f),
                    Capsule(V(1.5f, 1.5f, 0), V(2.4f, 1.2f, 9), 1.4f)
                )
                .Join(
                    0.5f,
                    Enumerable
                        .Range(0, 5)
                        .Select(i => Capsule(V(i * 1.3f - 2, 1.3f, 9), V(i * 1.5f - 2.2f, 0.8f, 15.5f - i * 0.8f), 1 - i * 0.08f))
                )
        );

    /// <summary>
    /// The arm hangs down from y 0, so Elbow and Wrist are distances to be subtracted. The
    /// forearm's ridge runs from 5 below the elbow to 4 above the wrist: an Elbow of 28 and a Wrist
    /// of 52 would give -33 to -48. Being measured so, it stays between the joints on arms of any
    /// ordinary length.
    /// </summary>
    static Shape Sinewy(Figure body) =>
        body
            .Arm.Emboss(Ball(V(0, -17, 5), 1), 0.8f, 7)
            .Emboss(Ball(V(5, -4, 0), 1), 0.8f, 7)
            .Emboss(Capsule(V(3, -body.Elbow - 5, 2), V(1, 4 - body.Wrist, 2), 0.1f), 0.5f, 2.5f);

    /// <summary>
    /// The hand comes as a function, so its shape is not built until the piece is made for a
    /// figure. Mass is a plain ellipsoid in place of the detailed hand, carried by the same
    /// FromHand so that it stays where the hand is.
    /// </summary>
    static Piece PairOfHands(string name, Material material, Func<Shape> hand, float? nails = null) =>
        Piece.OfFigure(
            name,
            material,
            body =>
            {
                // Bones are assigned while the hand is still in its own space, before FromHand
                // moves it to the end of the arm.
                var right = Hand.Bind(
                    new Sculpture(hand(), 1560)
                    {
                        Cell = 0.24f,
                        CoarseTriangles = 240,
                        OcclusionReach = 1.6f,
                        Shadow = 0x70504c,
                    }.Carve()
                );
                // Nails are added after Hand.Bind, which therefore does not touch them, but before
                // the edit and the transform below, so they share the hand's mapping and move with
                // it.
                right.Add(nails is { } length ? Hand.Nails(length) : new());
                // Texture coordinates are taken from the position in the hand's own space, so they
                // do not depend on the figure's build: (5, 10, 2) gives (2 + 3) / 20 = 0.25 and 10
                // / 20 = 0.5. Were the transform to come first, the pattern would shift with the
                // length and pose of the arm.
                return Figure.BothSides(
                    right
                        .Edit(v => v with { Uv = new Vector2(v.Position.Z + v.Position.X * 0.6f, v.Position.Y) / 20 })
                        .Transform(body.FromHand)
                );
            }
        ) with
        {
            Mass = head => Ellipsoid(V(0, -8, 0), V(2, 10, 4)).Transform(head.Figure.FromHand).Mirror(),
        };

    /// <summary>
    /// The foot is moved sideways to its stance before it is carved, but not upwards, so a vertex's
    /// y is its true height and can be compared with Figure.Ankle for the weights. Mass makes the
    /// same move and mirrors it, and has to match the visible foot.
    /// </summary>
    static Piece PairOfFeet(string name, Material material, Shape foot) =>
        Piece.OfFigure(
            name,
            material,
            body =>
                Figure.BothSides(
                    Piece
                        .Weave(new Sculpture(foot.Move(V(body.Stance, 0, 0)), 380) { Cell = 0.6f }.Carve())
                        .Edit(v => v with { Bones = Shared(Ease.SmoothRamp(Figure.Ankle - 1, Figure.Ankle + 5, v.Position.Y)) })
                )
        ) with
        {
            Mass = head => foot.Move(V(head.Figure.Stance, 0, 0)).Mirror(),
            IsWoven = true,
        };

    /// <summary>
    /// Blends from foot to shin over the six units from Ankle - 1 to Ankle + 5, so a boot bends at
    /// the ankle instead of breaking. The two weights add up to 1, as 0.25 gives 0.75 foot and 0.25
    /// shin; the last two slots carry no weight. The bones are those of the right side, so this
    /// belongs before BothSides.
    /// </summary>
    static BoneWeights Shared(float shin) => new((byte)Bone.RightFoot, (byte)Bone.RightShin, 0, 0, new(1 - shin, shin, 0, 0));
}
