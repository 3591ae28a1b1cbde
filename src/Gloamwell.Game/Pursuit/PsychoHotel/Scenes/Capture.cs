/*
 * Holds the one camera that serves both the capture and the blast. The constructor gives the
 * psychopath's animator his two jumpscare clips, which lunge at this camera, and builds the blast
 * as a shot of its own. For a capture, CutFrom must place and show the camera before the clip is
 * set going.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

/// <summary>What is seen from where the player stands when his luck runs out: either capture, or the blast.</summary>
public sealed class Capture
{
    public Capture(Hotel hotel, Psychopath psychopath)
    {
        // Only a starting place; CutFrom moves it to the player.
        View = hotel.AddShot("jumpscare_cam", new(0, Viewpoint.StandingHeight, 0), new(0, Viewpoint.StandingHeight, 1));
        var (puppet, anim) = (psychopath.Puppet, psychopath.Animator);
        // Overcome falls at 0.92, after the lunge of 0.22 and the thrash of 0.7. The wait keeps
        // the clip going while the screen fades.
        anim.When(
            "jumpscare",
            Clip.Of(puppet)
                .Cue(Cue.Reveal)
                .LungeAt(View, 0.22f)
                .Sting(Sfx.PsychopathScream)
                .Play(Motion.Thrash, 0.7f)
                .Cue(HotelCues.Overcome)
                .Wait(0.7f)
        );
        anim.When(
            "jumpscare_extreme",
            Clip.Of(puppet)
                .Cue(Cue.Reveal)
                .LungeAt(View, 0.16f, Motion.Strangle)
                .Sting(Sfx.BoneCrack)
                .Sting(Sfx.Roar)
                .Play(Motion.Strangle.With(Motion.Twitch), 0.9f)
                .Also()
                .And(View)
                .TurnBy(new(0, 0, 28), 0.9f)
                .Cue(HotelCues.Overcome)
                .Wait(0.7f)
        );

        // Dark until the blast raises it.
        var flash = View.Node.Shine(new(0, 0, 0.6f), Lamps.Fire, 0, 9);
        var blast = Clip.Of(View).Dim(flash, 1.6f, 0).Kick(2, 1.2f).Also().Dim(flash, 0.3f, 1.6f).Also().Collapse(1, Plan.Second);
        Blast = Shot.Of(View, blast.At(0.7f).Cue(HotelCues.Fall).Sting(Sfx.EarRing).At(2).Cue(HotelCues.FadeOut).Wait(0.7f));
    }

    public Viewpoint View { get; }
    public Shot Blast { get; }

    /// <summary>Takes over from the player's eyes, pulled up to a standing height.</summary>
    public void CutFrom(Node eyes, float floor)
    {
        // Only the height is replaced, so a crouching player is seen to be caught where he is, but
        // from standing height above the given floor.
        View.Node.Teleport(eyes.WorldPosition with { Y = floor + Viewpoint.StandingHeight });
        View.Node.WorldRotation = eyes.WorldRotation;
        View.Node.Show();
    }
}
