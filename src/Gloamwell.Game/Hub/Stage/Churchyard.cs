/*
 * Builds the title's outdoor set when the component is attached: the sky, the wind and the mist
 * first, then a stretch of land with a path. Furnish puts the props on that land, and Plant clears
 * some areas before it scatters growth. The air is set apart from this, each time the component is
 * enabled.
 */
namespace Gloamwell.Game.Hub.Stage;

/// <summary>The ground round the title's well: graves, a fence, a lit cottage, and mist under the moon.</summary>
sealed class Churchyard : Component
{
    static readonly Atmosphere Air = Moods.Night with
    {
        Sky = 0x2c3a50,
        Horizon = 0x1e2838,
        Fog = 0x1c2a36,
        FogStart = 2,
        FogEnd = 30,
    };

    /// <summary>
    /// A rate of 0.4 and a life of 16 keep about 0.4 × 16 = 6 puffs afloat, each drifting some 1.9
    /// to the side before it ends.
    /// </summary>
    static readonly ParticleStyle Mist = new()
    {
        Rate = 0.4f,
        Life = 16,
        Area = new(9, 0.3f, 3),
        Velocity = new(0.12f, 0, 0),
        Size = 2.3f,
        Color = Color.Hex(0x587088).WithAlpha(0.24f),
        FadeIn = 0.3f,
        Prewarmed = true,
    };

    /// <summary>
    /// A grave's place in this list also decides its inscription, turn and lean, so inserting one
    /// changes those after it.
    /// </summary>
    static readonly (float X, float Z)[] Graves =
    [
        (-2.1f, 3.6f),
        (-3.3f, 7.4f),
        (1.1f, 6.2f),
        (2.9f, 4),
        (2.5f, 7.6f),
        (-2.4f, 8.6f),
        (5.6f, 7.4f),
    ];

    protected override void OnAttach()
    {
        var moon = Node.AddSky(Skies.Night with { Elevation = 9.5f }, bearing: 11);
        (moon.CastsShadows, moon.Intensity) = (false, 0.5f);
        Node.AddLoop(Beds.Wind, volume: 0.5f);
        Node.Emit(Mist, new(0, 0.5f, 8));

        var yard = Node.AddLand("Churchyard", 44, 60, Grounds.Leaves);
        yard.Path(Grounds.Dirt, 1.8f, (0.4f, -4), (0.2f, 2), (-1, 7), (-0.5f, 13), (-3, 21));
        Furnish(yard);
        Plant(yard);
    }

    // Another set may have changed the air while this one was hidden.
    protected override void OnEnable() => Scene.Atmosphere = Air;

    static void Furnish(Land yard)
    {
        // The place comes from Wellside, as the psychopath's does in Haunting, so that the well
        // and the figure in it move together.
        yard.Put(OldWell.Prop, Wellside.Well.X, Wellside.Well.Z, yaw: 36);
        yard.Put(Clutter.Teddy, -0.38f, 1.55f, yaw: 165);
        yard.Put(Houses.Cottage(0x88887c, 0x404448), -4.5f, 23, yaw: 165);
        yard.Fence(Street.IronFence, (0.8f, 10), (5, 9), (10, 9.5f));
        yard.Fence(Street.IronFence, (-9, 10.5f), (-2.2f, 10.5f));
        // The first three graves turn to 165, 172 and 179 and lean by -6, 0 and 6. The lean
        // repeats after three and the inscription after two.
        foreach (var (number, (x, z)) in Graves.Index())
            yard.Put(Street.Gravestone(number % 2 == 0 ? "R.I.P." : "고이 잠들다"), x, z, yaw: 165 + number * 7)
                .Askew(number % 3 * 6 - 6);
    }

    static void Plant(Land yard)
    {
        yard.Put(Flora.DeadTree(3), 4.4f, 6.5f, yaw: 20);
        yard.Put(Flora.DeadTree(1), -4.2f, 6, yaw: 140);

        // Nothing grows before the graves, across the moon, or behind the view.
        yard.Clear(0, 3, 9, 14);
        yard.Clear(3, 20, 4, 24);
        // As wide as the land and half as deep, so it has to follow if the land's size changes.
        yard.Clear(0, -15, 44, 30);
        yard.Scatter(24, 2, Flora.Pine(1), Flora.Pine(2), Flora.DeadTree(2));
        yard.Verge(420, 0, 5, Flora.Tuft, Flora.Tuft, Flora.Weeds);
    }
}
