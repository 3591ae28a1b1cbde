namespace Gloamwell.Protocol.Rooms;

/// <summary>The rooms that everyone asks for by name. Their size is the service's, or their creator could shut the rest out.</summary>
public static class TownRooms
{
    public const int Seats = 30;

    const int Count = 3;

    public static string NameOf(int number) => $"playground{number}";

    public static bool Includes(string name) => Enumerable.Range(1, Count).Any(number => NameOf(number) == name);
}
