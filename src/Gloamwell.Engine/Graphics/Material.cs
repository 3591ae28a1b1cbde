namespace Gloamwell.Engine.Graphics;

public enum Opacity
{
    Solid,

    /// <summary>Pixels of low alpha are left out: leaves, hair, gratings.</summary>
    Cutout,

    SeeThrough,

    /// <summary>Adds its light to what lies behind: flames, beams, halos.</summary>
    Additive,
}

/// <summary>How a surface takes light. It never changes, so it can be shared; derive another with <c>with</c>.</summary>
public sealed record Material
{
    public static readonly Material Plain = new();

    public Color Color { get; init; } = Color.White;
    public TextureRecipe? Texture { get; init; }

    /// <summary>Multiplies the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>From 0 (dull) to 1 (wet).</summary>
    public float Gloss { get; init; } = 0.15f;

    /// <summary>From 0 to 1: how much highlights take the surface's own colour.</summary>
    public float Metal { get; init; }

    /// <summary>From 0 to 1: how far light wraps around and warms the edge of shadow, as in skin and wax.</summary>
    public float Wax { get; init; }

    /// <summary>From 0 to 1: how strongly the texture's brightness, or a fine grain if there is none, reads as relief.</summary>
    public float Bump { get; init; }

    /// <summary>Light given off, as a multiple of the surface's colour. Above 1 it glows.</summary>
    public float Emission { get; init; }

    public Opacity Opacity { get; init; }
    public bool Unlit { get; init; }
    public bool Fogged { get; init; } = true;
    public bool TwoSided { get; init; }
}
