namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>One of the four wires across the service stairs, and the scribble that names it as the safe one.</summary>
public sealed record Wire(string Name, Color Color, string Word)
{
    public static readonly Wire Red = new("RedFuse_Connected", 0xe02820, "빨강 RED");
    public static readonly Wire Blue = new("BlueFuse_Connected", 0x2868f0, "파랑 BLUE");
    public static readonly Wire Green = new("GreenFuse_Connected", 0x20b040, "초록 GREEN");
    public static readonly Wire Yellow = new("YellowFuse_Connected", 0xe8b810, "노랑 YELLOW");

    public static IReadOnlyList<Wire> All { get; } = [Red, Blue, Green, Yellow];

    public Surface Scribble => HotelPictures.Scribble(Color, Word);
}
