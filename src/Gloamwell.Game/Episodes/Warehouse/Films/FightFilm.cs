/*
 * Stages what the freed player does in the cellar, as clips on two Animators: the camera's gets
 * six choices, and the psychopath's gets his answer to two of them. The names neck and face are on
 * both, so a blow is split, with the camera clip delivering it and the other showing how he takes
 * it. Load builds the chains at once from fixed points around the table. Raise calls inside them
 * send story events out at set moments. Shoot and Spare open with the hand in Grip.Hold, the pose
 * Chop finishes in.
 */
using Gloamwell.Game.Episodes.Warehouse.Sets;
using static Gloamwell.Game.Episodes.Warehouse.Sets.Cellar;
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse.Films;

/// <summary>What the player does in the cellar once the rope is off, and how each blow is taken.</summary>
sealed class FightFilm(Cellar cellar)
{
    static readonly Vector3 OverTheTable = new(0, 1.28f, -0.3f),
        Standing = new(0.25f, 1.55f, -0.85f);
    /// <summary>
    /// Aim points, not tracked parts of the puppet. The blows land at small offsets from HisChin,
    /// so they meet him only while he sits where these numbers put him; Fallen is 0.24 lower, for
    /// looking at him once he has slumped.
    /// </summary>
    static readonly Vector3 HisChin = new(0, 1.12f, 0.24f),
        Fallen = new(0, 0.88f, 0.15f);

    readonly Viewpoint view = cellar.View;
    readonly Puppet him = cellar.Psychopath;

    Clip Eyes => Clip.Of(view);

    public void Load(Animator cam, Animator psycho)
    {
        cam.When("neck", Chop());
        cam.When("face", Punch());
        cam.When("shoot", Shoot());
        cam.When("mercy", Spare());
        cam.When("gohome", GoHome());
        // The room is dimmed first and blacked out only after he has walked off. No ComeTo follows
        // here, so the picture stays black when the clip ends and whatever plays next has to lift
        // it, as CellarScares.ThePrice does.
        cam.When("dark", Listen());
        // The slump is complete after 0.5 + 0.3 = 0.8. Chop spends 0.15 + 0.7 + 0.6 = 1.45 between
        // its blow and reaching for him, which leaves room for this to finish first. Watch(null)
        // lets go of the camera before he goes limp.
        psycho.When(
            "neck",
            Clip.Of(him)
                .Sound(Sfx.Cough)
                .Play(Acting.LeanIn.Askew(-40).With(Motion.Twitch), 0.5f)
                .Watch(null)
                .Play(Acting.Slumped, 0.3f)
                .Raise(HeadButt)
        );
        psycho.When("face", BiteTheFist());
    }

    /// <summary>
    /// The event for the blow is raised right after the impact, not at the end, because the clip
    /// goes on to search him and stand up. The later events mark the hand reaching him and the
    /// final raised aim, so their order follows what is on screen.
    /// </summary>
    Clip Chop() =>
        Eyes.Lean(OverTheTable, HisChin, 0.4f)
            .Also()
            .HandUp(new(0.3f, 0.08f, 0.36f), new(0, Twist: -70), 0.4f)
            .Also()
            .HandDown(0.3f, Side.Left)
            .Wait(0.15f)
            .Sting(Sfx.Swish)
            .HandOn(HisChin + new Vector3(0.08f, -0.02f, 0), new(0, Twist: -85), 0.1f, ease: Ease.Drop)
            .Jolt(view, 0.7f, Sfx.Punch)
            .Raise(목을때려기절)
            .Wait(0.15f)
            .HandDown(0.5f)
            .Also()
            .Lean(new(0.2f, 1.35f, -0.45f), Fallen, 0.7f)
            .Wait(0.6f)
            .HandOn(new(0.25f, 0.85f, 0.1f), Grip.Claw, 0.6f)
            .Sting(Sfx.Cloth)
            .Raise(총꺼냄)
            .HandUp(new(0.16f, -0.11f, 0.44f), Grip.Hold, 0.8f)
            .Also()
            .Lean(Standing, Fallen - Vector3.UnitY * 0.15f, 0.8f)
            .Raise(총장전소리)
            .Wait(0.4f)
            .Raise(엔딩34);

