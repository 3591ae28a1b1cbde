using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>Shows everyone an avatar's harvest: its basket, and the mushrooms that it picks.</summary>
public sealed class MultiplayerMushroomManager(NetworkView pv, Node harvest_bag) : Component
{
    const float RegrowSeconds = 10;
    const float Earshot = 14;

    static readonly RemoteCall Harvest_Bag_On = Kept(nameof(Harvest_Bag_On), topic: "bag");
    static readonly RemoteCall Harvest_Bag_Off = Kept(nameof(Harvest_Bag_Off), topic: "bag");

    /// <summary>By the name of the mushroom.</summary>
    static readonly IReadOnlyDictionary<string, RemoteCall> Picks = Enumerable
        .Range(1, Grove.Mushrooms)
        .ToDictionary(Grove.NameOf, number => Kept($"Mushroom{number}_Harvest", topic: Grove.NameOf(number)));

    AudioSource harvest_sound = null!;

    public void Carry(bool basket) => pv.Send(basket ? Harvest_Bag_On : Harvest_Bag_Off);

    /// <summary>False if the object of that name is no mushroom.</summary>
    public bool TryPick(string name)
    {
        if (!Picks.TryGetValue(name, out var call))
            return false;
        pv.Send(call);
        return true;
    }

    protected override void OnAttach()
    {
        harvest_sound = Node.AddSound(Sfx.Harvest, range: Earshot);
        pv.On(Harvest_Bag_On, harvest_bag.Show).On(Harvest_Bag_Off, harvest_bag.Hide);
        foreach (var (name, call) in Picks)
            pv.On(call, () => Pluck(Scene.Find(name)!));
    }

    static RemoteCall Kept(string name, string topic) => new(name, Delivery.ViaServer, From.Owner, Keep.Latest(topic));

    void Pluck(Node mushroom)
    {
        harvest_sound.Play();
        mushroom.Hide();
        // The timer is the mushroom's, since the picker may be gone by then.
        mushroom.After(RegrowSeconds, mushroom.Show);
    }
}
