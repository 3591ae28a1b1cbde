using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Surfaces;

/// <summary>
/// What a thing is made of: a material, how many metres its texture covers, and a tint. The tint goes into the mesh's colours,
/// so one texture in a dozen colours is still one material and one batch.
/// </summary>
public sealed record Surface(Material Material, float Metres = 1)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>Whether the texture's across direction is turned to follow the length of each piece.</summary>
    public bool Grained { get; init; }

    /// <summary>Whether it is solid and unlit from within, and so takes and gives shade.</summary>
    public bool IsBaked => Material is { Opacity: Opacity.Solid, Emission: 0, Unlit: false };

    /// <summary>A texture that repeats every so many metres.</summary>
    public static Surface Tile(string key, int pixels, float metres, float gloss, Action<Canvas> paint) =>
        new(new Material { Texture = Painting.Tile(key, pixels, paint), Gloss = gloss }, metres);

    /// <summary>A texture to be shown once, with <see cref="Props.Model.Picture"/>.</summary>
    public static Surface Picture(string key, int width, int height, Action<Canvas> paint) =>
        new(new Material { Texture = Painting.Of(key, width, height, paint) });

    /// <summary>A picture on a clear ground.</summary>
    public static Surface Decal(string key, int width, int height, Action<Canvas> paint) =>
        Picture(key, width, height, paint).SeeThrough().Glossy(0);

    /// <summary>A bulb, a flame or a lit pane. It goes out with the lamp that it belongs to.</summary>
    public static Surface Glow(Color color, float strength = 3) => new Surface(Material.Plain).Glowing(strength).Tinted(color);

    /// <summary>Light hanging in the air, added to whatever is behind it.</summary>
    public static Surface Haze(Color color) =>
        new Surface(
            new Material
            {
                Opacity = Opacity.Additive,
                Unlit = true,
                TwoSided = true,
            }
        ).Tinted(color);

    /// <summary>The width of its picture over the height.</summary>
    public float Aspect => Material.Texture is { } texture ? (float)texture.Width / texture.Height : 1;

    /// <summary>The same surface in another colour, which replaces its own.</summary>
    public Surface Tinted(Color color) => this with { Tint = color };

    public Surface Darker(float brightness = 0.7f) => Tinted(Tint * brightness);

    public Surface Glossy(float gloss) => this with { Material = Material with { Gloss = gloss } };

    public Surface Metallic() => this with { Material = Material with { Metal = 0.8f } };

    public Surface Glowing(float strength) => this with { Material = Material with { Emission = strength } };

    public Surface SeeThrough() => this with { Material = Material with { Opacity = Opacity.SeeThrough } };

    public Surface CutOut() => this with { Material = Material with { Opacity = Opacity.Cutout } };

    /// <summary>Shown as painted, whatever the lamps do.</summary>
    public Surface Unlit() => this with { Material = Material with { Unlit = true } };
}