    Clip Punch() =>
        Eyes.Lean(OverTheTable - Vector3.UnitZ * 0.1f, HisChin + Vector3.UnitY * 0.06f, 0.4f)
            .Also()
            .HandUp(new(0.26f, -0.08f, 0.26f), Grip.Fist, 0.4f)
            .Wait(0.15f)
            .Sting(Sfx.Swish)
            .HandOn(HisChin + new Vector3(0.02f, 0.03f, -0.06f), Grip.Fist, 0.09f, ease: Ease.Drop)
            .Also()
            .HandDown(0.09f, Side.Left)
            .Jolt(view, 0.7f, Sfx.Punch)
            .Raise(주먹으로안면가격);

    /// <summary>His head goes right back, and comes up laughing. He takes the fist in his teeth, and then the rest.</summary>
    Clip BiteTheFist() =>
        Clip.Of(him)
            .Play(
                new Motion(
                    "Head thrown back",
                    (ref s, in b) =>
                    {
                        // The seated pose is applied first and three values are then overwritten.
                        // The other way round, SitAtDesk could put its own head and spine back.
                        Motion.SitAtDesk.Apply(ref s, b);
                        (s.Head.X, s.Spine.X, s.Awake) = (-75, -14, 0);
                    }
                )
                {
                    Fade = 0.07f,
                },
                0.9f
            )
            .Sound(Sfx.PsychopathLaugh)
            .Play(Acting.LeanIn.With(Motion.Laugh), 1)
            .Raise(갑툭튀소리)
            .Play(Acting.LeanIn.With(Gnaw))
            .And(view)
            .HandOn(him.Face, new(0, -0.11f, 0.12f), Grip.Claw, 0.1f)
            .Sting(Sfx.Hurt)
            .Times(3, (clip, _) => clip.Jolt(view, 0.5f, Sfx.Bite).Wait(0.35f))
            .Sting(Sfx.BoneCrack)
            .Bleed(view)
            .HandDown(0.15f)
            .Also()
            .MoveBy(new(0, -0.05f, 0.12f), 0.15f)
            .And(him)
            .Also()
            .CloseOn(view, 0.15f, Motion.Lunge)
            .Shock(view, Sfx.PsychopathScream, Sfx.StingBrass)
            .Play(Motion.Bite, 1)
            .Die(view);

    /// <summary>
    /// Writes the jaw and two head angles and leaves the rest to LeanIn, over which it is layered.
    /// If Wave runs from -1 to 1, the jaw moves between 0.3 and 0.7 and the head swings 20 degrees
    /// and rolls 14 each way. The three different rates keep the movements from falling into step.
    /// </summary>
    static void Gnaw(ref Stance stance, in Beat beat) =>
        (stance.Jaw, stance.Head.Y, stance.Head.Z) = (0.5f + 0.2f * beat.Wave(3), 20 * beat.Wave(4), 14 * beat.Wave(2.5f));

    /// <summary>
    /// Blood.Scale is read while Load builds this clip, so both targets are fixed then: with a
    /// scale of 1, the stain jumps to 0.3 and spreads to 1 over 4. It runs under Meanwhile so that
    /// the recoil, flash and lowering of the hand do not wait for it.
    /// </summary>
    Clip Shoot() =>
        Eyes.Lean(new(0.3f, 1.45f, -0.7f), Fallen + new Vector3(-0.2f, 0, 0), 0.9f)
            .Also()
            .HandUp(new(0.13f, -0.08f, 0.52f), Grip.Hold, 0.9f)
            .Sting(Sfx.HeartbeatOnce)
            .Kick(0.06f, 1.2f)
            .Raise(탈출엔딩3)
            .Raise(총을쏜다)
            .Dim(cellar.Flash, 9, 0.03f)
            .Cue(Cue.Impact)
            .Jolt(view, 0.8f)
            .Meanwhile(
                Clip.Of(cellar.Blood).Show().ScaleTo(cellar.Blood.Scale * 0.3f, 0).ScaleTo(cellar.Blood.Scale, 4, Ease.Out)
            )
            .HandUp(new(0.15f, 0.03f, 0.42f), Grip.Hold, 0.07f)
            .Also()
            .Dim(cellar.Flash, 0, 0.15f)
            .Also()
            .Then(Clip.Of(him).Rattle(0.04f, 0.2f))
            .Sting(Sfx.EarRing)
            .Sting(Tunes.SadEnding)
            .HandUp(new(0.2f, -0.2f, 0.42f), Grip.Hold, 2)
            .Also()
            .Lean(new(0.2f, 1.5f, -1.1f), Fallen + new Vector3(-0.4f, 0, 0), 3);

