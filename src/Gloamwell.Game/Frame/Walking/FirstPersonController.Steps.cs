/*
 * Turns the walker's motion into footsteps, jump and landing sounds and camera sway. After each
 * capsule move, PhysicsUpdate hands one pace to ProgressStepCycle and then to
 * UpdateCameraPosition; Update plays the landing. Start must first record the camera's rest
 * position.
 */
namespace Gloamwell.Game.Frame.Walking;

// What is heard and seen of the walk.
public partial class FirstPersonController
{
    const float PauseAfterLanding = 0.5f;

    Vector3 m_OriginalCameraPosition;
    float m_StepCycle,
        m_NextStep;

    /// <summary>Raised at each footstep.</summary>
    public event Action? Stepped;

    public float m_RunstepLenghten { get; set; } = 0.7f;

    /// <summary>Between footsteps; about twice the length of a stride.</summary>
    public float m_StepInterval { get; set; } = 2.8f;

    public bool m_UseHeadBob { get; set; } = true;

    public CurveControlledBob m_HeadBob { get; init; } =
        new()
        {
            HorizontalBobRange = 0.012f,
            VerticalBobRange = 0.014f,
            VerticaltoHorizontalRatio = 2,
        };

    public LerpControlledBob m_JumpBob { get; init; } = new() { BobDuration = 0.14f, BobAmount = 0.09f };

    /// <summary>With fewer than two, no footstep plays. The walker reorders them.</summary>
    public SoundRecipe[] m_FootstepSounds { get; set; } = [Sfx.StepWood, Sfx.StepWood];

    public SoundRecipe? m_JumpSound { get; set; } = Sfx.Jump;
    public SoundRecipe? m_LandSound { get; set; } = Sfx.Land;
    public float Volume { get; set; } = 0.6f;

    public void ListRecipes(ISet<Recipe> recipes) =>
        recipes.UnionWith(m_FootstepSounds.Concat([m_JumpSound, m_LandSound]).OfType<Recipe>());

    void ProgressStepCycle(float pace)
    {
        // Walking steadily at 3, pace is the velocity 3 plus the speed 3, so an interval of 2.8
        // passes about every 0.47 seconds, or 1.4 units of ground.
        if (Capsule.Velocity != default && m_Input != default)
            m_StepCycle += pace * Clock.Delta;
        if (m_StepCycle <= m_NextStep)
            return;
        m_NextStep = m_StepCycle + m_StepInterval;
        PlayFootStepAudio();
    }

    void PlayFootStepAudio()
    {
        // The caller has already moved m_NextStep on, so a step due in mid-air is dropped, not
        // delayed.
        if (!Capsule.IsGrounded)
            return;
        Stepped?.Invoke();
        var sounds = m_FootstepSounds;
        if (sounds.Length < 2)
            return;
        // Slot 0 holds the sound played last; drawing from 1 up and then swapping keeps that entry
        // out of the next draw.
        int drawn = Game.Random.Range(1, sounds.Length);
        Play(sounds[drawn]);
        (sounds[0], sounds[drawn]) = (sounds[drawn], sounds[0]);
    }

    void PlayJumpSound() => Play(m_JumpSound);

    void PlayLandingSound()
    {
        Play(m_LandSound);
        m_NextStep = m_StepCycle + PauseAfterLanding;
    }

    void Play(SoundRecipe? sound)
    {
        if (sound is not null)
            Node.Play(sound, Volume);
    }

    void UpdateCameraPosition(float pace)
    {
        // Runs even with head bob off, so that a dip's time still passes.
        m_JumpBob.Step();
        if (!m_UseHeadBob)
            return;
        var camera = Eyes.Node;
        // Y restarts from the rest height, because camera.Position still holds the last step's dip
        // and would sink further each time.
        var level =
            Capsule.Velocity != default && Capsule.IsGrounded
                ? m_HeadBob.DoHeadBob(pace)
                : camera.Position with
                {
                    Y = m_OriginalCameraPosition.Y,
                };
        camera.Position = level - Vector3.UnitY * m_JumpBob.Offset;
    }
}
