/*
 * Builds the inside of a person's mouth, and the single tooth that the hound's jaws use as well.
 * Of makes two rows and a tongue, gives the upper row to the head bone and the rest to the jaw,
 * then pulls every point under the skin and darkens it towards the throat. Each row follows an
 * arch found by casting rays at the shrunken face, so gums and teeth fit whatever skull they are
 * given.
 */
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Teeth, gums and tongue. The rows follow the smile, so a wider mouth simply has more teeth.</summary>
static class Mouth
{
    static readonly Color Gum = 0x5c2a30;

    public static Maquette Of(Head head) =>
        Maquette
            .Of(Row(head, 1).Bind((int)Bone.Head), Row(head, -1).Add(Tongue(head.Skull)).Bind((int)Bone.Jaw))
            .Edit(v => v with { Position = BehindTheLips(head, v.Position) })
            .Tint(p => Color.Grey(0.1f + 0.9f * Ease.SmoothRamp(2.5f, 8, p.Z)));

    /// <summary>One tooth, from its root to its edge; <paramref name="across"/> runs along the row and is half its width long.</summary>
    public static Maquette Tooth(Vector3 root, Vector3 edge, Vector3 across, bool pointed, Color enamel)
    {
        // Each table holds five values, for v at 0, 0.25, 0.5, 0.75 and 1, and Read blends between
        // neighbours. Heights crowd towards the edge, where the shape changes fastest.
        ReadOnlySpan<float> chisel = [0.6f, 0.97f, 1, 0.86f, 0.5f],
            spike = [0.9f, 0.95f, 0.6f, 0.2f, 0];
        float[] widths = [.. pointed ? spike : chisel];
        float[] heights = [0, 0.4f, 0.78f, 0.97f, 1];
        float[] depths = pointed ? widths : [0.7f, 0.8f, 0.6f, 0.35f, 0];
        // The cross product makes the sections wind the same way round the tooth whether it points
        // up or down.
        var outwards = Vector3.Cross(edge - root, across).Unit() * across.Length() * 0.75f;
        // In a crowd, where a whole mouth is a pixel or two, a tooth is a three-sided wedge from its root to its edge.
        var tooth = Sweep.Sheet(
            6,
            4,
            (u, v) =>
            {
                // The twelfth of a turn puts the six corners at 30, 90, 150 degrees and so on. The
                // widest cosine is then 0.866, and 1.13 brings it back to about 0.98 of the half
                // width.
                var (sin, cos) = float.SinCosPi(2 * u + 1f / 6);
                return Vector3.Lerp(root, edge, Read(heights, v))
                    + across * cos * 1.13f * Read(widths, v)
                    + outwards * sin * Read(depths, v);
            },
            crowdSteps: (2, 4)
        );
        return tooth.Edit(v =>
            v with
            {
                Color = Color.Lerp(enamel * Color.Hex(0x6c5438), enamel, Ease.Ramp(0, 0.7f, v.Uv.Y)),
                Gloss = 0.75f,
            }
        );

        // The cap of 3 makes v = 1 read the end of the last interval instead of running off the
        // table.
        static float Read(float[] table, float v) =>
            float.Lerp(table[Math.Min((int)(v * 4), 3)], table[Math.Min((int)(v * 4), 3) + 1], v * 4 - Math.Min((int)(v * 4), 3));
    }

    /// <summary>
    /// Leaves alone what is at least 0.5 deep and pushes the rest inwards: a point 0.2 under the
    /// surface has an excess of 0.3 and ends 0.5 under.
    /// </summary>
    static Vector3 BehindTheLips(Head head, Vector3 point) =>
        head.Blank.DistanceTo(point) + 0.5f is > 0 and var excess ? point - head.Blank.NormalAt(point) * excess : point;

