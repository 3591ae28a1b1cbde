/*
 * Puts the examiner and the player's Dread into a consulting room and builds the clips acted out
 * there, all in the constructor. Two animators share the work: the examiner's own plays the
 * peering, the outbursts and the return to composure, while Apparatus plays the slides, the tapes
 * and the farewell, switched through Present. DatabaseHorrorGloamwell sets the peering and the
 * outbursts by name and feeds Impatience, which reaches both the examiner and Dread.
 */
using Gloamwell.Game.Personality.Counselling;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>The consulting room with the main test's examiner in it, and all that he does there.</summary>
public sealed class ExaminationRoom
{
    public const string Peer = "peer";
    public const string Compose = "compose";
    public const string LightsUp = "lights up";
    public const string Farewell = "farewell";

    /// <summary>
    /// Indexed by rage_state, so the order is that of the warnings. The constructor registers the
    /// same names as literals, and a renaming must change both.
    /// </summary>
    public static readonly string[] Outbursts = ["rage1", "rage2", "timeout"];
    public static readonly string[] Slides = ["slide1", "slide2", "slide3"];
    public static readonly string[] Tapes = ["tape1", "tape2", "tape3"];

    /// <summary>The tape has reached its recording.</summary>
    public static readonly Cue Playback = new(nameof(Playback));

    static readonly Cue Business = new(nameof(Business));
    static readonly Vector3 RaisedGaze = new(0.16f, 1.13f, 0.2f);

    readonly ConsultingRoom set;
    readonly Light fury;
    readonly PlacedProp knife,
        scrawl;
    readonly Dread dread;

    public ExaminationRoom(Scene scene)
    {
        set = new(scene);
        Examiner = scene.Add(new Examiner(set.SeatExaminer(Character.Psychopath), Throats.Psychopath, Sfx.PsychopathLaugh));
        dread = scene.Add(new Dread(set.View.Camera, scene.Root.AddLoop(Sfx.HeartbeatFast, 0)));
        fury = set.Room.Shine(new(0.25f, 0.85f, 1.45f), Lamps.Alarm, 0, 4);
        // The knife and the writing are made now but stay hidden until RiseWithTheKnife shows them
        // at the blow. ComeInTheDark hides the knife again, while the writing stays.
        knife = set.Room.Carry(Knives.Bright, new(0.13f, 1, 0.02f));
        (knife.Euler, knife.Active) = (new(6, 24, 172), false);
        scrawl = set.Room.North.Mark(Decals.Scrawl("거짓말\nLIAR", 0xf0e8d8).Glowing(0.5f), -1.1f, 1.68f, 1.5f).Loose();
        (scrawl.Position, scrawl.Active) = (scrawl.Position + new Vector3(0, 0, 0.05f), false);

        // Building a clip reads positions at once, and nothing has moved yet, so the chair, lamp
        // and screen positions read there are their homes. Built after rage2 had pushed the chair
        // back, ComposeHimself would take the pushed place for its home.
        상담사anim.When(Peer, PeerIntoTheEyes());
        상담사anim.When("rage1", StrikeTheDesk());
        상담사anim.When("rage2", RiseWithTheKnife());
        상담사anim.When("timeout", ComeInTheDark()).OnEnd(WaveGoodbye);
        상담사anim.When(Compose, ComposeHimself());
        // A separate animator, because Perform refuses while the examiner's own is playing: the
        // tapes and the farewell run here so that they can still direct him through Perform.
        Apparatus = scene.Add(new Animator());
        AddSlides();
        AddTapes();
    }

    public Examiner Examiner { get; }

    /// <summary>The examiner's clips. They are never reset, so each starts where the last has left him.</summary>
    public Animator 상담사anim => Examiner.Animator;

    /// <summary>The projector and the tape recorder.</summary>
    public Animator Apparatus { get; }

    public Storm Storm => set.Storm;

    public bool IsTiming
    {
        get => set.Metronome.IsSwinging;
        set => set.Metronome.IsSwinging = value;
    }

