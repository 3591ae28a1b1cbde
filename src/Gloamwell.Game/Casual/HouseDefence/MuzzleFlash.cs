namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The flame, light and smoke at the end of a barrel, which points along its +z.</summary>
public sealed class MuzzleFlash(float size) : Component, IUpdate
{
    const float Seconds = 0.05f;

    static readonly Prop Flame = new(
        "Muzzle flame",
        m =>
        {
            m.Sides = 6;
            m.Use(Surface.Glow(0xffe8b0, 5)).Lathe((0, 0, 0), (0, 0), (11, 14), (5, 50), (0, 100)).Forward();
            m.Use(Surface.Glow(0xff9028, 4))
                .Group((0, 0, 0), star => star.Limb(7, 0.2f, (0, 6, 0), (16, 14, 0), (52, 30, 0)).Around(5))
                .Forward();
        }
    );

    static readonly ParticleStyle Smoke = new()
    {
        Life = 0.6f,
        Velocity = new(0, 0.15f, 0.7f),
        Scatter = 0.15f,
        Drag = 3,
        Gravity = -0.3f,
        Size = 0.04f,
        Growth = 4,
        Color = Color.Hex(0xa09888, 0.16f),
    };

    Node flame = null!;
    Particles smoke = null!;
    float left;

    public void Fire()
    {
        left = Seconds;
        flame.Rotation = Angles.Euler(0, 0, Clock.Tick * 47 % 360);
        flame.Scale = new(size * (0.7f + 0.5f * Noise.Hash((int)Clock.Tick)));
        flame.Cut();
        flame.Show();
        smoke.Emit(2);
    }

    public void Update()
    {
        flame.Active = left > 0;
        left -= Clock.Delta;
    }

    protected override void OnAttach()
    {
        flame = Node.Add("Flash");
        flame.Carry(Flame);
        flame.Add(
            new Light
            {
                Color = 0xffc078,
                Intensity = 1.5f,
                Range = 8,
                Halo = 0.12f,
            }
        );
        flame.Hide();
        smoke = Node.Add(new Particles(Smoke));
    }

    protected override void OnDisable() => left = 0;
}
