namespace Gloamwell.Protocol;

/// <summary>Where things are on a server, relative to its address.</summary>
public static class Routes
{
    public const string Health = "health";
    public const string Accounts = "v1/accounts";
    public const string Session = "v1/session";
    public const string Cloud = "v1/cloud";
    public const string Boards = "v1/boards";
    public const string Achievements = "v1/achievements";
    public const string Progress = "v1/progress";
    public const string Rooms = "v1/rooms";
}
