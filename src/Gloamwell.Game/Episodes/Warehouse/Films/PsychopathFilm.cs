/*
 * Builds the man's sleeping idle and the eight clips that his animator's triggers start. Load is
 * the entry point: it seats him asleep, then ties one clip to each trigger name. Every triggered
 * clip grows out of Awake, which stops the snore, and all but "wake" finish with Die on a
 * viewpoint, so they are closing scenes. The clips work on the room's shared nodes, such as lamps,
 * desk, blade and viewpoint, and place things in room coordinates; only BehindTheDoor turns to the
 * viewpoint of the night paths.
 */
using Gloamwell.Game.Episodes.Warehouse.Sets;
using static Gloamwell.Game.Episodes.Warehouse.Sets.Storeroom;
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse.Films;

/// <summary>What the psychopath does about it: scares 1 to 6, and the hasty door.</summary>
sealed class PsychopathFilm(Storeroom room, NightPaths paths)
{
    readonly Viewpoint view = room.View;
    readonly Puppet him = room.Psychopath;

    /// <summary>
    /// Evaluated at each use, so a clip for the player's viewpoint can be nested in one of his
    /// through Meanwhile or Then, while the outer chain stays on him.
    /// </summary>
    Clip Eyes => Clip.Of(view);
    /// <summary>
    /// The idle shows room.Snore, so a scene begun without this would leave the snore running over
    /// a man who is awake.
    /// </summary>
    Clip Awake => Clip.Of(him).Hide(room.Snore);

    /// <summary>
    /// Builds all the clips at once, not when a trigger fires. Side effects of building therefore
    /// happen here, such as the node that BehindTheDoor adds to the room.
    /// </summary>
    public void Load(Animator psycho)
    {
        // Starts from Clip.Of(him) and not from Awake, because the snore has to be shown here and
        // Awake hides it.
        psycho.Idle(Clip.Of(him).TakePlace(view, HisChair, 180, Acting.Asleep).Show(room.Snore));
        // The one trigger without a Die: it leaves him bolt upright and the viewpoint untouched,
        // so the story can go on from it.
        psycho.When("wake", Awake.Sound(Sfx.ChairScrape).Play(Acting.BoltUpright));
        // He travels in two tosses. The first sets him on the desk at height 0.75, and the jolt
        // with the wood sound comes after it to mark the landing. The player then tumbles back to
        // z -2.7, and the second toss brings him down at z -1.8, just short of the fallen
        // viewpoint, before CloseOn covers the rest.
        psycho.When("kicked", OverTheDesk());
        // The chain passes between view and him with And, so check whose turn it is before adding
        // a step: MoveBy drags the player, StandAt moves the man. He is put at z -1.2 before the
        // player's gaze turns that way, so he is already crawling when seen. Four bites 0.33
        // seconds apart take 1.32 seconds, which matches the 1.3 seconds of Motion.Bite.
        psycho.When("catch", AlongTheFloor());
        // The nested clip's waits put the three cracks at 0.3, 1.0 and 1.55 seconds, at volumes
        // 0.5, 0.7 and then the default, all inside the 2.3 seconds of Acting.Swivel. Changing the
        // swivel's length means spacing the waits again.
        psycho.When("jumpscare3", HeadBackwards());
        // The move has to come while both lamps are at 0 and the eyes are blacked out, or the
        // player would see him jump from chair to ceiling. He hangs at height 3.36 with a roll of
        // 180. The lamps return to DeskLampLevel and DoorLampLevel, and the player looks to both
        // sides before looking up at (1, 2.35, 1.6), just below him.
        psycho.When("jumpscare4", FromTheCeiling());
        // With stab counting 0, 1, 2, the blade comes down at x -0.72, -0.59, -0.46 and z -0.62,
        // -0.75, -0.88, with jolts of 0.3, 0.45 and 0.6. Each stab drops 0.31 and rises 0.31, from
        // 1.05 to 0.74 and back. The blade is a separate node from the knife, hidden before the
        // knife is shown. The bottle has no toss of its own here, so it is hidden when the desk
        // flies off. Strike lasts just Motion.BlowTime, so the stab sound follows on the blow.
        psycho.When("lookdown", ThroughTheDesk());
        // Plays to paths.View, not to the room's viewpoint, so Watch, CloseOn, Shock and Die must
        // all name that one. It is also the only fatal clip that raises no 갑툭튀소리; it uses
        // Cue.Reveal instead.
        psycho.When("behind", BehindTheDoor());
        // The player's waits and moves take 0.3, 0.25 and 0.65 seconds, 1.2 in all, beside his
        // 1.25-second chase and six footsteps 0.2 apart. The fall ends at z 4.4, and three pulls
        // of 1.05 bring the viewpoint back to z 1.25. Question4CloseDoor is raised only after
        // that, once the player is inside again.
        psycho.When("run", DraggedBack());
    }

