using System.Diagnostics.CodeAnalysis;
using Gloamwell.Protocol;

namespace Gloamwell.Platform;

/// <summary>A server that someone else runs, at an address that the player has set.</summary>
public sealed class RemoteServer : IServerHost
{
    readonly Uri address;

    /// <exception cref="ArgumentException">It is not an http or https address.</exception>
    public RemoteServer(string url)
    {
        if (!IsWebAddress(url, out var parsed))
            throw new ArgumentException("A server's address begins with https:// or http://.");
        // Routes are relative, so the last slash keeps a server that lies under a path.
        address = new Uri(
            parsed.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/') + "/"
        );
    }

    public string Name => address.AbsoluteUri;

    public Task<Uri> LocateAsync(CancellationToken cancel) => Task.FromResult(address);

    static bool IsWebAddress(string url, [NotNullWhen(true)] out Uri? parsed) =>
        Uri.TryCreate(url, UriKind.Absolute, out parsed) && parsed.Scheme is "http" or "https";
}
