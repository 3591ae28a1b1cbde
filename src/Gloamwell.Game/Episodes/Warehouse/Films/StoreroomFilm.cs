/*
 * Builds the player's side of the locked room: one camera clip for each choice, and the swing of
 * the door. Load ties the clips to trigger names on two animators, cam and door. Each camera clip
 * plays its action and then raises a story event, which is how the outcome leaves this class. The
 * noisy attempts at the door share one ending, HeHasHeard, and both ways of opening it share
 * Unlock. The snore, the key and the lockpick are shown and hidden from clip to clip, so one clip
 * can depend on what an earlier one left visible.
 */
using Gloamwell.Game.Episodes.Warehouse.Sets;
using static Gloamwell.Game.Episodes.Warehouse.Sets.Storeroom;
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse.Films;

/// <summary>What the player does in the locked room.</summary>
sealed class StoreroomFilm(Storeroom room, NightPaths paths)
{
    /// <summary>
    /// Points in room space: where the eyes stop before the door, and what they look at from there.
    /// </summary>
    static readonly Vector3 BeforeDoor = new(1.05f, 1.5f, 1.9f),
        DoorFace = new(1.15f, 1.3f, 3.5f);
    /// <summary>
    /// The eyes come to z 2.96, about half a unit short of the lock at 3.44, which leaves room for
    /// the hand between them.
    /// </summary>
    static readonly Vector3 AtLock = new(1.15f, 1.22f, 2.96f),
        Keyhole = new(1.46f, 0.96f, 3.44f);
    /// <summary>
    /// Relative to the door leaf, unlike the points around it, and so passed to HandOn together
    /// with room.Door.Leaf. The hand then stays on the handle when the door swings.
    /// </summary>
    static readonly Vector3 Handle = new(-0.38f, 1.05f, 0.09f);
    /// <summary>
    /// Where WatchHim begins and HeHasHeard ends, so the waking is seen from the same spot
    /// whichever clip led there.
    /// </summary>
    static readonly Vector3 Cornered = new(1.15f, 1.35f, 2.5f);
    /// <summary>
    /// NightPaths gives these as offsets from its own origin. Adding Threshold brings them into
    /// room coordinates, which the room's viewpoint uses.
    /// </summary>
    static readonly Vector3 Outside = Threshold + NightPaths.Doorstep,
        Freedom = Threshold + NightPaths.Ahead;

    readonly Viewpoint view = room.View;

    Clip Eyes => Clip.Of(view);

    /// <summary>
    /// The door animator is also handed to WrenchOpen, which changes its speed; the clips on cam
    /// otherwise reach the door only by raising events.
    /// </summary>
    public void Load(Animator cam, Animator door)
    {
        cam.When("kick", KickTheDesk());
        cam.When("run", Bolt());
        cam.When("sneak", Sneak());
        cam.When("clip", PickTheLock());
        cam.When("findkey", LookRound());
        cam.When("ask", TapHisShoulder());
        cam.When("underdesk", CrawlUnder());
        cam.When("pocket", PickHisPocket());
        cam.When("arounddoor", FeelRoundTheDoor());
        cam.When("opendoorfast", WrenchOpen(door));
        cam.When("opendoorslow", EaseOpen());
        cam.When("waitforsituation", WatchHim());

        // The night paths are shown before the door starts to move, and hidden only after it has
        // swung shut. Any other order would show the player an opening with nothing behind it.
        // Opening takes 2.2 seconds, closing 0.25.
        door.When("open", Clip.Of(room.Door).Show(paths.Node).Sound(Sfx.DoorCreak).Swing(room.Door, 1, 2.2f))
            .Back(Clip.Of(room.Door).Swing(room.Door, 0, 0.25f).Sting(Sfx.DoorSlam).Hide(paths.Node));
    }

    /// <summary>
    /// Kick is raised when the foot lands, after the fast 0.1-second push, so that the jolt, the
    /// rattling desk and the falling bottle go with it. Question1PsychopathKicked waits until the
    /// foot is down and the eyes are back on the sleeper, so the player is facing him when he
    /// reacts.
    /// </summary>
    Clip KickTheDesk() =>
        Eyes.Lean(new(-0.45f, 1.08f, -2), new(-0.55f, 0.62f, -1.1f), 0.6f)
            .FootUp(new(0.1f, -0.14f, 0.68f), 0.5f)
            .Wait(0.2f)
            .FootUp(new(0.02f, -0.02f, 0.86f), 0.1f, Ease.Drop)
            .Raise(Kick)
            .Jolt(view, 0.6f)
            .Meanwhile(Clip.Of(room.Desk).Rattle(0.05f, 0.5f))
            .Meanwhile(
                Clip.Of(room.Bottle)
                    .Toss(new(0.4f, 0.04f, -1.3f), 0.4f, 0.55f)
                    .Also()
                    .TurnBy(new(0, 0, -270), 0.55f)
                    .Sound(Sfx.GlassBreak)
            )
            .Wait(0.25f)
            .FootDown(0.4f)
            .Also()
            .LookAt(Sleeper, 0.7f)
            .Raise(Question1PsychopathKicked);

