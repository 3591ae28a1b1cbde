using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Networking;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The five avatars of the town, in the order of <see cref="Role.All"/>.</summary>
public static class TownAvatar
{
    static readonly string[] Resources = ["Psycho_Town", "Socio_Town", "Counselor_Town", "Killer_Town", "Narcissist_Town"];

    public static IReadOnlyList<NetworkPrefab> Prefabs { get; } =
    [.. Role.All.Zip(Resources, (role, name) => new NetworkPrefab(name, view => Build(view, role)))];

    static void Build(NetworkView view, Role role)
    {
        var avatar = view.Node.Add(new Avatar(view, role));
        view.Node.Add(new MultiplayerMushroomManager(view, AddBasket(avatar)));
        foreach (var camera in view.Node.Inside<Camera>())
            TownViews.Soften(camera);
    }

    /// <summary>On the back; for the player's own, at the edge of the view.</summary>
    static Node AddBasket(Avatar avatar)
    {
        var basket = avatar.Walker is { } walker
            ? walker.Eyes.Node.Carry(Village.Basket, new(-0.4f, -0.5f, 0.72f), yaw: 20)
            : avatar.Figure.Rig.Socket((int)Bone.Chest).Carry(Village.Basket, new(0, -0.2f, -0.32f));
        basket.Hide();
        return basket;
    }
}
