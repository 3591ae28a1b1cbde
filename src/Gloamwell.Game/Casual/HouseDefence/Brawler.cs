namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The hired fighter's body.</summary>
public sealed class Brawler() : Node("동료_싸움꾼")
{
    public const string Attack = "attack";

    static readonly Motion Guard = Motion.Walk.With(
        (ref s, in b) =>
            s.LeftArm = s.RightArm =
                new()
                {
                    Hand = new(-0.05f, -0.12f + 0.03f * b.Wave(1.6f), 0.48f),
                    Elbow = new(0.4f, -1, 0),
                    Curl = 1,
                }
    );

    Puppet puppet = null!;

    public Animator anim { get; } = new();

    /// <summary>His body turns to where his rays go. While he stands and looks about, it stays as it is, and only his eyes go round.</summary>
    public bool IsSquaring { get; set; } = true;

    public Brawler Built()
    {
        puppet = this.AddPuppet(Character.Fighter);
        puppet.Performer.Footsteps = Sfx.StepWood;
        puppet.Performer.Watching = Add("Gaze", new(0, 1.6f, 4));
        puppet.Node.Add(new Squaring(this));
        Add(anim).Idle(Clip.Of(puppet).Play(Guard));
        anim.When(
            Attack,
            Clip.Of(puppet).Play(Motion.Punch, 1).At(0.3f).Sound(Sfx.Swish).At(Motion.BlowTime).Cue(Cue.Impact).Loop()
        );
        return this;
    }

    /// <summary>Turns at once, as far as his rays go; his body follows smoothly.</summary>
    public void Turn(float degrees)
    {
        Rotation = Quaternion.Normalize(Rotation * Angles.Yaw(degrees));
        puppet.Node.Rotation *= Angles.Yaw(-degrees);
    }

    sealed class Squaring(Brawler brawler) : Component, IUpdate
    {
        public void Update()
        {
            if (brawler.IsSquaring)
                Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Identity, Math.Min(1, Clock.Delta * 6));
        }
    }
}
