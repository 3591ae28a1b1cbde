namespace Gloamwell.Art.Props;

/// <summary>Meshes a prop's pieces of one material, baking into their colours the shade that the other pieces give.</summary>
sealed class Baker(Placement[] all)
{
    const float Reach = 0.45f;
    const float DeepestShade = 0.42f;

    // In metres, corner to corner: where a prop turns coarse, a piece this small covers less than a pixel.
    const float SmallestFarPiece = 0.04f;

    static readonly Vector3[] Rays = [.. Enumerable.Range(0, 14).Select(i => OnSphere(i, 14))];

    readonly Bounds[] blockers = [.. all.Where(Blocks).Select(item => item.Bounds)];

    /// <summary>
    /// The pieces of a material; and, beyond <paramref name="coarserBeyond"/> metres, the same with fewer triangles, where
    /// that saves a tenth of them or more.
    /// </summary>
    public MeshData Mesh(Material material, float coarserBeyond)
    {
        var fine = Mesh(material, coarse: false);
        var coarse = Mesh(material, coarse: true);
        return coarse.Triangles is > 0 && coarse.Triangles < fine.Triangles * 9 / 10
            ? fine with
            {
                Coarser = coarse,
                CoarserBeyond = coarserBeyond,
            }
            : fine;
    }

    /// <summary>A coarse mesh has no worn edges, fewer sides to round things, and none of the smallest pieces.</summary>
    MeshData Mesh(Material material, bool coarse)
    {
        var (corners, colors, indices) = (new List<Corner>(), new List<Color>(), new List<int>());
        var skins = new Dictionary<Shape, Patchwork>();
        var glows = material.Emission > 0 || material.Opacity == Opacity.Additive;
        foreach (var (number, item) in all.Index().Where(entry => entry.Item.Surface.Material == material))
        {
            if (coarse && !glows && item.Bounds.Size.Length() < SmallestFarPiece)
                continue;
            var shape = coarse ? item.Shape.Coarser ?? item.Shape : item.Shape;
            if (!skins.TryGetValue(shape, out var skin))
                shape.Emit(skins[shape] = skin = new());
            var mirrored = item.Matrix.GetDeterminant() < 0;
            indices.AddRange((mirrored ? Enumerable.Reverse(skin.Indices) : skin.Indices).Select(i => i + corners.Count));

            var near = blockers.Where(box => box != item.Bounds && box.Overlaps(item.Bounds.Grown(Reach))).ToArray();
            foreach (var corner in Placed(item with { Shape = shape }, number, skin))
            {
                var shade = corner.Shade * (TakesShade(item) ? Tone(number) * Openness(corner, near) : 1);
                corners.Add(corner);
                colors.Add((item.Surface.Tint * shade).WithAlpha(item.Surface.Tint.A * corner.Alpha));
            }
        }
        return new()
        {
            Positions = [.. corners.Select(corner => corner.Position)],
            Normals = [.. corners.Select(corner => corner.Normal)],
            Uvs = [.. corners.Select(corner => corner.Uv)],
            Colors = [.. colors],
            Indices = [.. indices],
        };
    }

    static bool TakesShade(Placement item) => item.Surface.IsBaked && !item.Shape.IsSeamless;

    /// <summary>Only boxes that lie square to the axes are well described by their bounds.</summary>
    static bool Blocks(Placement item) =>
        item is { Shape: BoxShape, Surface.IsBaked: true }
        && Volume(item.Bounds.Size) < Volume(item.Shape.Max - item.Shape.Min) * 1.3f
        && item.Bounds.Size.Length() > 0.25f;

    static float Volume(Vector3 size) => size.X * size.Y * size.Z;

    /// <summary>No two boards are quite alike.</summary>
    static float Tone(int number) => 0.92f + 0.08f * Noise.Hash(number, 2);

    static IEnumerable<Corner> Placed(Placement item, int number, Patchwork skin)
    {
        Matrix4x4.Invert(item.Matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var offset = item.Shape.IsSeamless ? Vector2.Zero : new(Noise.Hash(number), Noise.Hash(number, 1));
        return skin.Corners.Select(corner =>
            corner with
            {
                Position = Vector3.Transform(corner.Position, item.Matrix),
                Normal = Vector3.TransformNormal(corner.Normal, forNormals).Unit(),
                Uv = item.Shape.FitsTexture ? corner.Uv : corner.Uv / item.Surface.Metres + offset,
            }
        );
    }

    static float Openness(Corner corner, Bounds[] near)
    {
        var origin = corner.Position + corner.Normal * 0.004f;
        var (blocked, total) = (0f, 0f);
        foreach (var direction in Rays)
        {
            var ray = (direction + corner.Normal * 1.15f).Unit();
            var distance = Reach;
            foreach (var box in near)
                distance = MathF.Min(distance, Entry(origin, ray, box));
            blocked += 1 - distance * distance / (Reach * Reach);
            total++;
        }
        // Dirt and shade gather near the floor, and on undersides.
        var low = float.Lerp(0.8f, 1, Ease.SmoothRamp(0, 0.35f, MathF.Abs(origin.Y)) * 0.5f + 0.5f + corner.Normal.Y * 0.25f);
        return float.Lerp(1, DeepestShade, blocked / total) * MathF.Min(low, 1);
    }

    /// <summary>How far along a ray it enters a box; a box that it starts inside does not count.</summary>
    static float Entry(Vector3 origin, Vector3 ray, Bounds box)
    {
        var (a, b) = ((box.Min - origin) / ray, (box.Max - origin) / ray);
        var (first, last) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var entry = MathF.Max(first.X, MathF.Max(first.Y, first.Z));
        return entry > 0 && entry <= MathF.Min(last.X, MathF.Min(last.Y, last.Z)) ? entry : float.MaxValue;
    }

    static Vector3 OnSphere(int index, int count)
    {
        const float goldenAngle = 2.39996f;
        var y = 1 - (index + 0.5f) * 2 / count;
        var radius = MathF.Sqrt(1 - y * y);
        return new(radius * MathF.Cos(index * goldenAngle), y, radius * MathF.Sin(index * goldenAngle));
    }
}
