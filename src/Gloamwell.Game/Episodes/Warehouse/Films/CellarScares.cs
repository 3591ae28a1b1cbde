/*
 * Builds the four clips that end the cellar talk badly and registers them on the psychopath's
 * Animator under trigger names. Load calls the builders straight away, so the chains are assembled
 * then and played later, when a trigger comes up. A chain starts from He, which addresses the
 * psychopath, and moves to the camera or a prop with And. The clips share the cellar's props, so
 * several of them hide or show the knife for themselves. Three finish with Die; ThePrice ends on a
 * slow Drain instead.
 */
using Gloamwell.Game.Episodes.Warehouse.Sets;
using static Gloamwell.Game.Episodes.Warehouse.Sets.Cellar;
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse.Films;

/// <summary>How the talk ends badly: scares 15, 16 and 18, and the price.</summary>
sealed class CellarScares(Cellar cellar)
{
    readonly Viewpoint view = cellar.View;
    readonly Puppet him = cellar.Psychopath;

    /// <summary>
    /// Being a property, this starts a fresh clip at each use, so the scares do not share a chain.
    /// Watch holds until it is cleared, which is why FromUnderTheTable calls Watch(null) before he
    /// walks out. The zoom to 50 runs alongside and gives the scares a common starting lens.
    /// </summary>
    Clip He => Clip.Of(him).Watch(view.Node).Meanwhile(Clip.Of(view).Zoom(50, 0.5f));

    public void Load(Animator psycho)
    {
        // The trick rests on StandAt. While the camera is still turned towards x -2, he is taken
        // from behind the chair to x 0.75, and the last LookAt aims at x 0.7 to find him there.
        // Move one of those points and the other must follow.
        psycho.When("jumpscareweak", OverTheShoulder());
        // The table slides 1.5 back while the camera leans back 1.75, both over 0.45 with
        // Ease.Out, so they must stay matched or the table passes through the player. The thrown
        // knife is a second prop, swapped for the one in his hand and swapped back later; its -480
        // degrees make one and a third turns. Frenzy lasts four StabSeconds to fit the four
        // counted stabs.
        psycho.When("jumpscarestrong", TableAndKnife());
        // He leaves by the door at z 3.8, and StandAt brings him back at z 1 once the camera has
        // leaned down to look under the table. His two moves, to z 0.2 and then z -0.4, finish at
        // the depth the camera is looking at.
        psycho.When("kill", FromUnderTheTable());
        psycho.When("deserve", ThePrice());
    }

    /// <summary>He strolls round behind the chair, humming. The player looks over the wrong shoulder.</summary>
    Clip OverTheShoulder() =>
        He.Pray(view)
            .Sound(Sfx.Sigh)
            .Play(Motion.SitAtDesk.With(Motion.ShakeHead.Timed(0.6f)), 1)
            .Sound(Sfx.ChairScrape)
            .Show(cellar.Knife)
            .Sound(Sfx.Humming)
            .WalkAlong([new(-0.95f, 0, 0.6f), new(-1.1f, 0, -0.6f), new(-0.7f, 0, -1.8f)], 3)
            .Also()
            .Then(Clip.Of(view).LookAt(new Vector3(-1, 1.4f, 0.4f), 1.2f).LookAt(new Vector3(-2, 1.3f, -0.3f), 1.6f))
            .StandAt(new(0.75f, 0, -0.3f), 235)
            .Play(Motion.Crouch)
            .Wait(0.8f)
            .Sound(Sfx.Whisper)
            .And(view)
            .LookAt(Across, 0.6f)
            .Wait(0.3f)
            .LookAt(new Vector3(0.7f, 1.2f, -0.3f), 0.3f)
            .And(him)
            .Also()
            .CloseOn(view, 0.3f, Motion.Still.With(Acting.Brandish).Askew(28))
            .Shock(view, Sfx.Hush, Sfx.StingPiano)
            .Wait(1)
            .Sting(Sfx.Swish)
            .Sting(Sfx.Stab)
            .Bleed(view)
            .Play(Motion.Laugh)
            .Jolt(view, 0.5f)
            .Drain(view, 0.9f)
            .Also()
            .Then(Clip.Of(view).TurnBy(new(14, 0, 25), 0.9f))
            .Die(view, 0.5f);

