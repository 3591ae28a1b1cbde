/*
 * Builds the killer's side of the night outdoors and registers it on his Animator: an idle clip of
 * him digging, and clips for the trigger names. Most start from Barehanded, then alternate between
 * him and the camera with And, while Meanwhile runs the two side by side. Positions are largely
 * given through ByTheGrave, and many continue from where a PathsFilm clip leaves the camera, so
 * the two classes have to be changed together. The scares end with Die; the faint and TheSack do
 * not, as the story goes on after them.
 */
using Gloamwell.Game.Episodes.Warehouse.Sets;
using static Gloamwell.Game.Episodes.Warehouse.Sets.NightPaths;
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse.Films;

/// <summary>What the killer does: scares 7 to 14, his fall, and the sack.</summary>
sealed class KillerFilm(NightPaths paths)
{
    readonly Viewpoint view = paths.View;
    readonly Puppet him = paths.Killer;

    /// <summary>
    /// Show is needed because PathsFilm.ToTheSecondFork hides him, and Hide because the idle clip
    /// puts the shovel in his hands. FelledFromBehind, which needs the shovel, shows it again
    /// itself.
    /// </summary>
    Clip Barehanded => Clip.Of(him).Show().Hide(paths.Shovel);

    public void Load(Animator killer)
    {
        killer.Idle(Clip.Of(him).Show().Show(paths.Shovel).TakePlace(view, Digger, 0, Acting.Dig));
        // He walks from z 0.6 to 5.65 while the camera goes to z 4.8 looking far ahead, so he ends
        // slightly in front and to one side. The LookAt at x 2.15, z 5.6 is aimed at the end of
        // his walk and must move with it. Four bites of 0.33 cover the 1.3 of Motion.Bite.
        killer.When("catch", InStep());
        // The blows fall at 0.3 + 0.6 * blow, that is 0.3, 0.9 and 1.5 within the nested clip, and
        // At(0) goes back so the drain runs under them. The durations written in the main chain
        // add up to 0.2 + 0.9 + 1 + 0.35 + 0.15 + 1.5 = 4.1, and At(4.12f) puts death just after
        // that. Change one of them and this mark must change too.
        killer.When("head", Headbutts());
        // After the fall he is put deeper, at y -2.2, and upright again, which clears the 85
        // degree tip from his dive. This happens before the camera walks up and leans over the
        // edge, so he is waiting below when it looks in.
        killer.When("back", OutOfTheGrave());
        // The first two blinks bring him to z -1.5 and z -3. The third puts him at z -5.6, beyond
        // the z -4.6 where PathsFilm.BackAway leaves the player, and so behind. The LookAt that
        // follows uses the same x and z.
        killer.When("turn", NearerEachBlink());
        // The roll of -376 degrees is one full turn and 16 more, so the camera lands slightly
        // tilted. It shares its 0.7 with the Toss, so the spin stops as the body lands.
        killer.When("arm", ThrownAndStamped());
        killer.When("neck", LiftedByTheThroat());
        // PathsFilm.TryTheGate leaves the camera at x 3.92, z 35.5, looking towards z 45. He
        // starts his run out there and stops at x 3.92, z 36.5, one unit away with the gate in
        // between, so both clips depend on the gate's position.
        killer.When("nokey", AgainstTheBars());
        // At moves the clip's time mark, letting him be placed at 0.2 while the camera is still
        // falling. The shove of 0.14 and the tumble of 0.7 end at 0.84, and his walk begins at
        // 0.9. His start at z 6.6 is behind the z 9 that PathsFilm.RunForIt reaches.
        killer.When("chase", FelledFromBehind());
        // Starts from the plain puppet, not Barehanded, so it leaves his visibility and the shovel
        // as they are. The move to the ground beside the grave is made by PathsFilm.BearHimDown.
        killer.When("faint", Clip.Of(him).Sound(Sfx.Whimper, 0.4f).Play(Motion.Lie));
        killer.When("kidnap", TheSack());
    }

