using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The player's hand, and the copy of each item that is shown in it.</summary>
public sealed class HeldItems
{
    // Smaller and nearer, it looks the same and never pokes into a wall.
    const float Shrunk = 0.42f;

    static readonly Vector3 Palm = new(0.24f, -0.21f, 0.46f);
    static readonly Vector3 Lowered = new(0, -0.35f, -0.1f);

    static readonly Holding ByTheHandle = new(Grip.Hold, new(0, 0.075f, 0), new(-90, 35, 0), InFist: true);
    static readonly Holding OnThePalm = new(Grip.Offer, new(-0.01f, 0.015f, 0.02f), new(-10, 0, 0));

    // A round thing lies in the cupped fingers, its middle a radius inside the palm, and its top out of the palm, which is
    // up while the palm is. The ball in the hand is a toy's size, the tomato a real one's.
    static Holding InTheCup(float radius, float height, float curl, float size = 1) =>
        new(
            Grip.Cup with
            {
                Curl = curl,
            },
            new((height - radius) * size + 0.004f, 0, -0.012f),
            new(0, 0, 90),
            InFist: true,
            Size: size
        )
        {
            Reach = new(0.02f, -0.03f, 0.02f),
        };

    static readonly Dictionary<Item, Holding> Holdings = new()
    {
        [Item.Hammer] = ByTheHandle with { Offset = new(-0.02f, 0.09f, 0), Euler = new(-90, -90, 0) },
        [Item.WireCutter] = ByTheHandle with { Offset = new(0, 0.1f, 0) },
        [Item.ChurchKey] = ByTheHandle,
        [Item.EntranceKey] = ByTheHandle,
        [Item.FuseRoomKey] = ByTheHandle,
        [Item.CarKey] = ByTheHandle,
        [Item.EnergyDrink] = new(Grip.Hold with { Curl = 0.55f }, new(-0.025f, -0.07f, 0.01f), default, InFist: true),
        [Item.SafeHandle] = ByTheRim(0.1f),
        [Item.DuctTape] = ByTheRim(0.06f),
        [Item.Trap] = ByTheRim(0.19f),
        [Item.PaintGun] = new(Grip.Hold, new(-0.015f, -0.06f, 0.02f), new(-2, -3, 0)),
        [Item.Plank] = new(Grip.Hold, new(0.05f, -0.2f, 0.3f), new(-80, 88, 0)),
        [Item.Paper] = new(Grip.Pinch, new(-0.1f, 0.16f, 0.03f), new(-78, 14, 0)),
        [Item.Ball] = InTheCup(0.11f, 0.11f, 0.72f, 0.6f),
        [Item.Tomato] = InTheCup(0.054f, 0.046f, 0.8f, 0.85f),
        [Item.Keycard] = new(Grip.Pinch, new(-0.08f, 0.09f, 0.03f), new(-70, 14, 0)),
    };

    readonly Dictionary<Item, Node> copies = [];
    readonly Animator arm;

    public HeldItems(Node eyes)
    {
        var shoulder = eyes.Add("Arms");
        shoulder.Scale = new(Shrunk);
        var hands = shoulder.Add(new Hands());
        hands.Body.Node.Hide();
        var hand = shoulder.Add("Hand", Palm + Lowered);
        var kick = hand.Add("Recoil");
        arm = shoulder.Add(new Animator());
        foreach (var item in Item.All)
        {
            var holding = Holdings.GetValueOrDefault(item, OnThePalm);
            var copy = copies[item] = (holding.InFist ? hands.Body.RightHand : kick).Carry(item.Model, holding.Offset);
            copy.Euler = holding.Euler;
            copy.Scale = new(holding.Size);
            foreach (var mesh in copy.Inside<MeshRenderer>())
                mesh.CastsShadow = false;
            copy.Hide();
            arm.When(
                item.Name,
                Clip.Of(hands)
                    .Show(hands.Body.Node)
                    .HandOn(kick, default, holding.Grip, 0)
                    .And(hand)
                    .Show(copy)
                    .MoveTo(Palm + holding.Reach, 0.25f, Ease.Out)
            );
        }

        paintgun_tip = copies[Item.PaintGun].Add("paintgun_tip", new(0, 0.135f, 0.41f));
        paintgun_player_anim = kick.Add(new Animator());
        paintgun_player_anim.When(
            "shooting",
            Clip.Of(kick).Cue(HotelCues.Shot).MoveBy(new(0, 0.015f, -0.06f), 0.04f).MoveTo(Vector3.Zero, 0.25f)
        );
        paintgun_player_anim.When(
            "swing",
            Clip.Of(kick)
                .MoveBy(new(-0.12f, 0.04f, 0.14f), 0.09f)
                .Also()
                .TurnTo(new Vector3(40, 0, 15), 0.09f)
                .MoveTo(Vector3.Zero, 0.3f)
                .Also()
                .TurnTo(0, 0.3f)
        );
    }

    public Node paintgun_tip { get; }
    public Animator paintgun_player_anim { get; }

    public Node CopyOf(Item item) => copies[item];

    /// <summary>Raises the hand with that item, or lowers it.</summary>
    public void Show(Item? item)
    {
        arm.Reset();
        if (item is not null)
            arm.Set(item.Name);
    }

    /// <summary>Puts the item to its work.</summary>
    public void Swing() => paintgun_player_anim.Restart("swing");

    static Holding ByTheRim(float radius) => ByTheHandle with { Offset = new(-radius, 0, 0.04f), Euler = new(-90, 0, 0) };

    /// <param name="InFist">Whether it is placed in the fingers, rather than over the palm and square to the view.</param>
    /// <param name="Size">How much smaller or larger it is in the hand than where it lies.</param>
    sealed record Holding(Grip Grip, Vector3 Offset, Vector3 Euler, bool InFist = false, float Size = 1)
    {
        /// <summary>How far the hand is from where it usually is.</summary>
        public Vector3 Reach { get; init; }
    }
}
