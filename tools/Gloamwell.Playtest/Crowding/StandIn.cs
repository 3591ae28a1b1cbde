using System.Diagnostics;
using Gloamwell.Art.Cast;
using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Chat;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Game.Multiplayer.Pets;
using Gloamwell.Game.Multiplayer.Town;
using Gloamwell.Platform;
using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Playtest.Crowding;

/// <summary>
/// Another player of the room, with no game on it: a client of the same service that sends what the town's client sends of
/// an avatar and its pet. It walks from spot to spot, and now and then dances, talks or shows an emoji.
/// </summary>
internal sealed class StandIn : IDisposable
{
    const float WalkSpeed = 3.2f;

    // Half a spot behind, so that a pet never stands in another's spot.
    const float PetLag = 0.9f;
    const double DanceSeconds = 6;

    static readonly string[] Lines =
    [
        "안녕하세요!",
        "hello :)",
        "버섯 어디 있어요?",
        "nice hat",
        "같이 춤춰요",
        "ㅋㅋㅋ",
        "brb",
        "상점 가요",
    ];

    readonly PlatformServices platform;
    readonly Square square;
    readonly Random random;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly (SkinCall Skin, RemoteCall? Hat, PetKind Pet) look;
    readonly int index;
    readonly Dictionary<string, Datum> properties;
    /// <summary>
    /// The spot it holds in the square: where it is heading, not always where it stands.
    /// </summary>
    int spot;
    Vector3 position,
        petPosition;
    float yaw;
    double nextSample,
        nextWhim,
        dancingUntil;
    bool dancing;
    /// <summary>
    /// The last placements sent. They start as default values, which no real sample equals, so the
    /// first sample goes out.
    /// </summary>
    Placement sentBody,
        sentPet;

    public StandIn(IServerHost server, string room, int index, Square square, IReadOnlyDictionary<string, Datum> properties)
    {
        (this.index, this.square, this.properties) = (index, square, new(properties));
        random = new(index * 7919 + 17);
        var role = Role.All[index % Role.All.Count];
        var skins = role.Skins.Where(skin => skin.Skin != Skin.Invisible).ToArray();
        var hats = AvatarCalls.Hats.Values.ToArray();
        look = (
            skins[(index + index / Role.All.Count) % skins.Length],
            index % 5 == 4 ? null : hats[index % hats.Length],
            PetKind.All[index % PetKind.All.Count]
        );

        spot = square.Claim(random);
        (position, petPosition) = (square[spot], square[spot] - new Vector3(0, 0, PetLag));
        nextWhim = 3 + random.NextDouble() * 6;

        platform = new(new() { Server = server });
        // The round number keeps nicknames apart once the ten names run out: index 3 is rook1,
        // index 13 is rook2.
        Rooms.Nickname = $"{Nicknames[index % Nicknames.Length]}{index / Nicknames.Length + 1}";
        Rooms.SetPlayerProperties(this.properties);
        Rooms.Connected += () => Rooms.JoinRoom(room);
        Rooms.JoinedRoom += Arrive;
        Rooms.PlayerEntered += _ => Announce();
        Rooms.Relayed += Hear;
        Rooms.Connect();
    }

    static string[] Nicknames => ["달빛", "moth", "초롱", "rook", "안개", "wren", "별밤", "pike", "도깨비", "finch"];

    public RoomClient Rooms => platform.Rooms;

    public bool HasArrived => Rooms.Room is not null;

    /// <summary>
    /// Needs a joined room, as do Body and Pet, so HasArrived is checked before they are used.
    /// </summary>
    int Number => Rooms.Room!.LocalPlayer.Number;
    int Body => ViewIds.Of(Number);
    int Pet => ViewIds.Of(Number, 2);
    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Takes what has come, and sends this tick's movement.</summary>
    public Vector3 Position => position;

    /// <param name="bodies">Where everyone in the crowd is, this one at <paramref name="self"/>: it walks around the others.</param>
    public void Step(float seconds, ReadOnlySpan<Vector3> bodies, int self)
    {
        platform.Pump(seconds);
        if (!HasArrived)
            return;
        if (dancing && Now >= dancingUntil)
        {
            // As the dance button's second press does.
            Call(Body, AvatarCalls.dance_end.Rule);
            dancing = false;
        }
        bool moving = !dancing && Walk(seconds, bodies, self);
        if (Now >= nextWhim)
            Whim();
        if (Now < nextSample)
            return;
        // At most ten samples a second: steps of 16 ms send on the seventh, after 112 ms.
        nextSample = Now + 0.1;
        var body = new Placement(Body, Now, position, Angles.Yaw(yaw), Vector3.One, moving ? 1u : 0);
        var pet = new Placement(Pet, Now, petPosition, Angles.Yaw(yaw), Vector3.One, moving ? 1u : 0);
        var moved = new List<Placement>(2);
        // The last sent time is copied in before comparing, since the clock alone would make every
        // sample differ. One at rest thus sends nothing more, after a last sample in which the
        // moving value falls to 0.
        if (body with { Time = sentBody.Time } != sentBody)
            moved.Add(sentBody = body);
        if (pet with { Time = sentPet.Time } != sentPet)
            moved.Add(sentPet = pet);
        if (moved.Count > 0)
            Rooms.SendToRoom(new Request.Move([.. moved]));
    }

