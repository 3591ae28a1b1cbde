/*
 * Puts the hotel mode together: Mode offers the scene and its dioramas, and Build fills the scene.
 * The database comes first, because the controllers work through it; the Wire methods then join
 * buttons, clip cues and events to controller methods. The rules of play are kept elsewhere, so
 * come here to find which method answers a button or a cue.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>A stealth escape from a hotel of three floors, through which a psychopath walks, listens and looks.</summary>
public static class PsychoHotelScene
{
    public const string Name = "PsychoHotel";

    public static Mode Mode { get; } =
        new()
        {
            Scenes = [new(Name, Build)],
            Dioramas = PsychoHotelDiorama.All,
            Cards = PsychoHotelDiorama.Cards,
        };

    /// <summary>The psychopath's hidden double, who plays him in the intro and the escape.</summary>
    internal static Puppet AddHost(Scene scene)
    {
        var host = scene.Root.AddCharacter(Character.Psychopath, name: "Host");
        host.Performer.Footsteps = Sfx.StepHeavy;
        // Stays hidden until a clip shows him, as the one in Arrival does, or there would be two
        // psychopaths to see.
        host.Node.Hide();
        return host;
    }

    static void Build(Scene scene)
    {
        var db = scene.Add(new DatabasePsychoHotel(scene));
        var controller = scene.Add(new PsychoHotelController(db));
        WirePlayer(db.Hud, scene.Add(new PsychoHotelPlayerController(db)));
        // Not added to the scene, as it is no component; the handlers wired to the panel hold on
        // to it.
        WireSandbox(db.Hud, new(db));
        WirePursuer(db, scene.Add(new PsychoHotelPsychopathController(db)));
        WireEndings(db, controller);
        // Comes last, so that the bake follows everything added above.
        scene.Navigation.Bake();
    }

    static void WirePlayer(HotelHud hud, PsychoHotelPlayerController player)
    {
        hud.crouch_but_img.OnClick(player.앉기일어나기);
        hud.interact_but_img.OnClick(player.상호작용);
        hud.hide_but_img.OnClick(player.숨기);
        hud.throwaway_but_img.OnClick(player.아이템떨구기);
        // One button serves both uses: a press does nothing with the paint gun, and a hold shoots
        // only with it.
        hud.item_use_img.OnPress(player.아이템사용).OnHold(player.총발사_Start, player.총발사_Stop);
    }

    static void WireSandbox(HotelHud hud, PsychoHotelSandboxController sandbox)
    {
        var panel = hud.Sandbox;
        hud.sandbox_but_img.OnClick(sandbox.샌드박스패널);
        // The method flips the panel, which closes it here because this button is part of the open
        // panel.
        panel.Close.OnClick(sandbox.샌드박스패널);
        // Both toggle handlers flip the game's own state and then set the toggle silently to
        // match, so the game decides what the toggle shows.
        panel.sandbox_psychopath_onoff.OnChange(sandbox.사이코패스ONOFF);
        panel.sandbox_psychopath_creepy_onoff.OnChange(sandbox.사이코패스기괴함ONOFF);
        panel.sandbox_player_speed_input.OnChange(sandbox.플레이어속도입력);
        panel.sandbox_psychopath_size_input.OnChange(sandbox.사이코패스크기입력);
        panel.sandbox_psychopath_speed_input.OnChange(sandbox.사이코패스속도입력);
    }

    static void WirePursuer(DatabasePsychoHotel db, PsychoHotelPsychopathController pursuer)
    {
        var (figure, anim) = (db.Psychopath.Figure, db.Psychopath.Animator);
        // Each sense has a node of its own under the figure, so its collider moves and turns with
        // him.
        figure.Add("Hearing").Add(new PsychoHotelPsychopathHearing(db));
        figure.Add("Sight").Add(new PsychoHotelPsychopathSight(db));
        figure.Add("Contact", new(0, 0.95f, 0)).Add(new PsychoHotelJumpscareTrigger(db));
        db.Psychopath.Puppet.Performer.Stepped += side =>
        {
            if (side == Side.Left)
                pursuer.psychopath_FootstepL();
            else
                pursuer.psychopath_FootstepR();
        };
        // Capture defines both clips. Reveal brings the sound, and Overcome starts the fade that
        // leads to a death scene: one of three here, the ceiling in the extreme clip.
        anim["jumpscare"].On(Cue.Reveal, pursuer.Jumpscare_Sound).On(HotelCues.Overcome, pursuer.JUmpscare_Normal);
        anim["jumpscare_extreme"].On(Cue.Reveal, pursuer.Jumpscare_Sound).On(HotelCues.Overcome, pursuer.Jumpscare_Extreme);
    }

    static void WireEndings(DatabasePsychoHotel db, PsychoHotelController controller)
    {
        db.Intro.State.On(HotelCues.FadeIn, controller.FadeIn)
            .On(HotelCues.Trapped, () => db.Hud.Think(LanguageDatabasePsychoHotel.Trapped))
            .On(HotelCues.Piano, controller.Piano_Sound)
            .OnEnd(controller.Intro_End);
        db.Held.paintgun_player_anim.On(HotelCues.Shot, controller.PaintGun_Sound);
        db.Fixtures.GarageOpening += controller.GarageDoor_Sound;
        db.Fixtures.Escaping += controller.see_ending;
        db.Getaway.Shot.State.On(HotelCues.Seated, controller.NormalEnding_Car_Player_On)
            .On(HotelCues.Ignition, controller.NormalEnding_CarEngine_Sound)
            .On(HotelCues.Away, controller.NormalEnding_CarDriving_Sound)
            .OnEnd(controller.NormalEnding_Clear);
        // The blast has no death scene to follow it, so its own cue fades the screen and its end
        // brings up the panel.
        db.Capture.Blast.State.On(HotelCues.Fall, controller.BodyFall_Sound)
            .On(HotelCues.FadeOut, controller.FadeOut)
            .OnEnd(controller.DeathPanel);
        // The loop variables are new on each turn, so each Begin handler keeps its own death.
        // Impact has two handlers, one for the sound and one for the shake.
        foreach (var (death, shot) in db.Deaths)
            shot.State.On(HotelCues.Begin, () => controller.Psyhopath_DeathScene(death))
                .On(Cue.Impact, controller.Death_Sound)
                .On(Cue.Impact, controller.Death_Vibration_Shake)
                .On(HotelCues.Fall, controller.BodyFall_Sound)
                .OnEnd(controller.DeathPanel);
        db.Pause.Resume.OnClick(controller.나가기패널_Close_but);
        db.Hud.DeathToTitle.OnClick(controller.타이틀로죽음);
        db.Hud.EscapeToTitle.OnClick(controller.타이틀로탈출);
    }
}
