/*
 * Hangs six planks and a collider in a doorway, then keeps them in step with the health that
 * callers pass to Show. The planks sit under a timber node of their own, so a blow shakes them
 * together while the collider stays still. Shudder and Burst are only sound, movement and
 * splinters, and change neither the planks' count nor the collider.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The planks across one doorway. They are knocked away one by one as its health falls. Its origin is at hand height.</summary>
public sealed class Barricade(string name, Vector3 sill, float yaw, Impacts impacts) : Node(name)
{
    const float HandHeight = 1.2f;
    const float WallFace = 0.14f;
    const float Thickness = 0.3f;

    /// <summary>The last to go come first; the gap at eye level is for shooting through.</summary>
    static readonly (float Height, float Tilt)[] Planks =
    [
        (1.12f, 9),
        (0.62f, -7),
        (2.02f, -6),
        (0.28f, 4),
        (0.9f, -26),
        (2.25f, 5),
    ];

    readonly List<Animator> planks = [];
    BoxCollider wall = null!;
    Animator shaking = null!;
    /// <summary>
    /// How many planks are up: those at indices below it. Show nails at this index and breaks from
    /// just under it.
    /// </summary>
    int standing;

    /// <summary>
    /// Call it once, after the node is attached: it reads Scene, and each call would add another
    /// collider and set of planks.
    /// </summary>
    public Barricade Built()
    {
        (Position, Rotation, Layer) = (sill with { Y = HandHeight }, Angles.Yaw(yaw), Layers.Board);
        wall = Add(
            new BoxCollider(new(Farmhouse.DoorWidth + 0.2f, Farmhouse.DoorHeight, Thickness))
            {
                Obstacle = Obstacle.Barrier,
                Enabled = false,
            }
        );
        var timber = Add("Timber");
        shaking = Add(new Animator());
        shaking.When(
            "struck",
            Clip.Of(timber).Sound(Sfx.HitWood).MoveBy(new(0, 0, 0.05f), 0.03f).MoveTo(Vector3.Zero, 0.1f).Rattle(0.012f, 0.25f)
        );
        // Heights count from the floor but the origin is at 1.2, so 2.02 becomes 0.82. Depths
        // cycle through 0.14, 0.16 and 0.18, so that crossing neighbours do not share a plane.
        foreach (var (index, (height, tilt)) in Planks.Index())
            planks.Add(AddPlank(timber, index, new(0, height - HandHeight, WallFace + index % 3 * 0.02f), tilt));
        Scene.Prepare(Sfx.DoorSlam);
        return this;
    }

    /// <param name="health">From 0 to 1.</param>
    public void Show(bool isUp, float health)
    {
        wall.Enabled = isUp;
        // Rounded up and at least 1 while it is up: health 0.5 leaves 3 of 6, and 0.01 or 0 leaves
        // 1. Only isUp being false takes the last.
        int wanted = isUp ? Math.Clamp((int)MathF.Ceiling(health * Planks.Length), 1, Planks.Length) : 0;
        while (standing < wanted)
            planks[standing++].Restart("nail");
        while (standing > wanted)
            planks[--standing].Set("break");
    }

    /// <summary>Steps whoever stands in the doorway into the room, since the planks would push him out by the nearer side.</summary>
    public void UsherIn(CharacterCapsule body)
    {
        var feet = body.Node.WorldPosition;
        float clear = Thickness / 2 + body.Radius;
        float depth = Vector3.Dot(feet - WorldPosition, Forward);
        float aside = (feet - WorldPosition - Forward * depth).Flat().Length();
        // With a radius of 0.3, clear is 0.45: a body at depth -0.2 is moved 0.65 forward and ends
        // at 0.45.
        if (Math.Abs(depth) < clear && aside < Farmhouse.DoorWidth / 2)
            body.Teleport(feet + Forward * (clear - depth));
    }

    public void Shudder()
    {
        shaking.Restart("struck");
        impacts.Splinter(WorldPosition, Forward, 12);
    }

    public void Burst()
    {
        this.PlayHere(Sfx.DoorSlam, range: 40);
        impacts.Splinter(WorldPosition, Forward, 70);
    }

    Animator AddPlank(Node timber, int index, Vector3 place, float tilt)
    {
        var plank = timber.Carry(Tools.Plank(165), place + new Vector3(0, -0.2f, 0.5f));
        plank.Hide();
        var anim = Add(new Animator());
        // The wait grows with the index, so planks nailed by one call land in turn, the sixth
        // starting after 0.45 seconds.
        anim.When(
            "nail",
            Clip.Of(plank)
                .Wait(index * 0.09f)
                .Show()
                .MoveTo(place, 0.12f, Ease.In)
                .Also()
                .TurnTo(new Vector3(0, 0, tilt), 0.12f)
                .Rattle(0.008f, 0.1f)
        );
        // The origin is at hand height, so the toss ends 0.03 above the floor, further out for
        // higher indices.
        anim.When(
            "break",
            Clip.Of(plank)
                .Sound(Sfx.WoodBreak)
                .Toss(new(tilt * 0.02f, 0.03f - HandHeight, 0.9f + index * 0.12f), 0.25f, 0.55f)
                .Also()
                .TurnTo(new Vector3(90, tilt * 3, 0), 0.55f)
                .Sound(Sfx.Drop)
                .Wait(6)
                .MoveBy(new(0, -0.06f, 0), 1)
                .Hide()
        );
        return anim;
    }
}
