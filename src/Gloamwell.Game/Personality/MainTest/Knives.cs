namespace Gloamwell.Game.Personality.MainTest;

/// <summary>A pair of hunting knives, one kept bright and one not. Each is gripped at its origin and points up.</summary>
public static class Knives
{
    public static readonly Prop Bright = Of(Plain.Glossy(0xb8c4d0), Woods.Mahogany);
    public static readonly Prop Rusty = Of(Metals.Rust, Woods.Weathered);

    static Prop Of(Surface blade, Surface haft) =>
        new(
            "Knife",
            m =>
            {
                m.Use(haft).Box((0, -8, 0), (3.2f, 12, 2.2f), 0.8f);
                m.Use(Metals.Brass).Box((0.6f, 4, 0), (7, 1.2f, 2.4f), 0.3f);
                m.Ball((0, -8, 0), 1.9f);
                m.Ball((0, -3.5f, 0), 1.25f).Scale(0.4f, 0.4f, 1).Repeat(2, (0, 4, 0));
                m.Use(blade).Slab((0, 5, 0), 0.4f, 0.15f, (-1.6f, 0), (3.2f, 0), (3.2f, 9), (1.8f, 17), (-1.6f, 23));
            }
        );
}
