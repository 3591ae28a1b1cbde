/*
 * Decides what happens when something meets the capsule around the pursuer. Touch sorts each new
 * contact by tag or name: items stun, slow or push him, and a timed call later ends the effect,
 * while the player goes to Seize, which ends the game. The ball and the tomato count only while
 * the flag raised by the player's throw is up, so one lying on the floor does nothing.
 */
using Gloamwell.Game.Frame.Walking;
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>What touches the pursuer: a trap, something thrown or shot, or the player.</summary>
public sealed class PsychoHotelJumpscareTrigger(DatabasePsychoHotel db) : Component
{
    // With the player's own girth, just too little to reach through a shut door.
    const float Radius = 0.33f;
    /// <summary>
    /// Twice the 0.95 at which PsychoHotelScene raises this node, so that the capsule starts at his
    /// feet. Change the two together.
    /// </summary>
    const float Height = 1.9f;
    const float Push = 2.5f;

    Agent Agent => db.psychopath_agent;

    protected override void OnAttach()
    {
        var contact = Node.Add(
            new CapsuleCollider(Radius, Height) { IsTrigger = true, Meets = LayerMask.Only(0, Sightlines.PlayerLayer) }
        );
        contact.Entered += Touch;
        // Also while it lasts, or a player who touched him before the chase began could never be caught.
        contact.OnStay(Walkers.Player, Seize);
    }

    void Touch(Collider other)
    {
        if (db.gameover)
            return;
        if (other.Tag == Item.Trap.Tag && db.psychopath_chasing)
        {
            db.Mode = PursuitMode.Halted;
            db.Sounds.psychopath_trap_sound.Play();
            other.Node.Hide();
            Stun(10);
        }
        else if (other.Name == Item.Ball.Name && db.ball_throw)
        {
            // Lowered at the first hit, so that one throw cannot hit twice.
            db.ball_throw = false;
            Flinch();
            Agent.Speed = db.Difficulty?.Slowed ?? Agent.Speed;
            After(2, SlowOver);
        }
        else if (other.Tag == Item.Tomato.Tag && db.tomato_throw)
        {
            db.tomato_throw = false;
            Flinch();
            Stun(3);
        }
        else if (other.Name == Paintball.CopyName)
        {
            Flinch();
            Agent.IsStopped = true;
            // Points away from the paintball, and grows with the distance between the two: 0.4
            // apart gives a push of 1.
            Agent.Move((Node.WorldPosition - other.Node.WorldPosition) * Push);
            After(0.5, PushOver);
            other.Node.Get<Paintball>().Burst(other.Node.WorldPosition);
        }
        else if (other.Tag == Walkers.Player)
            Seize();
    }

    void Flinch()
    {
        db.Sounds.psychopath_hitted_sound.Play();
        db.Psychopath.Reel(Motion.Flinch, 0.5f);
    }

    void Stun(float seconds)
    {
        db.Sounds.psychopath_stun_sound.Play();
        db.Psychopath.Reel(Motion.Cower, seconds);
        Agent.IsStopped = true;
        After(seconds, StunOver);
    }

    void Seize()
    {
        // Below the hostile level, or outside a chase, touching him does not end the game.
        if (db.gameover || !db.psychopath_chasing || db.Level < Difficulty.Hostile)
            return;
        db.GameOver();
        // His own height stands for the floor, since the player's eyes may be low from crouching.
        db.Capture.CutFrom(db.player_cam.Node, db.Psychopath.Node.WorldPosition.Y);
        db.player_cam.Enabled = false;
        db.Held.Show(null);
        // The clip's cues carry on from here, through the fade to a death scene.
        db.Psychopath.Animator.Set(db.Level >= Difficulty.Extreme ? "jumpscare_extreme" : "jumpscare");
    }

    /// <summary>
    /// Back to patrol even if he was chasing, so he has to find the player again.
    /// </summary>
    void StunOver() => (db.Mode, Agent.IsStopped) = (PursuitMode.Patrol, false);

    void SlowOver() => Agent.Speed = db.Difficulty?.AfterSlow ?? Agent.Speed;

    void PushOver() => (Agent.IsStopped, Agent.Speed) = (false, db.Difficulty?.AfterPush ?? Agent.Speed);
}
