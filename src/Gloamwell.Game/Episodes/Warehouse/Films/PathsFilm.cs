/*
 * Moves the camera through the player's outdoor choices, one clip per trigger name. Load builds
 * them all on the camera's Animator, and a clip finishes by walking to where the next choice is
 * made and raising a story event, so start and end points link the clips into a branching route.
 * Some clips also pose the killer, the victim or the storeroom's psychopath, mostly while the
 * camera is turned elsewhere. Hand and foot targets are largely fixed points, so puppets have to
 * be in a known pose before contact. What the killer does in return is in KillerFilm.
 */
using Gloamwell.Game.Episodes.Warehouse.Sets;
using static Gloamwell.Game.Episodes.Warehouse.Sets.NightPaths;
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse.Films;

/// <summary>What the player does outside.</summary>
sealed class PathsFilm(NightPaths paths, Storeroom room)
{
    const float Eye = Viewpoint.StandingHeight;

    /// <summary>
    /// Fixed heights above the spot by the grave where he stands, converted once to scene
    /// positions. They do not follow him when he moves or bends.
    /// </summary>
    static readonly Vector3 HisHead = ByTheGrave(0, 1.55f, 0),
        HisChest = ByTheGrave(0, 1.35f, 0);
    /// <summary>
    /// Shared by OutByTheGate and TryTheGate, whose hand positions on the padlock are reached from
    /// here.
    /// </summary>
    static readonly Vector3 AtGate = new(4.55f, 1.5f, 35.42f);

    readonly Viewpoint view = paths.View;
    readonly Puppet killer = paths.Killer;

    Clip Eyes => Clip.Of(view);

    public void Load(Animator cam)
    {
        cam.When("run1", RunForIt());
        cam.When("walk1", WalkToTheFork());
        cam.When("goback1", GoBackIn());
        cam.When("goleft2", ComeUponHim());
        cam.When("left1skip", WalkPast());
        cam.When("left1ask", SpeakToHim());
        cam.When("left1attack", StealUp());
        cam.When("left11attackhead", RockToTheHead());
        cam.When("left11attackback", BootInTheBack());
        cam.When("left2goback", BackAway());
        cam.When("left2attack", SquareUp());
        cam.When("left21arm", TwistHisArm());
        cam.When("left21neck", SeizeHisNeck());
        cam.When("left21body", BearHimDown());
        cam.When("left22left", ToTheWell());
        cam.When("left22right", OutByTheGate());
        cam.When("goright2", ToTheSecondFork());
        cam.When("right1tripple", TakeTheShortCut());
        cam.When("right1front", KeepToThePath());
        cam.When("right2left", ToTheBench());
        cam.When("right2front", TryTheGate());
    }

    /// <summary>
    /// Ends at z 9 facing onward, which leaves the space behind free for
    /// KillerFilm.FelledFromBehind to bring him in at z 6.6.
    /// </summary>
    Clip RunForIt() =>
        Eyes.Sting(Sfx.Gasp)
            .Go([new(0.2f, Eye, 5), new(-0.3f, Eye, 9)], 2, Ahead + Vector3.UnitZ * 9)
            .Also()
            .PumpArms(2)
            .Also()
            .Zoom(64, 1)
            .Raise(킬러뒷통수);

    Clip WalkToTheFork() =>
        Eyes.Go([new(0.3f, Eye, 5.5f)], 2.2f, new(3.5f, 1.2f, 9))
            .Sting(Sfx.Crow, 0.6f)
            .Go([new(0.1f, Eye, 9.3f)], 2.1f, new(0, 1.4f, 16))
            .Raise(Question5To6);

    /// <summary>
    /// The psychopath is set standing at z 2.62 before the camera begins to turn. The player then
    /// walks on to z -0.9, which leaves him behind them. Hiding the snore first stops it from
    /// giving away an empty bed.
    /// </summary>
    Clip GoBackIn() =>
        Eyes.And(room.Psychopath)
            .Hide(room.Snore)
            .StandAt(new(-0.12f, 0, 2.62f), 80)
            .Play(Motion.Still)
            .And(view)
            .TurnBy(new(0, 178, 0), 1.2f)
            .Go([new(0, Eye, 0.1f), new(0.25f, 1.55f, -0.9f)], 2, new(-1.6f, 1, -4))
            .Also()
            .HandsUp(new(0.26f, -0.17f, 0.44f), Grip.Flat, 1)
            .Sting(Sfx.Murmur)
            .HandsDown(1.2f)
            .Raise(사이코패스문뒤대기);

