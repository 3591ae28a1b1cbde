/*
 * Builds a dog's bones and the separate meshes that hang on them: trunk, head, jaws, eyeballs,
 * collar, armour, and one simplified whole for a distance. The same points and flesh shapes feed
 * the joints, the sculpting and the bone weights, so moving a leg point changes all three
 * together. Trunk, collar, armour and distant dog are made in the body's space and weighed by
 * Bind. Head and jaws are made round the origin, given their bones there, and only then moved to
 * Skull. Z runs forwards from tail to nose, and left limbs are the right ones mirrored across X.
 */
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Sculpts the dog, in centimetres. Its head is sculpted round <see cref="Skull"/>, and its limbs are the right ones.</summary>
static class Hound
{
    const float EyeRadius = 1.45f;

    /// <summary>The height, in the head's space, at which the jaws meet.</summary>
    const float Bite = -4.2f;

    static readonly Vector3 Skull = V(0, 70, 39);
    /// <summary>
    /// Relative to Skull, like EarRoot. Sockets, lids, eyeballs and eye joints are placed from this
    /// one point, so an eyeball turns about its own centre.
    /// </summary>
    static readonly Vector3 Eye = V(3.3f, 1.7f, 5);
    static readonly Vector3 EarRoot = V(4.4f, 4.6f, -2);
    static readonly Vector3[] FrontLeg = [V(7.5f, 50, 19), V(7.5f, 29, 15), V(7.5f, 5, 18)];
    static readonly Vector3[] HindLeg = [V(6.5f, 52, -25), V(7.5f, 33, -18), V(7.5f, 5, -29)];
    /// <summary>
    /// Three points make two tail bones: the last point only ends the flesh and has no joint.
    /// </summary>
    static readonly Vector3[] TailLine = [V(0, 56, -31), V(0, 49, -44), V(0, 45, -58)];

    public static Vector3 Brow => Skull + V(0, 1.7f, 7);

    static Shape Ribs => Ellipsoid(V(0, 47, 10), V(9.5f, 13.5f, 17));
    static Shape Loin => Capsule(V(0, 52, -2), V(0, 54, -17), 7, 5);
    static Shape Rump => Ellipsoid(V(0, 53, -25), V(7, 6.5f, 8));
    /// <summary>
    /// The upper end lies inside the skull's ellipsoid, so the trunk and the head, which are
    /// separate meshes, overlap and show no gap.
    /// </summary>
    static Shape Neck => Capsule(V(0, 54, 22), Skull + V(0, -2, -4), 7, 4.6f);

    /// <summary>
    /// Pairs each bone with the flesh that it moves. Trunk and Distant sculpt these shapes and Bind
    /// weighs by them, so the weights follow any change of form. The hind shin bends at a height of
    /// about 18 but has a single bone, so that bend is rigid.
    /// </summary>
    static (DogBone Bone, Shape Flesh)[] RightLegs =>
        [
            (DogBone.RightFrontLeg, Capsule(FrontLeg[0] - V(1, 0, 0), FrontLeg[1], 5, 2.6f)),
            (
                DogBone.RightFrontShin,
                Capsule(FrontLeg[1] - V(0, 2, 0), FrontLeg[2], 2.4f, 1.5f).Join(1, Ball(FrontLeg[2] + V(0, 5, 0), 2))
            ),
            (DogBone.RightFrontPaw, Paw(FrontLeg[2])),
            (DogBone.RightHindLeg, Capsule(HindLeg[0] - V(1.5f, 2, 0), HindLeg[1], 6, 3.1f)),
            (
                DogBone.RightHindShin,
                Capsule(HindLeg[1] - V(0, 2, 1), V(7.5f, 18, -31), 2.9f, 1.6f)
                    .Join(1, Capsule(V(7.5f, 19, -32), HindLeg[2], 1.7f, 1.5f))
            ),
            (DogBone.RightHindPaw, Paw(HindLeg[2])),
        ];

