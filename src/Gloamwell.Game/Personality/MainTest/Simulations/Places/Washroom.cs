/*
 * Fakes a mirror by building a second washroom behind an opening in the wall, with a puppet as the
 * viewer's reflection. Furnish fits out both rooms from one list, flipping positions by a sign so
 * that they match across z 0, and returns the sconce lamp of each for the clips to dim. Forward
 * has viewer and reflection approach together. Omen swaps the reflection in the dark for a masked
 * double, who punches the glass. The inherited Script runs them in that order.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A washroom with one mirror. The glass is a window on a second washroom, and the man in it only plays along.</summary>
public sealed class Washroom : Place
{
    /// <summary>
    /// Both rooms take their length from this, one from -Depth to 0 and the other from 0 to Depth,
    /// so they stay equal as a reflection needs.
    /// </summary>
    const float Depth = 5.4f;

    static readonly RoomStyle Style = RoomStyle.Bathroom with
    {
        Wall = Masonry.Plaster.Tinted(0x8a9488),
        Ceiling = Masonry.Plaster.Tinted(0x8c8878),
        Wainscot = Masonry.Tiles.Tinted(0x80c0bc),
        Dado = 1.05f,
    };

    static readonly Prop MirrorFrame = new(
        "Mirror",
        m =>
        {
            // The opening in the wall is wider than the glass, so that its sides are never seen.
            m.Use(Woods.Ebony).Frame((0, 0, 11.5f), 108, 88, 11, 3);
            // Runs from 106 by 86 out to 110 by 90, so the brass laps over the ebony's inner edge
            // at 108 by 88.
            m.Use(Metals.Brass).Frame((0, 0, 12), 106, 86, 2, 3);
            m.Picture(
                (0, 0, 11),
                110,
                90,
                Surface.Decal(
                    "mirror-smears",
                    256,
                    210,
                    c =>
                        c.Fill(Ink.Wash(0x90b8c0, 0.07f))
                            .Path("M40 210 L150 0 H176 L66 210Z", Ink.Soft(Ink.Shine(0.09f), 6))
                            .Specks(160, Ink.Shadow(0.4f))
                            .Stains(5, Ink.Shine(0.05f), 26)
                )
            );
        }
    );

    static readonly Prop Cracks = new(
        "Cracks",
        m =>
            m.Picture(
                (0, 0, 0),
                108,
                88,
                Surface
                    .Decal(
                        "mirror-cracks",
                        512,
                        420,
                        c =>
                        {
                            // Seventeen rays 21 degrees apart make 357, close to a full turn, with
                            // up to 7 of jitter either way. ray % 3 sets a short cross stroke at
                            // 26, 50 or 74 along the ray, which gives the cracks a broken web.
                            for (int ray = 0; ray < 17; ray++)
                                c.At(
                                    185,
                                    270,
                                    () =>
                                        c.Path(
                                                [
                                                    new(0, 0),
                                                    new(c.Any(30, 60), c.Any(-5, 5)),
                                                    new(c.Any(110, 170), c.Any(-14, 14)),
                                                    new(420, c.Any(-40, 40)),
                                                ],
                                                Ink.Pen(Ink.Shine(0.7f), 1.3f)
                                            )
                                            .Line(ray % 3 * 24 + 26, 0, ray % 3 * 22 + 26, 12 + ray % 3 * 9, Ink.Shine(0.7f)),
                                    ray * 21 + c.Any(-7, 7)
                                );
                            c.Glow(185, 270, 26, Ink.Shine(0.7f));
                        }
                    )
                    .Unlit()
            )
    );

    public Washroom(Scene scene)
        : base(scene, new(-0.25f, 1.6f, -4.4f), new(0.1f, 1.2f, 0), Tunes.Dreamy, Beds.Fluorescent, Sfx.StepTile)
    {
        IsGrim = false;
        scene.Atmosphere = Moods.Gloom with { Sky = 0x1c2a30, Horizon = 0x18242a, Ground = 0x141210, Fog = 0x040a0c };
        var building = Root.AddBuilding("Washrooms");
        var real = building.Room("Washroom", (-2, -Depth), (2, 0), Style);
        var image = building.Room("Reflection", (-2, 0), (2, Depth), Style);
        // The middle is 1.06 + 0.54 = 1.6, the height shared by the frame, the cracks and the
        // viewer's eyes.
        real.North.Open(0, 1.28f, 1.08f, sill: 1.06f);
        Root.Fix(MirrorFrame, new(0, 1.6f, 0), 180);
        // The image's South wall backs on to the real North wall, so front and back swap along
        // with the sign.
        var (lamp, twin) = (Furnish(real, real.North, real.South, 1), Furnish(image, image.South, image.North, -1));
        // The glass lies 0.11 out from the wall, so -0.12 keeps the cracks just ahead of it on the
        // viewer's side.
        var cracks = Root.Carry(Cracks, new(0, 1.6f, -0.12f), 180);
        cracks.Hide();
        real.AddLoop(Sfx.Tap, 0.25f, range: 8);

        // Starts at z 4.4 with the same x as the viewer at -4.4, as a reflection would.
        var man = Root.AddPuppet(Character.Man, new(Variant: 2), new(-0.25f, 0, 4.4f), 180, "Reflection");
        // Takes the man's outfit, so that the swap shows in the mask and not in the clothes. He
        // waits hidden, close behind the glass.
        var other = Root.AddPuppet(Character.Man, man.Outfit, new(0, 0, 0.42f), 180, "Other reflection")
            .Wear(Costume.SmilingMask);
        man.Performer.Watching = other.Performer.Watching = View.Node;
        other.Node.Hide();
        Root.Shine(new(0.45f, 1.8f, 0.15f), Lamps.Warm, 0.45f, 2);
        // Both walks are given 3.2, so that viewer and reflection stop together.
        Animator.When(
            Forward,
            Approach(new(0, 1.6f, -1.3f), new(0, 1.43f, 0.5f), 3.2f)
                .At(0)
                .And(man)
                .WalkTo(new Vector3(0, 0, 0.68f), 3.2f)
                .TurnTo(180, 0.5f)
                .Also()
                .And(View)
                .Zoom(46, 0.8f)
        );
        // The lamps and the view go dark before the man is hidden and the other shown, so the
        // exchange is not seen. The cracks appear once the punch has had its BlowTime, and lamp
        // and twin come back to the same 0.8 so that the two rooms match again.
        Animator.When(
            Omen,
            Clip.Of(View)
                .MoveTo(new Vector3(0.1f, 1.6f, -1.55f), 1.4f)
                .Also()
                .LookAt(new Vector3(0.15f, 1.5f, 0.85f), 1.4f)
                .Also()
                .And(man)
                .Play(Motion.Tilt, 1.5f)
                .Sting(Sfx.Flicker)
                .Dim(lamp, 0.1f, 0.08f)
                .Also()
                .Dim(twin, 0, 0.08f)
                .And(View)
                .BlackOut(0.08f)
                .Hide(man.Node)
                .Wait(0.3f)
                .And(other)
                .Show()
                .Meanwhile(Clip.Of(View).Wait(0.35f).ComeTo(0.1f).Zoom(38, 0.3f))
                .Play(Motion.Punch, Motion.BlowTime)
                .Show(cracks)
                .Sting(Sfx.GlassBreak, 0.7f)
                .Dim(lamp, 0.8f, 0.05f)
                .Also()
                .Dim(twin, 0.8f, 0.05f)
                .Also()
                .And(View)
                .Kick(0.5f)
                .And(other)
                .Play(Motion.Tilt, 2)
        );
    }

    /// <param name="side">1 for the real room, and -1 for its reflection.</param>
    static Lamp Furnish(Room room, Wall front, Wall back, int side)
    {
        // Offsets along a wall and z in a room are multiplied by side, while x in a room is not.
        // North and South measure in opposite directions, so a door at 0.8 on one and -0.8 on the
        // other has the same x. A new item needs the sign too, unless it sits at 0 like the sink.
        front.Stand(Plumbing.Sink);
        front.Hang(Plumbing.Pipes(370), 0, 2.6f);
        front.Mark(Decals.Mould, -1.4f * side, 2.1f, 1.3f);
        front.Stand(Plumbing.Toilet, -1.35f * side);
        back.Door(0.8f * side).Openness = 0;
        back.Hang(Decor.Clock, -0.7f * side, 2.1f);
        room.East.Stand(Plumbing.Bath(0x305850), -1.3f * side);
        room.East.Hang(Decor.Curtains(Cloths.Fabric(0xc8c098), 170, 170, 0.3f), -1.3f * side, 1.7f);
        room.East.Window(-1.3f * side, 1, 1, 1.4f);
        room.East.Moonlight(-1.3f * side, 2.1f);
        room.West.Stand(Plumbing.Radiator, 0.9f * side);
        room.West.Hang(Decor.Framed(Pictures.Sea, 60), 0.9f * side, 1.7f).Askew(4 * side);
        room.Put(Furniture.Stool, -1.2f, 0.4f * side).With((Clutter.Pills, 0, 0, 0), (Clutter.Mug, 0.1f, 0.05f, 0));
        room.Put(Clutter.Bucket, 0.65f, 2.2f * side);
        room.Hang(Lamps.Bulb, -0.3f, -1.9f * side).Shining(0.22f, Lamps.Cold).Flickering(0.3f);
        room.Mark(Decals.Puddle, 0.4f, 1.2f * side, 1.6f);
        // The yaw is 0 in the real room and 180 in the image, so the prints point opposite ways
        // across the glass.
        room.Mark(Decals.Footprints, 0.35f, -0.2f * side, 0.5f, yaw: 90 - 90 * side);
        room.Mark(Decals.Damp, -1.4f, -1.6f * side, 1.4f);
        room.Put(Decor.Rug(0x4a5c50, 60, 90), 0.95f, 1.25f * side, yaw: 90);
        room.Put(Clutter.WasteBasket, -0.9f, 2.25f * side, yaw: 30);
        room.Put(Clutter.Papers(3, 30), -0.6f, 2.05f * side, yaw: 15);
        room.Put(Clutter.Mop, 1.7f, -2.2f * side, yaw: 200);
        front.Mark(Decals.Handprint, 0.55f * side, 1.25f, 0.2f);
        front.Mark(Decals.Crack, 0.5f * side, 0.55f, 0.6f);
        room.East.Mark(Decals.Mould, 0.4f * side, 2.3f, 1.6f);
        room.West.Mark(Decals.Damp, -1.2f * side, 0.6f, 1.2f);
        // The sconce throws the room's shadows low across the sink, in the glass as well as out of it.
        var z = 0.22f * side;
        // Hung on the room's parent, where z 0 is the mirror wall, so the sign keeps each spot in
        // its own room: z -0.22 for the real one and 0.22 for the image.
        var spot = room.Parent!.Spot(new(0.8f, 1.95f, -z), new(-1.3f, 0.45f, -0.55f * side), Lamps.Warm, 2.2f, 6, 100);
        if (side > 0)
            spot.KeyLight();
        return front.Hang(Lamps.Sconce, 0.86f * side, 1.95f).Shining(0.7f).Lamp;
    }
}
