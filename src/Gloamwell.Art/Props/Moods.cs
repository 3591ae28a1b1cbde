namespace Gloamwell.Art.Props;

/// <summary>Ambient light and fog, for <see cref="Scene.Atmosphere"/>.</summary>
public static class Moods
{
    /// <summary>Indoors, where the corners can just be made out.</summary>
    public static readonly Atmosphere Gloom = Of(sky: 0x39434e, horizon: 0x30363e, ground: 0x2e2822, fog: 0x06080b, 3, 30);

    /// <summary>Indoors, where whatever no lamp reaches is hidden.</summary>
    public static readonly Atmosphere Dark = Of(sky: 0x101318, horizon: 0x0c0e11, ground: 0x0a0908, fog: 0x010203, 2, 20);

    /// <summary>A big cold hall with dust in the air.</summary>
    public static readonly Atmosphere Dusty = Of(sky: 0x38444c, horizon: 0x2e383e, ground: 0x2a2a28, fog: 0x141c20, 2, 34);

    /// <summary>Damp green air, for wards and cellars.</summary>
    public static readonly Atmosphere Sickly = Of(sky: 0x36443a, horizon: 0x2c362e, ground: 0x282a20, fog: 0x070c08, 2, 24);

    /// <summary>A lived-in room in the evening.</summary>
    public static readonly Atmosphere Cosy = Of(sky: 0x84745f, horizon: 0x746252, ground: 0x604c3c, fog: 0x1c140e, 8, 60);

    public static readonly Atmosphere Night = Of(sky: 0x42526c, horizon: 0x2e394c, ground: 0x1a1e24, fog: 0x1a2430, 2, 42);
    public static readonly Atmosphere Dusk = Of(sky: 0x8084a8, horizon: 0x8c7470, ground: 0x4c3e38, fog: 0x8c6864, 14, 150);
    public static readonly Atmosphere Golden = Of(sky: 0xa49cb0, horizon: 0xb09078, ground: 0x8c683c, fog: 0xe8b078, 22, 230);
    public static readonly Atmosphere Day = Of(sky: 0xa0b4d0, horizon: 0x9ca0a0, ground: 0x70684f, fog: 0xa8bcc4, 25, 190);

    static Atmosphere Of(Color sky, Color horizon, Color ground, Color fog, float from, float to) =>
        new()
        {
            Sky = sky,
            Horizon = horizon,
            Ground = ground,
            Fog = fog,
            FogStart = from,
            FogEnd = to,
        };
}