    public static Skeleton Skeleton(Matrix4x4 toMetres)
    {
        var joints = new Joint[Enum.GetValues<DogBone>().Length];
        // Fills consecutive bones, one to a point: the first hangs from the given parent and each
        // later one from the bone before it. This relies on the order of DogBone, where the bones
        // of a limb must follow one another. Points are mirrored while still in centimetres, and
        // converted afterwards.
        void Chain(DogBone first, DogBone parent, float side, params Vector3[] points)
        {
            foreach (var (i, point) in points.Index())
                joints[(int)first + i] = new(
                    (first + i).ToString(),
                    (int)(i == 0 ? parent : first + i - 1),
                    Vector3.Transform(point * V(side, 1, 1), toMetres)
                );
        }
        Chain(
            DogBone.Hips,
            (DogBone)(-1),
            1,
            V(0, 54, -24),
            V(0, 54, -10),
            V(0, 52, 6),
            V(0, 55, 23),
            Skull + V(0, -1, -4),
            Skull + V(0, Bite + 0.6f, -0.5f)
        );
        Chain(DogBone.Tail, DogBone.Hips, 1, TailLine[..2]);
        // Side is -1 for left and 1 for right. A leg takes three bones and its right twin follows
        // directly, so right * 3 steps from one to the other; Bind steps back by the same 3.
        foreach (var right in (int[])[0, 1])
        {
            var side = right * 2 - 1;
            Chain(DogBone.LeftEye + right, DogBone.Head, side, Skull + Eye);
            Chain(DogBone.LeftLid + right, DogBone.Head, side, Skull + Eye);
            Chain(DogBone.LeftEar + right, DogBone.Head, side, Skull + EarRoot);
            Chain(DogBone.LeftFrontLeg + right * 3, DogBone.Chest, side, FrontLeg);
            Chain(DogBone.LeftHindLeg + right * 3, DogBone.Hips, side, HindLeg);
        }
        return new(joints);
    }

    public static Maquette Trunk()
    {
        var ribs = Enumerable
            .Range(0, 6)
            .Select(i => Curve(0.1f, 0.1f, V(7, 55, i * 3.5f - 1), V(9.6f, 47, i * 3.5f - 2), V(7, 39, i * 3.2f)));
        // Twelve knobs, 3.6 apart, from Z -26 to 13.6. The first six are level at 59.6, and the
        // rest climb by 0.2 each to 60.8, towards the neck.
        var backbone = Enumerable.Range(0, 12).Select(i => Ball(V(0, 59.6f + Math.Max(0, i - 5) * 0.2f, i * 3.6f - 26), 1));
        // The order matters: ribs are embossed before the legs are joined, so they mark only the
        // trunk, and the roughness comes last, so it covers legs and tail too.
        var body = Union(5, Ribs, Loin, Rump, Neck)
            .Emboss(Union(0, ribs).Mirror(), 0.9f, 1.8f)
            .Join(1.5f, Union(0, backbone), Curve(1.9f, 0.6f, TailLine), Ball(V(4.5f, 58, -22), 1.8f).Mirror())
            .Join(2.2f, Union(1.2f, RightLegs.Select(leg => leg.Flesh)).Mirror())
            .Rough(0.18f, V(1.6f, 1.6f, 4));
        // Furred chooses a side from each triangle's normal and favours the flanks: X need only
        // exceed 0.8 of the others, so (0.6, 0.7, 0.39) still counts as a flank, as 0.6 is more
        // than 0.56.
        return Bind(Furred(new Sculpture(body, 6500) { Cell = 0.65f, OcclusionReach = 5 }.Carve()));
    }

    /// <summary>
    /// One tapered capsule stands for the whole head, without ears or mouth. No fur is projected,
    /// so the coat's colour is given here, and the usual Bind lets it take the same poses.
    /// </summary>
    public static Maquette Distant(Color coat) =>
        Bind(
            Silhouette.Of(
                Union(
                        4,
                        Ribs,
                        Loin,
                        Rump,
                        Neck,
                        Capsule(Skull, Skull + V(0, -4, 15), 6, 3),
                        Curve(1.9f, 1, TailLine),
                        Union(0, RightLegs.Select(leg => leg.Flesh)).Mirror()
                    )
                    .Colored(coat)
            )
        );