    /// <inheritdoc cref="Examiner.Impatience"/>
    public float Impatience
    {
        get => Examiner.Impatience;
        set => Examiner.Impatience = dread.Level = value;
    }

    Node Him => Examiner.Puppet.Node;
    Viewpoint View => set.View;
    Lamp Lamp => set.DeskLamp.Lamp;

    /// <summary>Changes to another slide or tape.</summary>
    public void Present(string name)
    {
        // Read before Set, so that the flag cleared below is the old one; when there is no current
        // state, nothing is cleared.
        string? last = Apparatus.Current?.Name;
        Apparatus.Set(name);
        if (last is not null)
            Apparatus.Set(last, false);
    }

    /// <summary>Frames him in the middle, for a picture with no card beside it.</summary>
    public void Centred()
    {
        View.Node.LookAt(new(0, 1.13f, 0.62f));
        View.Camera.FieldOfView = 34;
        // Goes to the performer directly, past the check in Perform and without a holding time, so
        // the examiner's next idle Update asks for Rest again.
        Examiner.Puppet.Performer.Restart(Examiner.Doing(DeskManners.Steeple), 1);
    }

    void WaveGoodbye() => Examiner.Perform(Examiner.Doing(DeskManners.Farewell), 8);

    Clip PeerIntoTheEyes() =>
        Clip.Of(View)
            .LookAt(new Vector3(0, 1.08f, 0.4f), 0)
            .Zoom(30, 3.4f)
            .At(0)
            .And(Him)
            .Sound(Sfx.Cloth)
            .Play(Examiner.Doing(DeskManners.Peer), 4.1f)
            .Play(Examiner.Rest, 0.8f)
            .Also()
            .And(View)
            .Zoom(ConsultingRoom.FieldOfView, 0.8f)
            .Also()
            .LookAt(ConsultingRoom.Gaze, 0.8f);

    /// <summary>
    /// The slam starts when the 1.2-second stare ends, so its effects are placed at 1.2 + BlowTime,
    /// and a change to the stare's length needs the same change there. Becoming Rattled at that
    /// moment adds 0.35 to his Fraying.
    /// </summary>
    Clip StrikeTheDesk() =>
        Clip.Of(Him)
            .Play(Examiner.Doing(DeskManners.Stare), 1.2f)
            .Also()
            .Sting(Sfx.StingUnease, 0.5f)
            .Play(Examiner.Doing(Motion.Slam.Apply), 1.1f)
            .At(1.2f + Motion.BlowTime)
            .Set(Examiner.Mood, Temper.Rattled)
            .Meanwhile(Blow())
            .Meanwhile(Clip.Of(set.Board).TurnBy(new(0, 0, 6), 0.5f, Ease.Bounce))
            .Dim(fury, 0.5f, 0.8f);

    /// <summary>
    /// Unhinged comes first, because Act then lays the stare over Loom instead of the seated pose.
    /// The slam follows the 1.3-second stare, so 1.3 + BlowTime times the knife, the writing and
    /// Blow; the lamp goes out at 1.3 and Blow lights it again.
    /// </summary>
    Clip RiseWithTheKnife() =>
        Clip.Of(Him)
            .Set(Examiner.Mood, Temper.Unhinged)
            .Play(Examiner.Doing(DeskManners.Stare), 1.3f)
            .Also()
            .Meanwhile(Clip.Of(set.Chair).MoveBy(new(0.25f, 0, 0.55f), 0.45f, Ease.Out).Also().TurnBy(new(0, 28, 0), 0.45f))
            .At(0)
            .And(View)
            .LookAt(RaisedGaze, 0.9f)
            .Also()
            .Zoom(48, 0.9f)
            .Also()
            .MoveBy(new(0, -0.03f, -0.08f), 0.9f)
            .Also()
            .And(Lamp.Light)
            .LookAt(set.DeskLamp.ToLocal(new(0, 1.3f, 0.1f)), 0.9f)
            .Also()
            .MoveTo(set.DeskLamp.ToLocal(new(-0.38f, 0.9f, -0.3f)), 0.9f)
            .At(1.3f)
            .And(Him)
            .Sound(Sfx.KnifeDraw)
            .Play(Examiner.Doing(Motion.Slam.Apply), 0.8f)
            .Play(Examiner.Rest, 0.6f)
            .At(1.3f)
            .Dim(Lamp, 0, 0.1f)
            .At(1.3f + Motion.BlowTime)
            .Show(knife)
            .Show(scrawl)
            .Sting(Sfx.Stab)
            .Meanwhile(Blow())
            .Dim(fury, 1.8f, 0.1f)
            .Dim(set.Rim, 0.5f, 0.5f);

