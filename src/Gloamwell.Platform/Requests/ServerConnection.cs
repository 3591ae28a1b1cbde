using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Requests;

/// <summary>The body of a success that has nothing to say.</summary>
internal sealed record Done;

/// <summary>Speaks HTTP to the one server of this game, and sees to it that no secret goes anywhere else.</summary>
internal sealed class ServerConnection(IServerHost? host) : IDisposable
{
    const int MaxAnswerBytes = 16 * 1024 * 1024;

    // A redirect or a proxy would carry a password past the checks below.
    readonly Lazy<HttpClient> direct = new(() => Client(useProxy: false));
    readonly Lazy<HttpClient> secure = new(() => Client(useProxy: true));

    public async Task<Result<T>> SendAsync<T>(
        HttpMethod method,
        string route,
        object? body,
        SessionGrant? session,
        CancellationToken cancel
    )
        where T : class
    {
        if (host is null)
            return ServiceError.Unreachable;

        // The second try finds a server that has restarted, or takes over from a game that was hosting it and has quit.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            try
            {
                var (address, objection) = await LocateAsync(session, cancel);
                return objection != ServiceError.None
                    ? objection
                    : await ExchangeAsync<T>(method, new Uri(address, route), body, session?.Token, cancel);
            }
            catch (Exception fault) when (fault is HttpRequestException or IOException or JsonException or FormatException)
            {
                cancel.ThrowIfCancellationRequested();
            }
        }
        return ServiceError.Unreachable;
    }

    /// <summary>Finds the server for a connection of another kind, and tells what speaks against showing it this session.</summary>
    public async Task<(Uri Address, ServiceError Objection)> LocateAsync(SessionGrant? session, CancellationToken cancel)
    {
        var address = await (host ?? throw new IOException("This game has no server.")).LocateAsync(cancel);
        return (address, await CheckAsync(address, session, cancel));
    }

    public void Dispose()
    {
        foreach (var client in new[] { direct, secure }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    static HttpClient Client(bool useProxy)
    {
        Wire.WarmUp(Wire.Json);
        return new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseCookies = false,
                UseProxy = useProxy,
            }
        )
        {
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    async Task<ServiceError> CheckAsync(Uri address, SessionGrant? session, CancellationToken cancel)
    {
        if (address.Scheme == Uri.UriSchemeHttps)
            return ServiceError.None;
        if (!address.IsLoopback)
            return ServiceError.InsecureConnection;

        // With no certificate to go by, ask who has the port now.
        var health = await ExchangeAsync<Health>(HttpMethod.Get, new Uri(address, Routes.Health), null, null, cancel);
        if (health.Value is not { Service: Health.ServiceName } server)
            return ServiceError.Unreachable;
        return session is null || session.User.IsOn(server.ServerId) ? ServiceError.None : ServiceError.NotSignedIn;
    }

    async Task<Result<T>> ExchangeAsync<T>(HttpMethod method, Uri uri, object? body, string? token, CancellationToken cancel)
        where T : class
    {
        using var request = new HttpRequestMessage(method, uri);
        if (body is not null)
            request.Content = JsonContent.Create(body, body.GetType(), options: Wire.Json);
        if (token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);

        using var response = await (uri.IsLoopback ? direct : secure).Value.SendAsync(request, cancel);
        var json =
            response.StatusCode == HttpStatusCode.NoContent ? [.. "{}"u8] : await response.Content.ReadAsByteArrayAsync(cancel);
        if (response.IsSuccessStatusCode)
            return JsonSerializer.Deserialize<T>(json, Wire.Json) is { } answer ? answer : ServiceError.Unreachable;
        return JsonSerializer.Deserialize<Refusal>(json, Wire.Json) is { Error: not ServiceError.None } refusal
            ? refusal.Error
            : ServiceError.Unreachable;
    }
}
