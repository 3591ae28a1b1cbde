using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Anatomy;

enum Comb
{
    /// <summary>Falls from the crown, with a fringe.</summary>
    Down,
    Back,
    Parted,
    Wild,
}

/// <summary>Hair as locks: ribbons that are combed away from their roots, then lie on the head and fall. Centimetres, in the head's space.</summary>
/// <param name="Cut">The height at which the hair ends behind.</param>
sealed record Hairdo(Comb Comb, float Cut = -5)
{
    const float Step = 1.2f;
    const int Wisps = 84;

    public int Locks { get; init; } = 110;
    public float Volume { get; init; } = 0.9f;
    public float Parting { get; init; }
    public float Wave { get; init; }
    public float Mess { get; init; } = 0.1f;

    /// <summary>The height at which a fringe ends.</summary>
    public float Fringe { get; init; } = 2.6f;

    /// <summary>How many thin locks hang over the face.</summary>
    public int Strays { get; init; }

    /// <summary>Lets the scalp show between narrow locks.</summary>
    public bool IsThin { get; init; }

    /// <summary>No hair grows above this height.</summary>
    public float BaldAbove { get; init; } = 20;

    /// <summary>
    /// What is left is a fringe round the back and the sides, which grows down to the tops of the ears and thickly, as the
    /// crown's hair does not, so that it reads as hair and not as a shadow.
    /// </summary>
    bool IsFringe => BaldAbove < 12;

    /// <summary>The close layer that keeps the scalp from showing between locks.</summary>
    public Shape Cap(Head head) =>
        head
            .Cranium.Grow(IsFringe ? 0.75f : 0.35f)
            .Emboss(Above(BaldAbove - 0.5f), -0.5f, 1.5f)
            .Clip(0.5f, Beyond(V(0, 8.3f, 7.3f), V(0, 1, -0.8f)).Join(1, Beyond(V(0, 0, 2.8f), V(0, 0.25f, -1))))
            .Clip(0.5f, Below(BaldAbove))
            .Carve(0.6f, Ellipsoid(V(7, -1.6f, -0.4f), V(3, 3.6f, 2.4f)).Mirror());

    /// <summary>The hair as one lump, for a distant figure.</summary>
    public Shape Mass(Head head) =>
        Cut > -8
            ? Cap(head).Grow(1)
            : Cap(head)
                .Grow(1)
                .Join(
                    2,
                    Capsule(V(3, 0, -5), V(4, Cut + 5, -12), 5.5f, 4).Mirror(),
                    Capsule(V(7, 3, 2), V(8, Cut * 0.7f, 8), 2.6f).Mirror()
                );

    public Maquette Grow(Head head)
    {
        var dice = new Rng(Locks);
        var obstacle = head.Cranium.Join(
            1.5f,
            Ellipsoid(V(0, -3, 2), V(6.8f * head.Skull.Width, 8, Cut > -8 ? 5.5f : 7.6f)),
            head.Shoulders.Grow(2)
        );
        var hair = IsThin ? new() : Underlay(head);
        foreach (var (i, root) in Roots(head).Concat(Hairline(head)).Index())
        {
            var ribbon = Ribbon(
                Fall(root, obstacle, dice, stray: false),
                obstacle,
                dice.Range(1.3f, 2) * (IsThin ? 0.36f : 1),
                dice
            );
            hair.Add(i % 5 < 2 ? ribbon : ribbon.OnlyNear());
        }
        for (var i = 0; i < Strays; i++)
        {
            var root = head.Cranium.Hit(V((i % 2 * 2 - 1) * dice.Range(0.8f, 4.8f), 8.6f, 14), -Vector3.UnitZ, 14);
            hair.Add(
                Ribbon(Fall(root, obstacle, dice, stray: true), obstacle, dice.Range(0.12f, 0.22f), dice, mostRows: 26)
                    .OnlyClose()
            );
        }
        for (var i = 0; i < (Comb == Comb.Down ? Wisps : 0); i++)
            hair.Add(Wisp(head, (i + 0.5f) / Wisps * 2 - 1, dice).OnlyNear());
        return Head.Drape(hair);
    }

