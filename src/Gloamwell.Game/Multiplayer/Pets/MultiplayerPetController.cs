using Gloamwell.Game.Multiplayer.Networking;

namespace Gloamwell.Game.Multiplayer.Pets;

/// <summary>An animal in a room. It has an agent only where it is owned; elsewhere it follows that copy.</summary>
public sealed class MultiplayerPetController(NetworkView pv, Critter critter) : Component, IPhysicsUpdate
{
    const string Walk = "walk";
    const float Earshot = 8;

    /// <summary>
    /// Ticks between poses of someone else's pet far off, where it is a few dozen pixels tall, and behind the eyes, where
    /// no one sees it; it may still be heard, and cast a short shadow.
    /// </summary>
    const int FarPlaysEvery = 2,
        UnseenPlaysEvery = 3;

    /// <summary>In metres.</summary>
    const float FarFrom = 12;

    /// <summary>In metres: nearer than this a pet at one's heels may be in the picture whichever way one looks.</summary>
    const float AlwaysSeenWithin = 2;

    readonly Animator animator = new();
    AudioSource walk_1 = null!;
    AudioSource walk_2 = null!;

    public Agent Agent { get; } = new() { Enabled = false, Speed = 1 };

    public void Walk_L() => walk_1.Play();

    public void Walk_R() => walk_2.Play();

    public void Walk_Random() => (Game.Random.Range(0, 2) == 0 ? walk_1 : walk_2).Play();

    public void PhysicsUpdate()
    {
        Agent.Enabled = pv.IsMine;
        if (pv.IsMine || pv.Owner is null)
            animator.Set(Walk, Agent.Enabled && Agent.Velocity != default);
        else if (Camera.Of(Scene)?.Node is { } eye)
        {
            var away = (Node.WorldPosition - eye.WorldPosition).Flat();
            bool isBehind = Vector3.Dot(away, eye.Forward.Flat()) < 0 && away.Length() > AlwaysSeenWithin;
            animator.PlaysEvery =
                isBehind ? UnseenPlaysEvery
                : away.Length() > FarFrom ? FarPlaysEvery
                : 1;
        }
    }

    protected override void OnAttach()
    {
        Node.Add(Agent);
        Node.Add(new Noticeable());
        walk_1 = Node.AddSound(Sfx.StepPaw, volume: 0.6f, range: Earshot);
        walk_2 = Node.AddSound(Sfx.StepGrass, volume: 0.3f, range: Earshot);
        Node.Add(animator).Idle(critter.Resting);
        animator.When(Walk, critter.Walking);
        if (critter.Walking.TimeOf(Critter.Hop) is null)
            animator.On(Critter.LeftStep, Walk_L).On(Critter.RightStep, Walk_R);
        else
            animator.On(Critter.Hop, Walk_Random);
        pv.Sync(animator, Walk);
    }
}
