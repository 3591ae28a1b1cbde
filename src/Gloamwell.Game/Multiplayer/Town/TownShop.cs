using Gloamwell.Game.Multiplayer.Avatars;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The shop on the square, and its keeper behind the counter.</summary>
public sealed class TownShop
{
    public const string KeeperName = "ShopMale";

    const float Front = 3.3f;
    const float WaveSeconds = 1.6f;

    readonly Puppet shopper;

    public TownShop(Node site)
    {
        site.Put(Hanok.Store("데이빗 상회"), 0, 0);
        var counter = site.Put(Furniture.Counter(), 0, Front);
        counter.With((Village.Basket, -0.75f, 0, 20), (Clutter.Bell, 0.35f, 0.1f, 0));
        Radio = counter.Top(Clutter.Radio, 0.75f, -0.05f, yaw: -15);
        site.Put(Village.Wares, 0, 1.95f);
        site.Put(Depot.Sack, -1.7f, 2.3f, yaw: 20);
        site.Put(Depot.Cask, 3, 2.3f);
        site.Put(Village.Jars, -5.6f, 1.2f, yaw: 70);
        foreach (var (x, color) in ((float, int)[])[(-2.9f, 0xf88820), (-2.1f, 0xd83020), (2.1f, 0xe8c860), (2.9f, 0x90b848)])
            site.Put(Village.Produce(color), x, Front + 0.2f, yaw: x * 3);
        foreach (float x in (float[])[-2.3f, 2.3f])
            site.Fix(Village.SilkLantern, new(x, 3, Front + 0.1f));
        site.Shine(new(0.6f, 2.5f, Front + 0.7f), 0xffc888, intensity: 0.3f, range: 6);

        shopper = site.Add(KeeperName, new(0, 0.02f, Front - 0.7f)).Add(new Puppet(Character.Shopkeeper) { HasSketch = true });
        shopper.Node.Add(new Bystander(shopper));
        shopper.Node.Add(new CapsuleCollider(0.4f, 1.9f) { Center = new(0, 0.95f, 0) });
        Counter = site.Add("Shop counter", new(0, 0, Front + 1.4f));
        counter_position = site.Add(nameof(counter_position), new(0, 0.03f, Front + 1.3f), yaw: 180);
    }

    public Node Radio { get; }

    /// <summary>The middle of the floor on which customers stand.</summary>
    public Node Counter { get; }

    /// <summary>A customer's place, facing the keeper.</summary>
    public Node counter_position { get; }

    /// <summary>Has the keeper wave to a customer and watch them, or with none go back to waiting.</summary>
    public void Greet(Node? customer)
    {
        shopper.Performer.Watching = customer;
        if (customer is null)
            return;
        shopper.Performer.Restart(Motion.Wave);
        shopper.Node.PlayHere(Sfx.Ding);
        shopper.Node.After(WaveSeconds, () => shopper.Performer.Play(Motion.Idle));
    }
}
