namespace Gloamwell.Art.Synth;

/// <summary>How a thing rings: its modes, as multiples of its lowest, and how much sooner the high ones die.</summary>
public sealed record Resonator(float Damping, params (float Ratio, float Weight)[] Modes)
{
    public static readonly Resonator Wood = new(
        0.6f,
        (1, 1),
        (1.58f, .8f),
        (2.31f, .75f),
        (3.4f, .6f),
        (4.7f, .5f),
        (6.6f, .4f),
        (9.3f, .3f),
        (13.1f, .2f)
    );

    /// <summary>Sheet steel: lockers, vents, shutters.</summary>
    public static readonly Resonator Sheet = new(
        0.35f,
        (1, 1),
        (1.47f, .8f),
        (2.09f, .9f),
        (2.56f, .7f),
        (3.38f, .7f),
        (4.21f, .6f),
        (5.43f, .6f),
        (6.79f, .5f),
        (8.7f, .45f),
        (11.3f, .4f),
        (14.9f, .3f),
        (19.4f, .25f)
    );

    /// <summary>Solid metal: keys, coins, pipes, latches.</summary>
    public static readonly Resonator Bar = new(
        0.5f,
        (1, 1),
        (1.013f, .5f),
        (2.756f, .7f),
        (2.79f, .3f),
        (5.404f, .45f),
        (8.933f, .25f)
    );

    public static readonly Resonator Glass = new(0.7f, (1, 1), (1.71f, .4f), (2.32f, .7f), (4.25f, .45f), (6.63f, .25f));

    /// <summary>Hum, prime, minor third, fifth and nominal, some of them in beating pairs.</summary>
    public static readonly Resonator Bell = new(
        0.7f,
        (.5f, .5f),
        (1, .8f),
        (1.004f, .3f),
        (1.19f, .55f),
        (1.5f, .25f),
        (2, 1),
        (2.007f, .3f),
        (2.52f, .25f),
        (3.01f, .45f),
        (4.1f, .3f),
        (5.43f, .18f),
        (6.8f, .1f)
    );

    /// <summary>A music box's tooth, fixed at one end.</summary>
    public static readonly Resonator Tine = new(0.9f, (1, 1), (1.003f, .25f), (2, .07f), (6.27f, .3f), (17.55f, .1f));

    /// <summary>A drum's skin.</summary>
    public static readonly Resonator Skin = new(
        0.9f,
        (1, 1),
        (1.5f, .6f),
        (1.98f, .45f),
        (2.44f, .3f),
        (2.9f, .2f),
        (3.6f, .12f)
    );
}