    /// <summary>A narrow lock of the fringe, which comes to a point; neighbours cling together, as unwashed hair does.</summary>
    Maquette Wisp(Head head, float across, Rng dice)
    {
        var (x, clump) = (across * 6.3f * head.Skull.Width, MathF.Round(across * 4.5f));
        var end =
            Fringe - Mess * (9 * Noise.Hash((int)clump, 5) - 3) + dice.Range(-0.4f - 3 * Mess, 1) - 2 * MathF.Pow(across, 4);
        var tip = float.Lerp(x, clump * 1.4f, Math.Min(Mess * 3, 0.8f)) + dice.Signed(0.2f + Mess * 2) + Mess * 3 * across;
        var (skin, halfWidth) = (head.Blank.Grow(dice.Range(0.25f, 0.55f)), 0.05f + 0.34f * MathF.Pow(dice.Value(), 2));
        Vector3 On(float atX, float y) => skin.Hit(V(atX, y, 14), -Vector3.UnitZ, 13);
        Vector3[] path = [On(x * 0.55f, 9.2f), On(x * 0.85f, 7.2f), On(float.Lerp(x, tip, 0.4f), (7.2f + end) / 2), On(tip, end)];
        var shade = Color.Grey(dice.Range(0.6f, 1));
        return Sweep
            .Sheet(1, 4, (u, v) => Spline.At(path, v) + V((2 * u - 1) * halfWidth * (1.04f - v * v), 0, 0))
            .Edit(v => v with { Uv = new(0.45f + v.Uv.X * 0.1f, 0.2f + v.Uv.Y * 0.3f), Color = shade, Gloss = 0.5f });
    }

    Maquette Underlay(Head head) =>
        new Sculpture(Cap(head), 400) { Cell = 0.5f, Among = head.Cranium.Grow(-0.2f) }
            .Carve()
            .Edit(v => v with { Color = Color.Grey(0.85f), Gloss = 0.3f, Uv = new(0.5f + v.Position.X / 34, 0.3f) });

    /// <summary>A row of roots just before the underlay, so that the hairline is made of hairs.</summary>
    IEnumerable<Vector3> Hairline(Head head) =>
        from i in Enumerable.Range(-8, Comb is Comb.Back or Comb.Parted && BaldAbove > 12 ? 17 : 0)
        let outwards = V(MathF.Sin(i * 0.155f), 0, MathF.Cos(i * 0.155f))
        select head.Cranium.Hit(V(0, 7 - i * i * 0.05f, 0) + outwards * 14, -outwards, 14);

    /// <summary>Points spread evenly over the scalp, by the golden angle.</summary>
    IEnumerable<Vector3> Roots(Head head) =>
        from i in Enumerable.Range(0, IsFringe ? Locks * 18 / 5 : Locks * 3 / 2)
        let y = 1 - (i + 0.5f) / (IsFringe ? Locks * 2 : Locks)
        let around = MathF.Sqrt(1 - y * y)
        let root = V(MathF.Sin(i * 2.4f) * around * 7.2f * head.Skull.Width, 2.9f + y * 8.2f, MathF.Cos(i * 2.4f) * around * 9.3f)
        where
            (root.Y - (Comb == Comb.Down ? 6.6f : 7.8f) > 0.8f * (root.Z - 7.3f) || root.Z < 3)
            && root.Y < BaldAbove - (IsFringe ? 1.2f : 2)
            && (root.Y > 3 || root.Z < -4 || (IsFringe && root.Y > (root.Z < -2.6f ? -3 : 1.6f)))
        select root;