    /// <summary>He rams the table into the player, throws the knife, and follows it.</summary>
    Clip TableAndKnife() =>
        He.Defy(view)
            .Hide(cellar.Knife)
            .Play(Motion.SitAtDesk.With(Motion.Twitch), 1)
            .Sound(Sfx.Roar)
            .Play(Motion.Reach, 0.2f)
            .Raise(Kick)
            .Meanwhile(Clip.Of(him).MoveBy(new(0, 0, -0.6f), 0.3f))
            .Meanwhile(
                Clip.Of(cellar.Table)
                    .Sound(Sfx.ChairScrape)
                    .MoveBy(new(0, 0, -1.5f), 0.45f, Ease.Out)
                    .Also()
                    .TurnBy(new(0, 12, 0), 0.45f)
            )
            .And(view)
            .Lean(Seat + new Vector3(0, 0, -1.75f), HisFace, 0.45f, Ease.Out)
            .Also()
            .HandsUp(new(0.06f, -0.17f, 0.45f), Grip.Claw with { Twist = 10, Bend = -40 }, 0.2f)
            .Jolt(view, 0.9f, Sfx.HitWood)
            .HandsDown(0.4f)
            .And(him)
            .Show(cellar.Knife)
            .Play(Motion.Strike, Motion.BlowTime)
            .Hide(cellar.Knife)
            .Show(cellar.FlyingKnife)
            .Sting(Sfx.Swish)
            .And(cellar.FlyingKnife)
            .StandAt(new(-0.15f, 1.55f, -0.4f), 60)
            .MoveTo(new Vector3(0.1f, 1.06f, -2.2f), 0.35f, Ease.Linear)
            .Also()
            .TurnBy(new(-480, 0, 0), 0.35f, Ease.Linear)
            .Jolt(view, 0.8f, Sfx.Stab)
            .Sting(Sfx.Hurt)
            .And(him)
            .Wait(0.3f)
            .WalkTo(new Vector3(0, 0, -0.8f), 0.35f, Motion.Chase)
            .Hide(cellar.FlyingKnife)
            .Show(cellar.Knife)
            .LungeAt(view, 0.15f)
            .Shock(view, Sfx.PsychopathScream, Sfx.StingImpact)
            .Play(Acting.Frenzy, 4 * Acting.StabSeconds)
            .Also()
            .Then(Clip.Of(view).Times(4, (clip, _) => clip.Wait(Acting.StabSeconds).Sting(Sfx.Stab).Bleed(view)))
            .Die(view);

    /// <summary>He leaves, and shuts the door behind him. Then something knocks, under the table.</summary>
    Clip FromUnderTheTable() =>
        He.Sting(Sfx.Murmur)
            .Play(Motion.Tilt, 1.5f)
            .Watch(null)
            .WalkAlong([new(1.3f, 0, 2.5f), new(1.4f, 0, 3.8f)], 1.3f)
            .Swing(cellar.Door, 0, 0.3f)
            .Jolt(view, 0.3f, Sfx.DoorSlam)
            .Sting(Sfx.Lock)
            .Dim(cellar.납치불2, 0, 0.1f)
            .Sting(Sfx.Flicker)
            .Dim(cellar.납치불1, 0.3f, 0.8f)
            .And(view)
            .LookAt(Across, 0.9f)
            .Sting(Sfx.Knock)
            .Wait(0.7f)
            .Sting(Sfx.Scratch)
            .Lean(Seat + new Vector3(0, 0.05f, -0.3f), new(0, 0.5f, -0.4f), 1.1f)
            .And(him)
            .StandAt(new(0, 0, 1), 180)
            .Watch(view.Node)
            .Play(Acting.Slither, 0.5f)
            .Sound(Sfx.Crawl)
            .MoveTo(new Vector3(0, 0, 0.2f), 0.9f)
            .Raise(갑툭튀소리)
            .Wait(0.35f)
            .MoveTo(new Vector3(0, 0, -0.4f), 0.16f)
            .Also()
            .CloseOn(view, 0.16f, Motion.Lunge)
            .Shock(view, Sfx.PsychopathScream, Sfx.StingShriek)
            .Play(Motion.Strangle.With(Motion.Laugh), 1.3f)
            .Also()
            .Then(Clip.Of(view).TurnBy(new(-35, 0, 0), 1.3f))
            .Die(view);

    /// <summary>
    /// Resets the scene before the shot: he is placed in front of the chair, the camera is put back
    /// at Seat, and ComeTo(0) lifts a blackout such as the one FightFilm.Listen ends on. The flash
    /// rises to 9 in 0.03 and dies in 0.15, the same timing as in FightFilm.Shoot, and the fall
    /// starts once it is out.
    /// </summary>
    Clip ThePrice() =>
        He.Hide(cellar.Knife)
            .Show(cellar.HisGun)
            .StandAt(new(0, 0, 0.45f), 180)
            .Play(Acting.Aim)
            .Sting(Sfx.Switch)
            .Raise(갑툭튀소리)
            .And(view)
            .StandAt(Seat, new Vector3(0, 1.42f, 0.3f))
            .ComeTo(0)
            .Tween(view.Underlight, 0.5f, 0)
            .Jolt(view, 0.3f)
            .Zoom(38, 1.2f)
            .Raise(총장전소리)
            .Cue(Cue.Impact)
            .Wait(1.3f)
            .Raise(탈출엔딩4)
            .Raise(댓가결과)
            .Dim(cellar.Flash, 9, 0.03f)
            .Jolt(view, 1)
            .Dim(cellar.Flash, 0, 0.15f)
            .Tumble(new(1.2f, 0.25f, -1.6f), new(-20, -48, 22), 0.8f)
            .Also()
            .Zoom(50, 0.8f)
            .Sting(Sfx.BodyFall)
            .Sting(Tunes.SadEnding)
            .And(him)
            .Play(Motion.Tilt)
            .Drain(view, 3);
}
