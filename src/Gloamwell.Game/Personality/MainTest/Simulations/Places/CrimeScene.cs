/*
 * Furnishes a living room after a killing, with a body on the floor and police light sweeping
 * through the window. The light loops from the start on an animator of its own, while the place's
 * Animator holds the Omen clip. In that clip a blow on the door draws the view away, the body sits
 * up meanwhile, and the view then turns back to find it. The door, the victim and the sitUp motion
 * must exist before the clip is put together.
 */
namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A living room, a minute after. The television is still on, and there are lights in the street.</summary>
public sealed class CrimeScene : Place
{
    static readonly RoomStyle Style = RoomStyle.Bedroom with { Wall = Wallpapers.Stripes.Tinted(0xb0a078) };

    public CrimeScene(Scene scene)
        : base(scene, new(0.1f, 1.55f, -2.1f), new(0, 0.3f, 1.2f), Tunes.Tension, Beds.CityNight)
    {
        scene.Atmosphere = Moods.Gloom;
        var room = Root.AddRoom("Living room", 5.6f, 5, Style);
        room.Put(Decor.Rug(0xc8b890), 0, 0.6f, yaw: 84);
        room.North.Stand(Furniture.Sofa(Cloths.Fabric(0x587058)), -0.2f);
        room.North.Window(-0.2f, 1.7f, 1.2f, 1.1f);
        room.North.Hang(Decor.Curtains(Cloths.Fabric(0xa07840), 230), -0.2f, 1.6f);
        room.North.Mark(Decals.BloodSplatter, 1.3f, 1, 1.3f);
        room.North.Mark(Decals.Handprint, -1.55f, 1, 0.3f);
        // Positions along the east wall run against z, so -1.4 here is z 1.4 in the room. The Omen
        // clip looks at that point and has to be changed along with the door.
        var door = room.East.Door(-1.4f);
        room.Put(Machines.Television(), -2.05f, 1.5f, yaw: 125).Flickering(0.4f).AddLoop(Sfx.Static, 0.4f, range: 9);
        room.Put(Furniture.RoundTable, 1.45f, 1.95f).With((Clutter.Telephone, 0, 0, 200), (Clutter.Teacup, 0.18f, -0.15f, 0));
        room.Put(Furniture.Chair, 1.6f, 0.3f, yaw: 60).Toppled();
        room.Put(Lamps.Standard, -1.9f, 0.1f, yaw: 215).Toppled().Shining(0.4f);
        room.West.Stand(Furniture.Bookcase(3), -0.2f);
        room.Put(Clutter.Papers(8, 70), 0.9f, 0.1f);
        room.Put(Clutter.Bottle(), 0.75f, 1.4f, yaw: 70).Toppled();
        room.Put(Books.Open, -1, -0.1f, yaw: 30);
        room.Mark(Decals.BloodPool, -0.35f, 0.95f, 1.7f);
        room.Mark(Decals.Footprints, 0.3f, -0.1f, 0.55f, yaw: 190);
        room.Fix(Tools.Knife, new(0.1f, 0.03f, 0.3f)).Euler = new(0, 30, 90);

        var victim = room.AddPuppet(Character.Man, new(Variant: 1), new(0.75f, 0, 0.85f), 100, "Victim");
        victim.Tint = 0xc8d0d8;
        victim.Performer.Play(Motion.Lie);
        room.Shine(new(-0.6f, 0.8f, 0.1f), Lamps.Warm, 0.7f, 3);
        // Two lights act as one beacon: the beam falls through the window and moves, and the glow
        // colours the air just inside. The loop below gives both the same colour.
        var (beam, glow) = (
            room.North.Moonlight(-0.2f, 1.6f, key: true),
            room.Shine(new(-0.2f, 1.8f, 1.9f), Color.White, 0.8f, 5)
        );
        // One round is two sweeps: blue while the beam moves 0.6 one way, then the alarm colour
        // while it moves 0.6 back. The moves cancel out, so the beam does not drift however often
        // the clip repeats.
        var beacon = Clip.Of(beam);
        foreach (var (color, sweep) in new (Color, float)[] { (0x2858ff, 1), (Lamps.Alarm, -1) })
            beacon
                .Tween(Properties.Color(beam), color, 0.25f)
                .Also()
                .Tween(Properties.Color(glow), color, 0.25f)
                .Also()
                .MoveBy(new(sweep * 0.6f, 0, 0), 0.8f);
        scene.Add(new Animator()).Idle(beacon.Loop());
        room.Add("Street", new(0, 1, 12)).AddLoop(Sfx.Siren, 0.6f, range: 40);

        // Starts from the lying pose, which the victim already holds, so there is no jump at the
        // beginning. As risen goes from 0 to 1 the pelvis turns from -90 to -22 and the spine
        // bends to 26; halfway they are at -56 and 13. The eyes and the jaw are set open from the
        // first moment.
        var sitUp = Motion.Lie.With(
            (ref s, in b) =>
            {
                float risen = b.Ramp(0, 1.3f);
                (s.Pelvis.X, s.Spine.X, s.Awake, s.Lids, s.Jaw) = (-90 + 68 * risen, 26 * risen, risen, -1, 0.5f);
                // The tilt of the head has a ramp of its own that begins at 1.4, after the body
                // has come to rest at 1.3, so it reads as a separate twitch.
                s.Head = new(0, 42, 24 * b.Ramp(1.4f, 1.5f));
                s.LeftArm = s.RightArm = Stance.Standing.LeftArm with { Hand = new(0.35f, -0.8f, 0.2f) };
            }
        );
        // The turn to the door takes 0.6 and the wait 1, so the body begins to rise at about 1.6,
        // behind the player's attention. At(2) brings the view back while the rise is still going
        // on.
        Animator.When(
            Omen,
            Clip.Of(door.Leaf)
                .Sound(Sfx.DoorPound)
                .And(View)
                .LookAt(new Vector3(2.8f, 1.1f, 1.4f), 0.6f)
                .Wait(1)
                .And(victim)
                .Sound(Sfx.BoneCrack, 0.6f)
                .Watch(View.Node)
                .Play(sitUp, 2.6f)
                .At(2)
                .And(View)
                .LookAt(new Vector3(0.5f, 0.6f, 0.9f), 0.9f)
                .Also()
                .Zoom(28, 1.1f)
                .Sting(Sfx.StingUnease)
        );
    }
}
