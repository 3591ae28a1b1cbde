/*
 * Shows a short flash at a muzzle, driven by one countdown. Fire sets it to 0.05 seconds and
 * Update runs it down past zero: the flame is visible while it is positive, and the light fades
 * out while it goes on to -0.18. Smoke and fireball particles are emitted at the shot and do not
 * depend on the countdown. The nodes are made in OnAttach, so the component has to be attached
 * before it can fire.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The flame, light and smoke at the end of a barrel, which points along its +z.</summary>
public sealed class MuzzleFlash(float size) : Component, IUpdate
{
    const float Seconds = 0.05f;

    /// <summary>The light outlasts the flame, so that rapid fire glows and does not strobe.</summary>
    const float Afterglow = 0.18f;

    static readonly Prop Flame = new(
        "Muzzle flame",
        m =>
        {
            m.Sides = 6;
            m.Use(Surface.Glow(0xffe8b0, 5)).Lathe((0, 0, 0), (0, 0), (11, 14), (5, 50), (0, 100)).Forward();
            m.Use(Surface.Glow(0xff8840, 2))
                .Group(
                    (0, 0, 0),
                    star =>
                    {
                        star.Limb(5, 0.2f, (0, 6, 0), (14, 16, 0), (40, 34, 3)).Around(3);
                        star.Limb(6, 0.2f, (0, 6, 0), (8, 14, 6), (22, 30, 14)).Around(5);
                    }
                )
                .Forward();
        }
    );

    static readonly ParticleStyle Smoke = Air.Puff with
    {
        Life = 0.6f,
        Velocity = new(0, 0.15f, 0.7f),
        Scatter = 0.15f,
        Gravity = -0.3f,
        Size = 0.04f,
        Color = Color.Hex(0xa09888, 0.16f),
    };

    static readonly ParticleStyle Fireball = new()
    {
        Life = 0.08f,
        Velocity = new(0, 0, 1.6f),
        Scatter = 1.3f,
        Growth = 1.6f,
        Color = Color.Hex(0xff8838, 0.35f),
        Additive = true,
    };

    Node flame = null!;
    Particles smoke = null!,
        fire = null!;
    Light glare = null!;
    /// <summary>
    /// Starts at the end of the afterglow, so nothing glows before the first shot.
    /// </summary>
    float left = -Afterglow;

    public void Fire()
    {
        left = Seconds;
        // The angle comes from the clock tick, so shots on successive ticks are turned 47 degrees
        // from each other and do not repeat one shape.
        flame.Rotation = Angles.Euler(0, 0, Clock.Tick * 47 % 360);
        flame.Scale = new(size * (0.7f + 0.5f * Noise.Hash((int)Clock.Tick)));
        flame.Cut();
        flame.Show();
        smoke.Emit(2);
        fire.Emit(7);
    }

    /// <summary>
    /// The countdown is lowered after it has been used, so even a frame longer than 0.05 seconds
    /// shows the flame once. The light goes out 0.05 + 0.18 = 0.23 seconds after a shot.
    /// </summary>
    public void Update()
    {
        flame.Active = left > 0;
        (glare.Intensity, glare.Enabled) = (0.8f * Ease.Ramp(-Afterglow, 0, left), left > -Afterglow);
        left -= Clock.Delta;
    }

    protected override void OnAttach()
    {
        flame = Node.Add("Flash");
        flame.Carry(Flame);
        glare = Node.Shine(new(0, 0.6f, -0.6f), 0xffc078, 1, 7).Off();
        // The size follows the node's world scale as it is on attaching; a later change of scale
        // is not picked up here.
        fire = Node.Add(new Particles(Fireball with { Size = size * Node.WorldScale.Y * 0.45f }));
        flame.Hide();
        smoke = Node.Add(new Particles(Smoke));
    }

    /// <summary>
    /// Ends the flash, so that a gun enabled again does not resume an old one.
    /// </summary>
    protected override void OnDisable() => left = -Afterglow;
}