    /// <summary>Dances for a while, wherever it is.</summary>
    public void Dance()
    {
        if (!HasArrived || dancing)
            return;
        (dancing, dancingUntil) = (true, Now + DanceSeconds);
        Call(Body, AvatarCalls.dance_start.Rule);
        // Replaces the time that Whim has just set, so that no whim falls due before the dance
        // does.
        nextWhim = dancingUntil;
    }

    public void Dispose() => platform.Dispose();

    void Arrive()
    {
        // The same remainder picks the prefab here and the role whose skins are worn, so both
        // lists must keep one order. The body is spawned before Announce, whose calls are
        // addressed to its view.
        Rooms.SendToRoom(
            new Request.Spawn(
                TownAvatar.Prefabs[index % Role.All.Count].Name,
                new(Body, Now, position, Quaternion.Identity, Vector3.One)
            )
        );
        Rooms.SendToRoom(new Request.Spawn(look.Pet.Prefab.Name, new(Pet, Now, petPosition, Quaternion.Identity, Vector3.One)));
        Announce();
    }

    /// <summary>As the avatar does when it starts, and for each newcomer: its skin and its hat.</summary>
    void Announce()
    {
        if (!HasArrived)
            return;
        Call(Body, look.Skin.Call.Rule);
        if (look.Hat is { } hat)
            Call(Body, hat.Rule);
    }

    bool Walk(float seconds, ReadOnlySpan<Vector3> bodies, int self)
    {
        var target = square[spot];
        var way = target - position;
        way.Y = 0;
        float distance = way.Length();
        if (distance < 0.05f)
            return false;
        // At 3.2 m/s, a step of 0.016 s covers about 0.05 m. The cap of 1 makes a longer step end
        // on the spot instead of beyond it.
        var step = way * MathF.Min(1, WalkSpeed * seconds / distance);
        var next = Passing.Step(position, step, bodies, self);
        if (Vector3.DistanceSquared(next, position) > 1e-8f)
            yaw = Angles.YawOf(next - position);
        position = next;
        // The pet stays put until the body is more than PetLag away, and is then pulled along the
        // line between them to just that distance.
        var behind = petPosition - position;
        behind.Y = 0;
        if (behind.Length() > PetLag)
            petPosition = position + Vector3.Normalize(behind) * PetLag;
        return true;
    }

    void Whim()
    {
        nextWhim = Now + 4 + random.NextDouble() * 8;
        // Draws 3 to 5 reach the default, so half of all whims are walks to another spot.
        switch (random.Next(6))
        {
            case 0:
                Dance();
                return;
            case 1:
                Call(Body, MultiplayerTalkBox.RPC_Chat.Rule, Lines[random.Next(Lines.Length)]);
                return;
            case 2:
                Call(Body, MultiplayerTalkBox.RPC_Emoji.Rule);
                Call(Body, MultiplayerTalkBox.Rpc_Emoji[random.Next(MultiplayerTalkBox.Rpc_Emoji.Length)].Rule);
                return;
            default:
                // Move claims the new spot before it gives up the old one, so the two always
                // differ and the square must have a spot to spare.
                spot = square.Move(spot, random);
                return;
        }
    }

    /// <summary>Every client that shows a bubble tells the room when to close it, as the game's talk box does.</summary>
    void Hear(Report report)
    {
        if (
            report is Report.Called
            {
                Rule.Name: nameof(MultiplayerTalkBox.RPC_Chat) or nameof(MultiplayerTalkBox.RPC_Emoji)
            } call
        )
        {
            Call(call.View, MultiplayerTalkBox.RPC_CancelInvoke.Rule);
            Call(call.View, MultiplayerTalkBox.RPC_EndChat.Rule);
        }
    }

    void Call(int view, CallRule rule, Datum argument = default) => Rooms.SendToRoom(new Request.Call(view, rule, argument));
}
