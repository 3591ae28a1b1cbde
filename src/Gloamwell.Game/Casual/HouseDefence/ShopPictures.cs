/*
 * Builds the pictures for the shop's cards, each a Still made from a name and a callback that
 * fills a scene. Props, weapon models and mounted heads go through Shoot, which measures the
 * meshes and works out how far back the camera must stand. Light then places the camera and two
 * lamps around that middle. Bare fists have no prop to measure, so they hand Light a fixed middle
 * and distance.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>What the cards show: each thing alone under a lamp.</summary>
static class ShopPictures
{
    public static Still Fighter { get; } = new("house defence/fighter", scene => Portrait.Stage(scene, Character.Fighter));

    /// <summary>
    /// A weapon without a model shows the fists. The others differ only in pose: melee weapons are
    /// pitched by 58 degrees, guns by -12.
    /// </summary>
    public static Still Of(Weapon weapon) =>
        HeldWeapon.ModelOf(weapon) is not { } model ? new("house defence/fists", Fists)
        : weapon.Gun is null ? Of(model, new(58, 90, 0))
        : Of(model, new(-12, 105, 0));

    public static Still Of(Prop prop, Vector3 euler) =>
        new(
            $"house defence/{prop.Name}",
            scene =>
            {
                var placed = scene.Root.Carry(prop);
                placed.Euler = euler;
                Shoot(scene, placed);
            }
        );

    /// <summary>
    /// Only the head is passed to Shoot, so the tripod does not widen the frame; the margin of 1.15
    /// steps back a little to show some of it.
    /// </summary>
    public static Still Mounted(Prop head) =>
        new(
            $"house defence/mounted {head.Name}",
            scene =>
            {
                scene.Root.Carry(Defences.Tripod);
                Shoot(scene, scene.Root.Carry(head, new(0, 1.03f, 0), yaw: 128), margin: 1.15f);
            }
        );

    static void Fists(Scene scene)
    {
        var hands = scene.Add("Hands").Add(new Wielding { Curl = Wielding.Fist });
        hands.Right = scene.Root.Attach(new Node("Right") { Position = new(0.1f, 0, 0.4f), Euler = new(-50, -10, 65) });
        hands.Left = scene.Root.Attach(new Node("Left") { Position = new(-0.1f, 0.02f, 0.44f), Euler = new(-50, 10, -65) });
        Light(scene, new(0, -0.02f, 0.42f), 0.4f);
    }

    /// <summary>
    /// The thing needs at least one MeshRenderer inside it, as Aggregate without a seed throws on
    /// an empty list.
    /// </summary>
    static void Shoot(Scene scene, Node thing, float margin = 1)
    {
        var boxes = thing.Inside<MeshRenderer>().Select(mesh => mesh.WorldBounds).ToList();
        var (min, max) = (
            boxes.Select(box => box.Min).Aggregate(Vector3.Min),
            boxes.Select(box => box.Max).Aggregate(Vector3.Max)
        );
        var size = max - min;
        // Width counts for 0.6 of height. A thing 2 wide, 1 high and 0.3 deep gives max(1.2, 1) *
        // 1.45 + 0.1 = 1.84 at margin 1.
        Light(scene, (min + max) / 2, Math.Max(size.X * 0.6f, size.Y) * 1.45f * margin + size.Z / 3);
    }

    /// <summary>
    /// Lamp offsets and their last argument scale with the distance, so small and large things are
    /// lit from the same angles.
    /// </summary>
    static void Light(Scene scene, Vector3 middle, float distance)
    {
        scene.Atmosphere = Moods.Cosy with { Fog = 0x54483c };
        scene.Add("Camera", middle - Vector3.UnitZ * distance).Add(new Camera { FieldOfView = 42 });
        scene.Root.Shine(middle + new Vector3(-0.5f, 0.8f, -0.9f) * distance, 0xffe8c8, 1.8f, distance * 4);
        scene.Root.Shine(middle + new Vector3(0.7f, 0.7f, 0.3f) * distance, 0x88b0f0, 1.6f, distance * 3);
    }
}