    /// <summary>
    /// He is hidden once the picture is black, so that the view can search a room without him and
    /// he can be moved unseen before the lunge. The last blackout covers BackInHisChair, which
    /// resets him, the chair and the view before the picture returns.
    /// </summary>
    Clip ComeInTheDark() =>
        Clip.Of(Him)
            .Switch(Storm, false)
            .Play(Examiner.Doing(Motion.Twitch.Apply), 1.1f)
            .Also()
            .Sound(Sfx.BoneCrack)
            .Sting(Sfx.PowerDown, 0.6f)
            .Dim(Lamp, 0, 0.1f)
            .Also()
            .Dim(fury, 0, 0.1f)
            .Also()
            .And(View)
            .BlackOut(0.12f)
            .Hide(Him)
            .Hide(knife)
            .Wait(0.9f)
            .Sting(Sfx.Thunder, 0.7f)
            .Dim(set.Rim, 3, 0)
            .ComeTo(0.1f)
            .Dim(set.Rim, 1, 1)
            .Also()
            .LookAt(new Vector3(-0.5f, 1.15f, 0.6f), 1.1f)
            .Sting(Sfx.FloorCreak, 0.6f)
            .LookAt(new Vector3(0.35f, 1.1f, 0.6f), 0.9f)
            .Wait(0.5f)
            .And(Him)
            .StandAt(new Vector3(0.8f, -0.45f, -0.45f), 230)
            .Play(Motion.Crouch)
            .Show()
            .Cue(Cue.Reveal)
            .Sting(Sfx.StingReveal)
            .LungeAt(View, 0.18f)
            .Also()
            .And(View)
            .Zoom(62, 0.18f)
            .And(Him)
            .Cue(Cue.Impact)
            .Sting(Sfx.PsychopathScream)
            .Sting(Sfx.StingImpact)
            .Dim(fury, 1.5f, 0)
            .Play(Motion.Thrash, 1.1f)
            .And(View)
            .BlackOut()
            .Then(BackInHisChair());

    /// <summary>When the picture returns, the player's cheek is on the desk.</summary>
    Clip BackInHisChair() =>
        Clip.Of(Him)
            .Withdraw(View, 0)
            .StandAt(ConsultingRoom.Seat, 180)
            .Set(Examiner.Mood, Temper.Composed)
            .Play(Examiner.Rest)
            .And(set.Chair)
            .StandAt(set.Chair.Position, 180)
            .Dim(Lamp, 0.9f, 0)
            .Dim(fury, 2.2f, 0)
            .And(View)
            .MoveTo(new Vector3(0, 0.86f, -0.35f), 0)
            .TurnTo(new Vector3(-13, 0, 24), 0)
            .Zoom(46, 0)
            .Wait(0.5f)
            .ComeTo(0.05f);

