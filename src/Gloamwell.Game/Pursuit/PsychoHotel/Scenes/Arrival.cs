/*
 * Builds the intro as one clip on one timeline. Each call adds to that same clip, so the order of
 * statements matters: At moves to a time, and the steps after it follow on from there. The
 * camera's walk comes first, then the door and the lights, then the host as a second actor, whose
 * exit closes the shot.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

/// <summary>The intro: in from the rain, the door locks itself, and the host is seen on the stairs.</summary>
static class Arrival
{
    const float Eye = Viewpoint.StandingHeight;
    const float Door = Forecourt.EntranceX;
    const float Stairs = GroundFloor.StairsX;

    /// <summary>The way that the player faces when it ends.</summary>
    public const float Yaw = -20;

    /// <param name="host">The psychopath's double, so that the pursuer himself can wait upstairs.</param>
    public static Shot Stage(Hotel hotel, Puppet host)
    {
        var view = hotel.AddShot("intro_cam", new(6.4f, Eye, -14.6f), new(8, 4.6f, -4.6f));
        view.Footsteps = Sfx.StepConcrete;
        var (door, lamp) = (hotel.Forecourt.Entrance.Openness, hotel.Ground.Chandelier.Lamp);
        var footlight = hotel.Scene.Root.Shine(new(Stairs + 0.5f, 1.2f, 3.2f), Lamps.Cold, 0, 3.5f);
        var inside = Hotel.Arrival with { Y = Eye };
        var ahead = inside + Angles.Yaw(Yaw).Rotate(Vector3.UnitZ * 8);

        var clip = Clip.Of(view).Cue(HotelCues.FadeIn).Set(hotel.Visibility, 45f).Sting(Sfx.Thunder, 0.6f).Wait(1.2f);
        // Starts at 1.2 and takes 5.6, so the player is inside by 6.8, before the door slams at
        // 7.1.
        clip.Stroll([new(7.6f, Eye, -9), new(Door, Eye, -5.8f), new(Door - 0.1f, Eye, -3.6f), inside], 5.6f);
        // The three looks add up to 5.6, and so end with the walk.
        clip.At(1.2f).LookAt(new Vector3(Door, 4, -4), 1.6f).LookAt(new Vector3(Door, 1.6f, 3), 1.8f).LookAt(ahead, 2.2f);
        clip.At(2.6f).Sting(Sfx.DoorCreak, 0.7f).Tween(door, 1, 1.6f, Ease.Linear);
        clip.At(5.4f).Tween(hotel.Visibility, 20f, 1.4f);
        clip.At(7.1f).Tween(door, 0, 0.2f, Ease.Drop).Sting(Sfx.DoorSlam).Kick(0.5f).At(7.7f).Sting(Sfx.Lock);
        clip.At(7.3f).LookAt(new Vector3(Door, 1.3f, -4.6f), 0.45f, Ease.Out).Cue(HotelCues.Trapped);
        clip.At(9)
            .Cue(HotelCues.Piano)
            .Dim(lamp, 0.15f, 0.3f)
            .Also()
            .LookAt(new Vector3(Stairs, 1.9f, 4.6f), 0.6f)
            .Zoom(26, 1.2f);
        clip.At(9.3f).Dim(footlight, 0.9f, 0.2f).At(11.8f).Dim(footlight, 0, 0.8f);
        // The brightness is read while the clip is being built, before any dimming plays, so the
        // lamp returns to what it was.
        clip.At(12).Zoom(62, 1).Also().LookAt(ahead, 1).Also().Dim(lamp, lamp.Brightness, 1);

        // He appears at 8.4, while the view is still on the door, and is already in place when it
        // turns to the stairs at 9.
        clip.At(8.4f).And(host).Show().StandAt(new(Stairs, 0.57f, 4.3f), 160).Watch(view.Node).Play(Motion.Still, 1.5f);
        clip.Play(Motion.Tilt, 0.8f).Sting(Sfx.PsychopathLaugh, 0.5f).Play(Motion.Wave, 0.9f).Watch(null);
        return Shot.Of(view, clip.WalkTo(new Vector3(Stairs, Plan.Second, 8.2f), 1.6f).Hide());
    }
}
