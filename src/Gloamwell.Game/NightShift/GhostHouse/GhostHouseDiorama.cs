namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The ghost house's scares and its ending, restaged for the collection and for the title's card.</summary>
static class GhostHouseDiorama
{
    public static IReadOnlyList<Diorama> All { get; } =
    [
        new(
            DatabaseGhostHouse.Rules.EndingKey,
            scene =>
                Replay.Of(new Forecourt(scene).Anim, "leave").On(Cue.Impact, Sfx.StingImpact).PictureAt(Forecourt.LastLook, 1)
        ),
        InGuardRoom(1, PowerCut),
        .. Scare.All.Select(scare =>
            InGuardRoom(scare.Key, room => Framed(LeadIn(room, scare.From).Then(scare.Threat(room), scare.Clip), scare.From))
        ),
        new("귀신의집히든갑툭튀", ShadowMachine),
    ];

    public static IReadOnlyList<Diorama> Cards { get; } =
    [
        Caught("ghost house front duct", Bearing.Front, room => room.killer_anim, "frontjumpscareready"),
        Caught("ghost house right hall", Bearing.Right, room => room.sociopath_anim, "jumpscareready"),
        Caught("ghost house back duct", Bearing.Back, room => room.killer_anim, "back"),
        Caught("ghost house left hall", Bearing.Left, room => room.psychopath_anim, "jumpscareready"),
    ];

    static Diorama InGuardRoom(int number, Func<GuardRoom, Replay> script) =>
        new(
            DatabaseGhostHouse.Rules.ScareKey(number),
            scene => script(new GuardRoom(scene)).On(Cue.Reveal, Sfx.StingReveal).On(Cue.Impact, Sfx.StingImpact)
        );

    /// <summary>A threat, caught in the guard's light.</summary>
    static Diorama Caught(string name, Bearing way, Func<GuardRoom, Animator> threat, string clip) =>
        Diorama.Tableau(
            name,
            scene =>
            {
                var room = new GuardRoom(scene);
                room.playercam.Node.Rotation = Angles.Yaw(way.Yaw);
                room.playercam.Camera.FieldOfView = 46;
                room.LightOn(way).Show();
                threat(room).Pose(clip, time: 3);
            }
        );

    /// <summary>The guard turns to what is coming or, if it is ahead, watches it come.</summary>
    static Replay LeadIn(GuardRoom room, Bearing way) =>
        way == Bearing.Front
            ? Replay.Of(room.killer_anim, "frontjumpscareready").Wait(1)
            : Replay.Of(room.playercam_anim, way.Word).Wait(0.1f);

    /// <summary>
    /// The clown's two scares end in one face, so each picture is taken a moment before it, while what tells them apart is
    /// still in sight: the desk that it springs across, or the ceiling that it stoops from.
    /// </summary>
    static Replay Framed(Replay replay, Bearing way) =>
        way switch
        {
            Bearing.Front => replay.PictureAt(Cue.Impact, after: -0.05f),
            Bearing.Back => replay.PictureAt(Cue.Impact, after: -0.06f),
            _ => replay,
        };

    /// <summary>It has no entry in the collection, but a daily quest shows its picture.</summary>
    static Replay ShadowMachine(Scene scene)
    {
        var room = new GuardRoom(scene);
        room.GoDark();
        room.Hidden.hidden_sociopath_light.Enabled = true;
        room.playercam.Camera.FieldOfView = 40;
        return Replay.Of(room.Hidden.hidden_sociopath_anim, "front").PictureAt(ShadowStage.Arrival);
    }

    static Replay PowerCut(GuardRoom room)
    {
        room.CutPower();
        var musicBox = room.Root.AddLoop(Tunes.Lullaby);
        room.ghost_anim.On(GuardRoomClips.Hush, () => musicBox.Stop());
        return new Replay().Then(Sfx.PowerDown).Then(room.ghost_anim, "jumpscare");
    }
}