    /// <summary>
    /// Three harvest sounds, each after a wait of 1.3, take 3.9 and so fit inside the walk of 4.
    /// </summary>
    Clip ComeUponHim() =>
        Eyes.Go([new(-1, Eye, 12.6f), new(-3.6f, Eye, 15), ByTheGrave(0.7f, Eye, -3.4f)], 4, HisChest - Vector3.UnitY * 0.3f)
            .Also()
            .Then(Clip.Of(killer).Times(3, (clip, _) => clip.Wait(1.3f).Sound(Sfx.Harvest)))
            .Sting(Sfx.StingUnease)
            .Raise(Question6Toleft1);

    Clip WalkPast() =>
        Eyes.Go([ByTheGrave(1.6f, Eye, -1.4f)], 1.4f, HisChest)
            .Go([ByTheGrave(1.6f, Eye, 2)], 2, ByTheGrave(1.4f, 1.2f, 12))
            .Raise(킬러무시하고간다);

    /// <summary>
    /// With wave counting 0 to 3, the hand goes to x 0.24, 0.31, 0.24, 0.31; the first raise takes
    /// 0.4 and the others 0.22, about 1.06 in all. He drops the shovel before turning, and the hand
    /// is lowered by a separate Eyes clip so that it can overlap his turn.
    /// </summary>
    Clip SpeakToHim() =>
        Eyes.Go([ByTheGrave(0.1f, Eye, -1.8f)], 1.4f, HisChest)
            .Sting(Sfx.Murmur)
            .Times(
                4,
                (clip, wave) => clip.HandUp(new(0.24f + wave % 2 * 0.07f, -0.1f, 0.46f), Grip.Flat, wave == 0 ? 0.4f : 0.22f)
            )
            .And(killer)
            .Play(Motion.Still, 0.7f)
            .Watch(view.Node)
            .Hide(paths.Shovel)
            .Sound(Sfx.DropMetal)
            .Play(Motion.Idle)
            .TurnBy(new(0, 180, 0), 1.2f)
            .Also()
            .Then(Eyes.HandDown(1))
            .Sound(Sfx.SociopathLaugh)
            .Play(Motion.Laugh, 1.1f)
            .Play(Motion.Breathe.Askew(24))
            .Raise(Left1toLeft2);

    /// <summary>
    /// The rock is two props. Once the hand is down at the path, the one lying there is hidden and
    /// the held one shown in the same step, so it appears to be picked up.
    /// </summary>
    Clip StealUp() =>
        Eyes.Lean(ByTheGrave(0.6f, 0.6f, -3), ByTheGrave(0.6f, 0, -2.4f), 0.8f)
            .HandOn(ByTheGrave(0.7f, 0.15f, -2.6f), Grip.Claw, 0.4f)
            .Hide(paths.RockOnThePath)
            .Show(paths.Rock)
            .Sting(Sfx.PickUp)
            .HandUp(new(0.2f, -0.1f, 0.42f), Grip.Claw with { Twist = -20, Curl = 0.55f, Bend = 0 }, 0.5f)
            .Go([ByTheGrave(0.15f, 1.55f, -1.5f)], 1.7f, HisChest - Vector3.UnitY * 0.15f)
            .Raise(Left1toLeft11);

    /// <summary>
    /// He is put into Motion.Idle first because the blow aims at a fixed point, 0.13 above HisHead,
    /// and would miss a head still bent over the digging.
    /// </summary>
    Clip RockToTheHead() =>
        Eyes.And(killer)
            .Play(Motion.Idle)
            .And(view)
            .Lean(ByTheGrave(-0.05f, 1.68f, -0.55f), HisHead, 0.6f)
            .Also()
            .HandUp(new(0.26f, 0.14f, 0.3f), Grip.Claw with { Twist = 10 }, 0.6f)
            .Sting(Sfx.Swish)
            .HandOn(ByTheGrave(0.04f, 1.68f, -0.02f), Grip.Claw, 0.12f, ease: Ease.Drop)
            .Jolt(view, 0.6f, Sfx.HitStone)
            .Raise(킬러머리공격당함);

