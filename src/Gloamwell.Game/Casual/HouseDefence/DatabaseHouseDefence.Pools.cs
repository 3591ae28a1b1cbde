/*
 * Keeps zombies, big zombies and gun traps in three queues, so that they are reused and not built
 * in the middle of a fight. FillPools stocks the queues when the component is attached, the two
 * spawners take zombies out through Muster, and the Return methods put bodies and traps back. A
 * queue that has run dry is topped up on demand, so the pools grow and a Dequeue always finds
 * something.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

public sealed partial class DatabaseHouseDefence
{
    /// <summary>How many fill steps, of four copies each, the pools begin with: zombies, big zombies and gun traps.</summary>
    const int 일반좀비풀 = 100,
        거대좀비풀 = 15,
        건트랩풀 = 5;

    /// <summary>
    /// An index into SpawnPoints, so it depends on the order of that list.
    /// </summary>
    const int SecondFront = 1;
    const float BigZombieSeconds = 15;

    readonly Queue<ZombieMovement> zombiepool = [];
    readonly Queue<ZombieMovement> bigzombiepool = [];
    readonly Queue<GunTrapController> guntrappool = [];

    public RunState.Threat ThreatOf(Breed breed) => breed.IsBig ? State.거대좀비 : State.좀비;

    public void Return(ZombieMovement zombie) => PoolOf(zombie.Breed).Enqueue(zombie);

    public void Return(GunTrapController trap) => guntrappool.Enqueue(trap);

    /// <summary>
    /// The trap comes out as it was left, so GunTrapController.Place must load and show it.
    /// </summary>
    public GunTrapController TakeGunTrap()
    {
        if (guntrappool.Count == 0)
            건트랩소환();
        return guntrappool.Dequeue();
    }

    /// <summary>Pays for a kill, and counts it towards the hunters' achievements.</summary>
    public void Reward(Breed breed)
    {
        var reports = Game.AppState;
        State.집지키기소유골드.Value += breed.Bounty;
        reports.ReportAchievementProgress(
            breed.IsBig ? reports.big_zombie_hunter_ach : reports.zombie_hunter_ach,
            1,
            breed.HunterKills
        );
        reports.LoadAchievementProgress();
    }

    Queue<ZombieMovement> PoolOf(Breed breed) => breed.IsBig ? bigzombiepool : zombiepool;

    void FillPools()
    {
        for (int step = 0; step < 일반좀비풀; step++)
            Fill(Breed.Zombie);
        for (int step = 0; step < 거대좀비풀; step++)
            Fill(Breed.BigZombie);
        for (int step = 0; step < 건트랩풀; step++)
            건트랩소환();
    }

    /// <summary>
    /// Adds one zombie for each spawn point. With four points, the 100 opening steps make 400
    /// zombies and the 15 make 60 big ones.
    /// </summary>
    void Fill(Breed breed)
    {
        foreach (var point in Field.House.SpawnPoints)
        {
            var body = Field.Horde.AddBody(breed, point.Position);
            Return(body.Node.Add(new ZombieMovement(this, body)));
        }
    }

    /// <summary>Adds four gun traps to their pool.</summary>
    void 건트랩소환()
    {
        for (int copy = 0; copy < 4; copy++)
        {
            var gun = Field.AddGunTrap();
            Return(gun.Add(new GunTrapController(this, gun)));
        }
    }

    /// <summary>The zombies' spawner.</summary>
    IEnumerable<Wait> 소시오패스컨트롤()
    {
        while (true)
        {
            Muster(Breed.Zombie);
            yield return Wait.Seconds(State.좀비스폰시간);
        }
    }

    /// <summary>The big zombies' spawner.</summary>
    IEnumerable<Wait> 거대좀비컨트롤()
    {
        while (true)
        {
            Muster(Breed.BigZombie);
            yield return Wait.Seconds(BigZombieSeconds);
        }
    }

    /// <summary>
    /// The spawners keep their rhythm between days too, and this check is what stops them then.
    /// </summary>
    void Muster(Breed breed)
    {
        if (!day_start)
            return;
        for (int point = 0; point < Field.House.SpawnPoints.Count; point++)
        {
            // Each point rolls for itself, so one muster brings from none to four. With a chance
            // of 30, a roll of 29 spawns and a roll of 30 does not. The second front stays shut up
            // to and including day 20.
            if (Game.Random.Range(0, 100) >= ThreatOf(breed).스폰확률 || (point == SecondFront && State.날짜 <= RescueDay))
                continue;
            if (PoolOf(breed).Count == 0)
                Fill(breed);
            PoolOf(breed).Dequeue().Enter(Field.House.SpawnPoints[point].Position);
        }
    }
}