    /// <summary>
    /// The run stops at z 0.5, well short of the door at about 3.5, and the event comes there: the
    /// player is caught on the way and does not reach the handle.
    /// </summary>
    Clip Bolt() =>
        Eyes.Sting(Sfx.ChairScrape)
            .Lean(new(0, 1.6f, -1.9f), DoorFace, 0.4f)
            .Go([new(0.6f, 1.6f, -1.3f), new(0.6f, 1.6f, 0.5f)], 0.9f, DoorFace)
            .Also()
            .PumpArms(0.9f)
            .Raise(Question1PsychopathCatch);

    /// <summary>
    /// He stirs and goes back to Acting.Asleep halfway through, and the snore is left alone, so
    /// this choice does not wake him. The handle is pressed 0.04 down and let up twice, which shows
    /// that the door is locked before Question1To2 is raised.
    /// </summary>
    Clip Sneak() =>
        Eyes.Sting(Sfx.Cloth)
            .Lean(new(-0.1f, 1.42f, -1.8f), Sleeper, 0.9f)
            .Go([new(0.55f, 1.4f, -1.4f), new(0.65f, 1.38f, -0.6f)], 1.7f, Sleeper)
            .Also()
            .HandUp(new(0.24f, -0.17f, 0.4f), Grip.Loose, 1, Side.Left)
            .Jolt(view, 0.15f, Sfx.FloorCreak)
            .Sting(Sfx.HeartbeatOnce)
            .And(room.Psychopath)
            .Play(Acting.Stir, 1.3f)
            .Play(Acting.Asleep)
            .And(view)
            .Go([new(0.85f, 1.45f, 1), new(1.15f, 1.4f, 2.93f)], 2.2f, Keyhole)
            .Also()
            .HandDown(0.6f, Side.Left)
            .HandOn(room.Door.Leaf, Handle, Grip.Fist, 0.5f)
            .Times(
                2,
                (clip, _) =>
                    clip.Jolt(view, 0.12f, Sfx.DoorLocked)
                        .HandOn(room.Door.Leaf, Handle - Vector3.UnitY * 0.04f, Grip.Fist, 0.15f)
                        .HandOn(room.Door.Leaf, Handle, Grip.Fist, 0.3f)
            )
            .HandDown(0.5f)
            .Also()
            .Lean(BeforeDoor, DoorFace, 0.9f)
            .Raise(Question1To2);

    /// <summary>
    /// The turn index runs from 0 to 3, so turn % 2 * 45 twists the pick to 0, 45, 0 and 45
    /// degrees. The pick is hidden at the snap, and the metal falls 0.45 seconds of hand movement
    /// and waiting later; that sound is what leads into HeHasHeard.
    /// </summary>
    Clip PickTheLock() =>
        Eyes.Show(room.Lockpick)
            .HandUp(new(0.1f, -0.1f, 0.38f), Grip.Pinch, 0.6f)
            .Wait(0.4f)
            .Lean(AtLock, Keyhole, 0.9f)
            .HandOn(Keyhole + new Vector3(0.02f, 0, -0.11f), Grip.Pinch, 0.4f)
            .Times(
                4,
                (clip, turn) =>
                    clip.Sting(Sfx.Scratch, 0.6f)
                        .HandOn(Keyhole + new Vector3(0.02f, 0, -0.1f), Grip.Pinch with { Twist = turn % 2 * 45 }, 0.35f)
            )
            .Jolt(view, 0.3f, Sfx.Snip)
            .Hide(room.Lockpick)
            .HandUp(new(0.16f, -0.1f, 0.34f), Grip.Claw, 0.15f)
            .Wait(0.3f)
            .Sting(Sfx.DropMetal)
            .Then(HeHasHeard());

    Clip LookRound() =>
        Eyes.LookAt(new Vector3(3, 1.2f, 1.6f), 0.9f)
            .LookAt(new Vector3(2.2f, 1, -2), 0.8f)
            .Go([new(0.9f, 1.5f, 1.2f)], 1.2f, Sleeper - Vector3.UnitY * 0.3f)
            .Raise(Question2To3);