    /// <summary>He springs onto the desk, perches, and takes the player over backwards, chair and all.</summary>
    Clip OverTheDesk() =>
        Awake
            .Wait(1.1f)
            .Watch(view.Node)
            .Raise(갑툭튀소리)
            .Play(Acting.BoltUpright, 0.55f)
            .Play(Motion.Crouch.Timed(3))
            .Toss(new(-0.55f, 0.75f, -0.65f), 0.35f, 0.3f)
            .Also()
            .Then(Eyes.LookAt(new Vector3(-0.55f, 1.5f, -0.8f), 0.3f))
            .Jolt(view, 0.3f, Sfx.HitWood)
            .Play(Motion.Crouch.With(Motion.Twitch), 0.6f)
            .Meanwhile(Eyes.Wait(0.1f).Tumble(new(-0.4f, 0.3f, -2.7f), new(-58, 0, 6), 0.5f).Jolt(view, 1, Sfx.BodyFall))
            .Hide(room.Chair)
            .Toss(new(-0.4f, 0, -1.8f), 0.3f, 0.25f)
            .Also()
            .CloseOn(view, 0.25f, Motion.Lunge)
            .Shock(view, Sfx.PsychopathScream, Sfx.StingImpact)
            .Play(Motion.Thrash.Astride, 1.4f)
            .Die(view);

    /// <summary>A hand takes an ankle. The player looks back from the floor, and he comes on all fours.</summary>
    Clip AlongTheFloor() =>
        Awake
            .And(view)
            .Sting(Sfx.Gasp)
            .Tumble(new(0.8f, 0.3f, 1.7f), new(8, 6, 8), 0.45f)
            .Also()
            .HandsUp(new(0.2f, -0.1f, 0.48f), Grip.Flat, 0.2f)
            .Jolt(view, 0.9f, Sfx.BodyFall)
            .Wait(0.5f)
            .Sting(Sfx.Scratch)
            .MoveBy(new(0, -0.04f, -0.35f), 0.3f)
            .Also()
            .HandsUp(new(0.16f, -0.14f, 0.58f), Grip.Claw, 0.3f)
            .Wait(0.3f)
            .And(him)
            .StandAt(new(0.55f, 0, -1.2f), 5)
            .Watch(view.Node)
            .Play(Motion.Crawl)
            .And(view)
            .HandsDown(0.4f)
            .Also()
            .Lean(new(0.8f, 0.36f, 1.5f), new(0.55f, 0.5f, -0.6f), 0.7f)
            .Raise(갑툭튀소리)
            .Wait(0.5f)
            .Sting(Sfx.VentCrawl)
            .And(him)
            .WalkTo(new Vector3(0.7f, 0, 0.3f), 0.45f, Motion.Crawl)
            .CloseOn(view, 0.14f, Motion.Crawl)
            .Shock(view, Sfx.PsychopathScream, Sfx.StingShriek)
            .Meanwhile(Eyes.Times(4, (clip, _) => clip.Sting(Sfx.Bite).Wait(0.33f)))
            .Play(Motion.Bite.Astride, 1.3f)
            .Die(view);

