using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Puts props under any object, in metres and degrees of its own space. At yaw 0 a prop faces +z.</summary>
public static class Placing
{
    /// <summary>Stands a prop on the floor, with a soft shadow under it.</summary>
    public static PlacedProp Put(this Node parent, Prop prop, float x, float z, float yaw = 0) =>
        parent.Put(prop, new Vector3(x, 0, z), yaw);

    /// <summary>Stands a prop on whatever is at that point, with a soft shadow under it.</summary>
    public static PlacedProp Put(this Node parent, Prop prop, Vector3 at, float yaw = 0) => parent.Fix(prop, at, yaw).Grounded();

    /// <summary>Fixes a prop's origin at a point, resting on nothing.</summary>
    public static PlacedProp Fix(this Node parent, Prop prop, Vector3 at = default, float yaw = 0)
    {
        var placed = parent.Attach(new PlacedProp(prop) { Position = at, Rotation = Angles.Yaw(yaw) });
        placed.Assemble();
        return placed;
    }

    /// <summary>Adds a prop that moves with its parent, such as a thing in a hand. It collides with nothing.</summary>
    public static PlacedProp Carry(this Node parent, Prop prop, Vector3 at = default, float yaw = 0)
    {
        var placed = parent.Fix(prop, at, yaw).Loose();
        foreach (var collider in placed.Inside<Collider>())
            collider.Enabled = false;
        return placed;
    }

    /// <summary>Puts a prop in a hand, unseen until a clip shows it.</summary>
    public static Node Palm(this Node hand, Prop prop, Vector3 at = default, Vector3 euler = default)
    {
        var held = hand.Carry(prop, at);
        (held.Euler, held.Active) = (euler, false);
        return held;
    }

    /// <summary>Lays a decal of the given width on the floor.</summary>
    public static PlacedProp Mark(this Node parent, Surface decal, float x, float z, float width, float yaw = 0)
    {
        // Above any rug, and below the contact shadows.
        var placed = parent.Fix(Sticker(decal, width), new(x, 0.012f, z));
        placed.Rotation = Angles.Euler(-90, yaw + 180);
        return placed;
    }

    internal static Prop Sticker(Surface decal, float width) =>
        new(
            "Decal",
            unit: 1,
            m =>
            {
                m.Picture((0, 0, 0), width, width / decal.Aspect, decal);
                m.NotSolid();
            }
        );
}
