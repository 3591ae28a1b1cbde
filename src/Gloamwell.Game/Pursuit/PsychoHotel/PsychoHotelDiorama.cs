/*
 * Stages the mode's endings as replays and its difficulties as posed pictures, each in a scene
 * handed to it rather than in a played game. A diorama is a key with a function that gets the
 * scene, builds the hotel or the psychopath in it and returns what to show. The death and escape
 * replays use the mode's own shots and cues, but attach their sounds here, since no controller is
 * wired to those shots.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The hotel's ending and deaths for the collection, and a picture of each difficulty for the title.</summary>
static class PsychoHotelDiorama
{
    const float Second = Plan.Second;
    const float Third = Plan.Third;

    public static Diorama Escape { get; } = new(PsychoHotelController.GoodEnding, StageEscape);

    /// <summary>
    /// Must stay below Escape: static initializers run from top to bottom, and above it this would
    /// take in null.
    /// </summary>
    public static IReadOnlyList<Diorama> All { get; } = [Escape, .. Death.All.Select(Of)];

    /// <summary>By level.</summary>
    public static IReadOnlyList<Diorama> Cards { get; } =
    [
        Card(1, from: new(6.7f, 1.45f, 1), him: new(7.9f, 0, 1.9f), Motion.Wave),
        Card(2, from: new(4.1f, Second + 1.3f, 10.4f), him: new(5.7f, Second, 10.7f), Motion.Creep),
        Card(3, from: new(-11.1f, Second + 1.1f, 6.5f), him: new(-12.6f, Second, 6), Motion.Chase),
        Card(4, from: new(8, Third + 1.2f, 6.4f), him: new(6.4f, Third, 6), Psychopath.Contorted),
        Card(5, from: new(14.8f, Third + 1.35f, 5.2f), him: new(14.8f, Third, 6.3f), Psychopath.Contorted),
    ];

    static Diorama Of(Death death) =>
        new(
            death.Key,
            scene =>
            {
                var psychopath = new Psychopath(scene, default);
                var shot = death.Stage(new(scene), psychopath);
                shot.View.Node.Show();
                // The psychopath and the camera have separate animators, so both have to start
                // together. The picture is taken 0.3 before the impact.
                return Replay
                    .Of(psychopath.Animator, death.Boolean, beat: 0)
                    .Also(shot.Animator, Shot.Play)
                    .On(Cue.Impact, HotelSounds.Death)
                    .On(HotelCues.Fall, Sfx.BodyFall)
                    .PictureAt(Cue.Impact, after: -0.3f);
            }
        );

    static Replay StageEscape(Scene scene)
    {
        var hotel = new Hotel(scene);
        var yard = hotel.Forecourt;
        // No game has led up to this, so the board, the shutter and the driver are put by hand
        // into the state that the drive away needs.
        yard.Board.Hide();
        yard.Shutter.Animator.Pose("open");
        yard.Driver.Node.Show();
        var getaway = new Getaway(hotel, PsychoHotelScene.AddHost(scene));
        getaway.Shot.View.Node.Show();
        return Replay
            .Of(getaway.Shot.Animator, Shot.Play, beat: 0)
            .Also(getaway.Car, Shot.Play)
            .On(HotelCues.Ignition, Sfx.CarStart)
            .On(HotelCues.Away, Sfx.CarAway)
            .PictureAt(HotelCues.Away, after: 2.1f);
    }

    static Diorama Card(int level, Vector3 from, Vector3 him, Motion pose) =>
        Diorama.Tableau(
            $"psycho hotel {level}",
            scene =>
            {
                var view = new Hotel(scene).AddShot("Camera", from, him + Vector3.UnitY * 1.35f);
                view.Node.Show();
                view.Node.Shine(new(-0.5f, -0.3f, 0.4f), level < 4 ? Lamps.Warm : Lamps.Moon, 0.45f, 5);
                // Turned 15 off the line to the camera, while his gaze is set on it.
                var psychopath = new Psychopath(scene, him, Angles.YawOf(from - him) + 15);
                psychopath.Puppet.Performer.Watching = view.Node;
                psychopath.Puppet.Performer.Restart(pose, 0.6f);
                if (Difficulty.Of(level, sandbox: false)!.IsDisaster)
                    psychopath.RedEyes();
            }
        );
}
