/*
 * Builds the escape in its constructor as two clips: the car's, which also swings the gates, and
 * the camera's, which also moves the host. They sit in separate Animators, both under Shot.Play,
 * and share the times PullsAway and AtTheGate. They have to be started together, or the camera's
 * cuts no longer meet the car.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

/// <summary>The escape: the car starts, bursts the gate, and leaves the host standing in the road.</summary>
public sealed class Getaway
{
    const float Drive = Forecourt.Drive;
    const float PullsAway = 2.8f;
    const float AtTheGate = 5.6f;

    public Getaway(Hotel hotel, Puppet host)
    {
        var yard = hotel.Forecourt;
        var car = yard.Car;
        Car = hotel.Scene.Add("exitCar_anim").Add(new Animator());
        // 1 + 0.9 + (2.8 - 1.9) = 2.8, so the shaking ends at PullsAway, and the move below ends
        // at AtTheGate.
        var run = Clip.Of(car).Wait(1).Rattle(0.025f, 0.9f).Light(car.Lamp).Rattle(0.012f, PullsAway - 1.9f);
        run.Sound(Sfx.TyreSkid).MoveTo(new Vector3(13.8f, 0, Drive), AtTheGate - PullsAway, Ease.Drop);
        run.Sting(Sfx.HitMetal).Sting(Sfx.Chain).MoveTo(new Vector3(58, 0, Drive), 4.4f, Ease.Linear);
        foreach (var (side, leaf) in yard.Gates.Index())
            run.At(AtTheGate).And(leaf).TurnBy(new(0, side == 0 ? 115 : -105, 0), 0.45f, Ease.Overshoot);
        Car.When(Shot.Play, run);

        var view = hotel.AddShot("normalending_cam", new(-0.9f, 1.35f, Drive - 1.3f), new(-4.4f, 1, Drive + 0.2f));
        var clip = Clip.Of(view)
            .Set(hotel.Visibility, 48f)
            .Sting(Sfx.CarDoor)
            .Cue(HotelCues.Seated)
            .Zoom(44, 0.9f)
            .Cue(HotelCues.Ignition);
        clip.At(PullsAway)
            .Cue(HotelCues.Away)
            .Zoom(55, 0)
            .StandAt(new(12.6f, 0.7f, Drive - 2.3f), new Vector3(0, 1.6f, Drive + 2));
        clip.Wait(1.6f).LookAt(car.Add("Roof", new(0, 1, 0)), 1.5f, Ease.Out).At(AtTheGate).Kick(0.8f);
        // This zoom ends at 6.4 + 3.6 = 10, together with the car's run (5.6 + 4.4) and the host's
        // wave (2.8 + 0.8 + 3.9 + 1 + 1.5).
        clip.At(6.4f).StandAt(new(21.5f, 1.1f, Drive - 1.4f), new Vector3(13, 2.5f, Drive + 2.4f)).Zoom(44, 3.6f);

        clip.At(PullsAway).And(host).Show().StandAt(new(8, 0, -5.4f), 180).Watch(car).Wait(0.8f);
        clip.WalkAlong([new(9, 0, -9.2f), new(13, 0, Drive + 0.6f), new(18.4f, 0, Drive - 0.9f)], 3.9f, Motion.Chase);
        clip.Watch(view.Node).Play(Motion.Tilt, 1).Cue(Cue.Reveal).Sound(Sfx.PsychopathLaugh).Play(Motion.Wave, 1.5f);
        car.Shine(new(0, 0.7f, -2.6f), Lamps.Alarm, 0.6f, 3.5f);
        // Starts dark and is raised at 6.4, with the camera's last cut.
        var rim = view.Node.Shine(new(0.8f, 0.4f, 1), Lamps.Moon, 0, 8);
        Shot = Shot.Of(view, clip.At(6.4f).Dim(rim, 0.7f, 0));
    }

    public Shot Shot { get; }
    public Animator Car { get; }
}
