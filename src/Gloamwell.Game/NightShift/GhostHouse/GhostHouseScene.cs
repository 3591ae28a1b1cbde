/*
 * Registers the night and its ending as one mode, and ties the night's input and animation cues to
 * the objects that answer them. Build makes the room and the HUD first, because the rules object
 * takes both, and the controller after it, because it takes the rules. The Wire methods then only
 * register handlers on the controller, the rules and the shadow machine. From there on, control
 * arrives through clicks, keys, cues inside clips and trigger volumes.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The ghost house: six nights in the guard room of a fairground attraction whose machines do not stay put.</summary>
public static class GhostHouseScene
{
    /// <summary>
    /// The ending is registered under the name that the rules class holds, so a change of that
    /// constant reaches both sides.
    /// </summary>
    public static Mode Mode { get; } =
        new()
        {
            Scenes = [new("GhostHouse", Build), new(DatabaseGhostHouse.Rules.EndingScene, GhostHouseEnding.Build)],
            Dioramas = GhostHouseDiorama.All,
            Cards = GhostHouseDiorama.Cards,
        };

    static void Build(Scene scene)
    {
        var bgm = scene.Open(frameRate: 55, Tunes.Tension, volume: 0.35f);
        var room = new GuardRoom(scene);
        var hud = new GhostHouseHud(scene);
        var db = scene.Add(new DatabaseGhostHouse(room, hud, bgm, scene.AddAds()));
        var controller = new GhostHouseController(db);

        WirePost(hud, db, controller);
        WireTablet(hud.Tablet, db, controller);
        WireCues(room, db, controller);
        WireHiddenStage(room.Hidden, hud, db.Shadow, controller);
    }

    static void WirePost(GhostHouseHud hud, DatabaseGhostHouse db, GhostHouseController controller)
    {
        // Keys are shared between views: A looks left from the desk but turns back from the right,
        // and D does the reverse. Guard.Turn takes the panel away while he turns, which keeps the
        // views apart.
        hud.LookLeft.OnClick(controller.정면왼쪽보기but).Key(Key.A, Key.Left);
        hud.LookRight.OnClick(controller.정면오른쪽보기but).Key(Key.D, Key.Right);
        hud.LookBack.OnClick(controller.정면뒤돌기but).Key(Key.S, Key.Down);
        hud.FromLeft.OnClick(controller.왼쪽뒤돌기but).Key(Key.D, Key.Right);
        hud.FromRight.OnClick(controller.오른쪽뒤돌기but).Key(Key.A, Key.Left);
        hud.FromBack.OnClick(controller.후면뒤돌기but).Key(Key.S, Key.Down);
        hud.LeftDoor.OnClick(controller.왼쪽문닫기but).Key(Key.Q);
        hud.RightDoor.OnClick(controller.오른쪽문닫기but).Key(Key.E);
        hud.눈감기but_img.OnClick(controller.눈감기but).Key(Key.C);
        hud.RaiseTablet.OnClick(controller.CCTV켜기but).Key(Key.W, Key.Up);
        // Both press and release are wired, because the light lasts only while it is held. Each
        // pass has its own copy of way, so each button's handlers keep their own direction.
        foreach (var (way, name) in Torch.Holds)
            hud.Lights[way].OnPress(name, () => db.Torch.Press(way)).OnRelease(name, () => db.Torch.Release(way)).Key(Key.Space);

        hud.Frame.ToTitle.OnClick(db.타이틀로);
        hud.Frame.Pause.Leave.OnClick(controller.나가기패널타이틀로);
        // The meter gets a function and not a number, so it can read the present consumers
        // whenever it asks.
        hud.Usage.Add(new UsageMeter(() => db.Power.Consumers));
    }

    static void WireTablet(SystemTablet tablet, DatabaseGhostHouse db, GhostHouseController controller)
    {
        // This is the handler that RaiseTablet uses too, so W both raises and lowers, and the
        // handler must tell which from the tablet's state.
        tablet.Lower.OnClick(controller.CCTV켜기but).Key(Key.W, Key.S);
        tablet.VentTab.OnClick(controller.시스템환풍구보기but).Key(Key.Q);
        tablet.SystemTab.OnClick(controller.시스템시스템보기but).Key(Key.E);
        // Index 0 is machine number 1, the same offset by which GhostMachine finds its line.
        tablet.Machines[0].Fix.OnClick(controller.시스템기계1수리).Key(Keys.Digit(1));
        tablet.Machines[1].Fix.OnClick(controller.시스템기계2수리).Key(Keys.Digit(2));
        tablet.Light.Fix.OnClick(controller.시스템전등수리).Key(Keys.Digit(3));
        foreach (var (duct, name) in VentDoors.All)
            tablet.Doors[duct].OnClick(name, () => db.Vents.Toggle(duct));
    }

    static void WireCues(GuardRoom room, DatabaseGhostHouse db, GhostHouseController controller)
    {
        // The names are those that Guard.Turn restarts: a bearing's Word on the way out, its
        // WayHome on the way back. Turn hides the controls, so a turn whose end is not handled
        // would leave the guard without them.
        room.playercam_anim["left"].OnEnd(controller.왼쪽패널Anim);
        room.playercam_anim["right"].OnEnd(controller.오른쪽패널Anim);
        room.playercam_anim["back"].OnEnd(controller.후면패널Anim);
        room.playercam_anim["leftidle"].OnEnd(controller.정면패널Anim);
        room.playercam_anim["rightidle"].OnEnd(controller.정면패널Anim);
        room.playercam_anim["backfront"].OnEnd(controller.정면패널Anim);
        room.Peering.On(GuardRoomClips.SwitchOn, controller.전동켜기SOUND).On(GuardRoomClips.SwitchOff, controller.손전등소리);
        room.문Lanim.On(GuardRoomClips.Slide, controller.왼쪽문SOUND);
        room.문Ranim.On(GuardRoomClips.Slide, controller.오른쪽문SOUND);
        room.ghost_anim["appear"].On(GuardRoomClips.LaughAgain, db.Sounds.LaughAgain);
        room.psychopath_anim.On(GuardRoomClips.Motors, () => controller.기계작동소리(Bearing.Left));
        room.sociopath_anim.On(GuardRoomClips.Motors, () => controller.기계작동소리(Bearing.Right));

        foreach (var scare in Scare.All)
            Stings(scare.Threat(room)[scare.Clip], controller).OnEnd(controller.갑툭튀Anim);
        // The ghost's scare shares the two stings, but it stops the music box at a cue inside the
        // clip and ends in a handler of its own.
        Stings(room.ghost_anim["jumpscare"], controller)
            .On(GuardRoomClips.Hush, () => db.Sounds.뮤직박스노래.Stop())
            .OnEnd(controller.귀신갑툭튀Anim);
    }

    static void WireHiddenStage(ShadowStage set, GhostHouseHud hud, ShadowMachine shadow, GhostHouseController controller)
    {
        var hands = shadow.Hands;
        hud.ViewLeft.OnHold(hands.Camera_Left_Down, hands.Camera_Left_Up).Key(Key.A);
        hud.ViewRight.OnHold(hands.Camera_Right_Down, hands.Camera_Right_Up).Key(Key.D);
        hud.BeamLeft.OnHold(hands.Light_Left_Down, hands.Light_Left_Up).Key(Key.Q);
        hud.BeamRight.OnHold(hands.Light_Right_Down, hands.Light_Right_Up).Key(Key.E);
        hud.hidden_mirror_but.OnClick(shadow.히든거울켜기끄기).Key(Key.Space);
        Sense(set.HiddenGhostHouseTrigger, isIn => shadow.hidden_lighted = isIn);
        Sense(set.HiddenGhostHouseMirrorTrigger, isIn => shadow.hidden_mirrored = isIn);

        // Each bearing has its own pair of clips. The shadow's reports only its end; the machine's
        // also reports its steps, its arrival and the stings.
        foreach (var way in Bearings.All)
        {
            set.hidden_shadow_anim[way.Word].OnEnd(shadow.히든갑툭튀계산시작);
            Stings(set.hidden_sociopath_anim[way.Word], controller)
                .On(ShadowStage.Step, shadow.히든발소리Sound)
                .On(ShadowStage.Arrival, shadow.히든갑툭튀시작)
                .OnEnd(controller.히든갑툭튀Anim);
        }
    }

    /// <summary>
    /// Returns the state, so that callers can chain further cues and the end handler.
    /// </summary>
    static AnimatorState Stings(AnimatorState scare, GhostHouseController controller) =>
        scare.On(Cue.Reveal, controller.갑툭튀발견SOUND).On(Cue.Impact, controller.갑툭튀죽음SOUND);

    /// <summary>
    /// Keeps a flag in step with the machine's presence: staying sets it true, however often that
    /// is reported, and only leaving sets it false.
    /// </summary>
    static void Sense(Collider volume, Action<bool> holdsMachine)
    {
        volume.OnStay(ShadowStage.MachineName, () => holdsMachine(true));
        volume.OnExit(ShadowStage.MachineName, () => holdsMachine(false));
    }
}
