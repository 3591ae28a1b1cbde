/*
 * Builds a head from the proportions of a skull, first as a solid and then as a mesh with bones. A
 * featureless blank is made once and kept; lips, folds and creases are placed by casting rays onto
 * it, so they follow the face's proportions. Sculpting joins the raised features, cuts the
 * openings last, turns the solid into triangles, then weighs each vertex and presses the lips
 * together. Lids are added after that with their own bones and paint. The same weights can be
 * asked for by anything stuck to the head, and hair or hoods have a simpler binding of their own.
 */
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Sculpts a <see cref="Skull"/>, in centimetres from a point level with the eyes and between the ears.</summary>
sealed class Head(Skull skull, Figure body)
{
    public static readonly Vector3 Pivot = V(0, -5.5f, -0.5f);

    /// <summary>Lower and further back than in life, so that the jaw drops like a snake's and stays out of the throat.</summary>
    public static readonly Vector3 Hinge = V(0, -7.5f, -1.4f);

    /// <summary>Lips closer than this would fuse on the grid, so they are sculpted apart and pressed together afterwards.</summary>
    const float LeastGap = 0.8f;

    /// <summary>
    /// Used as a sign: it mirrors x, and it makes a smirk raise one cheek and lower the other.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    public Skull Skull => skull;
    public Figure Figure => body;

    /// <summary>The torso as it lies under this head.</summary>
    public Shape Shoulders => body.Torso.Transform(Matrix4x4.Invert(body.FromHead, out var toHead) ? toHead : default);

    /// <summary>
    /// Hairdo.Roots repeats these numbers to scatter its roots, so a change here must be made there
    /// too, or hair will start off the scalp.
    /// </summary>
    public Shape Cranium => Ellipsoid(V(0, 2.9f, 0), V(7.2f * skull.Width, 8.2f, 9.3f));

    /// <summary>The head before it has any features.</summary>
    public Shape Blank => field ??= Block();

    public Shape Neck =>
        Capsule(V(0, -5, -1.6f), V(0, -16, -2), NeckRadius, NeckRadius * 1.04f)
            .Join(1.2f, Capsule(V(NeckRadius * 0.8f, -5, -0.5f), V(1.1f, -15, NeckRadius - 3.1f), 0.9f).Mirror());

    /// <summary>
    /// Width grows with the root of the size, and height less still, so that a big nose mainly
    /// sticks out: 1.44 gives 1.2 times the width, 1.12 times the height and 1.44 times the depth.
    /// </summary>
    public Shape Nose =>
        Union(
                0.7f,
                Capsule(V(0, 0.5f, 8.3f), V(0.05f, -2.9f, 10.35f), 0.5f, 0.62f),
                Capsule(V(0, -1.2f, 8), V(0, -3.3f, 8.9f), 0.8f, 1.15f),
                Ball(V(0.08f, -3.35f, 10.55f), 0.8f)
            )
            .Join(0.3f, Ellipsoid(V(1.12f, -3.8f, 9.5f), V(0.68f, 0.66f, 0.9f)).Mirror())
            .Scale(V(MathF.Sqrt(skull.Nose), skull.Length * MathF.Pow(skull.Nose, 0.3f), skull.Nose), V(0, 0, 8.6f));

    /// <summary>
    /// Divided by the head's build because this is measured in the head's space: a neck of 1 under
    /// a head of 1.25 gives 3.92.
    /// </summary>
    float NeckRadius => 4.9f * body.Build.Neck / body.Build.Head;
    /// <summary>
    /// Whatever this adds to the skull's own gap is taken away again by PressLips.
    /// </summary>
    float SculptedGap => Math.Max(skull.Gap, LeastGap);

    /// <summary>The point of the blank face at that place, seen from the front.</summary>
    public Vector3 On(float x, float y, float proud = 0) => Blank.Hit(V(x, y, 14), -Vector3.UnitZ, 12) + V(0, 0, proud);

    /// <summary>
    /// Runs from -1 to 1 with the points crowded at both ends, where the edges of lips and lids
    /// turn most sharply: five points give -1, -0.71, 0, 0.71, 1. It needs at least two, since one
    /// would divide by zero.
    /// </summary>
    public static IEnumerable<float> Across(int points) =>
        Enumerable.Range(0, points).Select(i => -MathF.Cos(MathF.PI * i / (points - 1)));

