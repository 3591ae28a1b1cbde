/*
 * Plays the house defence game through its controls and checks the rules of its fighting, from
 * weapons and ammunition to boards, traps and bought helpers. Each test begins a run with
 * Siege.Begin, whose key string sets stock, health and spawn odds, then clicks with Use and lets
 * game time pass with Wait or Until before it reads the state. The settings narrow each run, for
 * instance to one breed of zombie, so that a result can be laid to one rule.
 */
using Gloamwell.Game.Casual.HouseDefence;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Casual.HouseDefence;

public sealed class FightingTests
{
    const string Attack = "플레이어공격";
    const string Wave = $"{Siege.Harmless} 좀비스폰시간=10";

    [Theory]
    [InlineData("주먹", 1.4f, 1)]
    [InlineData("야구배트", 1.9f, 1)]
    [InlineData("망치", 1.9f, 2)]
    [InlineData("도끼", 1.9f, 3)]
    [InlineData("권총", 9, 1)]
    [InlineData("라이플", 9, 2)]
    public void EachAttackDoesItsDamageOnceAndTheLastPaysAGold(string weapon, float metres, int damage)
    {
        // Health is one more than the damage, so one hit leaves exactly 1 and the next kills:
        // damage 3 meets health 4. A click that struck twice would fail the first check.
        using var player = Siege.Begin(
            $"{Wave} {weapon}구매 좀비체력={damage + 1} 근접공격=84 옆문판자설치됨 뒷문판자설치됨 좀비공격력=0"
        );
        player.Use("무기선택", $"{weapon}장착", "Close", "스테이지시작");
        var zombie = player.Meet(metres);
        Assert.True(player.Sees(Breed.Zombie.Name));
        player.Use(Attack);
        player.Wait(0.7);
        Assert.Equal(1, zombie.좀비체력);
        player.Use(Attack);
        player.Wait(0.7);
        Assert.Equal((false, 1), (zombie.alive, player.State.집지키기소유골드.Value));
    }

    [Theory]
    [InlineData("권총", 10, 3)]
    [InlineData("라이플", 20, 5)]
    [InlineData("개틀링건", 0, 10)]
    public void AGunRunsDryBashesAndIsRefilledAndChangingItMidwayLeavesItUsable(string gun, int clicks, int price)
    {
        // The gold pays for exactly two refills: one here, and one in the second round of the loop
        // below.
        using var player = Siege.Begin($"{gun}구매 {gun}장착 집지키기소유골드={price * 2}");
        Empty();
        player.Use("총알구매but");
        Assert.False(player.CanUse(Attack));
        player.UntilControl(Attack, 4);
        Assert.Equal((false, price), (player.Db.총알없음, player.State.집지키기소유골드.Value));

        // Breaks off first the bash, which is what an attack does with an empty gun, then the
        // refill. After the swap to the fists and back, the attack must be clickable within the 10
        // seconds Use allows.
        foreach (string interrupted in (string[])[Attack, "총알구매but"])
        {
            Empty();
            player.Use(interrupted);
            player.Wait(0.1);
            Assert.False(player.CanUse(Attack));
            player.Use("무기선택", "주먹장착", $"{gun}장착", "Close", Attack);
        }

        void Empty()
        {
            // Counts on from 발사개수, so a gun that was partly or wholly emptied before gets only the
            // shots still missing.
            for (int shot = player.State.발사개수; shot < clicks; shot++)
            {
                Assert.False(player.Db.총알없음);
                player.Use(Attack);
            }
            if (clicks == 0)
            {
                player.Press(Attack);
                player.Wait(4.1);
                player.Release();
            }
            Assert.True(player.Db.총알없음);
        }
    }

    [Theory]
    [InlineData("좀비스폰확률=100 거대좀비스폰확률=0 좀비공격력=25")]
    [InlineData("좀비스폰확률=0 거대좀비스폰확률=100 거대좀비공격력=25")]
    public void EveryBoardHoldsTheZombiesOutUntilTheyBreakIt(string horde)
    {
        using var player = Siege.Begin($"{horde} 강철피부=125 집지키기소유판자=3");
        player.Use("정문판자설치", "옆문판자설치", "뒷문판자설치", "스테이지시작");
        var boards = player.State.Boards;
        bool IsInside(ZombieMovement zombie) =>
            Math.Abs(zombie.Node.Position.X) < 4.5f && Math.Abs(zombie.Node.Position.Z) < 3.5f;

        player.Until(() => boards.All(board => board.체력 < 100), 50);
        Assert.DoesNotContain(player.Zombies, IsInside);
        player.Until(() => boards.All(board => !board.IsUp), 15);
        player.Wait(4);
        Assert.Contains(player.Zombies, IsInside);
    }