    /// <summary>The digging has stopped. He is walking alongside, at the edge of the eye.</summary>
    Clip InStep() =>
        Barehanded
            .StandAt(ByTheGrave(2.3f, 0, 0.6f), 0)
            .Watch(view.Node)
            .Meanwhile(Clip.Of(him).WalkTo(ByTheGrave(2.15f, 0, 5.65f), 2.8f).Face(view.Node, 0.4f))
            .And(view)
            .Go([ByTheGrave(1.5f, 1.62f, 4.8f)], 2.6f, ByTheGrave(1.2f, 1.5f, 14))
            .Sting(Sfx.Hush)
            .LookAt(ByTheGrave(2.15f, 1.6f, 5.6f), 0.7f)
            .Raise(갑툭튀소리)
            .Wait(0.2f)
            .And(him)
            .LungeAt(view, 0.14f)
            .Shock(view, Sfx.SociopathScream, Sfx.StingShriek)
            .Meanwhile(Clip.Of(view).Times(4, (clip, _) => clip.Sting(Sfx.Bite).Wait(0.33f)))
            .Play(Motion.Bite, 1.3f)
            .Also()
            .Then(Clip.Of(view).Wait(0.6f).Bleed(view))
            .Die(view);

    /// <summary>The rock only makes him curious. He shows how it is done.</summary>
    Clip Headbutts() =>
        Barehanded
            .Play(Motion.Still.With(Motion.Nod.Frozen(0.4f)), 0.2f)
            .Play(Motion.Still.Askew(20))
            .Meanwhile(
                Clip.Of(view)
                    .Wait(0.3f)
                    .Hide(paths.Rock)
                    .Sting(Sfx.Drop)
                    .HandDown(0.5f)
                    .Also()
                    .Lean(ByTheGrave(0, 1.62f, -1), ByTheGrave(0, 1.6f, 0), 0.9f)
            )
            .Wait(0.9f)
            .Sound(Sfx.BoneCrack)
            .Watch(view.Node)
            .TurnBy(new(0, -180, 0), 1)
            .Raise(갑툭튀소리)
            .Wait(0.35f)
            .LungeAt(view, 0.15f, Motion.Strangle)
            .Shock(view, Sfx.SociopathLaugh, Sfx.StingBrass)
            .Play(Acting.Butt, 1.5f)
            .Also()
            .Then(
                Clip.Of(view)
                    .Times(3, (clip, blow) => clip.At(0.3f + 0.6f * blow).Raise(HeadButt).Jolt(view, 1))
                    .At(0)
                    .Drain(view, 1.5f)
            )
            .At(4.12f)
            .Die(view, 0.02f);

    /// <summary>He goes head first into his own pit. The player looks in.</summary>
    Clip OutOfTheGrave() =>
        Barehanded
            .Sound(Sfx.Hurt)
            .Play(Motion.Flinch)
            .Toss(ByTheGrave(0, -1.2f, 0.6f), 0.45f, 0.6f)
            .Also()
            .TurnBy(new(85, 0, 0), 0.6f)
            .Sound(Sfx.BodyFall)
            .StandAt(ByTheGrave(0, -2.2f, 1.5f), 180)
            .Watch(view.Node)
            .Wait(0.5f)
            .And(view)
            .Go([ByTheGrave(0, 1.4f, 0.1f)], 1.2f, ByTheGrave(0, 0, 1.5f))
            .Lean(ByTheGrave(0, 0.95f, 0.55f), ByTheGrave(0, 0, 1.4f), 1.3f)
            .Wait(0.6f)
            .And(him)
            .Play(Motion.Reach)
            .MoveTo(ByTheGrave(0, -1.2f, 1.35f), 0.14f)
            .CloseOn(view, 0.12f, Motion.Lunge)
            .Shock(view, Sfx.Roar, Sfx.StingImpact)
            .Play(Motion.Thrash, 0.8f)
            .And(view)
            .MoveTo(ByTheGrave(0, 0.3f, 1.1f), 0.35f, Ease.Drop)
            .Die(view);

    /// <summary>He is never seen to move. Each time the lamp fails he is nearer, then gone; he turns a head to face where he was.</summary>
    Clip NearerEachBlink() =>
        Barehanded
            .Play(Motion.Still, 0.3f)
            .Then(Blink(ByTheGrave(0.2f, 0, -1.5f), Motion.Wave.Frozen(0.3f)))
            .Then(Blink(ByTheGrave(0.45f, 0, -3), Motion.Reach.Frozen().Askew(35)))
            .Then(Blink(ByTheGrave(1.2f, 0, -5.6f), Motion.Still))
            .Face(view.Node, 0)
            .And(view)
            .HandsDown(0.5f)
            .Sting(Sfx.Gasp)
            .LookAt(ByTheGrave(1.2f, 1.6f, -5.6f), 0.4f)
            .And(him)
            .LungeAt(view, 0.1f)
            .Shock(view, Sfx.SociopathScream, Sfx.StingMetal)
            .Play(Motion.Thrash, 0.9f)
            .Sting(Sfx.BoneCrack)
            .Withdraw(view, 0.02f)
            .And(view)
            .TurnBy(new(0, 175, 12), 0.12f)
            .Wait(0.45f)
            .Collapse(0.7f)
            .Sting(Sfx.BodyFall)
            .Die(view);

