using System.Diagnostics;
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

    [Fact]
    public void OfThoseInViewTheNearestIsDrawnInFullTheNextEightCoarselyAndNoTagBehindTheEyesIsLaidOut()
    {
        var player = party.Arrive("ann", "상담사");
        player.Crowd(16);
        var eye = Camera.Of(player.Game.Scene)!.Node;
        var others = player
            .Game.Rooms.Room!.Players.Where(other => !other.IsLocal)
            .Select(other => player.AvatarOf(other.Nickname)!)
            .ToList();

        // The stand-ins walk about on the wall clock: each tick is judged by where they stood in it.
        party.Until(() =>
        {
            var inView = others
                .Where(avatar =>
                    (avatar.Node.WorldPosition - eye.WorldPosition).Flat() is var away
                    && Vector3.Dot(away.Unit(), eye.Forward.Flat().Unit()) > 0.4f
                )
                .OrderBy(avatar => (avatar.Node.WorldPosition - eye.WorldPosition).Flat().Length())
                .ToList();
            if (inView.Count < 11)
                return false;
            var seen = inView.ConvertAll(avatar => avatar.Figure);
            Assert.All(
                inView.Take(5),
                avatar => Assert.Contains(avatar.Node.Tree().OfType<WorldCanvas>(), canvas => canvas.IsShown)
            );
            // The shopkeeper, who stands among them too, may be nearer than any.
            Assert.All(seen.Skip(1), figure => Assert.True(figure.IsCoarse));
            Assert.True(seen.Count(figure => !figure.IsCoarse) <= 1);
            Assert.All(seen.Skip(2).Take(6), figure => Assert.True(figure is { IsSketch: false, Performer.PoseEvery: 2 }));
            Assert.All(seen.Skip(10), figure => Assert.True(figure is { IsSketch: true, Performer.PoseEvery: 3 }));
            return true;
        });

        // Turned away from the square, most of them are behind.
        player.Face(eye.WorldPosition - eye.Forward.Flat() * 10);
        party.Until(() =>
        {
            var behind = others.Where(avatar =>
                (avatar.Node.WorldPosition - eye.WorldPosition).Flat() is var away
                && Vector3.Dot(away, eye.Forward.Flat()) < -0.5f * away.Length()
                && away.Length() > 3
            );
            Assert.All(
                behind,
                avatar => Assert.DoesNotContain(avatar.Node.Tree().OfType<WorldCanvas>(), canvas => canvas.IsShown)
            );
            return behind.Count() > 3;
        });
    }

    [Fact]
    public void ATownFullOfOthersWhoWalkTalkAndDanceTicksWithoutGarbage()
    {
        var player = party.Arrive("ann", "상담사");
        player.Crowd(30);
        // Long enough for each of them to have walked, and for the queues and pools to have grown to what the town needs.
        var settling = Stopwatch.StartNew();
        party.Until(() => settling.Elapsed.TotalSeconds > 6);
        player.Run("crowd dance");

        var bytes = new List<long>();
        for (int tick = 0; tick < 300; tick++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Tick();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        bytes.Sort();
        Assert.True(
            bytes[bytes.Count / 2] == 0 && bytes.Average() < 256,
            $"A tick makes {bytes.Average():F0} bytes of garbage, {bytes[bytes.Count / 2]} in the middling one, {bytes[^1]} at most."
        );
    }
}