    public Maquette Sculpt(int triangles, float cell)
    {
        // The order matters. Sockets are cut before the balls that skin the eyes are set into
        // them, and the mouth, eyes and nostrils are cut after every join, which would otherwise
        // fill them again.
        var face = Weathered(Blank.Carve(1.5f, Sockets()))
            .Join(0.7f, Nose, Ball(skull.Eye, skull.EyeRadius + 0.26f).Mirror())
            .Join(0.45f, Lip(1), Lip(-1))
            .Join(0.5f, Ear().Mirror())
            .Join(1.3f, Neck)
            .Rough(0.05f, 1.9f)
            .Colored(Color.White, skull.Sheen)
            .Paint(Opening(SculptedGap), Color.White, 0.7f, gloss: 0.7f)
            .Carve(0.22f, Aperture(1), Aperture(-1), Nostrils())
            .Carve(0.25f, Opening(SculptedGap).Colored(0x906060, 0.8f), Cavity());
        var mesh = new Sculpture(face, triangles)
        {
            Cell = cell,
            OcclusionReach = 2.6f,
            Shadow = 0x38181a,
        }.Carve();
        // Weights are taken at the sculpted positions, while the lips are still apart and each is
        // clearly on its own side of the mouth line; only then are they pressed. The lids join
        // after the unwrapping, which would overwrite their paint.
        return mesh.Edit(v => PressLips(v with { Bones = Weigh(v.Position) }))
            .Map(FacePaint.Unwrap)
            .Add(Lid(-1).Bind((int)Bone.LeftLid))
            .Add(Lid(1).Bind((int)Bone.RightLid));
    }

    /// <summary>How a point of the head, or of anything stuck to it, is shared between skull, jaw, neck and chest.</summary>
    public BoneWeights Weigh(Vector3 p)
    {
        // The lips part cleanly; the cheeks and the back of the mouth stretch.
        var corner = Math.Abs(p.X) / skull.Mouth;
        // The width of the band in which skin passes from skull to jaw. In the middle of the lips
        // it is 0.08, a clean cut; at the corner of the mouth it is 1.58, and it widens further
        // outwards and towards the back.
        var stretch =
            0.08f
            + 1.5f * MathF.Pow(Ease.Ramp(0.25f, 1, corner), 2)
            + Math.Max(0, Math.Abs(p.X) - skull.Mouth)
            + 2 * Ease.Ramp(5, 2, p.Z);
        var below = skull.MouthLine(p.X) - p.Y;
        // The cap keeps the jaw from pulling on anything more than 1.54 above the mouth line,
        // however wide the band. Below the line the band may run on, and behind z = -1.5 nothing
        // follows the jaw.
        var jaw = Ease.SmoothRamp(-Math.Min(stretch, 2.2f) * 0.7f, stretch * 1.3f, below) * Ease.SmoothRamp(-1.5f, 3.5f, p.Z);
        // All three must hold: the point stands clear of the blank head, lies low, and is not at
        // the very front. The chin is part of the blank, so it stays with the jaw.
        var neck = Ease.SmoothRamp(0.3f, 3.2f, Blank.DistanceTo(p)) * Ease.SmoothRamp(-4, -8, p.Y) * Ease.Ramp(8, 5, p.Z);
        // A vertex has room for four bones, so brow and lip can take the places of neck and chest
        // only where the neck has no share. Their weights start from zero at z = 5, so this border
        // leaves no seam.
        if (neck == 0 && p.Z > 5 && below < 0)
            return Expressive(p, jaw);
        var chest = Ease.SmoothRamp(-11.5f, -15.5f, p.Y);
        // The neck's share is divided between neck and chest, and the rest between skull and jaw,
        // so the four sum to one.
        return new(
            (byte)Bone.Head,
            (byte)Bone.Jaw,
            (byte)Bone.Neck,
            (byte)Bone.Chest,
            new((1 - neck) * (1 - jaw), (1 - neck) * jaw, neck * (1 - chest), neck * chest)
        );
    }

