/*
 * Supplies the look of the village's ground and air, and plants its flower beds. The fields hold
 * fixed settings that their users share, while Leaves and LeafLitter build a new style or surface
 * from the colour they are given, so that falling and fallen leaves can match. Bed works
 * differently: it adds props straight to the node it receives.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>What drifts over the village, and what has settled on it.</summary>
static class Weather
{
    static readonly TextureRecipe Leaf = Painting.Of(
        "town/leaf",
        32,
        32,
        c => c.Path("M2 16 Q16 2 30 16 Q16 30 2 16", Color.White)
    );

    /// <summary>The pale yellow soil of the lanes.</summary>
    public static readonly Surface Earth = Surface.Tile(
        "town/earth",
        256,
        metres: 2.6f,
        gloss: 0.05f,
        c => c.Fill(0xc8a068).Mottle(0.16f, 6).Grain(0.07f).Specks(160, Ink.Shine(0.3f), 1.4f).Specks(200, Ink.Shadow(0.2f), 1.2f)
    );

    public static readonly Surface SweptEarth = Surface.Decal(
        "town/swept earth",
        256,
        192,
        c => c.Rect(18, 18, 220, 156, Ink.Soft(0xb89464, 8), 30).Mottle(0.25f, 10).Grain(0.08f)
    );

    public static readonly ParticleStyle Smoke = new()
    {
        Rate = 1.1f,
        Life = 7,
        Velocity = new(0.3f, 0.6f, 0.15f),
        Scatter = 0.08f,
        Size = 0.5f,
        Growth = 4,
        FadeIn = 0.2f,
        Color = Color.Hex(0xffe8d8).WithAlpha(0.22f),
        Prewarmed = true,
    };

    public static readonly ParticleStyle Spill = new()
    {
        Rate = 60,
        Life = 0.8f,
        Area = new(0, 0, 0.2f),
        Velocity = new(1.9f, 0, 0),
        Scatter = 0.3f,
        Gravity = 9,
        Size = 0.05f,
        Streak = 0.05f,
        Color = Color.Hex(0xffe8d0).WithAlpha(0.6f),
        Prewarmed = true,
    };

    public static readonly ParticleStyle Fireflies = Air.Fireflies with
    {
        Area = new(20, 1.8f, 20),
        Color = Color.Hex(0xffe070) * 3f,
    };

    /// <summary>
    /// The rate grows with the spread but the ground covered grows with its square, so a wide fall
    /// is a thinner one: a spread of 5 gives a rate of 8 over 10 by 10, and a spread of 10 gives 16
    /// over 20 by 20.
    /// </summary>
    public static ParticleStyle Leaves(Color color, float spread) =>
        new()
        {
            Rate = spread * 1.6f,
            Life = 8,
            Area = new(2 * spread, 1, 2 * spread),
            Velocity = new(0.35f, -0.7f, 0.1f),
            Scatter = 0.25f,
            Spin = 160,
            Size = 0.11f,
            FadeIn = 0.1f,
            Color = color,
            EndColor = color,
            Texture = Leaf,
            Prewarmed = true,
        };

    /// <summary>
    /// The colour is part of the surface's name, which keeps litters of different colours from
    /// sharing one.
    /// </summary>
    public static Surface LeafLitter(Color color) =>
        Surface.Decal(
            $"town/litter/{color}",
            1024,
            1024,
            c =>
            {
                for (int i = 0; i < 9000; i++)
                {
                    // The index serves as an angle in radians, which scatters the leaves all
                    // round. The power of 0.8 crowds them towards the middle: a draw of 0.5 lands
                    // about 287 out, where even cover would need 354. The reach of 500 keeps them
                    // inside the half width of 512.
                    var at =
                        new Vector2(512)
                        + Vector2.Transform(new(500 * MathF.Pow(c.Any(0, 1), 0.8f), 0), Matrix3x2.CreateRotation(i));
                    c.At(
                        at.X,
                        at.Y,
                        () => c.Oval(0, 0, 3.4f, 2, Color.Lerp(color, 0xc89030, c.Any(0, 0.7f)) * c.Any(0.6f, 1)),
                        c.Any(0, 180)
                    );
                }
            }
        );

    /// <summary>Sows flowers over a rectangle, leaving a way this wide on each side of its middle.</summary>
    public static void Bed(Node ground, Vector3 middle, Vector2 half, int count, float keepClear, Prop[] kinds)
    {
        // The seed is the bed's own position, so a bed keeps its layout from one visit to the
        // next. Adding or reordering draws below rearranges the flowers.
        var chance = new Rng($"{middle}");
        for (int i = 0; i < count; i++)
        {
            // Even flowers go to the negative side and odd ones to the positive. With keepClear 1
            // and half.X 4, the first falls between -4 and -1 and the second between 1 and 4, so
            // keepClear has to stay below half.X.
            var offset = new Vector3(chance.Range(keepClear, half.X) * (i % 2 * 2 - 1), 0, chance.Signed(half.Y));
            ground.Fix(chance.Pick(kinds), middle + offset, chance.Range(0f, 360)).Scaled(chance.Range(1.2f, 1.9f));
        }
    }
}
