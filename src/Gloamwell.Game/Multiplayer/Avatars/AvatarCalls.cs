using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Avatars;

/// <summary>The calls that every role's avatar takes, besides those of its own skins.</summary>
public static class AvatarCalls
{
    public static readonly RemoteCall dance_start = new(nameof(dance_start), Delivery.ToAll, From.Owner, Keep.Latest("dance"));
    public static readonly RemoteCall dance_end = new(nameof(dance_end), Delivery.ToAll, From.Owner, Keep.Latest("dance"));

    public static IReadOnlyDictionary<Hat, RemoteCall> Hats { get; } =
        new Dictionary<Hat, RemoteCall>
        {
            [Hat.Cap] = Announcement("Accessory_Cap"),
            [Hat.Pumpkin] = Announcement("Accessory_Jack_O_Lantern"),
            [Hat.TableSheet] = Announcement("Accessory_Table_Cloth"),
            [Hat.Santa] = Announcement("Accessory_Hidden_Santa_Hat"),
        };

    internal static IReadOnlyList<RemoteCall> Crackles { get; } = Numbered("Thunder_sound", 3);

    /// <summary>The psychopath's two player-made skins.</summary>
    internal static IReadOnlyList<MadeSkin> MadeSkins { get; } = [Slot(1), Slot(2)];

    /// <summary>What an owner tells everyone of its object, in one order, and the room does not keep.</summary>
    internal static RemoteCall Announcement(string name) => new(name, Delivery.ViaServer, From.Owner);

    internal static RemoteCall[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Announcement($"{stem}{number}"))];

    static MadeSkin Slot(int slot)
    {
        return new(
            $"나만의스킨{slot}_사이코패스",
            [
                Part<MadeColor>("color", (outfit, value) => outfit with { Color = (MadeColor)value }),
                Part<MadeFace>("face", (outfit, value) => outfit with { Face = (MadeFace)value }),
                Part<MadeEyes>("eye", (outfit, value) => outfit with { Eyes = (MadeEyes)value }),
            ]
        );

        MadePart Part<T>(string name, Func<Outfit, int, Outfit> wear)
            where T : struct, Enum
        {
            string key = $"psychopath_skin{slot}_{name}";
            return new(key, Numbered(key, Enum.GetValues<T>().Length), wear);
        }
    }

    internal sealed record MadeSkin(string Key, MadePart[] Parts);

    /// <param name="Calls">One for each value that its key can hold.</param>
    internal sealed record MadePart(string Key, RemoteCall[] Calls, Func<Outfit, int, Outfit> Wear);
}
