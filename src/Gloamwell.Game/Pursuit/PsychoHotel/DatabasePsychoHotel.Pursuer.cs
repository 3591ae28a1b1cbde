using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

public enum PursuitMode
{
    Patrol,
    Investigate,
    Chase,
    Halted,
}

/// <summary>What the pursuer walks on.</summary>
public enum Footing
{
    Concrete,
    Dirt,
    Wood,
}

// The pursuer: where he goes, and the doors that he opens on the way.
public sealed partial class DatabasePsychoHotel
{
    const float FloorProbe = 0.1f;

    public Psychopath Psychopath { get; }
    public Agent psychopath_agent { get; }
    public Node psychopath_eyesight { get; }
    public BoxCollider psychopath_hearing_trigger { get; set; } = null!;
    public Footing psychopath_footstate { get; private set; }
    public bool raider_on { get; set; }

    /// <summary>The trail marker: where the player last walked, up to two seconds ago.</summary>
    public Vector3 player_last_position { get; private set; }

    public PursuitMode Mode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Psychopath.Puppet.Performer.Watching = psychopath_chasing ? player_cam.Node : null;
            if (!psychopath_chasing)
                Sounds.Heartbeat.Stop(1);
            else if (Level >= Difficulty.Hostile)
            {
                Sounds.Spotted.Play();
                Sounds.Heartbeat.Play();
            }
        }
    }

    public bool psychopath_wander => Mode == PursuitMode.Patrol;
    public bool psychopath_chasing => Mode == PursuitMode.Chase;

    /// <summary>Whether his ears and eyes are at work.</summary>
    public bool IsHunting => !gameover && !IsSandbox;

    void FollowPursuer()
    {
        bool creepy = IsSandbox ? sandbox_psychopath_creepymode_on : Level >= Difficulty.Extreme;
        bool moving = psychopath_agent.Velocity != default;
        Psychopath.Animator.Set(creepy ? "walk_extreme" : "walk", moving);
        Psychopath.Carry(
            creepy ? Psychopath.Contorted
            : psychopath_chasing ? (Level >= Difficulty.Hostile ? Motion.Chase : Motion.Wave)
            : moving ? Motion.Walk
            : Motion.Listen
        );

        var body = Psychopath.Node;
        if (raider_on)
            Hotel.SecondFloor.RaiderHinge.LookAt(body.WorldPosition + Vector3.UnitY);
        // From just above his soles, since a ray skips the floor that it starts in.
        if (Scene.Physics.Ray(body.WorldPosition + body.Up * FloorProbe / 2, -body.Up, FloorProbe) is { } floor)
            psychopath_footstate = FootingOn(floor.Tag);
    }

    static Footing FootingOn(string? tag) =>
        tag switch
        {
            "Concrete" => Footing.Concrete,
            "Dirt" => Footing.Dirt,
            _ => Footing.Wood,
        };

    /// <summary>Moves the trail marker after the player.</summary>
    IEnumerable<Wait> 플레이어흔적()
    {
        while (!gameover)
        {
            if (player_walking)
                player_last_position = fpsc.Node.WorldPosition;
            yield return Wait.Seconds(2);
        }
    }

    /// <summary>Sends the pursuer to any patrol point, or in a chase along the trail.</summary>
    IEnumerable<Wait> 사이코패스동선()
    {
        while (!gameover)
        {
            var point = Hotel.move_point[Game.Random.Range(0, Hotel.move_point.Count)];
            if (psychopath_wander)
                psychopath_agent.Destination = point;
            else if (psychopath_chasing)
                psychopath_agent.Destination = player_last_position;
            yield return Wait.Seconds(10);
        }
    }

    /// <summary>Lets the pursuer open the door before him, unless it is locked.</summary>
    IEnumerable<Wait> 사이코패스시야()
    {
        while (!gameover)
        {
            // He may have come up to a door aslant, and be looking at its frame.
            var ahead = psychopath_agent.Blocker?.Node ?? Scene.Physics.Ray(psychopath_eyesight, ArmsLength)?.Node;
            if (Psychopath.Node.IsShown && ahead is not null && Fixtures.UnlockedDoor(ahead.Name) is { } door)
            {
                door.Sound.Play();
                door.Open();
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