    /// <summary>He answers without turning his body.</summary>
    Clip HeadBackwards() =>
        Awake
            .Meanwhile(
                Clip.Of(him)
                    .Wait(0.3f)
                    .Sound(Sfx.BoneCrack, 0.5f)
                    .Wait(0.7f)
                    .Sound(Sfx.BoneCrack, 0.7f)
                    .Wait(0.55f)
                    .Sound(Sfx.BoneCrack)
                    .Raise(갑툭튀소리)
            )
            .Play(Acting.Swivel, 2.3f)
            .Also()
            .Tween(view.Underlight, 0.6f, 1.6f)
            .CloseOn(view, 0.12f, Acting.BackwardsScream)
            .Shock(view, Sfx.PsychopathLaugh, Sfx.StingBrass)
            .Play(Acting.BackwardsScream, 1.3f)
            .Die(view);

    /// <summary>The lamp fails, and his chair is empty. Something drips.</summary>
    Clip FromTheCeiling() =>
        Awake
            .Sting(Sfx.Flicker)
            .Dim(room.DeskLamp, 0, 0.1f)
            .Also()
            .Dim(room.DoorLamp, 0, 0.1f)
            .Also()
            .Then(Eyes.BlackOut(0.1f))
            .Wait(0.2f)
            .StandAt(new(0.95f, 3.36f, 1.55f), 0)
            .TurnTo(new Vector3(0, 12, 180), 0)
            .Play(Motion.Crouch)
            .Watch(view.Node)
            .Sound(Sfx.VentCrawl, 0.6f)
            .Wait(0.6f)
            .Dim(room.DeskLamp, DeskLampLevel, 0.2f)
            .Also()
            .Dim(room.DoorLamp, DoorLampLevel, 0.2f)
            .And(view)
            .Also()
            .ComeTo(0.2f)
            .Wait(0.6f)
            .LookAt(new Vector3(-2.5f, 1.1f, 0.6f), 0.5f)
            .LookAt(new Vector3(1.6f, 1.1f, -1), 0.7f)
            .Sting(Sfx.Drip)
            .Wait(0.5f)
            .Sting(Sfx.Drip)
            .LookAt(new Vector3(1, 2.35f, 1.6f), 1)
            .Raise(갑툭튀소리)
            .Wait(0.3f)
            .And(him)
            .CloseOn(view, 0.18f, Motion.Lunge)
            .Shock(view, Sfx.PsychopathScream, Sfx.StingMetal)
            .Play(Motion.Thrash.With((ref s, in _) => s.Jolt.Y -= 0.09f), 1.2f)
            .Die(view);

    /// <summary>A blade comes down through the desk, nearer each time. Then the desk is gone.</summary>
    Clip ThroughTheDesk() =>
        Awake
            .Wait(0.8f)
            .Sound(Sfx.KnifeDraw)
            .Play(Acting.BoltUpright, 0.6f)
            .Show(room.Blade)
            .Times(
                3,
                (clip, stab) =>
                    clip.And(room.Blade)
                        .MoveTo(new Vector3(-0.72f + 0.13f * stab, 1.05f, -0.62f - 0.13f * stab), 0)
                        .MoveBy(new(0, -0.31f, 0), 0.06f)
                        .Jolt(view, 0.3f + 0.15f * stab, Sfx.WoodBreak)
                        .Wait(0.4f)
                        .MoveBy(new(0, 0.31f, 0), 0.15f)
            )
            .Hide(room.Blade)
            .Wait(0.5f)
            .And(him)
            .StandAt(new(-0.55f, 0, -0.3f), 180)
            .Show(room.Knife)
            .Watch(view.Node)
            .Play(Motion.Breathe.With(Acting.Flourish))
            .Meanwhile(
                Clip.Of(room.Desk)
                    .Toss(new(-2.1f, 0.8f, -1.2f), 0.7f, 0.45f)
                    .Also()
                    .TurnBy(new(0, 0, 85), 0.45f)
                    .Sound(Sfx.HitWood)
            )
            .Hide(room.Bottle)
            .And(view)
            .Jolt(view, 0.6f)
            .Raise(갑툭튀소리)
            .LookAt(new Vector3(-0.55f, 1.5f, -0.4f), 0.3f)
            .Also()
            .Tween(view.Underlight, 0.7f, 0.3f)
            .Wait(0.5f)
            .And(him)
            .CloseOn(view, 0.2f, Motion.Lunge.Astride)
            .Shock(view, Sfx.PsychopathScream, Sfx.StingImpact)
            .Play(Motion.Laugh.With(Acting.Brandish).Astride, 0.7f)
            .Play(Motion.Strike.Astride, Motion.BlowTime)
            .Jolt(view, 1, Sfx.Stab)
            .Bleed(view)
            .Wait(0.35f)
            .Die(view);

