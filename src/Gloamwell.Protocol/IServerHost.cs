namespace Gloamwell.Protocol;

/// <summary>How the game finds its server. Declared here because the client and the server do not know each other.</summary>
public interface IServerHost
{
    /// <summary>What a device files its sign-in under. It stays the same from run to run, even if the port does not.</summary>
    string Name { get; }

    /// <summary>Gives the server's address, starting it if need be. Called before each request, off the game's thread.</summary>
    Task<Uri> LocateAsync(CancellationToken cancel);
}
