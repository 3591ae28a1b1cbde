using Gloamwell.Art.Paint;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>
/// What was just added to a model, to be turned and copied. Turn and scale it first, about the point at which it was put; the
/// copies then multiply, so <c>.Mirror().MirrorZ()</c> makes four legs of one.
/// </summary>
public sealed class Piece
{
    readonly float unit;
    readonly Vector3 anchor;
    Matrix4x4 pose = Matrix4x4.Identity;
    Matrix4x4[] copies = [Matrix4x4.Identity];
    Placement[] contents;

    internal Piece(IEnumerable<Placement> contents, Vector3 anchor, float unit) =>
        (this.contents, this.anchor, this.unit) = ([.. contents], anchor, unit);

    internal IEnumerable<Placement> Placements =>
        from copy in copies
        from item in contents
        select item with
        {
            Matrix = item.Matrix * pose * Matrix4x4.CreateTranslation(anchor) * copy,
        };

    /// <summary>Turns it in degrees, as a node is turned: positive x tips its top forwards, positive z tips it towards -x.</summary>
    public Piece Turn(float x = 0, float y = 0, float z = 0)
    {
        pose *= Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
        return this;
    }

    /// <summary>Tips something made upright, such as a cylinder, to point forwards.</summary>
    public Piece Forward() => Turn(x: 90);

    public Piece Scale(float x, float y, float z)
    {
        pose *= Matrix4x4.CreateScale(x, y, z);
        return this;
    }

    public Piece Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Makes it of another surface than the one in use.</summary>
    public Piece Of(Surface surface)
    {
        contents = [.. contents.Select(item => item with { Surface = surface })];
        return this;
    }

    /// <summary>Adds its mirror image on the other side of x = 0.</summary>
    public Piece Mirror() => Copy(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Adds its mirror image on the other side of z = 0.</summary>
    public Piece MirrorZ() => Copy(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    public Piece Repeat(int count, Xyz step) => Copy(count, i => Matrix4x4.CreateTranslation(step.Value * unit * i));

    /// <summary>Repeats it evenly around the model's upright axis.</summary>
    public Piece Around(int count) => Copy(count, i => Matrix4x4.CreateRotationY(i * MathF.Tau / count));

    Piece Copy(int count, Func<int, Matrix4x4> move)
    {
        copies = [.. Enumerable.Range(0, Math.Max(count, 0)).SelectMany(i => copies.Select(copy => copy * move(i)))];
        return this;
    }
}

/// <summary>One shape, of one surface, where it finally lies in its prop.</summary>
readonly record struct Placement(Shape Shape, Surface Surface, Matrix4x4 Matrix)
{
    public Bounds Bounds => new Bounds(Shape.Min, Shape.Max).Transformed(Matrix);

    public Fingerprint Print =>
        Shape
            .Print.And(Matrix.X.AsVector3())
            .And(Matrix.Y.AsVector3())
            .And(Matrix.Z.AsVector3())
            .And(Matrix.Translation)
            .And(
                Surface.Metres,
                Surface.Tint.R,
                Surface.Tint.G,
                Surface.Tint.B,
                Surface.Tint.A,
                Surface.Grained ? 1 : 0,
                Surface.IsBaked ? 1 : 0
            );
}