    /// <summary>The front of the face above the mouth: the brows' inner ends, and the lip and the cheeks beside the nose.</summary>
    static BoneWeights Expressive(Vector3 p, float jaw)
    {
        var (across, front) = (Math.Abs(p.X), Ease.SmoothRamp(5, 7, p.Z) * (1 - jaw));
        // Strongest between 1.9 and 2.5 above the eyes' level and within 1.2 of the middle, fading
        // out in every direction.
        var brow = Ease.SmoothRamp(0.2f, 1.9f, p.Y) * Ease.SmoothRamp(7, 2.5f, p.Y) * Ease.SmoothRamp(5.4f, 1.2f, across) * front;
        var lip =
            Ease.SmoothRamp(-1, -3.6f, p.Y)
            * Ease.SmoothRamp(6, 2.5f, across)
            * (0.6f + 0.4f * Ease.SmoothRamp(0, 1.8f, across))
            * front;
        // The brow begins above 0.2 and the lip below -1, so they never overlap. Each is at most 1
        // - jaw, and the skull's share therefore cannot fall below zero.
        return new((byte)Bone.Head, (byte)Bone.Jaw, (byte)Bone.Brow, (byte)Bone.Lip, new(1 - jaw - brow - lip, jaw, brow, lip));
    }

    /// <summary>Binds hair or a hood: it turns with the head above and lies on the shoulders below.</summary>
    public static Maquette Drape(Maquette mesh) =>
        mesh.Edit(v =>
        {
            // The head alone holds everything above -10 and the chest everything below -21;
            // halfway, at -15.5, they share equally.
            var low = Ease.SmoothRamp(-10, -21, v.Position.Y);
            return v with { Bones = new((byte)Bone.Head, (byte)Bone.Chest, 0, 0, new(1 - low, low, 0, 0)) };
        });

    /// <summary>A lid takes its colour from the skin just above the eye.</summary>
    Maquette Lid(int side)
    {
        var centre = skull.Eye * V(side, 1, 1);
        // The height of the lid's rim as an angle on the eyeball. The inner limit keeps the
        // arcsine defined when the rim is higher than the eye's radius; the outer one stops the
        // angle at 0.52, so a radius of 1.2 and a rim at 0.9 give 0.52 and not 0.85.
        var edge = Math.Min(MathF.Asin(Math.Min(skull.Lid(side, 0, 1).Y / skull.EyeRadius, 1)), 0.52f);
        var paint = FacePaint.Unwrap(centre + V(0, skull.EyeRadius * 0.95f, 2), default);
        return Eyes.Lid(centre, skull.EyeRadius, edge)
            .Edit(v => v with { Color = Color.Grey(v.Uv.Y < 0.2f ? 0.15f : 0.85f), Uv = paint, Gloss = skull.Sheen });
    }

    /// <summary>
    /// Must not use On or Blank: the blank is what is being built here, and asking for it would
    /// recurse without end. The large masses blend over 2 and the chin, cheekbones and brows over
    /// 1.2, so that these keep more of their form. The hollow of the cheek swells or sinks with
    /// gauntness: it is level at 0.48 and 0.65 deep at 1.
    /// </summary>
    Shape Block()
    {
        var (width, length) = (skull.Width, skull.Length);
        var chin = -10.1f * length - skull.Gap * 0.4f;
        var mouth = skull.MouthLine(0);
        return Union(
                2,
                Cranium,
                Ellipsoid(V(0, -3.3f * length, 3.3f), V(5.9f * width, 6.6f * length, 5.3f)),
                Capsule(
                        V(4 * MathF.Sqrt(skull.Jaw) * width, -6.4f * length, 1.4f),
                        V(1.1f * skull.Jaw, chin + 0.1f, 6.6f),
                        1.25f,
                        1.2f
                    )
                    .Mirror(),
                Ellipsoid(V(0, mouth + 0.4f, 5.9f), V(Math.Max(3.1f, skull.Mouth * 0.88f), 3.1f, 3.5f))
            )
            .Join(
                1.2f,
                Ellipsoid(V(0, chin, 7.5f), V(1.9f * skull.Jaw, 1.5f, 1.6f)),
                Capsule(
                        V(4.2f * width, -2.3f, 6.4f),
                        V(5.7f * width, -1.6f, 2.6f),
                        1.15f + 0.35f * Math.Clamp(skull.Gaunt, -0.5f, 1),
                        0.9f
                    )
                    .Mirror(),
                Curve(
                        0.8f * skull.Brow,
                        0.6f * skull.Brow,
                        V(1, 1.9f - skull.Frown * 0.6f, 8.3f),
                        V(3.4f * width, 2.3f, 7.8f),
                        V(5.3f * width, 1.5f + skull.Frown * 0.3f, 5.9f)
                    )
                    .Mirror()
            )
            .Emboss(
                Capsule(V(5.9f * width, -4.9f, 4), V(4.3f * width, -5.6f * length, 6.2f), 0.3f).Mirror(),
                Math.Min(0.6f - 1.25f * skull.Gaunt, 0.9f),
                3
            )
            .Emboss(Ball(V(7 * width, 2.2f, 4.6f), 0.4f).Mirror(), -0.5f * Math.Max(0, skull.Gaunt), 2.6f);
    }