    /// <summary>
    /// The rock is hidden once the hand is lowered. The foot is drawn up at 0.68 over 0.45, then
    /// driven out to 0.86 in 0.1, and the event is raised before it comes down so that he can react
    /// to the contact.
    /// </summary>
    Clip BootInTheBack() =>
        Eyes.HandDown(0.4f)
            .Also()
            .Lean(ByTheGrave(0, 1.5f, -1), ByTheGrave(0, 1.15f, 0), 0.5f)
            .Hide(paths.Rock)
            .FootUp(new(0.1f, -0.14f, 0.68f), 0.45f)
            .Wait(0.15f)
            .FootUp(new(0.02f, -0.02f, 0.86f), 0.1f, Ease.Drop)
            .Jolt(view, 0.6f, Sfx.Punch)
            .Raise(킬러등공격당함)
            .Wait(0.15f)
            .FootDown(0.4f);

    Clip BackAway() =>
        Eyes.HandsUp(new(0.29f, -0.2f, 0.46f), Grip.Flat, 0.5f)
            .Go([ByTheGrave(0.7f, Eye, -4.6f)], 2, HisChest)
            .Raise(킬러되돌아간다붙잡기);

    Clip SquareUp() =>
        Eyes.Sting(Sfx.Grunt)
            .HandsUp(new(0.25f, -0.1f, 0.42f), Grip.Fist with { Twist = 55 }, 0.4f)
            .Go([ByTheGrave(0, 1.58f, -1.3f)], 0.8f, HisChest + Vector3.UnitY * 0.08f)
            .And(killer)
            .Sound(Sfx.Growl)
            .Play(Motion.Breathe.With(Beckon), 0.8f)
            .Raise(Left2toLeft21);

    /// <summary>His arm is hauled out straight, across the picture, and broken over the player's other hand.</summary>
    Clip TwistHisArm()
    {
        // One movable point holds both his reaching hand and the player's left hand, so the later
        // MoveBy bends the arm and carries the grip along with it. The node is added when Load
        // builds the clip, not when the clip plays.
        var wrist = paths.Node.Add("Wrist", ByTheGrave(-0.74f, 1.42f, -0.3f));
        return Eyes.Lean(ByTheGrave(-0.52f, 1.6f, -0.88f), ByTheGrave(-0.36f, 1.5f, -0.1f), 0.3f)
            .Also()
            .Then(Clip.Of(killer).Reach(wrist, 0.3f))
            .Also()
            .HandOn(wrist, new(0, -0.03f, -0.1f), Grip.Fist, 0.3f, Side.Left)
            .Sting(Sfx.Grunt)
            .HandUp(new(0.12f, 0.12f, 0.42f), Grip.Fist, 0.5f)
            .Sting(Sfx.Swish)
            .HandOn(ByTheGrave(-0.47f, 1.46f, -0.27f), Grip.Fist, 0.1f, ease: Ease.Drop)
            .Meanwhile(Clip.Of(killer).Play(Motion.Flinch, 0.2f))
            .HandOn(ByTheGrave(-0.42f, 1.4f, -0.27f), Grip.Fist, 0.2f, ease: Ease.Out)
            .Also()
            .Then(Clip.Of(wrist).MoveBy(new(0.12f, 0.03f, -0.02f), 0.2f, Ease.Out))
            .Jolt(view, 0.5f, Sfx.BoneCrack)
            .Raise(킬러팔제압);
    }

    /// <summary>
    /// The two hands mirror each other at x -0.09 and 0.09. Motion.Still comes first for the same
    /// reason as in RockToTheHead: these points do not track his neck.
    /// </summary>
    Clip SeizeHisNeck() =>
        Eyes.And(killer)
            .Play(Motion.Still)
            .And(view)
            .Lean(ByTheGrave(0, Eye, -0.72f), HisHead, 0.35f)
            .Also()
            .HandOn(ByTheGrave(-0.09f, 1.5f, -0.17f), Grip.Claw with { Twist = 0 }, 0.35f, Side.Left)
            .Also()
            .HandOn(ByTheGrave(0.09f, 1.5f, -0.17f), Grip.Claw with { Twist = 0 }, 0.35f)
            .Sting(Sfx.Grunt)
            .Kick(0.25f, 1.2f)
            .Also()
            .Tween(view.Underlight, 0.4f, 0.4f)
            .Raise(킬러목제압);