    /// <summary>
    /// The gun is hidden after the hand has gone down, so it does not vanish in view. The door is
    /// swung to 1, the opposite of the 0 that shuts it in CellarScares, before the camera moves
    /// through to z 2 and looks back at him.
    /// </summary>
    Clip Spare() =>
        Eyes.HandUp(new(0.1f, -0.08f, 0.52f), Grip.Hold, 0.6f)
            .Kick(0.08f, 0.9f)
            .Sting(Sfx.Sigh)
            .HandUp(new(0.16f, -0.16f, 0.45f), Grip.Hold with { Twist = -60 }, 0.7f)
            .Sting(Sfx.MagazineOut)
            .HandDown(0.5f)
            .Hide(cellar.권총)
            .Sting(Sfx.DropMetal)
            .Go([new(1.1f, 1.6f, -0.4f), new(1.2f, 1.6f, 1.5f)], 1.8f, Doorway)
            .Sting(Sfx.DoorCreak)
            .Swing(cellar.Door, 1, 0.8f)
            .LookAt(new Vector3(-2, 1.3f, 1.2f), 0.9f)
            .Also()
            .MoveTo(new Vector3(1.3f, 1.6f, 2), 0.9f)
            .LookAt(new Vector3(0.6f, 0.85f, -0.1f), 0.8f)
            .Raise(탈출엔딩2)
            .Raise(자비를베푼다)
            .Sting(Tunes.Calm)
            .Zoom(38, 3);

    /// <summary>
    /// The events go out once the camera has reached z 4; the last, slower walk to z 5.6 keeps the
    /// picture moving after them.
    /// </summary>
    Clip GoHome() =>
        Eyes.Sting(Sfx.ChairScrape)
            .Lean(new(0.3f, 1.6f, -0.8f), Doorway, 0.7f)
            .Go([new(1.1f, 1.6f, -0.3f), new(1.35f, 1.6f, 1.4f)], 1.9f, new(0.55f, 1.5f, 2.3f))
            .And(him)
            .Play(Motion.Wave, 0.8f)
            .Cue(Cue.Impact)
            .Wait(0.2f)
            .And(view)
            .Go([new(1.4f, 1.6f, 3), new(1.5f, 1.6f, 4)], 1.8f, new(0.7f, 1.5f, 9))
            .Raise(탈출엔딩1)
            .Raise(설득)
            .Sting(Tunes.RelievedEnding)
            .Go([new(1.5f, 1.6f, 5.6f)], 4, new(0.6f, 1.6f, 9));

    /// <summary>Five seconds without light, in which he can be heard going about his preparations.</summary>
    Clip Listen() =>
        Eyes.Sting(Sfx.PowerDown)
            .Tween(Properties.Exposure(view.Camera), 0.45f, 0.1f)
            .And(him)
            .Hide(cellar.Knife)
            .Play(Acting.BoltUpright, 1)
            .Sound(Sfx.ChairScrape)
            .WalkAlong([new(-0.8f, 0, 1), new(-1.2f, 0, 2.1f)], 1.4f)
            .Sound(Sfx.Drawer)
            .And(view)
            .BlackOut(1)
            .Sting(Sfx.MagazineIn)
            .Wait(0.6f)
            .Sting(Sfx.ChairScrape);
}