    public static Maquette Head()
    {
        var snarl = Enumerable
            .Range(0, 4)
            .Select(i => Torus(V(0, -2.2f - i * 0.15f, 7.6f + i * 1.35f), 3.4f - i * 0.22f, 0.02f, V(0, -0.3f, 1)));
        // Modelled upright at the origin, flattened and hollowed, and only then tilted and moved,
        // so that its base lands on EarRoot, where the ear's joint is.
        var ear = Capsule(default, V(0, 8.5f, 0), 2.9f, 0.35f)
            .Scale(V(1, 1, 0.5f))
            .Carve(0.4f, Capsule(V(0, 1.5f, 1.3f), V(0, 7, 0.5f), 1.7f, 0.3f).Colored(0xa06060))
            .Turn(V(-8, 25, -20))
            .Move(EarRoot);
        // The eye depends on its order: a socket is cut, a ball of 1.45 + 0.35 = 1.8 fills it as a
        // lid over the eyeball, and then the slit opens that ball. Joined later, the ball would
        // close the slit. The nose follows the muzzle's paint and so keeps its own colour, and the
        // mouth is cut last, through all of it.
        var head = Union(
                2.4f,
                Ellipsoid(default, V(5.9f, 5.7f, 7.2f)),
                Capsule(V(0, -1.8f, 5), V(0, -2.3f, 15.5f), 3.6f, 2.2f),
                Capsule(V(0, -5, 1), V(0, -6, 14.6f), 3.3f, 1.5f),
                Capsule(V(4.2f, -2, 1), V(2, -2, 7), 2.1f, 1).Mirror()
            )
            .Emboss(Union(0, snarl).Clip(0, Above(-2)), 0.3f, 0.65f)
            .Carve(1, Ball(Eye + V(0.6f, 0, 1.6f), 1.7f).Mirror())
            .Join(0.8f, Ball(Eye, EyeRadius + 0.35f).Mirror())
            .Carve(
                0.2f,
                Ellipsoid(Eye + V(0.2f, 0, 1), V(1.55f, 0.85f, 1.6f)).Turn(V(0, 0, 20), Eye).Mirror().Colored(0x501818, 0.8f)
            )
            .Join(0.7f, Capsule(V(1.7f, 2.3f, 6.4f), V(4.5f, 3.7f, 4.4f), 0.6f).Mirror(), ear.Mirror())
            .Paint(Ball(Eye, 1.7f).Mirror(), 0x302020, 1.4f)
            .Paint(Beyond(V(0, 0, 15), Vector3.UnitZ), 0x686060, 7)
            .Join(
                0.3f,
                Ellipsoid(V(0, -1.1f, 17), V(1.8f, 1.3f, 1.2f))
                    .Carve(0.3f, Ball(V(0.85f, -1.2f, 18), 0.55f).Mirror())
                    .Colored(0x181414, 0.8f)
            )
            .Carve(
                0.5f,
                Gape.Join(2, Capsule(V(0, Bite, 5), V(0, Bite, -2), 1.6f))
                    .Colored(0x802830, 0.7f)
                    .Paint(Ball(V(0, Bite, 0), 2), 0x080000, 5, gloss: 0)
            );
        // WeighHead reads positions in the head's space, so it must run before the move to Skull.
        // The lids are added after it, or it would replace their bones.
        var mesh = Furred(new Sculpture(head, 5000) { Cell = 0.27f, OcclusionReach = 2.5f }.Carve())
            .Edit(v => v with { Bones = WeighHead(v.Position) });
        return mesh.Add(Lid(-1).Bind((int)DogBone.LeftLid))
            .Add(Lid(1).Bind((int)DogBone.RightLid))
            .Transform(Matrix4x4.CreateTranslation(Skull));
    }

    public static Maquette Jaws()
    {
        // The radius stays near 1.5 for most of the length and rounds off to 0 at the tip.
        // Flattening comes before the move, or the height of the bite would be scaled too.
        var tongue = Sweep
            .Tube([V(0, 0, 1), V(0, 0.5f, 7), V(0.3f, 0, 13)], t => 1.5f * MathF.Sqrt(1 - t * t * t * t), 8, 8)
            .Transform(Matrix4x4.CreateScale(1, 0.35f, 1) * Matrix4x4.CreateTranslation(0, Bite - 0.8f, 0));
        return Maquette
            .Of(Teeth(1).Bind((int)DogBone.Head), Teeth(-1).Add(tongue.Colored(0xa84450, 0.8f)).Bind((int)DogBone.Jaw))
            .Transform(Matrix4x4.CreateTranslation(Skull));
    }