    /// <summary>
    /// The fall is made of two paths that must agree: he drops to x 1.2 while the camera is tossed
    /// to x 1.45 beside him. The key is shown when the hand has reached him and then lifted into
    /// view in Grip.Pinch, the grip OutByTheGate later uses at the lock. The clip ends at z 23.8,
    /// from which both ToTheWell and OutByTheGate carry on.
    /// </summary>
    Clip BearHimDown() =>
        Eyes.MoveBy(new(0, -0.12f, -0.3f), 0.35f)
            .Sting(Sfx.Grunt)
            .Lean(ByTheGrave(0, 1.5f, -0.75f), HisChest, 0.18f, Ease.Drop)
            .Also()
            .HandsUp(new(0.14f, -0.08f, 0.52f), Grip.Flat, 0.18f)
            .Jolt(view, 0.8f, Sfx.Punch)
            .And(killer)
            .Watch(null)
            .Play(Motion.Fall)
            .Meanwhile(Clip.Of(killer).MoveTo(ByTheGrave(1.2f, 0, -0.2f), 0.6f).Also().TurnTo(205, 0.6f))
            .And(view)
            .LookAt(ByTheGrave(1.4f, 0.6f, 0.4f), 0.5f)
            .Toss(ByTheGrave(1.45f, 0.82f, 0.4f), 0.3f, 0.4f)
            .Also()
            .LookAt(ByTheGrave(1.68f, 0.2f, 0.85f), 0.4f)
            .Jolt(view, 1, Sfx.BodyFall)
            .Raise(HeadButt)
            .MoveBy(new(0, -0.08f, 0), 0.6f)
            .Sting(Sfx.Sigh)
            .HandsDown(0.4f)
            .HandOn(ByTheGrave(1.55f, 0.28f, 0.6f), Grip.Pinch, 0.5f)
            .Show(paths.Key)
            .Raise(킬러쓰러짐)
            .HandUp(new(0.18f, -0.09f, 0.4f), Grip.Pinch, 0.6f)
            .Wait(0.6f)
            .HandDown(0.6f)
            .Also()
            .Go([ByTheGrave(2, Eye, 1.6f), new(-4.6f, Eye, 23.8f)], 2, new(-5.6f, 1.3f, 29))
            .Raise(Left21toLeft22);

    /// <summary>
    /// He is placed at x -8.9, z 28.5, near the middle of the last stretch just walked, while the
    /// camera is looking off towards z 34. The final LookAt turns back to that same spot.
    /// </summary>
    Clip ToTheWell() =>
        Eyes.Go([new(-7.6f, Eye, 27.6f), new(-9.8f, Eye, 29.2f)], 2.4f, new(-11.6f, 0.9f, 30.6f))
            .Also()
            .PumpArms(2.2f)
            .Sting(Sfx.Crow)
            .LookAt(new Vector3(-13, 1.5f, 28), 0.6f)
            .LookAt(new Vector3(-10, 1.5f, 34), 0.9f)
            .Then(HeStandsAt(new(-8.9f, 0, 28.5f)))
            .Sting(Sfx.StepHeavy)
            .Wait(0.5f)
            .LookAt(new Vector3(-8.9f, 1.6f, 28.5f), 0.45f)
            .Raise(킬러플레이어납치);

