/*
 * Finds the account behind a request's bearer token and turns it into claims, from which
 * Account.Of reads it back. The framework calls InitializeAsync first, and the other instance
 * methods use the context it stores, so an instance belongs to one request.
 */
using Microsoft.AspNetCore.Authentication;

namespace Gloamwell.Server.Accounts;

/// <summary>Turns the bearer token of a request into its user. A token is taken from the header only, as addresses get logged.</summary>
internal sealed class TokenAuthentication(AccountTable accounts) : IAuthenticationHandler
{
    public const string Scheme = "Bearer";

    HttpContext context = null!;

    /// <summary>
    /// Wants exactly two parts around one space, the first spelt as Scheme; a missing header gives
    /// null.
    /// </summary>
    public static string? TokenOf(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is [Scheme, var token] ? token : null;

    public Task InitializeAsync(AuthenticationScheme scheme, HttpContext context)
    {
        this.context = context;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A missing or unknown token leaves the request without a user, and refusing it is left to
    /// authorization.
    /// </summary>
    public Task<AuthenticateResult> AuthenticateAsync() =>
        Task.FromResult(
            TokenOf(context.Request) is { } token && accounts.Find(token) is { } account
                ? AuthenticateResult.Success(new AuthenticationTicket(account.ToPrincipal(Scheme), Scheme))
                : AuthenticateResult.NoResult()
        );

    public Task ChallengeAsync(AuthenticationProperties? properties)
    {
        context.Response.StatusCode = StatusCodes.Status401Unauthorized;
        context.Response.Headers.WWWAuthenticate = Scheme;
        return Task.CompletedTask;
    }

    public Task ForbidAsync(AuthenticationProperties? properties)
    {
        context.Response.StatusCode = StatusCodes.Status403Forbidden;
        return Task.CompletedTask;
    }
}