    /// <summary>
    /// Placed directly in the body's space, so no move to Skull follows.
    /// </summary>
    public static Maquette Eyeballs() =>
        Eyes.Ball(Skull + Eye * V(-1, 1, 1), EyeRadius)
            .Bind((int)DogBone.LeftEye)
            .Add(Eyes.Ball(Skull + Eye, EyeRadius).Bind((int)DogBone.RightEye));

    public static Maquette Collar()
    {
        // These numbers follow Neck by hand: its midpoint is (0, 61, 28.5) and its direction
        // nearly this axis. Its radius there is about 5.8, inside the band's 6.9, so a change to
        // Neck must be repeated here.
        var (middle, axis) = (V(0, 61, 28.6f), Vector3.Normalize(V(0, 1, 0.95f)));
        // Nine steps of 40 degrees close the circle. UnitX is at right angles to the axis, so the
        // turned directions stay in the plane of the band.
        var studs = Enumerable
            .Range(0, 9)
            .Select(i => Angles.Around(axis, i * 40).Rotate(Vector3.UnitX))
            .Select(o => Capsule(middle + o * 6.6f, middle + o * 9.2f, 0.9f, 0.2f).Colored(0xa8acb0, 0.8f));
        return Bind(
            new Sculpture(
                Cylinder(middle - axis * 1.7f, middle + axis * 1.7f, 6.9f, 0.5f).Colored(0x3c1c14, 0.4f).Join(0, studs),
                700
            )
            {
                Cell = 0.3f,
            }.Carve()
        );
    }

    public static Maquette Armour()
    {
        // Grown from the trunk's own shapes, so the plates keep their distance if those change.
        // The shoulder guards are joined after the clip at 47, which lets them hang below it, to
        // 38.
        var plates = Union(5, Ribs, Loin, Rump)
            .Grow(2)
            .Clip(0.4f, Above(47))
            .Carve(0.3f, Enumerable.Range(0, 5).Select(i => Box(V(0, 55, i * 9 - 22), V(40, 30, 1.2f))));
        var guns = Box(V(8, 64, 6), V(5, 6, 16), 1)
            .Join(0.3f, Cylinder(V(8, 65, 10), V(8, 65, 30), 1.4f).Carve(0, Ball(V(8, 65, 30), 1)).Colored(0x484848))
            .Mirror();
        return Bind(
            Furred(
                new Sculpture(plates.Join(0.5f, guns, Ellipsoid(V(9.5f, 46, 19), V(3.4f, 8, 6)).Mirror()), 2200) { Cell = 0.55f }
                    .Carve()
                    .Edit(v => v with { Gloss = 0.55f })
            )
        );
    }

    /// <summary>The lips are drawn back from the front teeth, and close to a point that curls up into the cheek.</summary>
    static Shape Gape =>
        Prism(
                -10,
                10,
                (-21, Bite + 1.3f),
                (-12, Bite + 1.5f),
                (-6, Bite + 0.9f),
                (-1.2f, Bite + 1.2f),
                (-4, Bite - 0.7f),
                (-12, Bite - 1.15f),
                (-21, Bite - 1.15f)
            )
            .Turn(V(0, 90, 0));

    /// <summary>
    /// Toes are spread evenly about the ankle and the middle two reach further. With the ankle at
    /// 5, their tips are centred at 0.5 with a radius of 0.5, so they just touch the ground at 0.
    /// </summary>
    static Shape Paw(Vector3 ankle) =>
        Union(
            0.5f,
            Enumerable
                .Range(0, 4)
                .Select(i =>
                    Curve(
                        1.3f,
                        0.5f,
                        ankle - V(0, 1, 0),
                        ankle + V(i * 1.3f - 1.95f, -3, 3),
                        ankle + V(i * 1.6f - 2.4f, -4.5f, i is 1 or 2 ? 6.5f : 5)
                    )
                )
                .Append(Ball(ankle + V(0, -3, 1), 2))
        );

    /// <summary>Projects the coat from whichever of three sides a triangle faces, so that its hairs run back and down.</summary>
    static Maquette Furred(Maquette mesh) =>
        mesh.Map(
            (p, facet) =>
                Vector3.Abs(facet.Normal) switch
                {
                    var n when n.X > n.Y * 0.8f && n.X > n.Z * 0.8f => new Vector2(p.Z + Math.Sign(facet.Normal.X) * 11, p.Y),
                    var n when n.Y > n.Z => new(p.Z, p.X),
                    _ => new(p.Y, p.X),
                } / 48
        );

