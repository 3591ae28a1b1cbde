namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>A piece of furniture to hide in, with the crack that the player looks out through.</summary>
public sealed class HidingPlace
{
    /// <param name="height">Of the player's capsule while he is inside.</param>
    /// <param name="eyeLevel">Of the crack, above the floor.</param>
    public HidingPlace(PlacedProp furniture, string name, float height, float eyeLevel, Prop crack)
    {
        Names = [furniture.Named(name).Name];
        Height = height;
        // At its very front, so that a pursuer who knows can get at him.
        float front = furniture.Prop.Bounds.Max.Z;
        Entry = furniture.Add("Hiding place", new(0, eyeLevel - height + 0.08f, front + 0.01f));
        Exit = furniture.Add("Way out", new(0, 0, front + 0.55f));
        Crack = furniture.Carry(crack, new(0, eyeLevel, front + 0.01f));
        Crack.Hide();
    }

    /// <summary>The objects that offer it.</summary>
    public List<string> Names { get; }
    public float Height { get; }
    public Node Entry { get; }
    public Node Exit { get; }
    public Node Crack { get; }
}
