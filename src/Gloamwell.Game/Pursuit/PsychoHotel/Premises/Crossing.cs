namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>A passage whose floor has fallen in. It can be crossed only while the plank lies over it.</summary>
public sealed class Crossing
{
    const float Length = 1.7f;
    const float Lane = 0.9f;
    const float Tall = 2.8f;

    readonly float width;
    readonly Node hole;
    readonly Node gap;

    public Crossing(Room passage, string name)
    {
        width = passage.Width;
        passage.OpenFloor(0, 0, width, Length);
        hole = passage.Add("Hole");
        hole.Fix(HotelProps.BrokenFloor(width * 100, Length * 100));

        // Nobody can fall: an unseen lane runs between two fences, and a gate fills it until the plank is there.
        hole.AddSolid("Lane", new(0, -0.05f, 0), new(width, 0.1f, Length + 0.1f), seenThrough: true);
        foreach (int side in (int[])[-1, 1])
            hole.AddSolid(
                "Brink",
                new(side * (width + Lane) / 4, Tall / 2, 0),
                new((width - Lane) / 2, Tall, Length),
                seenThrough: true
            );
        gap = hole.AddTarget(name, new(0, 0.3f, 0), new(width, 1.2f, Length));
        gap.AddSolid("Gate", new(0, Tall / 2 - 0.3f, 0), new(Lane, Tall, Length), seenThrough: true).AsObstacle(Obstacle.Barrier);

        Plank = hole.AddTarget($"{name}_Install", new(0, 0.2f, 0), new(0.6f, 0.7f, Length + 0.5f));
        Plank.Carry(ItemModels.Plank, new(0, -0.19f, 0), yaw: 88);
        Plank.Hide();
    }

    public string Name => gap.Name;
    public Node Plank { get; }

    public bool Installed
    {
        get => Plank.Active;
        set => (Plank.Active, gap.Active) = (value, !value);
    }

    /// <summary>The nearer end, for someone who stands over the hole.</summary>
    public Vector3? FootingFor(Vector3 feet)
    {
        const float Clear = Length / 2 + 0.3f;
        var local = hole.ToLocal(feet);
        bool isOver = MathF.Abs(local.Z) < Clear && MathF.Abs(local.X) < width / 2 && MathF.Abs(local.Y) < 1;
        return isOver ? hole.ToWorld(local with { Z = MathF.CopySign(Clear, local.Z) }) : null;
    }
}
