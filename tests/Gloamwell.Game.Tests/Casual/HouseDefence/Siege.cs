using Gloamwell.Game.Casual.HouseDefence;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Casual.HouseDefence;

/// <summary>What a defender does, again and again.</summary>
static class Siege
{
    /// <summary>Zombies come from every side at once, and cannot hurt him.</summary>
    public const string Harmless = "좀비스폰확률=100 거대좀비스폰확률=0 강철피부=125";

    /// <param name="keys">As "key=value"; a bare key is 1.</param>
    public static Player Begin(string keys, PlayerOptions? options = null)
    {
        var player = new Player(options ?? new() { Seed = 3 });
        player.Prepare(keys);
        player.Enter();
        return player;
    }

    extension(Player player)
    {
        public DatabaseHouseDefence Db => player.The<DatabaseHouseDefence>();
        public RunState State => player.Db.State;
        public IReadOnlyList<ZombieMovement> Zombies => [.. player.Game.Scene.Enabled<ZombieMovement>()];

        public void Enter()
        {
            player.Launch(Launch.일반게임집지키기모드);
            player.Wait(0.5);
        }

        public void Use(params string[] controls) => player.ClickEach(controls, within: 10);

        /// <summary>Waits for the zombie from the front to come that near, and faces it.</summary>
        public ZombieMovement Meet(float metres)
        {
            var walker = player.Db.fpsc.Node;
            bool IsNear(ZombieMovement zombie) =>
                zombie.Node.Position - walker.Position is { Z: > 0 } way && Math.Abs(way.X) < 0.5f && way.Length() < metres;
            player.Until(() => player.Zombies.Any(IsNear), 120);
            var met = player.Zombies.First(IsNear);
            player.Face(met.Node.Position + Vector3.UnitY * 1.4f);
            return met;
        }
    }
}