    [Theory]
    [InlineData("개틀링포구매")]
    [InlineData("자동저격터렛구매 좀비체력=500")]
    [InlineData("집지키기돌구매 좀비체력=1 좀비스폰시간=2")]
    [InlineData("동료_싸움꾼_구매")]
    public void WhatIsBoughtKillsByItself(string keys)
    {
        using var player = Siege.Begin($"{Wave} {keys}");
        player.Use("스테이지시작");
        var gold = player.State.집지키기소유골드;
        // The player never attacks here, so the gold has to come from what was bought. These
        // zombies pay 1 each, which makes 2 gold two kills.
        player.Until(() => gold >= 2, 80);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.2f, 0)]
    public void ASwingPassesBetweenThePlanksButNotThroughTheWall(float besideDoor, int damage)
    {
        using var player = Siege.Begin($"{Wave} 야구배트구매 야구배트장착 좀비체력=50 좀비공격력=0 집지키기소유판자=1");
        player.Use("정문판자설치", "스테이지시작");
        player.Goto(new Vector3(0, 0, 2.6f));
        var zombie = player.Meet(1.9f);
        player.Wait(2);
        // The zombie has had 2 seconds to reach the door. The player is now put close behind the
        // planks or 1.2 to the side, behind the wall, and has to aim again because both have
        // moved.
        player.Db.fpsc.Capsule.Teleport(new(besideDoor, 0, 3.05f));
        player.Face(zombie.Node.Position + Vector3.UnitY * 1.4f);
        player.Use(Attack);
        player.Wait(0.7);
        Assert.Equal(damage, Math.Sign(50 - zombie.좀비체력));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void BoardingTheDoorwayThatHeStandsInLeavesHimInside(int door)
    {
        using var player = Siege.Begin("집지키기소유판자=1");
        var (board, body) = (player.Db.Field.Boards[door], player.Db.fpsc.Capsule);
        // He starts 0.1 on the side away from Forward, so the dot product below begins at -0.1.
        // Ending between 0.3 and 0.6 means he was moved across to the Forward side and not shut
        // out.
        body.Teleport(board.WorldPosition.Flat() - board.Forward * 0.1f);
        player.Use($"{RunState.DoorNames[door]}판자설치");
        player.Wait(0.5);
        Assert.InRange(Vector3.Dot(body.Node.WorldPosition - board.WorldPosition, board.Forward), 0.3f, 0.6f);
    }

    [Fact]
    public void ATrapKillsOnceWhateverTreadsOnIt()
    {
        using var player = Siege.Begin("좀비스폰확률=0 거대좀비스폰확률=100 거대좀비체력=900 강철피부=125 집지키기소유트랩=1");
        player.Use("트랩설치", "스테이지시작");
        player.Wait(60);
        Assert.Equal((3, 0), (player.State.집지키기소유골드.Value, player.State.설치된트랩개수.Value));
    }

    [Fact]
    public void GunTrapsOutgrowTheirPoolAndAReusedOneIsLoaded()
    {
        const int Placed = 24;
        using var player = Siege.Begin($"{Wave} 좀비체력=5000 집지키기소유건트랩={Placed + 1}");
        for (int i = 0; i < Placed; i++)
            player.Use("건트랩설치");
        List<GunTrapController> Guns() => [.. player.Game.Scene.Enabled<GunTrapController>()];
        var first = Guns();
        Assert.Equal(Placed, first.Count);

        player.Use("스테이지시작");
        player.Until(() => Guns().Count < Placed, 85);
        var standing = Guns();
        player.Use("건트랩설치");
        // The gun that stands now but did not a moment ago is the one just placed. Being in first
        // as well, it is an object used again. It may have fired once already, so one bullet fewer
        // is accepted.
        var reused = Assert.Single(Guns().Except(standing));
        Assert.Contains(reused, first);
        Assert.InRange(reused.BulletsLeft, GunTrapController.Bullets - 1, GunTrapController.Bullets);
    }
}
