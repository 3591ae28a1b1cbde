using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The items that lie in the hotel, and those that fly through it.</summary>
public sealed class WorldItems
{
    const float BallRadius = 0.11f;
    const float TomatoRadius = 0.055f;

    // Tall enough for someone standing to reach what lies on the floor, small enough to fit in a cupboard.
    static readonly Vector3 Reach = new(0.34f, 0.5f, 0.34f);

    static readonly ParticleStyle Glint = new()
    {
        Rate = 1.6f,
        Life = 0.8f,
        Area = new(0.14f, 0.04f, 0.14f),
        Velocity = new(0, 0.05f, 0),
        Size = 0.035f,
        Growth = 0.2f,
        FadeIn = 0.3f,
        Color = Color.Hex(0xFFE8B0) * 2f,
        Additive = true,
    };

    readonly Node shelf;
    readonly Dictionary<Item, Node> copies = [];

    public WorldItems(Scene scene, Fittings fittings)
    {
        shelf = scene.Add("Items");
        foreach (var item in Item.All)
            copies[item] = Furnish(shelf.Add(item.Name), item);
        foreach (var (item, at) in fittings.Laid)
            (copies[item].Position == default ? copies[item] : Furnish(shelf.Add(item.Name), item)).Position = at;
        // The drawn trap has no place yet, so the one that the scene lays is a second.
        copies[Item.Trap] = Furnish(shelf.Add(Item.Trap.Name), Item.Trap);

        ball_spawn_rigid = Fling(
            copies[Item.Ball],
            BallRadius,
            new()
            {
                Mass = 0.35f,
                Bounce = 0.55f,
                Drag = 0.4f,
            }
        );
        var tomato = shelf.Add("tomato_useable");
        tomato.Tag = Item.Tomato.Tag;
        tomato.Carry(Item.Tomato.Model);
        tomato_useable_rigid = Fling(tomato, TomatoRadius, new() { Mass = 0.18f, Bounce = 0 });
        tomato.Hide();
    }

    public Body ball_spawn_rigid { get; }
    public Body tomato_useable_rigid { get; }

    public Node this[Item item] => copies[item];

    /// <summary>Which item an object is, if it is one.</summary>
    public static Item? KindOf(Node node)
    {
        for (int i = 0; i < Item.All.Count; i++)
            if (Item.All[i] is var item && (item.Tag == "" ? item.Name == node.Name : item.Tag == node.Tag))
                return item;
        return null;
    }

    /// <summary>Lays an item down: a new copy of one that is known by its tag, and otherwise the only one.</summary>
    public void Lay(Item item, Vector3 at, float yaw)
    {
        var node = item.Tag == "" ? copies[item] : Furnish(shelf.Add($"{item.Name}(Clone)"), item);
        node.Teleport(at);
        node.Rotation = Angles.Yaw(yaw);
        node.Show();
    }

    static Node Furnish(Node node, Item item)
    {
        node.Tag = item.Tag;
        node.Add(new Noticeable());
        // Each lies a little askew in its own way, so that two on one point can both be seen.
        float turn = Item.All.Index().First(each => each.Item == item).Index * 137.5f;
        bool isLarge = item == Item.Plank || item == Item.Trap || item == Item.Ball || item == Item.PaintGun;
        var model = node.Carry(
            item.Model,
            isLarge ? default : Angles.Yaw(turn).Rotate(Vector3.UnitZ * 0.05f),
            isLarge ? 0 : turn
        );
        if (item == Item.PaintGun)
            (model.Position, model.Euler) = (new(-0.15f, 0.04f, -0.1f), new(0, 90, 80));
        node.Emit(Glint, new(0, 0.1f, 0));
        var size = item == Item.Plank || item == Item.Trap ? Reach with { X = 0.6f, Z = 0.5f } : Reach;
        if (item == Item.Ball)
            node.Add(
                new SphereCollider(0.36f)
                {
                    IsTrigger = true,
                    CatchesRays = true,
                    Center = new(0, BallRadius, 0),
                    Meets = LayerMask.Only(),
                }
            );
        else
            node.Add(
                new BoxCollider(size)
                {
                    IsTrigger = true,
                    CatchesRays = true,
                    Center = new(0, size.Y / 2, 0),
                    Meets = LayerMask.Only(0),
                }
            );
        return node;
    }

    static Body Fling(Node node, float radius, Body body)
    {
        node.Add(
            new SphereCollider(radius)
            {
                Center = new(0, radius, 0),
                Obstacle = Obstacle.None,
                Meets = LayerMask.AllBut(Sightlines.PlayerLayer),
            }
        );
        return node.Add(body);
    }
}