    List<Vector3> Fall(Vector3 root, Shape obstacle, Rng dice, bool stray)
    {
        var (lift, uneven, phase) = (
            0.55f + Volume * dice.Range(0.55f, 1) * Ease.Ramp(-4, 9, root.Y),
            dice.Range(0, 1),
            dice.Range(0, 2f)
        );
        var heading = (stray ? V(root.X * 0.1f, -1, 0.5f) : Combed(root, obstacle.NormalAt(root))) + dice.Direction() * Mess;
        List<Vector3> path = [root];
        for (var at = root; path.Count < 3 || (path.Count < MostSteps && at.Y > End(at, uneven, stray)); path.Add(at))
        {
            heading = (heading.Unit() + V(0, -Weight(at), 0) + dice.Direction() * Mess * 0.5f).Unit();
            var next = at + heading * Step;
            if (!stray && Comb == Comb.Parted && next.Z > 2)
                next.X += SideOf(root) * Math.Clamp(7 * Ease.Ramp(9, 2, next.Y) - Math.Abs(next.X), 0, 0.8f);
            var gap = obstacle.DistanceTo(next) - float.Lerp(0.25f, lift, Ease.Out(Math.Min(1, path.Count / 5f)));
            if (gap < 0 || ((next.Y > 1 || Cut > -8) && Comb != Comb.Wild))
                next -= obstacle.NormalAt(next) * gap;
            (heading, at) = (next - at, next);
        }
        // Long hair is too stiff to follow every corner of a shoulder.
        for (var pass = 0; pass < (Cut > -8 ? 0 : 10); pass++)
        for (var i = 8; i < path.Count - 1; i++)
            path[i] =
                (path[i - 1] + path[i + 1]) / 2 + obstacle.NormalAt(path[i]) * Math.Max(0, 0.3f - obstacle.DistanceTo(path[i]));
        return
        [
            .. path.Select(
                (p, i) =>
                    p
                    + V(MathF.Sin(p.Y * 0.42f + phase) * Math.Sign(p.X), 0, MathF.Cos(p.Y * 0.42f + phase))
                        * Wave
                        * Ease.Ramp(3, -8, p.Y)
            ),
        ];
    }

    int SideOf(Vector3 root) => root.X < Parting ? -1 : 1;

    int MostSteps =>
        Comb == Comb.Wild ? 3 + (int)(Volume * 2)
        : Cut > -8 ? 10
        : 70;

    float Weight(Vector3 at) =>
        Comb switch
        {
            Comb.Wild => 0.08f,
            Comb.Back when at.Z > -3 => 0.02f,
            _ => Cut > -8 ? 0.12f : 0.3f,
        };

    Vector3 Combed(Vector3 root, Vector3 outwards) =>
        Comb switch
        {
            Comb.Back => V(0, root.Z > 0 && root.Y < BaldAbove - 6 ? 0.7f : -0.3f, -1),
            Comb.Parted => V(
                SideOf(root),
                -0.15f,
                root.Z < -3 ? -1
                    : Cut > -8 ? -0.55f
                    : -0.05f
            ),
            Comb.Wild => outwards,
            _ => (root - V(0, 12, -2)).Unit(),
        };

    float End(Vector3 at, float uneven, bool stray)
    {
        if (!stray && Comb == Comb.Down && at.Z > 4 && Math.Abs(at.X) < 6)
            return Fringe + 2.4f + uneven * Mess * 6;
        return Cut > -8
            ? float.Lerp(Cut, IsFringe ? 0.8f : 2.5f, Ease.Ramp(-6, -1, at.Z)) + uneven + 0.5f
            : Cut * (1 - uneven * (stray ? 0.85f : Mess * 1.5f));
    }

    Maquette Ribbon(List<Vector3> path, Shape obstacle, float halfWidth, Rng dice, int mostRows = 14)
    {
        var outwards = path.Select(p =>
                Comb == Comb.Wild ? Vector3.Cross(path[^1] - path[0], V(path[0].Z, 3, -path[0].X)).Unit() : obstacle.NormalAt(p)
            )
            .ToArray();
        var shade = dice.Range(0.8f, 1);
        // Rows crowd at the root, where the lock bends over the skull.
        float Along(float v) => path.Count > 30 ? v * (0.5f + 0.5f * v) : v;
        var ribbon = Sweep.Sheet(
            1,
            Math.Clamp(path.Count / 3 * 2, 4, mostRows),
            (u, v) =>
            {
                var ahead = Spline.At(path, Math.Min(Along(v) + 0.06f, 1)) - Spline.At(path, Math.Max(Along(v) - 0.06f, 0));
                return Spline.At(path, Along(v))
                    + Vector3.Cross(ahead, Spline.At(outwards, Along(v))).Unit()
                        * (2 * u - 1)
                        * halfWidth
                        * (1 - (Cut > -8 && !IsThin ? 0.4f : 0.75f) * v * v);
            }
        );
        // Lit as the head of hair that it is part of, and not as a flat strip.
        return ribbon.Edit(v =>
            v with
            {
                Normal = Comb == Comb.Wild ? v.Normal : (obstacle.NormalAt(v.Position) + v.Normal * 0.4f).Unit(),
                Color = Color.Grey(shade),
                Gloss = 0.5f,
            }
        );
    }
}