    /// <summary>
    /// One failure of the lamp. Lamp and picture go dark together in 0.08, he is moved and posed
    /// while nothing can be seen, and 0.35 passes before the light returns to LampLevel. The order
    /// is the whole effect: put StandAt outside the dark stretch and he would be seen to jump. The
    /// closing 0.8 gives time to notice him.
    /// </summary>
    Clip Blink(Vector3 to, Motion pose) =>
        Clip.Of(view)
            .Sting(Sfx.Flicker)
            .Dim(paths.Lamp, 0, 0.08f)
            .Also()
            .BlackOut(0.08f)
            .And(him)
            .StandAt(to, 172)
            .Play(pose, 0.35f)
            .And(view)
            .Sting(Sfx.StingPiano, 0.6f)
            .Dim(paths.Lamp, LampLevel, 0.08f)
            .Also()
            .ComeTo(0.08f)
            .Wait(0.8f);

    /// <summary>The broken arm makes him laugh. He throws the player with the other, and lifts a boot.</summary>
    Clip ThrownAndStamped() =>
        Barehanded
            .Sound(Sfx.SociopathLaugh)
            .Play(Motion.Laugh, 1)
            .LetGo(0.2f)
            .Sting(Sfx.SwishHeavy)
            .And(view)
            .Toss(ByTheGrave(0, 0.14f, -0.6f), 1.2f, 0.7f)
            .Also()
            .TurnBy(new(-70, 0, -376), 0.7f, Ease.Linear)
            .Also()
            .HandsUp(new(0.25f, -0.05f, 0.45f), Grip.Claw, 0.2f)
            .Jolt(view, 1, Sfx.BodyFall)
            .Sting(Sfx.EarRing)
            .LookAt(ByTheGrave(0, 1.4f, -0.15f), 0.4f)
            .Also()
            .HandsDown(0.4f)
            .Also()
            .Tween(view.Underlight, 0.6f, 0.4f)
            .And(him)
            .CloseOn(view, 0.2f, Motion.Lunge.Astride)
            .Shock(view, Sfx.SociopathScream, Sfx.StingBrass)
            .Play(Motion.Laugh.Astride, 0.7f)
            .Withdraw(view, 0.3f)
            .Also()
            .Play(Acting.Stamp, 0.9f)
            .Also()
            .Then(Clip.Of(view).Wait(0.3f).Tween(view.Underlight, 1.2f, 0.2f))
            .Sting(Sfx.BoneCrack)
            .Sting(Sfx.Boom)
            .Die(view, 0.02f);

    /// <summary>He lets the player squeeze. Then he takes his turn, at arm's length overhead.</summary>
    Clip LiftedByTheThroat() =>
        Barehanded
            .Play(Motion.ShakeHead.Timed(0.6f), 1.2f)
            .Meanwhile(Clip.Of(view).HandsUp(new(0.27f, -0.14f, 0.36f), Grip.Claw, 0.15f))
            .LungeAt(view, 0.12f, Motion.Strangle)
            .Shock(view, Sfx.Growl, Sfx.StingImpact)
            .Play(Motion.Strangle, 0.7f)
            .Meanwhile(
                Clip.Of(view)
                    .Lean(ByTheGrave(0, 2.2f, -0.55f), ByTheGrave(0, 1.55f, -0.05f), 0.9f)
                    .Also()
                    .HandsUp(new(0.28f, -0.14f, 0.4f), Grip.Claw, 0.5f)
                    .Sting(Sfx.Cough)
                    .Kick(0.4f, 1.4f)
                    .Also()
                    .HandsDown(1.4f)
            )
            .Withdraw(view, 0.8f)
            .Also()
            .Reach(Throat(-1), 0.3f)
            .Also()
            .Reach(Throat(1), 0.3f, Side.Left)
            .Sound(Sfx.SociopathLaugh)
            .Drain(view, 1.5f)
            .And(view)
            .Sting(Sfx.BoneCrack)
            .TurnBy(new(0, 0, 55), 0.08f)
            .Wait(0.35f)
            .Die(view, 0.4f);