    /// <summary>
    /// The first tap needs 0.6 seconds to reach him and the other two 0.2, as the hand is already
    /// there. This raises the same waking event as HeHasHeard but finishes with PsychopathAnswers,
    /// so he wakes here without vanishing.
    /// </summary>
    Clip TapHisShoulder() =>
        Eyes.LookAt(Sleeper, 0.9f)
            .Go([new(0.3f, 1.5f, 0.9f), new(-0.1f, 1.3f, 0.08f)], 1.7f, Sleeper)
            .Times(
                3,
                (clip, tap) =>
                    clip.HandOn(new(-0.36f, 1.04f, -0.24f), Grip.Finger, tap == 0 ? 0.6f : 0.2f)
                        .HandOn(new(-0.39f, 0.98f, -0.29f), Grip.Finger, 0.12f)
                        .Sting(Sfx.Cloth, 0.6f)
            )
            .Sting(Sfx.Murmur)
            .Wait(0.7f)
            .Raise(Question2and3and4PsychopathWakeUp)
            .Sting(Sfx.Gasp)
            .HandDown(0.3f)
            .Also()
            .Lean(new(-0.58f, 1.3f, 0.75f), new(-0.6f, 1.25f, -0.2f), 0.4f, Ease.Out)
            .Wait(0.8f)
            .Raise(PsychopathAnswers);

    /// <summary>
    /// Each pat moves 0.13 further along x: the hand lands at -0.3, -0.43, -0.56 and -0.69.
    /// HeadButt follows a quick rise of 0.12, so the bump comes from the player's own movement, and
    /// only then do the eyes turn to what is under the desk.
    /// </summary>
    Clip CrawlUnder() =>
        Eyes.Go([new(0.7f, 1.4f, -0.6f), new(0.3f, 1.1f, -1.7f)], 1.8f, new(-0.6f, 0.5f, -0.7f))
            .Sting(Sfx.Crawl)
            .Lean(new(-0.4f, 0.42f, -1.25f), new(-0.6f, 0.25f, -0.4f), 1.1f)
            .Times(
                4,
                (clip, pat) =>
                    clip.HandOn(new(-0.25f - 0.13f * pat, 0.2f, -0.8f), Grip.Loose, 0.25f)
                        .HandOn(new(-0.3f - 0.13f * pat, 0.1f, -0.76f), Grip.Flat, 0.15f)
                        .Sting(Sfx.Cloth, 0.5f)
            )
            .MoveBy(new(0, 0.12f, 0.08f), 0.15f)
            .Raise(HeadButt)
            .Jolt(view, 0.5f)
            .Meanwhile(Clip.Of(room.Desk).Rattle(0.02f, 0.3f))
            .HandDown(0.4f)
            .Also()
            .Lean(new(-0.45f, 0.4f, -1.2f), new(-0.58f, 0.55f, -0.5f), 0.5f)
            .Also()
            .Tween(view.Underlight, 0.45f, 0.5f)
            .Raise(Question3PsyhopathLookPlayer);

    /// <summary>
    /// The snore stops for the length of his stir and two 0.8-second waits, and its return tells
    /// the player that he still sleeps. The key becomes visible here and stays so for the later
    /// clips, which hide it but do not show it.
    /// </summary>
    Clip PickHisPocket() =>
        Eyes.Go([new(0.08f, 1, -0.02f)], 1.5f, new(-0.45f, 0.72f, -0.28f))
            .HandOn(new(-0.28f, 0.74f, -0.14f), Grip.Pinch, 0.8f)
            .HandOn(new(-0.4f, 0.68f, -0.2f), Grip.Pinch, 0.7f)
            .Sting(Sfx.Cloth)
            .Hide(room.Snore)
            .Sting(Sfx.StingUnease)
            .And(room.Psychopath)
            .Play(Acting.Stir)
            .And(view)
            .LookAt(new Vector3(-0.5f, 0.9f, -0.55f), 0.5f)
            .Sting(Sfx.HeartbeatOnce)
            .Wait(0.8f)
            .Sting(Sfx.HeartbeatOnce)
            .Wait(0.8f)
            .Show(room.Snore)
            .Show(room.Key)
            .Raise(열쇠소리)
            .HandUp(new(0.14f, -0.1f, 0.4f), Grip.Pinch, 0.9f)
            .Wait(0.3f)
            .Go([new(0.7f, 1.4f, 0.9f), BeforeDoor], 1.8f, DoorFace)
            .Also()
            .HandUp(new(0.26f, -0.06f, 0.44f), Grip.Pinch, 1.8f)
            .Raise(Question3To4);