    /// <summary>
    /// The left hand holds the padlock while the right turns the key by changing Twist to -50. The
    /// key is hidden and the lock dropped after the unlock sound, and the gate starts to swing
    /// before the camera walks through. The last Go covers one unit in 3, a slow drift that follows
    /// the ending events.
    /// </summary>
    Clip OutByTheGate() =>
        Eyes.Go([new(-4.1f, Eye, 27.5f), new(-2.8f, Eye, 30.6f), new(1, Eye, 33)], 3, Hasp)
            .Also()
            .PumpArms(3)
            .Go([AtGate], 1.2f, Hasp)
            .Sting(Sfx.Roar, 0.4f)
            .HandOn(Hasp + new Vector3(-0.08f, -0.04f, -0.02f), Grip.Hold, 0.3f, Side.Left)
            .HandOn(Hasp + new Vector3(0.03f, -0.08f, -0.12f), Grip.Pinch, 0.4f)
            .Raise(열쇠소리)
            .HandOn(Hasp + new Vector3(0.03f, -0.08f, -0.11f), Grip.Pinch with { Twist = -50 }, 0.5f)
            .Sting(Sfx.Unlock)
            .Hide(paths.Key)
            .Meanwhile(Clip.Of(paths.Padlock).MoveBy(new(0, -1.1f, 0), 0.4f, Ease.Drop).Sound(Sfx.DropMetal))
            .LookAt(new Vector3(4, 1.5f, 45), 0.5f)
            .Also()
            .HandsUp(new(0.2f, -0.1f, 0.5f), Grip.Flat, 0.5f)
            .Meanwhile(Clip.Of(paths.Gate).Sound(Sfx.DoorCreak).TurnTo(-85, 1.1f, Ease.Out))
            .Wait(0.3f)
            .HandsDown(0.4f)
            .Go([new(4, Eye, 38), new(4, Eye, 40.5f)], 2.2f, new(5, 2.2f, 54))
            .Also()
            .PumpArms(2)
            .Raise(탈출엔딩5)
            .Raise(탈출)
            .Sting(Tunes.RelievedEnding)
            .Go([new(4, Eye, 41.5f)], 3, new(5.5f, 2, 54));

    /// <summary>
    /// He is hidden on this branch until HeStandsAt shows him again. The victim is shown and
    /// propped up before the walk begins, ready for ToTheBench to topple.
    /// </summary>
    Clip ToTheSecondFork() =>
        Eyes.Hide(killer.Node)
            .Show(paths.Victim.Node)
            .And(paths.Victim)
            .Play(Acting.Propped)
            .And(view)
            .Go([new(1.2f, Eye, 12.4f), new(3.6f, Eye, 15.2f), new(5.5f, Eye, 17.8f)], 4, new(6, 1.2f, 24))
            .Raise(Question6Torright1);

    /// <summary>
    /// He is placed only after the fall has settled. The camera looks first at y 0.2, his feet, and
    /// then rises to y 1.5.
    /// </summary>
    Clip TakeTheShortCut() =>
        Eyes.Go([new(5.1f, Eye, 20.2f)], 1.1f, new(2.6f, 1, 25))
            .Also()
            .PumpArms(1.1f)
            .Go([new(4.3f, 1.5f, 21.7f)], 0.6f, new(3.7f, 0.2f, 22.8f))
            .Also()
            .FootUp(new(0.08f, -0.22f, 0.85f), 0.6f)
            .Meanwhile(Eyes.FootDown(0.3f))
            .Sting(Sfx.TrapSnap)
            .Sting(Sfx.Chain)
            .Meanwhile(Clip.Of(paths.Tripwire).Rattle(0.06f, 1))
            .Tumble(new(3.1f, 0.32f, 23.9f), new(32, -28, 10), 0.5f)
            .Also()
            .HandsUp(new(0.2f, -0.04f, 0.42f), Grip.Flat, 0.2f)
            .Jolt(view, 1, Sfx.BodyFall)
            .Sting(Sfx.Hurt)
            .Wait(0.7f)
            .Then(HeStandsAt(new(2.6f, 0, 24.9f)))
            .HandsDown(0.6f)
            .Also()
            .LookAt(new Vector3(2.6f, 0.2f, 24.9f), 0.6f)
            .Wait(0.4f)
            .Lean(new(3.1f, 0.6f, 23.9f), new(2.65f, 1.5f, 24.8f), 1)
            .Raise(킬러플레이어납치);

    Clip KeepToThePath() =>
        Eyes.Go([new(7.6f, Eye, 21.5f), new(8.2f, Eye, 24.4f)], 3.2f, new(6.6f, 1.1f, 29.5f))
            .Sting(Sfx.StingUnease)
            .Raise(right1Toright2);

