using System.Runtime.InteropServices;

namespace Gloamwell.Playtest.Benchmarking;

/// <summary>A corner of a triangle: where it is, which way it faces, and its colour, with how much it glows in the alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct YardstickVertex(Vector3 Position, Vector3 Normal, uint Colour);

/// <summary>
/// A study with a wallpapered back wall over wainscot, plank floor, a bookcase, a framed print, a wall clock, a chair and a
/// table with a lamp on it, in plain procedural shapes. Every surface is cut into cells of about one size, so that a finer
/// cell gives more and smaller triangles evenly over the room; the walls' cells may be a little finer, to make up a count.
/// Metres, with y up; the camera looks down −z at the back wall.
/// </summary>
internal sealed class YardstickRoom
{
    const float Width = 5;
    const float Height = 2.9f;
    const float Back = -2.5f;

    // Where the floor and the side walls pass out of view: nothing is built that the camera cannot see.
    const float FloorFront = -0.85f;
    const float WallsFront = -1.3f;

    readonly float cell;
    readonly float wallCell;
    readonly List<YardstickVertex> vertices = [];
    readonly List<uint> indices = [];

    YardstickRoom(float cell, float wallCell)
    {
        (this.cell, this.wallCell) = (cell, wallCell);
        Build();
    }

    public ReadOnlySpan<YardstickVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);
    public int Triangles => indices.Count / 3;

    /// <summary>Where the table lamp's bulb is, which lights the room as one of its lamps.</summary>
    public static Vector3 Bulb => new(-1.7f, 1.12f, -1.85f);

    /// <summary>The room cut finely enough to have about as many triangles as asked for, and no fewer.</summary>
    public static YardstickRoom WithAbout(int triangles)
    {
        // The small pieces gain a row of cells all at once, so the count leaps; under the leap, the walls alone are cut
        // finer to close in on it.
        float cell = Bisect(side => new YardstickRoom(side, side).Triangles >= triangles, coarse: 1, fine: 0.002f).Coarse;
        float wallCell = Bisect(side => new YardstickRoom(cell, side).Triangles >= triangles, cell, cell / 2).Fine;
        return new(cell, wallCell);
    }

    /// <summary>Closes in on the side of a cell at which there come to be enough triangles.</summary>
    static (float Coarse, float Fine) Bisect(Func<float, bool> isEnough, float coarse, float fine)
    {
        // Halving the side quadruples the count, so the halves are taken of its logarithm.
        for (int step = 0; step < 16; step++)
        {
            float middle = MathF.Sqrt(coarse * fine);
            if (isEnough(middle))
                fine = middle;
            else
                coarse = middle;
        }
        return (coarse, fine);
    }

    void Build()
    {
        const float Half = Width / 2;
        const float Wainscot = 1.0f;
        var (paper, panel, planks) = (Rgb(0x3E5A4C), Rgb(0x4A2E1E), Rgb(0x6B4A30));

        // The floor, plank by plank, and the walls with their wainscot, rail and skirting.
        const float Plank = 0.18f;
        for (float x = -Half; x < Half - 0.01f; x += Plank)
            Sheet(
                new(x, 0, FloorFront),
                Vector3.UnitX * Math.Min(Plank, Half - x),
                -Vector3.UnitZ * (FloorFront - Back),
                Shade(planks, x * 7.3f)
            );
        Wall(new(-Half, 0, Back), Vector3.UnitX * Width, Wainscot, paper, panel);
        Wall(new(-Half, 0, WallsFront), -Vector3.UnitZ * (WallsFront - Back), Wainscot, paper, panel);
        Wall(new(Half, 0, Back), Vector3.UnitZ * (WallsFront - Back), Wainscot, paper, panel);
        Box(new(-Half, Wainscot - 0.03f, Back), new(Half, Wainscot + 0.03f, Back + 0.05f), Rgb(0x5C3A24));
        Box(new(-Half, 0, Back), new(Half, 0.12f, Back + 0.03f), Rgb(0x2E1C12));

        // A bookcase in the right-hand corner, filled shelf by shelf with books of different heights and colours.
        var (wood, left, right, deep) = (Rgb(0x3A2416), 1.45f, 2.45f, Back + 0.38f);
        Box(new(left, 0, Back), new(left + 0.04f, 2.4f, deep), wood);
        Box(new(right - 0.04f, 0, Back), new(right, 2.4f, deep), wood);
        Box(new(left, 0, Back), new(right, 2.4f, Back + 0.02f), wood);
        uint[] covers = [Rgb(0x6E1F24), Rgb(0x233A5E), Rgb(0x5A4A1E), Rgb(0x2F4A2A), Rgb(0x4A2350), Rgb(0x8A6A3A)];
        for (int shelf = 0; shelf < 5; shelf++)
        {
            float floor = 0.08f + shelf * 0.46f;
            Box(new(left, floor - 0.03f, Back), new(right, floor, deep), wood);
            float x = left + 0.05f;
            for (int book = 0; x < right - 0.1f; book++)
            {
                float thickness = 0.035f + 0.025f * Hash(shelf, book, 1);
                float tall = 0.26f + 0.12f * Hash(shelf, book, 2);
                Box(new(x, floor, Back + 0.04f), new(x + thickness, floor + tall, deep - 0.03f), covers[(book * 7 + shelf) % 6]);
                x += thickness + 0.004f;
            }
        }
        Box(new(left, 2.37f, Back), new(right, 2.4f, deep), wood);

        // A print in a heavy frame, and a round clock above the middle.
        Frame(new(-1.75f, 1.35f), new(-0.75f, 2.45f), Rgb(0x1E1410), Rgb(0xB8B4A0));
        Cylinder(new(0, 2.55f, Back), Vector3.UnitZ, 0.24f, 0.07f, Rgb(0x241A14));
        Cylinder(new(0, 2.55f, Back + 0.07f), Vector3.UnitZ, 0.2f, 0.005f, Rgb(0xD8D2C0));
        Box(new(-0.01f, 2.54f, Back + 0.075f), new(0.01f, 2.7f, Back + 0.085f), Rgb(0x101010));
        Box(new(-0.01f, 2.46f, Back + 0.075f), new(0.1f, 2.48f, Back + 0.085f), Rgb(0x101010));

        // A high-backed chair in the middle of the room, facing the camera.
        var (seat, chairWood) = (Rgb(0x5E2A1E), Rgb(0x3E2418));
        foreach (var (x, z) in new[] { (-0.28f, -1.95f), (0.24f, -1.95f), (-0.28f, -1.45f), (0.24f, -1.45f) })
            Box(new(x, 0, z), new(x + 0.05f, 0.46f, z + 0.05f), chairWood);
        Box(new(-0.3f, 0.46f, -2.0f), new(0.3f, 0.54f, -1.4f), seat);
        Box(new(-0.3f, 0.54f, -2.0f), new(0.3f, 1.5f, -1.9f), seat);
        Box(new(-0.32f, 1.46f, -2.02f), new(0.32f, 1.56f, -1.88f), chairWood);

        // A round table on the left with a lamp on it: a brass stem under a glowing green shade.
        var brass = Rgb(0x8A6A30);
        Cylinder(new(-1.7f, 0.74f, -1.85f), Vector3.UnitY, 0.42f, 0.04f, Rgb(0x4A2C1A));
        Cylinder(new(-1.7f, 0, -1.85f), Vector3.UnitY, 0.05f, 0.74f, Rgb(0x3A2214));
        Cylinder(new(-1.7f, 0, -1.85f), Vector3.UnitY, 0.22f, 0.03f, Rgb(0x3A2214));
        Cylinder(new(-1.7f, 0.78f, -1.85f), Vector3.UnitY, 0.09f, 0.03f, brass);
        Cylinder(new(-1.7f, 0.78f, -1.85f), Vector3.UnitY, 0.015f, 0.3f, brass);
        Sphere(Bulb, 0.05f, Rgb(0xFFE0A0, glow: 255));
        Cylinder(Bulb - new Vector3(0, 0.1f, 0), Vector3.UnitY, 0.2f, 0.22f, Rgb(0x2E5A34, glow: 90));
    }

    /// <summary>A wall standing on the floor from its start along its run, facing the way of <c>run × up</c>.</summary>
    void Wall(Vector3 start, Vector3 run, float wainscot, uint paper, uint panel)
    {
        var up = Vector3.UnitY;
        Sheet(start, run, up * wainscot, panel, wallCell);
        Sheet(start + up * wainscot, run, up * (Height - wainscot), paper, wallCell);
    }

    void Frame(Vector2 low, Vector2 high, uint frame, uint canvas)
    {
        const float Side = 0.08f;
        float z = Back + 0.01f;
        Box(new(low.X + Side, low.Y + Side, Back), new(high.X - Side, high.Y - Side, z), canvas);
        Box(new(low.X, low.Y, Back), new(high.X, low.Y + Side, z + 0.05f), frame);
        Box(new(low.X, high.Y - Side, Back), new(high.X, high.Y, z + 0.05f), frame);
        Box(new(low.X, low.Y + Side, Back), new(low.X + Side, high.Y - Side, z + 0.05f), frame);
        Box(new(high.X - Side, low.Y + Side, Back), new(high.X, high.Y - Side, z + 0.05f), frame);
        // An ink blot, mirrored, on the print.
        for (int blot = 0; blot < 12; blot++)
        {
            float x = 0.2f * Hash(blot, 0, 3) * Hash(blot, 0, 7);
            float y = low.Y + 0.3f + 0.5f * Hash(blot, 0, 4);
            float size = 0.025f + 0.06f * Hash(blot, 0, 5);
            float middle = (low.X + high.X) / 2;
            foreach (float side in new[] { -1f, 1f })
                Cylinder(new(middle + side * x, y, z), Vector3.UnitZ, size, 0.004f, Rgb(0x141414));
        }
    }

    void Box(Vector3 low, Vector3 high, uint colour)
    {
        var size = high - low;
        var (x, y, z) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);
        Sheet(low, z, y, colour);
        Sheet(low + x, y, z, colour);
        Sheet(low, x, z, colour);
        Sheet(low + y, z, x, colour);
        Sheet(low, y, x, colour);
        Sheet(low + z, x, y, colour);
    }

    /// <summary>A flat rectangle, facing the way of <c>along × up</c>.</summary>
    void Sheet(Vector3 corner, Vector3 along, Vector3 up, uint colour, float? side = null)
    {
        var facing = Vector3.Normalize(Vector3.Cross(along, up));
        int Cut(float length) => Math.Max(1, (int)MathF.Ceiling(length / (side ?? cell)));
        Surface(Cut(along.Length()), Cut(up.Length()), (s, t) => (corner + along * s + up * t, facing), colour);
    }

    /// <summary>A closed cylinder, from the middle of its base along its axis.</summary>
    void Cylinder(Vector3 start, Vector3 axis, float radius, float length, uint colour)
    {
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var other = Vector3.Cross(axis, across);
        int around = Math.Max(8, Cells(MathF.Tau * radius));
        Vector3 Spoke(float s) => across * MathF.Cos(s * MathF.Tau) + other * MathF.Sin(s * MathF.Tau);
        Surface(around, Cells(length), (s, t) => (start + Spoke(s) * radius + axis * (t * length), Spoke(s)), colour);
        foreach (var (end, facing) in new[] { (start, -axis), (start + axis * length, axis) })
            Surface(around, Cells(radius), (s, t) => (end + Spoke(s) * (radius * t), facing), colour);
    }

    void Sphere(Vector3 centre, float radius, uint colour)
    {
        int around = Math.Max(8, Cells(MathF.Tau * radius));
        Surface(
            around,
            Math.Max(4, around / 2),
            (s, t) =>
            {
                var (latitude, longitude) = (MathF.PI * (t - 0.5f), MathF.Tau * s);
                var outward = new Vector3(
                    MathF.Cos(latitude) * MathF.Cos(longitude),
                    MathF.Sin(latitude),
                    MathF.Cos(latitude) * MathF.Sin(longitude)
                );
                return (centre + outward * radius, outward);
            },
            colour
        );
    }

    int Cells(float length) => Math.Max(1, (int)MathF.Ceiling(length / cell));

    /// <summary>
    /// A grid over a surface given by where each of its points is and which way it faces there. Each triangle is wound to face
    /// the same way, and those that come to nothing, at a pole or the middle of a cap, are left out.
    /// </summary>
    void Surface(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> at, uint colour)
    {
        uint first = (uint)vertices.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var (position, normal) = at(column / (float)columns, row / (float)rows);
            vertices.Add(new(position, normal, Grimed(colour, position)));
        }
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            uint corner = first + (uint)(row * (columns + 1) + column);
            uint above = corner + (uint)(columns + 1);
            Triangle(corner, corner + 1, above + 1);
            Triangle(corner, above + 1, above);
        }
    }

    void Triangle(uint a, uint b, uint c)
    {
        var (p, q, r) = (vertices[(int)a].Position, vertices[(int)b].Position, vertices[(int)c].Position);
        var facing = Vector3.Cross(q - p, r - p);
        if (facing.LengthSquared() < 1e-14f)
            return;
        bool backwards = Vector3.Dot(facing, vertices[(int)a].Normal + vertices[(int)b].Normal + vertices[(int)c].Normal) < 0;
        indices.AddRange(backwards ? [a, c, b] : [a, b, c]);
    }

    /// <summary>Darkens a colour unevenly from corner to corner, like dirt.</summary>
    static uint Grimed(uint colour, Vector3 position)
    {
        float dirt = 0.8f + 0.2f * Hash((int)(position.X * 97), (int)(position.Y * 89), (int)(position.Z * 83));
        uint Channel(int shift) => (uint)(((colour >> shift) & 0xFF) * dirt) << shift;
        return Channel(0) | Channel(8) | Channel(16) | (colour & 0xFF000000);
    }

    /// <summary>A colour as OpenGL reads four bytes: red first.</summary>
    static uint Rgb(int rgb, byte glow = 0) =>
        (uint)((rgb >> 16) & 0xFF) | (uint)(rgb & 0xFF00) | (uint)((rgb & 0xFF) << 16) | ((uint)glow << 24);

    static uint Shade(uint colour, float seed)
    {
        float light = 0.8f + 0.35f * Hash((int)seed, 0, 6);
        uint Channel(int shift) => (uint)Math.Min(255, ((colour >> shift) & 0xFF) * light) << shift;
        return Channel(0) | Channel(8) | Channel(16) | (colour & 0xFF000000);
    }

    /// <summary>A number from 0 to 1 that looks random but is the same for the same three.</summary>
    static float Hash(int a, int b, int c)
    {
        uint hash = (uint)(a * 73856093 ^ b * 19349663 ^ c * 83492791);
        hash = (hash ^ (hash >> 13)) * 0x5BD1E995;
        return ((hash ^ (hash >> 15)) & 0xFFFF) / 65535f;
    }
}
