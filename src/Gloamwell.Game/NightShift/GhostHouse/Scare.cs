namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>A scare that comes in a blink: the number of its key, where it comes from, and the clip that plays it.</summary>
sealed record Scare(int Key, Bearing From, Func<GuardRoom, Animator> Threat, string Clip)
{
    /// <summary>Machine 1, through the left door.</summary>
    public static readonly Scare 사이코패스갑툭튀 = new(2, Bearing.Left, room => room.psychopath_anim, "jumpscare");

    /// <summary>Machine 2, through the right door.</summary>
    public static readonly Scare 소시오패스갑툭튀 = new(3, Bearing.Right, room => room.sociopath_anim, "jumpscare");

    /// <summary>The clown, across the desk.</summary>
    public static readonly Scare 킬러정면갑툭튀 = new(4, Bearing.Front, room => room.killer_anim, "frontjumpscare");

    /// <summary>The clown, from behind the chair.</summary>
    public static readonly Scare 킬러후면갑툭튀 = new(5, Bearing.Back, room => room.killer_anim, "backjumpscare");

    public static IReadOnlyList<Scare> All { get; } = [사이코패스갑툭튀, 소시오패스갑툭튀, 킬러정면갑툭튀, 킬러후면갑툭튀];
}
