using Gloamwell.Game.Frame.Walking;

namespace Gloamwell.Game.Multiplayer.Avatars;

/// <summary>The walker of an online avatar. Only the owner's copy has one; the others follow it through the room.</summary>
public sealed class FirstPersonControllerMulti : FirstPersonController
{
    /// <summary>The square of the speed from which the avatar is seen to walk.</summary>
    const float MovingFrom = 6;

    readonly Animator player_anim;

    // A run that was asked for in a tick, and that no physics step has used yet.
    bool m_isRunning;

    public FirstPersonControllerMulti(Animator player_anim)
    {
        this.player_anim = player_anim;
        (m_WalkSpeed, m_RunSpeed, HasJumpButton) = (3.2f, 6.2f, true);
        // What is heard of an avatar comes from its figure, so that everyone hears the same.
        (m_FootstepSounds, m_JumpSound, m_LandSound) = ([], null, null);
    }

    public override void Update()
    {
        player_anim.Set(Avatar.Move, Capsule.Velocity.LengthSquared() >= MovingFrom);
        m_isRunning |= Game.Input.Held(Key.Shift);
        m_IsWalking = !m_isRunning;
        base.Update();
    }

    public override void PhysicsUpdate()
    {
        base.PhysicsUpdate();
        m_isRunning = false;
    }
}