    static Maquette Row(Head head, int jaw)
    {
        var skull = head.Skull;
        // Seeded by the jaw and the mouth's width, so a face gets the same teeth each time. An
        // added or reordered roll changes the teeth after it.
        var dice = new Rng(jaw + (int)(skull.Mouth * 100));
        var arch = Arch(head, inset: jaw > 0 ? 0.85f : 1.12f);
        var length = arch.Zip(arch.Skip(1), Vector3.Distance).Sum();
        // Rounded down to an even number, as the pointed pair below is counted from the middle: an
        // upper arch of 11.3 gives 13, then 12.
        var count = Math.Min((int)(length / (jaw > 0 ? 0.84f : 0.7f)) / 2 * 2, 18);
        var disorder = skull.Teeth switch
        {
            Teeth.Even => 0.25f,
            Teeth.Steel => 0,
            _ => 1,
        };
        // Behind shut lips the rows overlap, so that both show as soon as the jaw drops.
        var bite = skull.Gap < 0.5f ? 0.55f : 0.1f - Math.Max(0, skull.Gap - 2.2f) * 0.6f;
        var height = 0.62f + skull.Gap * 0.1f;
        var row = Sweep
            .Tube(
                [.. arch.Select(p => p + V(0, jaw * (height + 0.4f), -0.04f))],
                _ => 0.55f,
                rings: 14,
                sides: 6,
                crowdSteps: (2, 4)
            )
            .Colored(Gum, 0.85f);
        for (var i = 0; i < count; i++)
        {
            // A missing tooth leaves its place empty, and its neighbours don't close up.
            if (skull.Teeth == Teeth.Rotten && dice.Chance(0.2f))
                continue;
            var (from, to) = (Spline.At(arch, (float)i / count), Spline.At(arch, (i + 1f) / count));
            var pointed = skull.Teeth == Teeth.Fangs || (disorder == 1 && i - count / 2 is 2 or -3);
            var reach = bite + dice.Signed(0.2f) * disorder + (pointed ? dice.Range(0.2f, 0.65f) : 0);
            var edge = (from + to) / 2 + V(dice.Signed(0.09f) * disorder, -jaw * reach, dice.Signed(0.14f) * disorder);
            var across =
                Angles.Yaw(dice.Signed(16) * disorder).Rotate((to - from) * (0.48f - dice.Value() * 0.07f * disorder))
                + V(0, dice.Signed(0.04f) * disorder, 0);
            row.Add(Tooth((from + to) / 2 + V(0, jaw * (height + 0.25f), 0), edge, across, pointed, Enamel(skull.Teeth, dice)));
        }
        return row;
    }

    /// <summary>The line of the bite, just behind the lips from one corner round to the other.</summary>
    static Vector3[] Arch(Head head, float inset)
    {
        var (skull, inside) = (head.Skull, head.Blank.Grow(-inset));
        var sweep = Math.Min(0.9f + skull.Mouth * 0.085f, 1.42f);
        return [.. Enumerable.Range(-6, 13).Select(i => Find(i / 6f * sweep))];

        Vector3 Find(float angle)
        {
            var outwards = V(MathF.Sin(angle), 0, MathF.Cos(angle));
            var point = Vector3.Zero;
            // The mouth's height depends on X, which is known only after a hit, so each pass aims
            // again at the height found for the last one.
            for (var pass = 0; pass < 3; pass++)
                point = inside.Hit(V(0, skull.MouthLine(point.X), 4.4f) + outwards * 9, -outwards, 9);
            return point with { X = Math.Clamp(point.X, -skull.Mouth - 0.2f, skull.Mouth + 0.2f) };
        }
    }

    static Color Enamel(Teeth teeth, Rng dice) =>
        teeth switch
        {
            Teeth.Even => Color.Lerp(0xeee8d8, 0xe0d4b4, dice.Value()),
            Teeth.Steel => Color.Lerp(0xb4bcc0, 0x80888c, dice.Value()),
            Teeth.Rotten => Color.Lerp(0xd8cca8, 0x6c5c40, dice.Value()),
            _ => Color.Lerp(0xdcd4bc, 0x9c8c68, dice.Value()),
        };

    static Maquette Tongue(Skull skull)
    {
        var y = skull.MouthLine(0) - 0.9f;
        // Two ellipsoids side by side, joined with a small blend, leave a groove down the middle.
        var tongue = Ellipsoid(V(0.55f, y, 4.8f), V(1.35f, 0.75f, 3))
            .Join(0.3f, Ellipsoid(V(-0.55f, y, 4.8f), V(1.35f, 0.75f, 3)));
        return new Sculpture(tongue.Colored(0x542830, 0.8f).Mottle(0x2c1218, 0.8f), 160) { Cell = 0.25f }.Carve();
    }
}
