/*
 * Flies a pellet of paint forward by half a unit in each physics step, first casting a ray over
 * that same stretch so that it cannot skip through a thin wall. It ends in a splash when the ray
 * meets a solid collider, or without one when its life of 0.75 runs out.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>A shot from the paint gun.</summary>
public sealed class Paintball : Component, IPhysicsUpdate
{
    /// <summary>
    /// It is the prefab's name with "(Clone)" after it, so the two strings must be renamed
    /// together.
    /// </summary>
    public const string CopyName = "Paintball_Useable(Clone)";

    const float Life = 0.75f;
    const float Stride = 0.5f;

    static readonly Prop Pellet = new("Pellet", m => m.Use(Surface.Glow(0xf04898, 1.2f)).Ball((0, 0, 0), 2.6f));

    static readonly ParticleStyle Splash = new()
    {
        Burst = 26,
        Life = 0.5f,
        Scatter = 1.8f,
        Gravity = 7,
        Size = 0.035f,
        Color = 0xf04898,
    };

    public static Prefab paintball_useable { get; } =
        new(
            "Paintball_Useable",
            node =>
            {
                node.Carry(Pellet);
                node.AddTrigger(radius: 0.15f);
                node.Add(new Paintball());
            }
        );

    public void PhysicsUpdate()
    {
        // A trigger as the ray's hit does not count as a wall, and the pellet moves on.
        if (Scene.Physics.Ray(Node, Stride) is { Collider.IsTrigger: false } wall)
            Burst(wall.Point + wall.Normal * 0.05f);
        else
            Node.WorldPosition += Node.Forward * Stride;
    }

    public void Burst(Vector3 at)
    {
        var splash = Scene.Add("Splash", at);
        splash.Add(new Particles(Splash));
        // The splash node stays for 0.5 * 2 = 1, twice the life of its particles, so they can fade
        // before it goes.
        splash.After(Splash.Life * 2, splash.Destroy);
        Node.Destroy();
    }

    protected override void Start() => After(Life, Node.Destroy);
}
