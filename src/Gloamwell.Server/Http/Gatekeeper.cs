/*
 * Wraps the rest of the pipeline. Objection can refuse a request by its connection or content type
 * before anything else runs; otherwise PassOn runs the next step and turns bare error statuses and
 * two kinds of exception into refusals. It does so only while the response has not started, as its
 * status is fixed after that.
 */
using System.Net;
using System.Net.Http.Headers;
using Gloamwell.Protocol;
using Microsoft.Data.Sqlite;
using static Gloamwell.Server.Http.Refusals;

namespace Gloamwell.Server.Http;

/// <summary>Stands before every endpoint: turns away what came in the clear, and gives every failure a reason.</summary>
internal sealed class Gatekeeper(RequestDelegate next, ILogger<Gatekeeper> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        if ((Objection(context) ?? await PassOn(context)) is { } refusal)
            await refusal.ExecuteAsync(context);
    }

    static IResult? Objection(HttpContext context)
    {
        var request = context.Request;
        var isLocal = context.Connection.RemoteIpAddress is not { } peer || IPAddress.IsLoopback(peer);
        // The health route alone answers remote callers without HTTPS.
        if (!request.IsHttps && !isLocal && request.Path != $"/{Routes.Health}")
            return Refuse(ServiceError.InsecureConnection);

        // The JSON reader throws on a character set that it does not know.
        var charset = MediaTypeHeaderValue.TryParse(request.ContentType, out var type) ? type.CharSet : null;
        // A content type that cannot be parsed is refused too, while a missing one passes.
        if (request.ContentType is not null && (type is null || charset?.ToLowerInvariant() is not (null or "utf-8")))
            return Refuse(ServiceError.BadRequest, StatusCodes.Status415UnsupportedMediaType);
        return null;
    }

    async Task<IResult?> PassOn(HttpContext context)
    {
        var response = context.Response;
        try
        {
            await next(context);
            // Gives a reason to replies that carry only a status, such as the 401 of
            // ChallengeAsync or the rate limiter's 429.
            return response is { HasStarted: false, StatusCode: >= 400 and var status } ? Refuse(ErrorOf(status), status) : null;
        }
        catch (BadHttpRequestException fault) when (!response.HasStarted)
        {
            return Refuse(ErrorOf(fault.StatusCode), fault.StatusCode);
        }
        catch (SqliteException fault) when (!response.HasStarted)
        {
            log.LogError(fault, "The database failed.");
            return Refuse(ServiceError.StorageUnavailable);
        }
    }
}
