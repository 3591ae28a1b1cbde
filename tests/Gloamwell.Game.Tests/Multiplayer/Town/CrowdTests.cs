using Gloamwell.Art.Cast;
using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Multiplayer.Town;

/// <summary>The playtest player's stand-ins, who fill a town room as other players' games would.</summary>
[Collection(nameof(OnTheWallClock))]
public sealed class CrowdTests : IDisposable
{
    readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void StandInsArriveNamedAndDressedAndWalkAbout()
    {
        var player = party.Arrive("ann", "상담사");
        player.Crowd(8);

        var others = player.Game.Rooms.Room!.Players.Where(other => !other.IsLocal).ToList();
        Assert.Equal(7, others.Count);
        Assert.Equal(7, others.Select(other => other.Nickname).Distinct().Count());
        var avatars = others.Select(other => player.AvatarOf(other.Nickname)!).ToList();
        Assert.All(avatars, avatar => Assert.NotNull(avatar));
        // Every fifth goes bare-headed, and the skins go round each role's own; of these seven, five wear one not the default.
        party.Until(() =>
            avatars.Count(avatar => avatar.Figure.Outfit.Hat != Hat.None) == 6
            && avatars.Count(avatar => avatar.Figure.Outfit.Skin != Skin.Default) == 5
        );
        Assert.Equal(5, avatars.Select(avatar => avatar.Node.Tag).Distinct().Count());

        var start = avatars.Select(avatar => avatar.Node.WorldPosition).ToList();
        bool walked = false;
        party.Until(() =>
            (walked |= avatars.Any(avatar => avatar.Animator.IsSet(Avatar.Move)))
            && avatars.Where((avatar, index) => Vector3.Distance(avatar.Node.WorldPosition, start[index]) > 1).Any()
        );
        Assert.Equal(7, player.Game.Rooms.Room!.Players.Count(other => !other.IsLocal));
    }
}
