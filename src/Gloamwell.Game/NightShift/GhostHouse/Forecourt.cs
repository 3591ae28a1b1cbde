/*
 * Stages the ending's set and its whole performance in the constructor: first the ground, the shed
 * and the stalls, then the figures, then one long clip that moves the view. Nothing is played
 * until a caller sets "leave" or "black" on Anim. The cues mark moments in the walk, so that
 * callers can attach sounds and subtitles without knowing its timing.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The ghost house from outside, at daybreak, and the guard's walk away from it.</summary>
sealed class Forecourt
{
    public static readonly Cue LeftFoot = new(nameof(LeftFoot));
    public static readonly Cue RightFoot = new(nameof(RightFoot));

    /// <summary>The guard has turned for a last look.</summary>
    public static readonly Cue LastLook = new(nameof(LastLook));

    /// <summary>He notices that one is missing.</summary>
    public static readonly Cue Doubt = new(nameof(Doubt));

    const float Eye = Viewpoint.StandingHeight;

    public Forecourt(Scene scene)
    {
        scene.Root.AddSky(Skies.Dusk, bearing: 150).Intensity *= 0.6f;
        scene.Atmosphere = scene.Atmosphere with { Sky = 0x505878, Horizon = 0x54484c, FogStart = 6, FogEnd = 70 };
        var land = scene.Root.AddLand("Fairground", 50, 60, Grounds.DryGrass);
        land.Path(Grounds.Paving, 4.4f, (0, 0), (0, -14), (0, -30));
        Facade(scene.Root);
        Midway(land);
        scene.Root.AddLoop(Beds.Wind);

        // The guard starts just outside the shed, whose front is at z 0, and looks down the path
        // towards negative z.
        var view = scene.Root.AddViewpoint(new(0, Eye, -2), lookingAt: new(0, Eye, -10));
        // The clown is not among those who see him off, and that is the gap that Doubt marks.
        Puppet[] hosts =
        [
            scene.Root.AddCharacter(Character.Psychopath, new(-0.95f, 0, -0.9f), 175).Wear(Costume.Endoskeleton),
            scene.Root.AddCharacter(Character.Sociopath, new(0.95f, 0, -0.9f), 185).Wear(Costume.Endoskeleton),
            scene.Root.AddPuppet(Character.Ghost, position: new(0, 0, -1.2f), yaw: 180),
        ];
        // It waits on the path 1.3 m beyond the end of the stroll, so it must stay hidden while
        // the guard walks towards it.
        var clown = scene.Root.AddCharacter(Character.Killer, new(0, 0, -8.9f), name: "clown").Wear(Costume.ClownMachine);
        clown.Face.Shine(new(0.2f, -0.4f, 0.5f), 0xffc8a0, 1, 1.5f);
        clown.Node.Hide();

        var walk = Clip.Of(view).Stroll(new Vector3(0, Eye, -7.6f), 5.4f);
        // Eight footfalls, left foot first, run from 0.4 s to 0.4 + 0.64 * 7 = 4.88 s, inside the
        // stroll's 5.4 s. A change to the stroll's length needs a new count or interval.
        for (int step = 0; step < 8; step++)
            walk.At(0.4f + 0.64f * step).Cue(step % 2 == 0 ? LeftFoot : RightFoot);
        // The door creaks 0.2 s after he stops, which gives him a reason to look back.
        walk.At(5.6f).Sting(Sfx.DoorCreak).Wait(0.9f).TurnTo(new Vector3(-10, 1, 0), 1.5f).Cue(LastLook);
        // The waves run beside the view's clip and don't lengthen the walk.
        foreach (var host in hosts)
            walk.Meanwhile(Clip.Of(host).Watch(view.Node).Play(Motion.Wave));
        walk.Wait(1.2f).Zoom(28, 2.4f).Also().TurnTo(new Vector3(2, 1, 0), 2.4f).Wait(1).Cue(Doubt).Wait(1);
        // The clown appears while the guard still looks at the house, so it isn't seen to pop up.
        // His yaw is then 1, and turning by 179 brings it to 180, straight at the clown.
        walk.Show(clown.Node).Sting(Sfx.WindUp).Wait(1.5f).Zoom(55, 0.5f).Also().TurnBy(new(0, 179, 0), 0.5f);
        // Impact comes after the lunge and before the thrashing, so what callers hang on it
        // happens with 1.3 s of the clip still to go.
        walk.And(clown)
            .Watch(view.Node)
            .Play(Motion.Tilt, 0.35f)
            .Sting(Sfx.KillerScream)
            .LungeAt(view, 0.2f)
            .Cue(Cue.Impact)
            .Play(Motion.Thrash, 1.3f);
        Anim = scene.Add(new Animator());
        Anim.When("leave", walk);
        Anim.When("black", Clip.Of(view).BlackOut().Sting(Sfx.StingDeath).Wait(1.5f));
    }

    /// <summary>"leave" is the whole walk, and "black" what follows it.</summary>
    public Animator Anim { get; }

    /// <summary>A shed, with a face three times a man's height for its front door.</summary>
    static void Facade(Node root)
    {
        var shed = root.AddBuilding("Ghost house")
            .Outside((-7, 0), (7, 8), RoomStyle.Boarded with { Wall = Wallpapers.Siding.Tinted(0x485450) }, storeys: 2);
        shed.Roof();
        shed.South.Mark(Plain.Black.Unlit(), 0, 1.3f, 3.2f);
        root.Fix(Fairground.Flat(Scenery.Dokkaebi, 840), new(0, -0.8f, -0.4f), yaw: 180);
        root.Shine(new(0, 0.2f, -2.6f), 0xa0ffd0, 1.1f, 5.5f);
        // Each pair mirrors about the door: the posts stand at x -3 and 3, turned to 166 and 194
        // degrees.
        foreach (int side in (int[])[-1, 1])
        {
            root.Fix(Lamps.Sign(side < 0 ? "귀신의 집" : "어서 오세요", 0xa01810, 240), new(side * 5.2f, 3.4f, -0.2f), yaw: 180)
                .Flickering(0.5f);
            root.Put(Fairground.Jangseung(side < 0 ? "천하대장군" : "지하여장군"), side * 3, -2.2f, yaw: 180 + side * 14)
                .Scaled(1.25f);
            root.Put(Fairground.Flat(Scenery.Reaper, 130), side * 5.4f, -0.7f, yaw: 180);
            root.Fix(Fairground.Lantern(0xff7040, cord: 40, range: 4), new(side * 6.3f, 2.45f, -0.25f));
        }
    }

    /// <summary>
    /// The path reaches 2.2 m to each side of x 0, and the furniture stands outside that. The teddy
    /// and the papers are placed on it, but past z -7.6, where the walk stops.
    /// </summary>
    static void Midway(Land land)
    {
        land.Put(Street.Stall("매표소", 0xa02820), -4.2f, -9, yaw: 70);
        land.Put(Street.Stall("솜사탕", 0x3868a0), 4.6f, -13, yaw: -60);
        land.Put(Street.Stall("사격", 0x388050), -4.8f, -17, yaw: 70);
        land.Put(Street.Bench, 3.2f, -8, yaw: -90);
        land.Put(Street.Dustbin, 2.9f, -9.6f);
        land.Put(Lamps.Street, 2.6f, -17, yaw: -90).Flickering();
        land.Put(Clutter.Teddy, 0.9f, -10.5f, yaw: -30).Toppled();
        land.Put(Clutter.Papers(7, 120), -0.5f, -9);
        // The columns stand 6.2 m apart to suit the rope's 620, so the two measures change
        // together.
        foreach (float z in (float[])[-11, -15, -20])
        {
            land.Fix(Fairground.Taboo(620, rags: 40), new(0, 3.6f, z));
            foreach (float x in (float[])[-3.1f, 3.1f])
                land.Put(Depot.Column(370), x, z).Scale = new(0.35f, 1, 0.35f);
        }
        land.Scatter(22, clearance: 5, Flora.DeadTree(1), Flora.Pine(1));
        land.Verge(300, 0, 3, Flora.Tuft, Flora.Weeds);
    }
}
