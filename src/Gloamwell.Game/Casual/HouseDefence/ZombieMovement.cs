/*
 * Drives one zombie from its entrance to its fall. Enter resets it and starts 좀비컨트롤, which once a
 * second steers it towards the defender and decides whether to stop and swing. The swing is timed
 * by the body, whose Struck event deals the damage and whose Recovered event sets it walking
 * again. Harm arrives through Touch or directly through Hurt, and both death and the end of the
 * day finish in Leave, which hands the zombie back to the database.
 */
using Gloamwell.Game.Frame.Walking;

namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>A zombie of either breed: it walks at the defender, and strikes whatever stops it.</summary>
public sealed class ZombieMovement(DatabaseHouseDefence database, ZombieBody body) : Component
{
    public const string TrapTag = "Trap";
    public const string RockTag = "Rock";

    const float HandHeight = 1.15f;
    const float BoardReach = 1;
    const float Pace = 1;

    Agent agent = null!;
    /// <summary>
    /// Health at the entrance, by which Hurt divides to give the body a share from 0 to 1.
    /// </summary>
    int fullHealth;

    /// <summary>It has stopped before a board or the defender.</summary>
    bool 공격시작;

    public Breed Breed => body.Breed;
    public bool alive => Node.Active;

    /// <summary>Its health.</summary>
    public int 좀비체력 { get; private set; }

    /// <summary>The living zombie that a ray has met, if it has.</summary>
    public static ZombieMovement? HitBy(Hit? hit) =>
        hit is { Node: var node } && node.TryGet(out ZombieMovement? zombie) && zombie.alive ? zombie : null;

    public void Enter(Vector3 point)
    {
        좀비체력 = fullHealth = database.ThreatOf(Breed).체력;
        공격시작 = false;
        Node.Teleport(point);
        // Faces the world's origin: from (10, 0, 5) it looks along (-10, 0, -5).
        Node.Rotation = Angles.Looking(-point);
        Node.Show();
        agent.Warp(point);
        Run(좀비컨트롤());
    }

    /// <summary>Wounds it, or kills it and pays for that.</summary>
    /// <param name="at">Where the blow lands.</param>
    /// <param name="way">The way that the blow travels.</param>
    public void Hurt(int damage, Vector3 at, Vector3 way, bool rings = true)
    {
        // Never takes more than is left, so 5 damage against 3 health ends at exactly 0, which the
        // body tests to tell a fatal wound.
        좀비체력 -= Math.Min(damage, 좀비체력);
        // Must come before Leave: the body's Fall reads the health set here to choose the death
        // cry and how far the corpse is thrown.
        body.Wound((float)좀비체력 / fullHealth, at, way);
        if (좀비체력 > 0)
            return;
        if (rings)
            database.Node.Play(Sfx.Coin, 0.6f);
        Leave();
        database.Reward(Breed);
    }

    protected override void OnAttach()
    {
        // Stops at Breed.Sight, the same length as the ray in 좀비컨트롤 that looks for something to
        // strike.
        agent = Node.Add(new Agent { StoppingDistance = Breed.Sight, TurnSpeed = 200 });
        var volume = new CapsuleCollider(Breed.Girth, Breed.Height)
        {
            IsTrigger = true,
            CatchesRays = true,
            Center = new(0, Breed.Height / 2, 0),
            Meets = LayerMask.Only(Layers.Harm),
        };
        Node.Add(volume).Entered += Touch;
        // Hooked here and not in Enter, where each new entrance would add the handlers again and
        // multiply the blows.
        body.Struck += 공격데미지계산;
        body.Recovered += 공격이후움직임;
    }

    /// <summary>Thinks, once a second.</summary>
    IEnumerable<Wait> 좀비컨트롤()
    {
        while (database.day_start)
        {
            agent.Destination = database.fpsc.Node.WorldPosition;
            agent.Speed = 공격시작 ? 0 : Pace;
            // Acts on what the previous thought saw. A target seen at 0 s is swung at from 1 s;
            // the swing ends near 1.94 s and clears the flag, the target is seen again at 2 s and
            // the next swing starts at 3 s.
            if (공격시작)
                body.Swing();
            // A ray that meets nothing leaves the flag as it was; one that meets something else
            // clears it.
            if (Scene.Physics.Ray(Node.ToWorld(new(0, HandHeight, 0)), Node.Forward, Breed.Sight, Layers.ZombieSight) is { } hit)
                공격시작 = hit.Node.Layer == Layers.Board || hit.Tag == Walkers.Player;
            if (공격시작)
                agent.Speed = 0;
            yield return Wait.Seconds(1);
        }
        // The day is over: it falls without the reward that Hurt pays.
        Leave();
    }

    /// <summary>The blow lands on all that is near its hand.</summary>
    void 공격데미지계산()
    {
        // A swing begun in the day may land after it has ended.
        if (!database.day_start)
            return;
        var hand = Node.ToWorld(new(0, HandHeight, Breed.Arm));
        int attack = database.ThreatOf(Breed).공격력;
        if (Vector3.Distance(hand, database.fpsc.Capsule.Middle) <= Breed.Reach)
            database.Suffer(attack, Node);
        // One blow can hurt the defender and several boards. State.Boards and Field.Boards share
        // the index, so they must list the doors in the same order.
        for (int door = 0; door < database.State.Boards.Count; door++)
        {
            var planks = database.Field.Boards[door];
            if (Vector3.Distance(hand, planks.WorldPosition) > BoardReach)
                continue;
            database.State.Boards[door].체력.Value -= attack;
            planks.Shudder();
        }
    }

    /// <summary>The swing is over.</summary>
    void 공격이후움직임() => (agent.Speed, 공격시작) = (Pace, false);

    void Touch(Collider other)
    {
        if (!alive || !other.Node.IsShown)
            return;
        var way = (Node.WorldPosition - other.Node.WorldPosition).Flat().Unit();
        if (other.Tag == TrapTag)
        {
            Node.PlayHere(Sfx.TrapSnap, range: 30);
            // Hidden at once, because the check at the top turns away colliders that are not
            // shown.
            other.Node.Hide();
            other.Node.Destroy();
            database.State.설치된트랩개수.Value--;
            // Damage equal to its whole health kills either breed in one step; only a big one
            // rings the coin.
            Hurt(좀비체력, Node.ToWorld(new(0, 0.3f, 0)), Vector3.UnitY, rings: Breed.IsBig);
        }
        else if (other.Tag == RockTag)
            Hurt(1, body.Chest, way);
        else if (!IsWalledOffFrom(other.Node.WorldPosition))
        {
            Game.Vibrate(database.State.InHand.Jolt);
            database.Field.Arms.Connect();
            database.Hud.MarkHit();
            Hurt(database.플레이어데미지, body.Chest - way * 0.2f, way);
        }
    }

    /// <summary>
    /// Both ends are at the height of the eyes, so the line runs level and the zombie's feet do not
    /// tilt it towards the ground.
    /// </summary>
    bool IsWalledOffFrom(Vector3 eyes) =>
        Scene.Physics.Between(eyes, Node.WorldPosition with { Y = eyes.Y }, Layers.Walls) is not null;

    void Leave()
    {
        // Falls before it is returned, since the corpse copies its place, look and puppet from it.
        body.Fall();
        database.Return(this);
    }
}