    /// <summary>
    /// The second hand movement along the top of the frame sends the tin down. The eyes then drop
    /// to (1.5, 0.2, 3.3), close to where it lands at (1.55, 0.04, 3.1), before the shared ending
    /// takes over.
    /// </summary>
    Clip FeelRoundTheDoor() =>
        Eyes.LookAt(DoorFace, 0.8f)
            .Go([new(1.1f, 1.78f, 2.98f)], 1.4f, new(1.2f, 2.2f, 3.45f))
            .HandOn(new(1, 2.16f, 3.36f), Grip.Claw, 0.5f)
            .Sting(Sfx.Scratch, 0.5f)
            .HandOn(new(1.38f, 2.18f, 3.36f), Grip.Claw, 1.1f)
            .Meanwhile(
                Clip.Of(room.Tin)
                    .Toss(new(1.55f, 0.04f, 3.1f), 0.6f, 0.7f)
                    .Also()
                    .TurnBy(new(0, 0, -450), 0.7f)
                    .Sound(Sfx.DropMetal)
                    .Sound(Sfx.HitMetal)
            )
            .HandUp(new(0.12f, -0.05f, 0.45f), Grip.Claw, 0.3f)
            .Also()
            .LookAt(new Vector3(1.5f, 0.2f, 3.3f), 0.8f)
            .Then(HeHasHeard());

    /// <summary>
    /// Expects the key in hand from PickHisPocket. The view narrows to 36 for the stare and opens
    /// to 55 when the key falls, so HeHasHeard does not start zoomed in.
    /// </summary>
    Clip WatchHim() =>
        Eyes.Lean(Cornered, Sleeper, 1.3f)
            .Also()
            .HandUp(new(0.12f, -0.14f, 0.34f), Grip.Pinch, 1)
            .Zoom(36, 2.4f)
            .Also()
            .Sting(Sfx.HeartbeatOnce)
            .HandUp(new(0.12f, -0.1f, 0.36f), Grip.Claw, 0.15f)
            .Hide(room.Key)
            .Wait(0.3f)
            .Raise(열쇠소리)
            .Sting(Sfx.DropMetal)
            .Zoom(55, 0.3f)
            .Then(HeHasHeard());

    /// <summary>Any noise at the door ends the same way: he sits up, with his back to it.</summary>
    Clip HeHasHeard() =>
        Eyes.Hide(room.Snore)
            .HandDown(0.5f)
            .Also()
            .Wait(0.6f)
            .Lean(Cornered, Sleeper + Vector3.UnitY * 0.2f, 1.1f)
            .Raise(Question2and3and4PsychopathWakeUp)
            .Wait(1.2f)
            .Raise(PsychopathVanishes);

    Clip WrenchOpen(Animator door)
    {
        // Wraps the animator's speed as a property so that Set can change it at a point within the
        // clip, and not now, while the clip is being built.
        var haste = new Property<float>(door, nameof(door.Speed), () => door.Speed, speed => door.Speed = speed);
        // The speed has to be 6 before Question4OpenDoor is raised: the 2.2-second swing then
        // takes about 0.37 seconds, close to the 0.35-second lean. It belongs to the whole
        // animator, not to one swing, so it is put back to 1 or the closing would be rushed as
        // well.
        return Eyes.Then(Unlock(0.3f))
            .Set(haste, 6)
            .Raise(Question4OpenDoor)
            .HandDown(0.2f)
            .Also()
            .Lean(new(1.45f, 1.55f, 2.3f), Freedom, 0.35f, Ease.Out)
            .Jolt(view, 0.5f, Sfx.DoorSlam)
            .Set(haste, 1)
            .Raise(Question4PsychopathRunBehind);
    }

    /// <summary>
    /// Leaves the door's speed alone, so the slow swing goes on while the player leans, looks out,
    /// looks back at the sleeper and looks out again. Unlike WrenchOpen, it walks the player
    /// through to Outside before its last event.
    /// </summary>
    Clip EaseOpen() =>
        Eyes.Then(Unlock(0.9f))
            .Raise(Question4OpenDoor)
            .Lean(new(1.55f, 1.45f, 2.3f), DoorFace, 1.1f)
            .Also()
            .Then(Eyes.Wait(0.6f).HandDown(0.5f))
            .LookAt(Freedom, 0.7f)
            .LookAt(Sleeper, 0.8f)
            .Wait(0.5f)
            .LookAt(Freedom, 0.7f)
            .Go([new(1.05f, 1.6f, 3.3f), Outside], 2.2f, Freedom)
            .Raise(Question4To5);

    /// <summary>
    /// The four movements are scaled by pace and add up to 3.3 times it: 0.99 seconds for
    /// WrenchOpen at 0.3, and 2.97 for EaseOpen at 0.9. The key is hidden after the turn, before
    /// the hand moves to the handle.
    /// </summary>
    Clip Unlock(float pace) =>
        Eyes.Lean(AtLock, Keyhole, pace)
            .HandOn(Keyhole + new Vector3(0.02f, 0, -0.1f), Grip.Pinch, pace * 0.7f)
            .Sting(Sfx.Unlock)
            .HandOn(Keyhole + new Vector3(0.02f, 0, -0.1f), Grip.Pinch with { Twist = -50 }, pace)
            .Hide(room.Key)
            .HandOn(room.Door.Leaf, Handle, Grip.Fist, pace * 0.6f);
}
