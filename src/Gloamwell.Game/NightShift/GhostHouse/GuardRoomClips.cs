/*
 * Builds the clips that the guard room's animators play and files each under the word that starts
 * it. Write hands the room's animators, with their subjects and the guard's view, to helpers that
 * chain a Clip and register it with When, adding Back where the same switch also undoes it. The
 * words are a contract: LaughingGhost, PowerSupply and Scare start clips by the same strings. An
 * approach is split over several clips, the next starting at the distance where the last one
 * stopped. ShadowStage borrows Enter for its own walks.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>All that moves in the guard room on an ordinary night.</summary>
static class GuardRoomClips
{
    /// <summary>A door starts to move.</summary>
    public static readonly Cue Slide = new(nameof(Slide));

    /// <summary>The held light comes on.</summary>
    public static readonly Cue SwitchOn = new(nameof(SwitchOn));

    /// <summary>It goes off.</summary>
    public static readonly Cue SwitchOff = new(nameof(SwitchOff));

    /// <summary>A machine starts to walk.</summary>
    public static readonly Cue Motors = new(nameof(Motors));

    /// <summary>The ghost, somewhere else now, laughs again.</summary>
    public static readonly Cue LaughAgain = new(nameof(LaughAgain));

    /// <summary>The music box stops short.</summary>
    public static readonly Cue Hush = new(nameof(Hush));

    const float TurnSeconds = 0.3f;
    const float AboutTurnSeconds = 0.42f;

    // Metres from the chair.
    const float FarEnd = 8.2f;
    /// <summary>
    /// The "hall" walk ends here and the "jumpscareready" walk starts here, so a machine does not
    /// jump between the two clips.
    /// </summary>
    const float MidHall = 5.6f;
    const float Doorway = 2.85f;
    /// <summary>
    /// The clown's crawl along either duct ends here, and both of its ready clips pick it up at the
    /// same spot.
    /// </summary>
    const float InDuct = 3.2f;

    static readonly Motion Peer = Motion.Tilt.With(Stoop(degrees: 24));
    static readonly Motion Loom = Motion.Tilt.With(Stoop(degrees: 62));

    /// <summary>
    /// The clips are built at once, so the shutters' scale, the camera's field of view and the
    /// eye's position are read during this call and kept as the state at rest. Call it before
    /// anything has moved them, or the ways back will lead to the wrong place.
    /// </summary>
    public static void Write(GuardRoom room)
    {
        Turns(room.playercam_anim, room.playercam);
        Peering(room.Peering, room.playercam);
        Door(room.문Lanim, room.LeftDoor);
        Door(room.문Ranim, room.RightDoor);
        Shutter(room.벤트정문anim, room.FrontShutter);
        Shutter(room.벤트후문anim, room.BackShutter);
        Approach(room.psychopath_anim, room.Psychopath, Bearing.Left, room.playercam, Sfx.Scratch, Motion.Still);
        Approach(room.sociopath_anim, room.Sociopath, Bearing.Right, room.playercam, Sfx.Growl, Motion.Listen);
        MachineScares(room, room.playercam);
        Clown(room.killer_anim, room.Clown, room.playercam);
        Ghost(room.ghost_anim, room.Ghost, room.playercam);
    }

    /// <summary>Shows a puppet that way from the chair, on whatever floor there is, facing the guard.</summary>
    public static Clip Enter(Puppet puppet, Bearing way, float distance, Viewpoint view) =>
        Clip.Of(puppet).Show().StandAt(way.At(distance, GuardRoom.SillOf(way)), way.Yaw + 180).Watch(view.Node);

    /// <summary>Lights the subject's face from below, which also brings it out of hiding.</summary>
    static Clip Glow(this Clip clip) => clip.Switch(clip.Subject.Find(GuardRoom.Glow)!.Inside<Light>().Single(), on: true);

    /// <summary>
    /// Adds to the stance instead of setting it, so it can be layered on another motion. Pelvis and
    /// spine share the whole angle and the head takes back 0.7 of it, which keeps the face up: at
    /// 62 degrees they get 24.8 and 37.2, the head loses 43.4, and the hips sink by 0.124.
    /// </summary>
    static Gesture Stoop(float degrees) =>
        (ref stance, in _) =>
        {
            stance.Pelvis.X += degrees * 0.4f;
            stance.Spine.X += degrees * 0.6f;
            stance.Head.X -= degrees * 0.7f;
            stance.Hips.Y -= degrees * 0.002f;
            stance.Shrug += 10;
        };

    /// <summary>With the light on, the guard leans in to see.</summary>
    static void Peering(Animator anim, Viewpoint view) =>
        anim.When("on", Clip.Of(view).Cue(SwitchOn).Zoom(50, 0.5f))
            .Back(Clip.Of(view).Cue(SwitchOff).Zoom(view.Camera.FieldOfView, 0.25f));

    static void Turns(Animator anim, Viewpoint view)
    {
        foreach (var way in Bearings.All.Skip(1))
        {
            // The sign matters because the way home scales this number down to zero: from -90 the
            // view swings back a quarter turn, where 270 would take it round through the back.
            float yaw = way == Bearing.Left ? -90 : way.Yaw;
            float seconds = way == Bearing.Back ? AboutTurnSeconds : TurnSeconds;
            anim.When(way.Word, Clip.Of(view).Sting(Sfx.Cloth, 0.6f).TurnBy(new(0, yaw, 0), seconds));
            // Works out the rotation from yaw alone, not from where the view happens to be: a left
            // turn starts at -90, passes -45 when the easing is at one half, and ends at exactly
            // 0, so no error builds up over many turns.
            anim.When(
                way.WayHome,
                Clip.Of(view)
                    .Sting(Sfx.Cloth, 0.6f)
                    .Drive(Properties.Rotation(view.Node), seconds, (_, t) => Angles.Yaw(yaw * (1 - Ease.Smooth(t))))
            );
        }
    }

    static void Door(Animator anim, Door door) =>
        anim.When("close", Clip.Of(door).Cue(Slide).Swing(door, 0, 0.28f, Ease.Drop).Sound(Sfx.HitWood))
            .Back(Clip.Of(door).Cue(Slide).Swing(door, 1, 0.45f));

    /// <summary>
    /// The way back scales to the size that the shutter has now, while the clip is being built, so
    /// it must still be open at this point.
    /// </summary>
    static void Shutter(Animator anim, Node shutter) =>
        anim.When("close", Clip.Of(shutter).ScaleTo(Vector3.One, 0.3f, Ease.Bounce).Also().Sound(Sfx.LockerClose))
            .Back(Clip.Of(shutter).Sound(Sfx.Ratchet).ScaleTo(shutter.Scale, 0.5f));

    /// <summary>
    /// A machine is heard to walk half its hall, and later the rest; at the door it lets the guard know. Between the two it
    /// waits in its own way: the psychopath dead still, the sociopath listening.
    /// </summary>
    static void Approach(Animator anim, Puppet machine, Bearing side, Viewpoint view, SoundRecipe tell, Motion waiting)
    {
        anim.When(
            "hall",
            Enter(machine, side, FarEnd, view)
                .Cue(Motors)
                .WalkTo(side.At(MidHall), 4, Motion.Shamble)
                .Play(Motion.Twitch, 1)
                .Play(waiting)
        );
        // Brisker than the first half: 2.75 metres in 2.2 seconds, against 2.6 metres in 4.
        anim.When(
            "jumpscareready",
            Enter(machine, side, MidHall, view)
                .Cue(Motors)
                .WalkTo(side.At(Doorway), 2.2f)
                .Sound(Sfx.FloorCreak)
                .Play(Peer, 1)
                .Sound(tell)
                .Wait(2)
                .Sound(Sfx.MachineLaugh, 0.7f)
                .Play(Peer.With(Motion.Twitch), 2)
                .Sound(tell)
        );
    }

    /// <summary>
    /// Both scares leave a short beat before the pounce: 0.8 seconds for the psychopath, and 0.9
    /// for the sociopath, who covers 3.2 metres in the last 0.6 of them.
    /// </summary>
    static void MachineScares(GuardRoom room, Viewpoint view)
    {
        // He is already inside, and quite still.
        room.psychopath_anim.When(
            "jumpscare",
            Enter(room.Psychopath, Bearing.Left, 1.35f, view)
                .Glow()
                .Play(Peer, 0.25f)
                .Cue(Cue.Reveal)
                .Wait(0.55f)
                .Pounce(view, Sfx.PsychopathScream, Motion.Bite)
        );

        // The doorway is empty, but something is running.
        room.sociopath_anim.When(
            "jumpscare",
            Enter(room.Sociopath, Bearing.Right, MidHall, view)
                .Glow()
                .Wait(0.3f)
                .WalkTo(Bearing.Right.At(2.4f), 0.6f, Motion.Chase)
                .Cue(Cue.Reveal)
                .Pounce(view, Sfx.SociopathScream, Motion.Thrash)
        );
    }

    static void Clown(Animator anim, Puppet clown, Viewpoint view)
    {
        foreach (var way in (Bearing[])[Bearing.Front, Bearing.Back])
            anim.When(
                way.Word,
                Enter(clown, way, InDuct + 1.8f, view)
                    .WalkTo(way.At(InDuct, GuardRoom.SillOf(way)), 2.6f, Motion.Crawl)
                    .Sound(Sfx.KillerLaugh, 0.6f)
            );

        // In front it comes out on to the desk, and waits there on all fours.
        const float OnDesk = 2.05f;
        // Ends at OnDesk, where "frontjumpscare" starts, so change the two together.
        anim.When(
            "frontjumpscareready",
            Enter(clown, Bearing.Front, InDuct, view)
                .Glow()
                .Sound(Sfx.VentCrawl)
                .WalkTo(Bearing.Front.At(OnDesk, GuardRoom.FrontSill), 1.8f, Motion.Crawl)
                .Sound(Sfx.WindUp)
        );
        anim.When(
            "frontjumpscare",
            Enter(clown, Bearing.Front, OnDesk, view)
                .Glow()
                .Play(Motion.Crawl, 0.25f)
                .Cue(Cue.Reveal)
                .Play(Motion.Crawl, 0.4f)
                .Pounce(view, Sfx.KillerScream, Motion.Bite, lunge: Motion.Crawl)
        );

        // Behind, it has room to stand up.
        var behindChair = Bearing.Back.At(1.3f);
        // Two walks, because the height changes: the first stays level with the duct's sill, and
        // the second leaves it for the spot behind the chair.
        anim.When(
            "backjumpscareready",
            Enter(clown, Bearing.Back, InDuct, view)
                .Glow()
                .Sound(Sfx.VentCrawl)
                .WalkTo(Bearing.Back.At(2.2f, GuardRoom.BackSill), 1.6f, Motion.Crawl)
                .WalkTo(behindChair, 1.1f, Motion.Creep)
                .Sound(Sfx.WindUp)
                .Play(Loom)
        );
        // Does without Enter, which would stand the clown at the height of the sill and not at
        // behindChair, where the ready clip left it. The clip itself turns the view to the face
        // before the reveal, so Pounce is told not to turn it.
        anim.When(
            "backjumpscare",
            Clip.Of(clown)
                .Show()
                .StandAt(behindChair, yaw: 0)
                .Watch(view.Node)
                .Glow()
                .Play(Motion.Tilt, 0.3f)
                .And(view)
                .LookAt(clown.Face, 0.6f)
                .Cue(Cue.Reveal)
                .And(clown)
                .Play(Loom, 0.4f)
                .Pounce(view, Sfx.MachineScream, Motion.Thrash, turnsView: false)
        );
    }

    /// <summary>She is never seen to move: she is only, each time, somewhere nearer.</summary>
    static void Ghost(Animator anim, Puppet ghost, Viewpoint view)
    {
        var laughing = Motion.Drift.With(Motion.Laugh);
        var eye = view.Node.Position.Flat();
        // Mind the order of the arguments: x, z, then y. The eye is given the ghost's own height,
        // so she faces the guard without tipping up or down. Each call adds its seconds and a gap
        // of 0.12 to the clip it is handed, which is why callers can ignore the result.
        Clip Stutter(Clip clip, float x, float z, float y, Motion motion, float seconds) =>
            clip.Show().StandAt(new(x, y, z), facing: eye with { Y = y }).Play(motion, seconds).Hide().Wait(0.12f);

        var visit = Clip.Of(ghost).Watch(view.Node).Glow();
        Stutter(visit, -0.95f, 1.25f, -0.1f, laughing, 1.9f).Cue(LaughAgain);
        Stutter(visit, 0.6f, 1.05f, -0.2f, laughing, 1.9f).Cue(LaughAgain);
        // Fills what is left of the visit: the first two take 2.02 seconds each, so this one gets
        // 1.96 and she hides at 6, just when LaughingGhost ends its wait. The earlier ones must
        // total less than Visit.
        Stutter(visit, -0.06f, 0.62f, -0.38f, laughing, LaughingGhost.Visit - visit.Time);
        anim.When("appear", visit);

        // Runs for about eight seconds before she rises, with two glimpses on the way. Her face
        // stays unlit by this clip until the last appearance, where Glow comes in.
        var last = Clip.Of(ghost).Watch(view.Node).Wait(1.5f);
        Stutter(last, 1, 1.3f, -0.1f, Motion.Drift, 1.6f).Wait(0.7f);
        Stutter(last, -0.45f, 1, -0.15f, Motion.Drift.With(Motion.Tilt), 1.6f).Cue(Hush).Wait(1.6f).Sting(Sfx.Whisper).Wait(0.7f);
        anim.When(
            "jumpscare",
            last.Show()
                .StandAt(new(0, -1.1f, 0.8f), yaw: 180)
                .Glow()
                .MoveBy(new(0, 0.7f, 0), 0.2f)
                .Cue(Cue.Reveal)
                .Pounce(view, Sfx.GhostScream, Motion.Thrash)
        );
    }
}
