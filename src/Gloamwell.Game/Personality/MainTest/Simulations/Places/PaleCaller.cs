/*
 * Sets a pale girl knocking outside the peephole, then drops her out of view and reveals the man
 * hidden behind her. Knocking poses her, while a looping clip on an animator of the camera's node
 * supplies the sound at a matching pace. The constructor starts both and registers Omen, which
 * switches the sound off before she falls. Script plays Forward, waits, and then plays Omen.
 */
namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A tidy flat, and a pale girl at its door. Her knocking is oddly loose in the wrist.</summary>
public sealed class PaleCaller : FrontDoor
{
    static readonly Motion Knocking = new(
        nameof(Knocking),
        (ref s, in b) =>
        {
            // The slow wave gates the fast one, so the knocks come in bursts with rests between.
            // As jerk goes from 0 to 1 the hand reaches from 0.42 to 0.56 and the bend opens from
            // 60 to 20.
            float jerk = MathF.Max(0, b.Wave(2.4f)) * Ease.Ramp(0, 0.3f, b.Wave(0.3f));
            s.Hips.Y += 0.015f * jerk;
            s.Head += new Vector3(-8 + 7 * jerk, 0, -10);
            (s.Lids, s.Jaw, s.Awake) = (-0.4f, 0.22f + 0.1f * jerk, 0.3f);
            s.RightArm = new()
            {
                Hand = new(0.2f, 0.25f, 0.42f + 0.14f * jerk),
                Elbow = new(0.6f, -1, 0),
                Twist = 60,
                Bend = 60 - 40 * jerk,
                Curl = 0.7f,
            };
        }
    );

    public PaleCaller(Scene scene)
        : base(scene, RoomStyle.Bedroom, RoomStyle.Institution, 0x90b8ff, Beds.RoomHum)
    {
        scene.Atmosphere = Moods.Gloom;
        Hall.West.Stand(Furniture.Dresser, 1).With((Lamps.Table, 0.25f, 0, 0), (Clutter.Telephone, -0.25f, 0, 20));
        Hall.West.Hang(Decor.Framed(Pictures.Meadow, 70), 1, 1.75f);
        Hall.North.Hang(Decor.Clock, 0.95f, 2.05f);
        Hall.East.Hang(Decor.Mirror, -1, 1.6f);
        Hall.Put(Furniture.CoatStand, 1, 2);
        Hall.Put(Decor.PottedPlant, 1, 0.5f);
        Hall.Put(Decor.Rug(0x607898, 110, 260), 0, 0.8f);
        Hall.Put(Clutter.Papers(4, 20), 0.1f, 2.1f);
        Hall.Shine(new(0, 0.06f, 2.2f), 0x80a8ff, 0.8f, 1.8f);

        var girl = Root.AddPuppet(Character.PaleGirl, default, new(0.02f, 0, 0.6f), 180);
        // Her feet do not reach the floor.
        girl.Node.Position += Vector3.UnitY * (1.6f - girl.Face.WorldPosition.Y);
        girl.Performer.Watching = 문구멍카메라.Node;
        girl.Performer.Play(Knocking);
        문구멍카메라.Node.Shine(new(0.25f, 0.35f, 0.05f), 0xb0d0ff, 0.7f, 1.8f);
        // The wait of 1 / 0.3, about 3.33, is one turn of the 0.3 wave in Knocking. Change both
        // together, or sound and arm drift apart.
        문구멍카메라.Node.Add(new Animator()).Idle(Clip.Of(girl).Sound(Sfx.Knock, 0.7f).Wait(1 / 0.3f).Loop());
        var knocks = 문구멍카메라.Node.Get<Animator>();

        var holder = Root.AddCharacter(Character.Psychopath, new(0.02f, 0, 1.05f), 180);
        holder.Performer.Watching = 문구멍카메라.Node;
        holder.Node.Hide();
        // He is moved to x 0.85 while still hidden, so that he slides in from the side as bulb 2
        // comes back up.
        Animator.When(
            Omen,
            Clip.Of(girl)
                .Switch(knocks, false)
                .Play(Motion.Still, 1)
                .Play(Motion.Crouch)
                .MoveBy(new(0, -0.9f, 0), 0.35f, Ease.Drop)
                .Hide()
                .Sting(Sfx.BodyFall)
                .Dim(Bulbs[2], 0.1f, 0.1f)
                .Wait(0.8f)
                .And(holder)
                .StandAt(new Vector3(0.85f, 0, 0.6f), 200)
                .Show()
                .Sound(Sfx.Humming, 0.7f)
                .Dim(Bulbs[2], 0.7f, 0.1f)
                .MoveTo(new Vector3(-0.08f, 0, 0.62f), 1.4f)
                .Also()
                .Play(Motion.Tilt, 1.4f)
                .Sting(Sfx.StingUnease)
                .Sound(Sfx.PsychopathLaugh, 0.6f)
                .Play(Motion.Laugh, 2)
                .Play(Motion.Tilt)
        );
    }

    protected override Replay Script() => Replay.Of(Animator, Forward).PictureAt(5.5f).Wait(3).Then(Animator, Omen);
}