    /// <summary>With the clock stopped he is all courtesy again, wherever the knife is.</summary>
    Clip ComposeHimself() =>
        Clip.Of(Him)
            .Switch(Storm, false)
            .Set(Examiner.Mood, Temper.Composed)
            .Play(Examiner.Doing(DeskManners.Steeple), 1.4f)
            .At(0)
            .Dim(fury, 0, 1.4f)
            .Also()
            .And(set.Chair)
            .MoveTo(set.Chair.Position, 0.3f)
            .Also()
            .TurnTo(180, 0.3f)
            .Also()
            .And(Lamp.Light)
            .MoveTo(Lamp.Light.Node.Position, 1)
            .Also()
            .Tween(Properties.Rotation(Lamp.Light.Node), Lamp.Light.Node.Rotation, 1)
            .Also()
            .And(View)
            .MoveTo(ConsultingRoom.Eyes, 1)
            .Also()
            .LookAt(ConsultingRoom.Gaze, 1)
            .Also()
            .Zoom(ConsultingRoom.FieldOfView, 1);

    Clip Blow()
    {
        var blow = Clip.Of(View).Sting(Sfx.HitWood).Sting(Sfx.Boom, 0.7f).Sting(Sfx.GlassClink).Kick(0.9f, 0.6f);
        // Each branch goes back to 0, so the things jump together instead of in turn. Both
        // outbursts' blows are built before either is played, so they aim each thing at the same
        // spot and the second carries it no further.
        foreach (var thing in set.Loose)
            blow.At(0).And(thing).Toss(thing.Position + new Vector3(0.015f, 0, -0.01f), 0.05f, 0.22f);
        return blow.At(0)
            .And(set.DeskLamp)
            .Rattle(0.012f, 0.6f)
            .At(0)
            .Dim(Lamp, 1.5f, 0.03f)
            .Dim(Lamp, 0.35f, 0.25f)
            .Dim(Lamp, 1, 0.3f);
    }

    void AddSlides()
    {
        var screen = set.Room.Carry(Faces.Screen, new(-0.8f, 3.6f, 1.62f), 180);
        var pictures = Faces.All.Select(face => screen.Carry(Faces.Slide(face))).ToList();
        foreach (var (name, picture) in Slides.Zip(pictures))
        {
            picture.Hide();
            var clip = Clip.Of(screen).Sting(Sfx.Ratchet, 0.6f);
            // Hides its own picture too, so the screen stays blank until the shutter, whichever
            // slide was there before.
            pictures.ForEach(other => clip.Hide(other));
            clip.MoveTo(screen.Position with { Y = 1.42f }, 0.35f, Ease.Overshoot).Also().Dim(Lamp, 0.55f, 0.35f);
            Apparatus.When(name, clip.Sting(Sfx.CameraShutter, 0.6f).Show(picture));
        }
        Apparatus.When(LightsUp, Clip.Of(screen).Sting(Sfx.Curtain).MoveTo(screen.Position, 0.6f).Also().Dim(Lamp, 1, 0.6f));
    }

    void AddTapes()
    {
        // Matched to Tapes by order: tape1 gets Savour, tape2 Peer and tape3 Relish.
        Gesture[] listening = [DeskManners.Savour, DeskManners.Peer, DeskManners.Relish];
        foreach (var (name, gesture) in Tapes.Zip(listening))
        {
            // 0.5 + 6.5 = 7 seconds, the length of the reels' turn below; 1080 degrees is three
            // full turns, so the loop joins without a jump.
            var clip = Clip.Of(set.TapeRecorder).Sound(Sfx.Button).Wait(0.5f).Cue(Playback).Wait(6.5f);
            foreach (string reel in (string[])[ConsultingProps.LeftReel, ConsultingProps.RightReel])
                clip.At(0).And(set.TapeRecorder.Part(reel)).TurnBy(new(0, 0, 1080), 7, Ease.Linear);
            var motion = Examiner.Doing(gesture);
            // At 0.5 seconds Hush drops the line being spoken and one still waiting, so neither
            // talks over the recording. The gesture starts at 0.9 and lasts 5 seconds, ending at
            // 5.9, before the loop comes round at 7.
            Apparatus
                .When(name, clip.At(0.9f).Cue(Business).Loop())
                .On(Playback, Examiner.Hush)
                .On(Business, () => Examiner.Perform(motion, 5));
        }
        Apparatus.When(Farewell, Clip.Of(Him).Wait(0.9f)).OnEnd(WaveGoodbye);
    }
}