    /// <summary>
    /// Shares the skin between bones by the flesh shapes. Jaw, eyes, lids and ears are not listed,
    /// since those parts get their bones elsewhere. Left legs reuse the right flesh, mirrored, with
    /// the bone three places earlier.
    /// </summary>
    static Maquette Bind(Maquette mesh) =>
        new Armature(
            3.5f,
            [
                ((int)DogBone.Hips, Rump),
                ((int)DogBone.Spine, Loin),
                ((int)DogBone.Chest, Ribs),
                ((int)DogBone.Neck, Neck),
                ((int)DogBone.Head, Ball(Skull, 7)),
                ((int)DogBone.Tail, Capsule(TailLine[0] - V(0, 1, 3), TailLine[1], 1.6f)),
                ((int)DogBone.TailTip, Capsule(TailLine[1], TailLine[2], 1.2f)),
                .. RightLegs.SelectMany(leg =>
                    new[] { ((int)leg.Bone, leg.Flesh), ((int)leg.Bone - 3, leg.Flesh.Scale(V(-1, 1, 1))) }
                ),
            ]
        ).Bind(mesh);

    static BoneWeights WeighHead(Vector3 p)
    {
        // The border between head and jaw is sharp at the lips and wide at the cheek: 0.2 either
        // side of Bite from Z 4.5 forwards, growing to 3.2 at Z 0 and behind.
        var stretch = 0.2f + 3 * Ease.Ramp(4.5f, 0, p.Z);
        var jaw = Ease.SmoothRamp(-stretch, stretch, Bite - p.Y) * Ease.SmoothRamp(-4, 2, p.Z);
        var ear = Ease.SmoothRamp(5.2f, 7.5f, p.Y);
        // The weights add up to 1 and none is negative, because jaw and ear never meet: the jaw's
        // reaches no higher than -4.2 + 3.2 = -1, and the ear's starts at 5.2.
        return new(
            (byte)DogBone.Head,
            (byte)DogBone.Jaw,
            (byte)(p.X < 0 ? DogBone.LeftEar : DogBone.RightEar),
            0,
            new(1 - jaw - ear, jaw, ear, 0)
        );
    }

    static Maquette Lid(int side) => Eyes.Lid(Eye * V(side, 1, 1), EyeRadius, 0.65f).Colored(0x403030);

    /// <summary>Two rows in each jaw, one inside the other.</summary>
    static Maquette Teeth(int jaw)
    {
        var dice = new Rng(jaw);
        var teeth = new Maquette();
        // The lower outer row is narrower than the upper, 0.84 against 1, and sits 0.64 further
        // back, so it closes inside it.
        foreach (var (inset, count) in (ReadOnlySpan<(float, int)>)[(jaw > 0 ? 1 : 0.84f, 24), (0.52f, 10)])
        {
            Vector3[] half = [V(3.9f, 0, 3), V(2.9f, 0, 7), V(2.2f, 0, 11), V(1.7f, 0, 14.4f)];
            Vector3[] arch =
            [
                .. half.Select(p => p * V(-1, 1, 1))
                    .Append(V(0, 0, 16.3f))
                    .Concat(half.Reverse())
                    .Select(p => V(p.X * inset, Bite + jaw * 1.25f, p.Z - (1 - inset) * 4)),
            ];
            teeth.Add(Sweep.Tube(arch, _ => 0.55f, 16, 5).Colored(0x6c2c30, 0.85f));
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (Spline.At(arch, (float)i / count), Spline.At(arch, (i + 1f) / count));
                // Picks the third tooth on each side of the middle as a fang: 9 and 14 of 24, or 2
                // and 7 of 10. Both counts must stay even for the pair to match.
                var length = i - count / 2 is 2 or -3 ? 3.2f : dice.Range(1.4f, 2.2f);
                var root = (from + to) / 2;
                teeth.Add(
                    Mouth.Tooth(
                        root,
                        root + V(root.X * 0.12f, -jaw * length, 0) + dice.InBox(new(0.2f)),
                        (to - from).Unit() * 0.5f,
                        pointed: true,
                        Color.Lerp(0xeee4c4, 0xc4ac74, dice.Value())
                    )
                );
            }
        }
        return teeth;
    }
}