    /// <summary>The desk is empty. Fingers close on the edge of the open door, and a face slides out sideways.</summary>
    Clip BehindTheDoor()
    {
        // The edge is a bare node in room space that gives Reach something to hold. It is made
        // once per call, so calling this method again would add a second one.
        var (returning, edge) = (paths.View, room.Node.Add("Door's edge", new(0.2f, 1.25f, 2.36f)));
        // His own positions stay in room coordinates, but the player's look target has Threshold
        // subtracted, because this viewpoint works in the coordinates of the night paths. The hand
        // lets go only as he lunges, so the grip on the door lasts through the peek.
        return Awake
            .Watch(returning.Node)
            .Sound(Sfx.Scratch)
            .Reach(edge, 0.6f)
            .And(returning)
            .LookAt(new Vector3(0.1f, 1.45f, 2.2f) - Threshold, 0.9f)
            .And(him)
            .Sound(Sfx.Whisper)
            .Play(Acting.Peek, 1.3f)
            .Also()
            .Tween(returning.Underlight, 0.5f, 1)
            .Cue(Cue.Reveal)
            .MoveTo(new Vector3(0.5f, 0, 2.2f), 0.15f)
            .Also()
            .CloseOn(returning, 0.15f, Motion.Lunge.Askew(-70))
            .Also()
            .LetGo(0.15f)
            .Shock(returning, Sfx.PsychopathScream, Sfx.StingShriek)
            .Play(Motion.Thrash.Askew(-70), 1.2f)
            .Die(returning);
    }

    /// <summary>One step of night air, and the player is hauled back in by the feet. The door shuts.</summary>
    Clip DraggedBack() =>
        Awake
            .Sound(Sfx.ChairScrape)
            .StandAt(new(0, 0, 0.4f), 25)
            .Show(room.Knife)
            .Play(Motion.Twitch)
            .Watch(view.Node)
            .And(view)
            .LookAt(new Vector3(0, 1.3f, 0.4f), 0.35f)
            .Raise(갑툭튀소리)
            .Wait(0.3f)
            .Meanwhile(
                Eyes.Wait(0.3f)
                    .LookAt(Threshold + NightPaths.Ahead, 0.25f)
                    .Go([new(1.05f, 1.6f, 3.2f), new(1, 1.6f, 4)], 0.65f, Threshold + NightPaths.Ahead)
                    .Also()
                    .PumpArms(0.66f)
            )
            .And(him)
            .WalkTo(new Vector3(0.9f, 0, 2.6f), 1.25f, Motion.Chase)
            .Also()
            .Then(Clip.Of(him).Times(6, (clip, _) => clip.Wait(0.2f).Sound(Sfx.StepHeavy)))
            .Sting(Sfx.PsychopathLaugh)
            .Meanwhile(Clip.Of(him).MoveTo(new Vector3(1, 0, -1.5f), 1))
            .And(view)
            .Tumble(new(1, 0.28f, 4.4f), new(0, 0, 6), 0.4f)
            .Also()
            .HandsUp(new(0.17f, -0.13f, 0.55f), Grip.Claw, 0.2f)
            .Shock(view, Sfx.BodyFall, Sfx.StingImpact)
            .Wait(0.5f)
            .Times(3, (clip, _) => clip.Sting(Sfx.Scratch).Jolt(view, 0.3f).MoveBy(new(0, 0, -1.05f), 0.4f, Ease.Out).Wait(0.2f))
            .Raise(Question4CloseDoor)
            .Wait(0.25f)
            .Jolt(view, 0.8f)
            .Wait(0.5f)
            .Sting(Sfx.KnifeDraw)
            .Wait(0.4f)
            .Die(view);
}
