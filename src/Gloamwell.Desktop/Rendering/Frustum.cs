using System.Runtime.CompilerServices;

namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// What a camera or a shadow-casting light sees. The projections look along +z with +x on the right, and so are the one place
/// where the game's left-handed axes meet OpenGL's.
/// </summary>
internal readonly struct Frustum
{
    readonly Planes planes;

    Frustum(Vector3 position, Quaternion rotation, in Matrix4x4 projection)
    {
        Position = position;
        Matrix =
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        var columns = Matrix4x4.Transpose(Matrix);
        for (int axis = 0; axis < 3; axis++)
            (planes[axis * 2], planes[axis * 2 + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    public Vector3 Position { get; }
    public Matrix4x4 Matrix { get; }

    /// <param name="slope">Half of the picture's width and height, one metre away.</param>
    public static Frustum Perspective(Vector3 position, Quaternion rotation, Vector2 slope, float near, float far) =>
        new(
            position,
            rotation,
            new Matrix4x4
            {
                M11 = 1 / slope.X,
                M22 = 1 / slope.Y,
                M33 = (far + near) / (far - near),
                M34 = 1,
                M43 = -2 * far * near / (far - near),
            }
        );

    public static Frustum Box(Vector3 centre, Quaternion rotation, Vector3 halfSize) =>
        new(centre, rotation, Matrix4x4.CreateScale(Vector3.One / halfSize));

    public bool Sees(in Bounds bounds)
    {
        var (centre, extent) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extent) < 0)
                return false;
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
