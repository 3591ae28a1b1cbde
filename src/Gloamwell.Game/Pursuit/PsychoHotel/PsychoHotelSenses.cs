/*
 * Gives the pursuer two trigger boxes that meet only the player, and turns contact into a mode and
 * a destination. Hearing sends him to investigate; sight starts a chase, or makes him halt and
 * stare when the player is hidden. They share their state through the database and do nothing
 * unless he is hunting, and a chase outranks whatever he hears.
 */
using Gloamwell.Game.Frame.Walking;
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The pursuer's ears. Only the moment at which the player comes within them counts.</summary>
public sealed class PsychoHotelPsychopathHearing(DatabasePsychoHotel db) : Component
{
    protected override void OnAttach()
    {
        var box = new BoxCollider(Difficulty.Peaceful.Hearing)
        {
            IsTrigger = true,
            Center = Vector3.UnitY,
            Meets = LayerMask.Only(Sightlines.PlayerLayer),
        };
        db.psychopath_hearing_trigger = Node.Add(box);
        box.OnEnter(Walkers.Player, Hear).OnExit(Walkers.Player, Lose);
    }

    void Hear()
    {
        // A quiet, crouching player is ignored on entering, and standing up inside the box does
        // not bring another call.
        if (!db.IsHunting || db.psychopath_chasing || !(db.player_makingnoise || (db.player_walking && !db.player_crouching)))
            return;
        db.Mode = PursuitMode.Investigate;
        db.psychopath_agent.Destination = db.player_last_position;
    }

    void Lose()
    {
        if (db.IsHunting && !db.psychopath_chasing)
            db.Mode = PursuitMode.Patrol;
    }
}

/// <summary>The pursuer's eyes. No wall stops them, so they reach only a few steps ahead, and not to another floor.</summary>
public sealed class PsychoHotelPsychopathSight(DatabasePsychoHotel db) : Component
{
    const float StareSeconds = 5;

    /// <summary>
    /// Made once, since See runs over and over and would otherwise create a delegate each time it
    /// waits.
    /// </summary>
    Action waitOver = null!;

    protected override void OnAttach()
    {
        waitOver = WaitOver;
        // Centred 2 ahead, the length of 4.4 runs from 0.2 behind him to 4.2 in front; the height
        // runs from 0.2 to 1.4.
        var box = new BoxCollider(new(2, 1.2f, 4.4f))
        {
            IsTrigger = true,
            Center = new(0, 0.8f, 2),
            Meets = LayerMask.Only(Sightlines.PlayerLayer),
        };
        Node.Add(box).OnStay(Walkers.Player, See).OnExit(Walkers.Player, Lose);
    }

    void See()
    {
        if (!db.IsHunting)
            return;
        // Hiding helps only if he was not already chasing.
        if (!db.player_hiding || db.psychopath_chasing)
        {
            db.Mode = PursuitMode.Chase;
            db.psychopath_agent.Destination = db.fpsc.Node.WorldPosition;
            return;
        }
        db.Mode = PursuitMode.Halted;
        db.psychopath_agent.IsStopped = true;
        After(StareSeconds, waitOver);
    }

    void Lose()
    {
        if (!db.IsHunting || db.psychopath_chasing)
            return;
        // He patrols again, but by way of where the player was last.
        db.Mode = PursuitMode.Patrol;
        db.psychopath_agent.Destination = db.player_last_position;
    }

    void WaitOver() => (db.Mode, db.psychopath_agent.IsStopped) = (PursuitMode.Patrol, false);
}
