/*
 * Builds four death scenes, each as two clips on one timeline: the camera's, with what it sees,
 * and the psychopath's. Stage runs the scene's Direct function, files his clip in his Animator
 * under Boolean, adds the cues and blackout that the scenes share, and returns the camera's half
 * as a Shot. Starting that Shot does not start his clip, so the two must be set off together.
 * Within a clip, steps follow one another, At goes to an absolute second, Also runs the next step
 * alongside, and And changes whom the steps move.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

/// <summary>One of the four scenes to which the captured player wakes.</summary>
/// <param name="Key">The settings key that it reveals.</param>
/// <param name="Boolean">Of the psychopath's part in it.</param>
/// <param name="Direct">Gives the camera's clip and the psychopath's.</param>
public sealed record Death(string Key, string Boolean, Func<Hotel, Psychopath, (Viewpoint View, Clip Seen, Clip Acted)> Direct)
{
    const float Second = Plan.Second;
    const float Third = Plan.Third;

    /// <summary>For a body that is laid on its back: one leg is in the air.</summary>
    static readonly Motion Hauled = Motion.Still.With((ref s, in _) => s.RightLeg.Foot += new Vector3(0, 0.22f, 0.6f));

    public static readonly Death Dragged = new("사이코호텔데스씬1", "deathscene1", Drag);
    public static readonly Death Target = new("사이코호텔데스씬2", "deathscene2", Aim);
    public static readonly Death Offering = new("사이코호텔데스씬3", "deathscene3", Offer);
    public static readonly Death Ceiling = new("사이코호텔절망데스씬1", "extremedeathscene1", Drop);

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below the four scenes; above
    /// them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<Death> All { get; } = [Dragged, Target, Offering, Ceiling];

    public bool IsExtreme => this == Ceiling;

    public Shot Stage(Hotel hotel, Psychopath psychopath)
    {
        var (view, seen, acted) = Direct(hotel, psychopath);
        psychopath.Animator.When(Boolean, acted);
        // Each Direct function must put Cue.Impact in the psychopath's clip, or Value throws here.
        // Reading the time from his clip keeps the camera's cue on the blow when his steps are
        // retimed.
        float blow = acted.TimeOf(Cue.Impact)!.Value;
        seen.At(0).Cue(HotelCues.Begin).Set(hotel.Visibility, 20f).Sting(Sfx.HeartbeatOnce);
        // The fall waits for the end of his clip, which runs on past the blow: by 1.1 seconds in
        // Drag, 1.3 in Drop.
        seen.At(blow).Cue(Cue.Impact).At(acted.Length).Cue(HotelCues.Fall).BlackOut(0.25f).Sting(Sfx.StingDeath).Wait(0.7f);
        return Shot.Of(view, seen);
    }

    /// <summary>Hauled by the ankle down the red corridor, until he notices that you are awake.</summary>
    static (Viewpoint, Clip, Clip) Drag(Hotel hotel, Psychopath psychopath)
    {
        const float Lane = 10.8f;
        var view = hotel.AddShot("player_death_cam1", new(2.2f, Second + 0.3f, Lane), new(4.4f, Second + 1, Lane));
        view.Node.Shine(new(0.3f, 0.6f, 0.6f), Lamps.Warm, 0.3f, 4);
        var body = hotel.Scene.Add("Dragged").Add(new Puppet(Character.Man) { IsFirstPerson = true });
        body.Node.Hide();
        var ankle = body.Rig.Socket((int)Bone.RightFoot);
        var seen = Clip.Of(body).Show().StandAt(new(3.7f, Second + 0.1f, Lane), 90, pitch: -90).Play(Hauled);
        // Written while the clip still moves the body. The last heave starts at 2 * 1.05 + 0.2 =
        // 2.3 and ends at 3.05, so the leg drops just after it. And(view) then hands the clip to
        // the camera for the loop.
        seen.At(3.15f).Play(Motion.Still).And(view);
        var acted = psychopath.Enter(new(3.9f, Second, Lane - 0.35f), 90).Play(Motion.Creep).Reach(ankle, 0, Side.Left);
        for (int heave = 0; heave < 3; heave++)
        {
            seen.At(heave * 1.05f + 0.2f).Sting(Sfx.Crawl).MoveBy(new(0.7f, 0, 0), 0.75f).Also().Kick(0.2f, 0.8f);
            // The body keeps pace with the camera, then the clip is handed back so that the next
            // heave moves the camera again.
            seen.Also().And(body).MoveBy(new(0.7f, 0, 0), 0.75f).And(view);
            // 0.8 + 0.25 = 1.05, the interval between the heaves above; if they differed, his hand
            // would drift from the ankle.
            acted.MoveBy(new(0.7f, 0, 0), 0.8f).Wait(0.25f);
        }
        acted
            .LetGo(0.2f, Side.Left)
            .Sting(Sfx.Drop)
            .Play(Motion.Still, 0.5f)
            .Sound(Sfx.FloorCreak)
            .Watch(view.Node)
            .Wait(0.35f)
            .Face(view.Node, 0.2f)
            .Cue(Cue.Reveal)
            .Sting(Sfx.StingReveal);
        acted.Play(Motion.Tilt, 0.9f).WalkTo(new Vector3(5.45f, Second, Lane - 0.22f), 0.7f, Motion.Crawl);
        seen.At(5.2f).LookAt(new Vector3(5.6f, Second + 0.55f, Lane), 0.6f);
        acted.CloseOn(view, 0.2f, Motion.Crawl.With(Motion.Bite)).Cue(Cue.Impact).Sting(Sfx.PsychopathScream).Sting(Sfx.Stab);
        return (view, seen, acted.Wait(1.1f));
    }

    /// <summary>Seated among the targets on the range. The axe misses.</summary>
    static (Viewpoint, Clip, Clip) Aim(Hotel hotel, Psychopath psychopath)
    {
        const float Lane = 6.4f;
        // Shared with the axe, whose toss ends 0.9 beyond the eye and 0.3 to its side.
        var eye = new Vector3(24.3f, Second + Viewpoint.SeatedHeight, Lane);
        var view = hotel.AddShot("player_death_cam2", eye, new(23, Second, Lane));
        var axe = hotel.Scene.Root.Carry(Tools.Axe, new(20.6f, Second + 1.7f, Lane + 0.2f), yaw: 90);
        axe.Hide();
        view.Node.Shine(new(-1, -0.6f, 2), Lamps.Moon, 0.6f, 5);
        view.Node.Add(new Hands());
        var seen = Clip.Of(view)
            .Sting(Sfx.ChairScrape)
            .HandsUp(new(0.09f, -0.13f, 0.4f), Grip.Claw, 0)
            .Kick(0.3f, 0.4f)
            .LookAt(new Vector3(19, Second + 1.3f, Lane), 1.1f)
            .Zoom(38, 0.9f);
        // A fixed second, which does not follow his clip: if the wave or the axe's flight changes
        // length, this must be moved by hand.
        seen.At(2.5f).Zoom(55, 0.3f).Sting(Sfx.HitWood).Sting(Sfx.Gasp).Kick(0.6f).Also().TurnBy(new(0, 24, 8), 0.15f, Ease.Out);
        seen.At(1).HandsDown(0.5f).At(4.3f).HandsUp(new(0.16f, -0.08f, 0.34f), Grip.Flat, 0.25f).At(4.85f).HandsDown(0.15f);
        seen.At(3.1f).LookAt(new Vector3(21, Second + 1.3f, Lane), 0.6f);
        var acted = psychopath
            .Enter(new(20.2f, Second, Lane), 90)
            .Watch(view.Node)
            .Play(Motion.Wave, 1.9f)
            .Cue(Cue.Reveal)
            .Play(Motion.Strike, Motion.BlowTime);
        // Runs beside his own steps, so the axe's 0.45 seconds in the air pass during the 0.7 that
        // he waits below.
        acted.Meanwhile(
            Clip.Of(axe)
                .Show()
                .Sting(Sfx.SwishHeavy)
                .Toss(eye + new Vector3(0.9f, -0.1f, 0.3f), 0.1f, 0.45f)
                .Also()
                .TurnBy(new(800, 0, 0), 0.45f, Ease.Linear)
        );
        acted
            .Wait(0.7f)
            .Play(Motion.ShakeHead, 0.9f)
            .Sound(Sfx.PsychopathLaugh)
            .WalkTo(new Vector3(23.1f, Second, Lane), 1, Motion.Chase);
        acted
            .LungeAt(view, 0.18f)
            .Cue(Cue.Impact)
            .Sting(Sfx.PsychopathScream)
            .Play(Motion.Thrash, 0.6f)
            .Sting(Sfx.Stab)
            .Wait(0.5f);
        return (view, seen, acted);
    }

    /// <summary>Laid on the altar under the window. He rises from beside it.</summary>
    static (Viewpoint, Clip, Clip) Offer(Hotel hotel, Psychopath psychopath)
    {
        var eye = new Vector3(Church.AltarX + 0.1f, Second + 1.25f, Church.Aisle);
        var view = hotel.AddShot("player_death_cam3", eye, new(-16, Second + 3.4f, Church.Aisle));
        var candle = view.Node.Shine(new(0.3f, -0.4f, 0.3f), Lamps.Fire, 0.5f, 2.5f);
        var seen = Clip.Of(view)
            .Sting(Sfx.Humming, 0.6f)
            .Wait(1.3f)
            .LookAt(new Vector3(-9, Second + 1.2f, Church.Aisle + 0.6f), 1.5f);
        seen.Sting(Sfx.Whisper)
            .Wait(1)
            .Flicker(candle, 0.5f)
            .Also()
            .LookAt(new Vector3(-14.9f, Second + 1.75f, Church.Aisle), 0.45f, Ease.Out);
        var acted = psychopath.Enter(new(-10.4f, Second, Church.Aisle), 270).Watch(view.Node).Play(Motion.Still, 3.9f);
        // With no duration, StandAt moves him from the aisle to the altar at once. That comes at
        // 3.9, and the candle's flicker and the camera's turn start at 1.3 + 1.5 + 1 = 3.8, so
        // they cover the jump.
        acted
            .StandAt(new(-14.95f, Second, Church.Aisle), 90)
            .Play(Motion.Tilt, 0.4f)
            .Cue(Cue.Reveal)
            .Sting(Sfx.StingReveal)
            .Wait(0.8f);
        acted
            .Sting(Sfx.KnifeDraw)
            .Play(Motion.Slam, Motion.BlowTime)
            .Sting(Sfx.Stab)
            .CloseOn(view, 0.15f, Motion.Lunge)
            .Cue(Cue.Impact);
        return (view, seen, acted.Sting(Sfx.PsychopathLaugh).Play(Motion.Laugh, 1.2f));
    }

    /// <summary>Alone on the top floor, it seems, until something comes along the ceiling.</summary>
    static (Viewpoint, Clip, Clip) Drop(Hotel hotel, Psychopath psychopath)
    {
        const float Lane = 1.2f;
        const float Roof = Third + Building.RoomHeight;
        var view = hotel.AddShot("player_extreme_death_cam1", new(9.6f, Third + 0.9f, Lane), new(0, Third + 0.7f, Lane));
        // A child of the puppet, so the camera can follow it as he crawls. The roll of 180 below
        // turns him over, which leaves it hanging under the ceiling.
        var chin = psychopath.Puppet.Node.Add("Chin", new(0, 0.45f, 0.3f));
        var glow = view.Node.Shine(new(0, 0, 0.8f), 0xff7060, 0.55f, 7);
        var seen = Clip.Of(view).Sting(Sfx.Panting, 0.5f).Wait(1.1f).Sting(Sfx.Drip).Wait(0.5f).LookAt(chin, 0.8f);
        // An ease that is always 1 keeps the camera fully on the chin instead of turning towards
        // it. This lasts from 2.4 to 4.5, when his 1.6 + 0.9 + 0.5 + 0.7 + 0.8 are over and he
        // closes in.
        seen.LookAt(chin, 2.1f, _ => 1).Also().Flicker(glow, 1.6f);
        var acted = psychopath
            .Enter(new(3, Roof, Lane), 90)
            .TurnTo(new Vector3(0, 90, 180), 0)
            .Watch(view.Node)
            .Play(Motion.Crawl, 1.6f);
        acted.Sting(Sfx.VentCrawl).MoveTo(new Vector3(5.6f, Roof, Lane), 0.9f).Cue(Cue.Reveal).Sting(Sfx.StingShriek).Wait(0.5f);
        acted.Sting(Sfx.BoneCrack).MoveTo(new Vector3(8.3f, Roof, Lane), 0.7f, Ease.Linear).Wait(0.8f);
        acted.CloseOn(view, 0.2f, Motion.Crawl.With(Motion.Bite)).Cue(Cue.Impact);
        return (view, seen, acted.Sting(Sfx.PsychopathScream).Sting(Sfx.Bite).Wait(1.3f));
    }
}