    Shape Sockets() =>
        Ellipsoid(V(skull.Eye.X - 0.1f, 0.05f, 9), V(skull.EyeRadius + 0.5f, skull.EyeRadius + 0.05f, 1.75f + skull.Gaunt * 0.3f))
            .Mirror();

    /// <summary>What a life of smiling does: bunched cheeks, the folds beside the mouth, and bags under the eyes.</summary>
    Shape Weathered(Shape face)
    {
        // Places are found on the blank and not on the face as changed so far, so the second side
        // is not shifted by what the first one did.
        foreach (var side in Sides)
        {
            var corner = skull.Lip(side, 0, 0);
            // A smile of 1 with a smirk of 0.6 lifts one side by 0.73 and the other by 0.18.
            var lift = Math.Clamp((skull.Smile + skull.Smirk * side) / 2.2f, 0, 1);
            var fold = Curve(0.02f, 0.02f, [.. FacePaint.Fold(skull, side).Select(p => On(p.X, p.Y))]);
            var (eye, radius) = (skull.Eye.X * side, skull.EyeRadius);
            face = face.Emboss(
                    Ball(On(float.Lerp(eye, corner.X, 0.5f), Math.Min(-2.7f, corner.Y + 2.2f)), 0.3f),
                    0.15f + 0.5f * lift,
                    2.1f
                )
                .Emboss(fold, -0.08f - 0.2f * Math.Max(lift, skull.Age), 0.55f)
                .Emboss(
                    Curve(
                        0.05f,
                        0.05f,
                        V(eye - side * radius * 0.7f, -radius * 0.9f, 8),
                        V(eye, -radius - 0.3f, 7.9f),
                        V(eye + side * radius, -radius, 7.2f)
                    ),
                    0.26f * skull.Age,
                    0.6f
                );
        }
        // Measured from the sculpted lip and not the pressed one, because the crease is cut before
        // the lips close.
        var under = skull.Lip(0, -1, SculptedGap).Y - 1.25f;
        return face.Emboss(Capsule(On(-1, under), On(1, under), 0.05f), -0.25f, 0.9f)
            .Emboss(Capsule(On(0, -4.9f * skull.Length), On(0, skull.Lip(0, 1, SculptedGap).Y + 0.5f), 0.03f), -0.12f, 0.45f);
    }

    /// <summary>
    /// A string of beads joined by capsules, 1 for the upper lip and -1 for the lower. Fullness
    /// fades to nothing at the corners, where a radius of 0.14 is left. Each bead is moved off the
    /// opening by 0.7 of its radius, so the rest overhangs the edge and is trimmed when the mouth
    /// is cut.
    /// </summary>
    Shape Lip(int lip)
    {
        var fullness = skull.Lips * (lip > 0 ? 0.4f : 0.5f);
        var line = Across(13).Select(a => (Edge: skull.Lip(a, lip, SculptedGap), Radius: 0.14f + fullness * (1 - a * a) * 0.8f));
        var beads = line.Select(b => (At: On(b.Edge.X, b.Edge.Y + lip * b.Radius * 0.7f, -b.Radius * 0.35f), b.Radius)).ToArray();
        return Union(0, beads.Zip(beads.Skip(1), (a, b) => Capsule(a.At, b.At, a.Radius, b.Radius)));
    }

    /// <summary>
    /// The corners of the mouth lie furthest back, so the cut starts 1.6 behind them to pass right
    /// through the lips along their whole width.
    /// </summary>
    Shape Opening(float gap) =>
        Slot(On(skull.Mouth, skull.MouthLine(skull.Mouth)).Z - 1.6f, 12, 13, (across, lip) => skull.Lip(across, lip, gap));

    /// <summary>
    /// Wider and taller than the opening, so that the lips have an inside.
    /// </summary>
    Shape Cavity()
    {
        var (middle, half) = (skull.MouthLine(0), 1.5f + skull.Gap * 0.3f);
        var band = Slot(
            1.6f,
            12,
            7,
            (across, lip) =>
                new(
                    across * (skull.Mouth + 0.7f),
                    skull.MouthLine(across * skull.Mouth) + lip * half * (1.05f - 0.5f * across * across)
                )
        );
        // Clipping to a shrunken blank keeps a wall of about 0.6 behind the cheeks and lips, which
        // Opening alone pierces. The throat is joined after the clip, so it is not held to that
        // limit.
        return band.Clip(0.5f, Blank.Grow(-0.6f))
            .Join(0.8f, Capsule(V(0, middle + 0.4f, 4), V(0, middle - 1, -0.5f), 1.9f, 1.3f))
            .Colored(0x501c20, 0.6f)
            .Paint(Ball(V(0, middle, 0), 3.2f), 0x080000, 4.5f, gloss: 0);
    }

