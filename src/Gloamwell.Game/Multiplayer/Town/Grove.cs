/*
 * Plants a fixed grove from tables of places, so that it has the same layout and mushroom names
 * wherever it is grown. Nothing stands in it until Grow is called, and each call would plant it
 * all again. The names are what MultiplayerMushroomManager finds the mushrooms by, and the tag is
 * what makes MushroomHarvest offer its button.
 */
namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The maples behind the shop, and the mushrooms that grow among them.</summary>
public sealed class Grove() : Node("Grove")
{
    /// <summary>
    /// Must match the number of Spots: the picking calls are made for the names 1 to 12, and each
    /// mushroom is looked up by such a name when picked.
    /// </summary>
    public const int Mushrooms = 12;
    public const string MushroomTag = "Mushroom";

    const float MushroomScale = 2.1f;

    static readonly Color[] Leaves = [0xf05028, 0xe83828, 0xf88030];

    // csharpier-ignore
    static readonly (float X, float Z)[] Maples =
        [(-8, -2), (-6, 6), (-1, -7.5f), (4, -3), (8, 3), (-2.5f, 10), (6.5f, 9.5f), (8.5f, -8), (-4, 2)];

    // csharpier-ignore
    static readonly (float X, float Z)[] Spots =
    [
        (-7, -3.6f), (-5, 4.6f), (-2.4f, -6.6f), (2.8f, -2), (6.6f, 2.2f), (-1.2f, 8.8f),
        (5.4f, 8.2f), (7.2f, -6.8f), (-2.8f, 1), (2.4f, -9), (-8.6f, 2.4f), (9.6f, -1.6f),
    ];

    public static string NameOf(int number) => $"Mushroom_{number}";

    public Grove Grow()
    {
        this.Mark(Weather.LeafLitter(Leaves[0]), 0, 0, width: 22);
        // The index varies the trees without chance: i = 5 takes shape 3, the third leaf colour
        // and a scale of 1.03.
        foreach (var (i, (x, z)) in Maples.Index())
            this.Put(Flora.Tree(i % 3 + 1, Leaves[i % 3]), x, z, yaw: i * 80).Scaled(0.95f + i % 4 * 0.08f);
        foreach (var (i, (x, z)) in Spots.Index())
            AddMushroom(i + 1, x, z);
        this.Put(Flora.Log, 4.5f, -6.4f, yaw: 30);
        this.Put(Flora.Stump, -6.6f, 9);
        this.Put(Flora.Rock(1), 9, 6.4f).Scaled(2);
        this.Put(Village.LanternPost, -8.4f, -3.6f, yaw: 140);
        this.Put(Village.LanternPost, 3.4f, 4, yaw: 290);
        this.Emit(Weather.Leaves(Leaves[0], spread: 9), new(0, 5, 0));
        this.Emit(Weather.Fireflies, new(0, 1.2f, 0));
        return this;
    }

    void AddMushroom(int number, float x, float z)
    {
        var mushroom = Add(NameOf(number), new(x, 0, z), yaw: number * 50);
        mushroom.Tag = MushroomTag;
        mushroom.Carry(Flora.Mushroom).Scaled(MushroomScale).Askew(6);
        mushroom.Carry(Flora.Mushroom, new(0.32f, 0, 0.1f)).Askew(-18);
        // The box is on the node that has the name and the tag, since harvesting reads both from
        // what the aim hits. Its centre is at half its height, so it stands on the ground.
        mushroom.Add(new BoxCollider(new(0.7f, 0.6f, 0.7f)) { Center = new(0, 0.3f, 0) });
        mushroom.Add(new Noticeable());
    }
}