    /// <summary>
    /// Adds a grip point under the camera's own node, at x -0.08 or 0.08 according to side, so his
    /// hands stay on the player's neck while the camera is lifted. It adds a node per call, and
    /// LiftedByTheThroat calls it twice while being built.
    /// </summary>
    Node Throat(int side) => view.Node.Add("Throat", new(0.08f * side, -0.12f, 0.12f));

    /// <summary>He was outside all along. He comes down the road at a run, and does not slow for the gate.</summary>
    Clip AgainstTheBars() =>
        Barehanded
            .StandAt(new(4.6f, 0, 45), 180)
            .Watch(view.Node)
            .Sting(Sfx.StingUnease)
            .Play(Motion.Wave, 1.1f)
            .Sound(Sfx.Roar)
            .WalkTo(new Vector3(3.92f, 0, 36.5f), 1.2f, Motion.Chase)
            .Meanwhile(Clip.Of(view).MoveBy(new(0, 0, 0.22f), 0.08f).HandsDown(0.3f).And(paths.Gate).Rattle(0.04f, 1.1f))
            .CloseOn(view, 0.08f, Motion.Lunge)
            .Sting(Sfx.HitMetal)
            .Shock(view, Sfx.SociopathScream, Sfx.StingMetal)
            .Play(Motion.Thrash, 1.3f)
            .Die(view);

    /// <summary>A blow from behind. From the ground: boots, a shovel, and a face laid down beside the player's.</summary>
    Clip FelledFromBehind() =>
        Barehanded
            .Sting(Sfx.SwishHeavy)
            .And(view)
            .MoveBy(new(0, 0, 0.5f), 0.14f, Ease.Linear)
            .Jolt(view, 1, Sfx.HitMetal)
            .Sting(Sfx.EarRing)
            .Tumble(new(0.2f, 0.24f, 10.2f), new(-8, 182, 62), 0.7f)
            .Also()
            .Zoom(55, 0.7f)
            .Also()
            .HandUp(new(0.2f, -0.14f, 0.48f), Grip.Loose, 0.5f)
            .Sting(Sfx.BodyFall)
            .And(him)
            .At(0.2f)
            .StandAt(new(0.1f, 0, 6.6f), 0)
            .Show(paths.Shovel)
            .Watch(view.Node)
            .At(0.9f)
            .Sound(Sfx.Humming)
            .WalkTo(new Vector3(0.15f, 0, 9.1f), 2.2f)
            .Play(Motion.Still, 0.7f)
            .Hide(paths.Shovel)
            .MoveTo(new Vector3(-1.3f, 0.15f, 9.8f), 0.25f)
            .Also()
            .TurnTo(new Vector3(0, 0, -84), 0.25f)
            .Also()
            .CloseOn(view, 0.25f, Motion.Still)
            .Sting(Sfx.BodyFall)
            .Shock(view, Sfx.SociopathLaugh, Sfx.StingShriek)
            .Play(Motion.Laugh, 1.4f)
            .Die(view);

    /// <summary>
    /// The sack is hidden and his hand let go before he closes in. From the blindfold on, the story
    /// is told in sound: the waits of 0.8, 0.8, 0.5 and 0.6 give 2.7 between the two fade events.
    /// The kidnap event is raised just before the second fade, so whatever answers it can act
    /// before the picture returns.
    /// </summary>
    Clip TheSack() =>
        Barehanded
            .Sting(Sfx.StingReveal)
            .Play(Motion.Tilt.With(Acting.Flourish))
            .Reach(paths.SackHand, 0.2f)
            .Show(paths.Sack)
            .Wait(1.1f)
            .Hide(paths.Sack)
            .LetGo(0.1f)
            .CloseOn(view, 0.25f, Motion.Breathe.Askew(14))
            .Sting(Sfx.Hush)
            .Wait(0.5f)
            .Show(paths.Blindfold)
            .And(paths.Blindfold)
            .Sting(Sfx.Cloth)
            .MoveBy(new(0, -0.26f, 0), 0.35f)
            .Jolt(view, 0.7f, Sfx.Punch)
            .Raise(페이드아웃)
            .Wait(0.8f)
            .Sting(Sfx.Crawl)
            .Wait(0.8f)
            .Sting(Sfx.DoorSlam, 0.5f)
            .Wait(0.5f)
            .Sting(Sfx.Rope)
            .Wait(0.6f)
            .Raise(납치성공)
            .Raise(페이드인);
}