    /// <summary>
    /// Starting at the eye's centre, the slot cuts only the front of the skin over the eyeball, and
    /// the clip keeps it from going on through the nose or brow.
    /// </summary>
    Shape Aperture(int side) =>
        Slot(skull.Eye.Z, 12, 8, (across, lid) => skull.Lid(side, across, lid))
            .Clip(0, Ball(skull.Eye * V(side, 1, 1), skull.EyeRadius + 0.9f))
            .Colored(0xd89088, 0.8f);

    /// <summary>
    /// The scale must stay equal to that of Nose, or the holes would drift away from the nostrils
    /// as the nose changes size.
    /// </summary>
    Shape Nostrils() =>
        Ellipsoid(V(0.72f, -4.35f, 9.95f), V(0.36f, 0.5f, 0.55f))
            .Scale(V(MathF.Sqrt(skull.Nose), skull.Length * MathF.Pow(skull.Nose, 0.3f), skull.Nose), V(0, 0, 8.6f))
            .Mirror()
            .Colored(0x301010, 0);

    /// <summary>
    /// Shaped about its own centre and only then scaled, turned and moved, so that size does not
    /// shift the place where it is attached. Larger ears also stand out further and hang lower. A
    /// point of 1 lifts the tip from 2.2 to 5.7 and draws it back by 4.
    /// </summary>
    Shape Ear() =>
        Ellipsoid(V(0, 0.3f, -1), V(0.62f, 2.6f, 1.7f))
            .Join(
                0.6f,
                Ball(V(0.1f, -2.1f, -0.4f), 0.65f),
                Capsule(
                    V(0, 1.3f, -1.2f),
                    V(0.2f, 2.2f + 3.5f * skull.EarPoint, -1.5f - 4 * skull.EarPoint),
                    0.55f + 0.3f * skull.EarPoint,
                    0.3f
                )
            )
            .Emboss(
                Curve(0.05f, 0.05f, V(0.45f, 1.6f, -0.4f), V(0.45f, 1.9f, -1.4f), V(0.4f, 0.5f, -2.05f), V(0.45f, -1, -1.5f)),
                -0.2f,
                0.45f
            )
            .Join(0.4f, Ellipsoid(V(-0.5f, -0.2f, -0.4f), V(0.8f, 1.5f, 1.1f)))
            .Carve(0.3f, Ellipsoid(V(0.55f, -0.3f, -0.6f), V(0.7f, 0.95f, 0.65f)))
            .Scale(new(skull.Ears))
            .Turn(V(-10, -14 - 19 * skull.Ears, -6))
            .Move(V(6.85f * skull.Width + 0.6f * (skull.Ears - 1), -1.3f - (skull.Ears - 1), 0.6f));

    /// <summary>The region between an upper and a lower edge, pushed through the face.</summary>
    static Shape Slot(float fromZ, float toZ, int points, Func<float, int, Vector2> edge) =>
        Prism(
            fromZ,
            toZ,
            [.. Across(points).Select(a => edge(a, 1)).Concat(Across(points).Select(a => edge(-a, -1))).Select(p => (p.X, p.Y))]
        );

    /// <summary>
    /// Each lip travels half of the extra gap and a tenth more, so that they surely meet: a skull's
    /// gap of 0 moves each by 0.44 where the taper is 1. The distance to the mouth line is the
    /// limit, so no vertex crosses it. The pull is full within 0.9 of the line, gone at 2.4, and
    /// absent behind z = 5, which leaves the inside of the mouth open.
    /// </summary>
    Vertex PressLips(Vertex v)
    {
        var above = v.Position.Y - skull.MouthLine(v.Position.X);
        var travel = Math.Min((SculptedGap - skull.Gap) / 2 * skull.MouthTaper(v.Position.X) * 1.1f, Math.Abs(above));
        var near = Ease.SmoothRamp(2.4f, 0.9f, Math.Abs(above)) * Ease.Ramp(5, 7, v.Position.Z);
        return v with { Position = v.Position - V(0, Math.Sign(above) * travel * near, 0) };
    }
}
