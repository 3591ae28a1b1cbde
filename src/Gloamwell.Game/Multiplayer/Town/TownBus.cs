/*
 * Tows a visible bus body behind the point that follows the road. Each LateUpdate draws front
 * towards the node, then Place sets the body from front and a heading. Body is a node of the
 * scene, not a child of this one, or it would turn rigidly with the point. OnAttach must build it
 * before calling Park.
 */
namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The bus as it is seen. Its object is a point that drives the road; the body is towed after it, and so swings round corners.</summary>
public sealed class TownBus : Component, ILateUpdate
{
    public const string FrontDoor = "open";
    public const string BackDoor = "open_back";

    public static readonly Cue Brake = new(nameof(Brake));

    const float Wheelbase = 4.8f;
    const float Quickness = 2.2f;

    /// <summary>Further behind than this, it was put somewhere and did not drive there.</summary>
    const float LongestTow = 9;

    const float Kerbside = 1.21f;

    Vector3 front;

    public Animator bus_anim { get; } = new();
    public Node Body { get; private set; } = null!;

    /// <summary>
    /// The node is moved and turned before Settle, which reads both to line the body up behind it.
    /// </summary>
    public void Park()
    {
        bus_anim.Reset();
        Node.Teleport(BusRoute.Stop);
        Node.Rotation = Angles.Yaw(90);
        Settle();
    }

    public void LateUpdate()
    {
        float behind = Vector3.Distance(front, Node.WorldPosition);
        if (behind > LongestTow)
            Settle();
        else if (behind > 0.005f)
        {
            // The rear is taken before front moves, so the body pivots about it. With front 2 to
            // the side and a Delta of 0.02, front shifts 0.088, which over a wheelbase of 4.8
            // turns the body about 1 degree. At a steady speed v the gap settles at v / 2.2, so
            // above 19.8 it would pass LongestTow.
            var rear = front - Body.Forward * Wheelbase;
            front = Vector3.Lerp(front, Node.WorldPosition, Quickness * Clock.Delta);
            Place((front - rear).Flat().Unit());
        }
    }

    protected override void OnAttach()
    {
        Body = Scene.Add("Bus body");
        Body.Fix(Vehicles.Bus(0x3f9a78, "노을마을", inSun: true)).Loose().Off().AsObstacle(Obstacle.None);
        Body.Carry(Village.BusShadow);
        Node.Add(bus_anim).When(FrontDoor, Sliding(Clip.Of(AddDoor(3.4f))));
        bus_anim.When(BackDoor, Sliding(Clip.Of(AddDoor(-0.5f)).Cue(Brake).Wait(0.6f)));
        Park();
    }

    /// <summary>
    /// The two moves cancel out, so the door ends where it began and can open again.
    /// </summary>
    static Clip Sliding(Clip door) =>
        door.Sound(Sfx.Steam, 0.4f)
            .MoveBy(new(-0.06f, 0, -0.85f), 0.8f)
            .Wait(7)
            .Sound(Sfx.CarDoor, 0.5f)
            .MoveBy(new(0.06f, 0, 0.85f), 0.8f);

    Node AddDoor(float along)
    {
        Body.Carry(Village.BusDoorway, new(-Kerbside, 0.42f, along), yaw: -90);
        return Body.Carry(Village.BusDoor, new(-Kerbside, 0.42f, along), yaw: -90);
    }

    void Settle()
    {
        front = Node.WorldPosition;
        Place(Node.Forward);
        Body.Cut();
    }

    void Place(Vector3 heading) => (Body.Position, Body.Rotation) = (front - heading * Wheelbase / 2, Angles.Looking(heading));
}
