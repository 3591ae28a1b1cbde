/*
 * Bounds the contents of requests and tests them. Plain makes text fit by dropping and cutting,
 * while the Allows overloads change nothing and only answer yes or no. The public Allows picks an
 * arm by the type of request and hands its parts to the checks for placements, rules, values and
 * names. A null or unlisted request is refused.
 */
namespace Gloamwell.Protocol.Rooms;

/// <summary>What a request may hold. A client checks before it sends, so only a foreign one is ever cut off for this.</summary>
public static class RoomLimits
{
    public const int NicknameLength = 16;
    public const int NameLength = 48;
    public const int TextLength = 100;
    public const int Properties = 16;
    public const int PlayersInRoom = 50;
    public const int ObjectsOfPlayer = 16;
    public const int PlacementsInMove = 64;
    /// <summary>
    /// RoomWire.TakePacket joins waiting messages up to this sum: 20000 and 12000 bytes share a
    /// packet, but 20000 and 13000 do not, as 33000 exceeds 32768.
    /// </summary>
    public const int PacketBytes = 32 * 1024;

    /// <summary>The one property of a room that the lobby lists and a random join matches.</summary>
    public const string SceneProperty = "Scene";

    const float WorldRadius = 100_000;
    const float LargestScale = 100;
    const double LatestTime = 1e10;

    /// <summary>One line of at most that length.</summary>
    public static string Plain(string text, int length)
    {
        var line = string.Concat(text.Where(letter => !char.IsControl(letter)).Take(length));
        // The cut may fall inside a surrogate pair, so a leading half left at the end is dropped:
        // two letters and an emoji, cut to 3, give just the two letters.
        return line is [.., var last] && char.IsHighSurrogate(last) ? line[..^1] : line;
    }

    /// <summary>Anything may be null here, whatever its type says: it has come off the wire.</summary>
    public static bool Allows(Request? request) =>
        request switch
        {
            Request.Move move => move.Placements is { Length: <= PlacementsInMove } all && Array.TrueForAll(all, Allows),
            Request.Call call => Allows(call.Rule) && Allows(call.Argument),
            Request.Spawn spawn => IsName(spawn.Resource) && Allows(spawn.Placement),
            Request.Hello hello => IsName(hello.Version),
            Request.Describe player => IsPlain(player.Nickname, NicknameLength) && Allows(player.Properties),
            Request.Join join => IsName(join.Room),
            Request.JoinRandom join => Allows(join.Scene),
            Request.Create create => (create.Room is null || IsName(create.Room))
                && create.MaxPlayers is > 0 and <= PlayersInRoom
                && Allows(create.Properties),
            Request.SetRoomProperty property => IsName(property.Key) && Allows(property.Value),
            Request.LoadScene load => IsName(load.Scene),
            Request.Ping or Request.JoinLobby or Request.LeaveLobby or Request.Leave or Request.Vacate => true,
            _ => false,
        };

    // Every comparison is false for a NaN.
    public static bool Allows(Placement placement) =>
        Math.Abs(placement.Time) < LatestTime
        && placement.Position.Length() < WorldRadius
        && placement.Scale.Length() < LargestScale
        && Math.Abs(placement.Rotation.Length() - 1) < 0.01f;

    /// <summary>
    /// A call that is not kept passes with no topic, as its Keep equals the default. Latest and
    /// Count need a topic that is a valid name.
    /// </summary>
    public static bool Allows(CallRule rule) =>
        IsName(rule.Name)
        && Enum.IsDefined(rule.Delivery)
        && Enum.IsDefined(rule.From)
        && Enum.IsDefined(rule.Keep.Folding)
        && (rule.Keep == default || IsName(rule.Keep.Topic));

    /// <summary>
    /// Each kind must leave its unused fields empty. An Int travels as a double, so the cast back
    /// must give the same number: 3 passes, while 2.5 and 3000000000 fail.
    /// </summary>
    static bool Allows(Datum value) =>
        value.Kind switch
        {
            DatumKind.None => value == default,
            DatumKind.Int => value.Text is null && value.Number == (int)value.Number,
            DatumKind.Double => value.Text is null && double.IsFinite(value.Number),
            DatumKind.Text => IsPlain(value.Text, TextLength),
            _ => false,
        };

    /// <summary>
    /// A missing dictionary is refused, but an empty one passes.
    /// </summary>
    static bool Allows(Dictionary<string, Datum>? properties) =>
        properties is { Count: <= Properties } && properties.All(property => IsName(property.Key) && Allows(property.Value));

    /// <summary>
    /// Null gets past the first test and is refused by IsPlain.
    /// </summary>
    static bool IsName(string? name) => name is not "" && IsPlain(name, NameLength);

    /// <summary>
    /// Refuses the same control characters that Plain removes, so text that went through Plain with
    /// the same length passes here.
    /// </summary>
    static bool IsPlain(string? text, int length) => text is not null && text.Length <= length && !text.Any(char.IsControl);
}