    /// <summary>
    /// He appears about one unit from the camera while it still looks down at the bench, so the
    /// growl comes before he is seen. The closing LookAt repeats his x and z.
    /// </summary>
    Clip ToTheBench() =>
        Eyes.Go([new(7, Eye, 26.6f), Bench + new Vector3(0.55f, 1.35f, -0.55f)], 2.4f, Bench + Vector3.UnitY * 1.1f)
            .Sting(Sfx.Murmur)
            .HandOn(Bench + new Vector3(0.16f, 1.05f, 0.06f), Grip.Loose, 0.8f)
            .Sting(Sfx.Cloth)
            .Wait(0.3f)
            .And(paths.Victim)
            .Play(Acting.Keeled, 0.45f)
            .Sound(Sfx.BodyFall)
            .Sting(Sfx.Gasp)
            .And(view)
            .HandDown(0.4f)
            .Also()
            .Lean(Bench + new Vector3(1.1f, Eye, -1.2f), Bench + Vector3.UnitY * 0.7f, 0.6f, Ease.Out)
            .Then(HeStandsAt(Bench + new Vector3(2.1f, 0, -1.5f)))
            .Jolt(view, 0.2f, Sfx.Growl)
            .Wait(0.7f)
            .LookAt(Bench + new Vector3(2.1f, 1.6f, -1.5f), 0.6f)
            .Raise(킬러플레이어납치);

    /// <summary>
    /// The rattling loop leaves the padlock as the subject, so And(view) is needed before the
    /// camera can lean. Both hands are then fixed to the gate itself, not to points in the scene,
    /// so they shake with it in the second loop. The closing position is the one
    /// KillerFilm.AgainstTheBars runs at.
    /// </summary>
    Clip TryTheGate() =>
        Eyes.Go([new(7.6f, Eye, 28), new(5, Eye, 32.5f), AtGate], 3.6f, Hasp)
            .Also()
            .PumpArms(3)
            .HandOn(paths.Padlock, new(-0.02f, -0.05f, 0.03f), Grip.Hold, 0.4f)
            .Times(3, (clip, _) => clip.Jolt(view, 0.15f, Sfx.Chain).And(paths.Padlock).Rattle(0.03f, 0.35f))
            .Raise(열쇠없음)
            .And(view)
            .Lean(new(3.92f, Eye, 35.5f), new(3.92f, 1.5f, 45), 0.8f)
            .Also()
            .HandOn(paths.Gate, new(0.97f, 1.47f, -0.02f), Grip.Hold, 0.8f, Side.Left)
            .Also()
            .HandOn(paths.Gate, new(1.66f, 1.47f, -0.02f), Grip.Hold, 0.8f)
            .Times(2, (clip, _) => clip.Jolt(view, 0.2f, Sfx.DoorLocked).And(paths.Gate).Rattle(0.02f, 0.45f))
            .Raise(킬러키없음갑툭튀);

    /// <summary>
    /// Brings him in instantly, turned to the camera, for the three clips that end in capture. Face
    /// has no duration, so the heading of 0 given to StandAt is replaced at once. Call it while the
    /// camera looks elsewhere. It finishes on And(view) so that the chain returns to the camera.
    /// </summary>
    Clip HeStandsAt(Vector3 point) =>
        Clip.Of(killer)
            .Show()
            .Hide(paths.Shovel)
            .StandAt(point, 0)
            .Face(view.Node, 0)
            .Watch(view.Node)
            .Play(Motion.Breathe)
            .And(view);

    /// <summary>
    /// Sets both arms from one value, so they move together, and leaves the breathing pose to drive
    /// the rest. If Wave runs from -1 to 1, the fingers curl between 0.1 and 0.7.
    /// </summary>
    static void Beckon(ref Stance stance, in Beat beat) =>
        stance.LeftArm = stance.RightArm = new()
        {
            Hand = new(0.55f, -0.45f, 0.5f),
            Elbow = new(0.5f, -1, -0.3f),
            Twist = -70,
            Curl = 0.4f + 0.3f * beat.Wave(1.2f),
            Spread = 0.6f,
        };
}
