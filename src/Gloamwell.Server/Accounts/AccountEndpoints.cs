/*
 * Sets up accounts over HTTP: the services for signing in by token and for limiting attempts, and
 * the routes that create an account, open a session, show its user and end it. AddAccounts
 * registers the limit that MapSignIn then names, so creating and signing in draw on one shared
 * allowance. The handlers check the input against Limits, leave the work to AccountTable and turn
 * its null into a refusal.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Gloamwell.Protocol;
using static Gloamwell.Server.Http.Refusals;

namespace Gloamwell.Server.Accounts;

internal static class AccountEndpoints
{
    const string SignInLimit = "sign-in";

    public static void AddAccounts(this IServiceCollection services, int signInsPerMinute)
    {
        services.AddSingleton<AccountTable>();
        // The core alone: the full set would write data-protection keys, which nothing here uses, to the user's home.
        services.AddAuthenticationCore(options =>
        {
            options.AddScheme<TokenAuthentication>(TokenAuthentication.Scheme, null);
            options.DefaultScheme = TokenAuthentication.Scheme;
        });
        services.AddAuthorization();
        services.AddRateLimiter(options =>
        {
            // No queue is set, so attempts over the limit are refused at once: with 5 a minute,
            // the sixth in a window fails, even if the first five succeeded. The partitioned
            // limiter renews the windows itself, so they need no timers of their own.
            var window = new FixedWindowRateLimiterOptions
            {
                PermitLimit = signInsPerMinute,
                Window = TimeSpan.FromMinutes(1),
                AutoReplenishment = false,
            };
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // Each origin gets its own window. IPv6 peers that share their first 8 bytes share
            // one, and an IPv4 peer counts the same when it arrives mapped to IPv6.
            options.AddPolicy(
                SignInLimit,
                context => RateLimitPartition.GetFixedWindowLimiter(Origin(context.Connection.RemoteIpAddress), _ => window)
            );
        });
    }

    public static void MapSignIn(this IEndpointRouteBuilder routes)
    {
        routes.MapPost(Routes.Accounts, Create).RequireRateLimiting(SignInLimit);
        routes.MapPost(Routes.Session, SignIn).RequireRateLimiting(SignInLimit);
    }

    public static void MapSession(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Session, (Account account, AccountTable accounts) => accounts.UserOf(account));
        routes.MapDelete(Routes.Session, SignOut);
    }

    static IResult Create(Credentials credentials, AccountTable accounts)
    {
        if (!Limits.IsName(credentials.Name))
            return Refuse(ServiceError.BadName);
        if (!Limits.IsPassword(credentials.Password))
            return Refuse(ServiceError.BadPassword);
        return accounts.Create(credentials.Name, credentials.Password) is { } grant
            ? Results.Ok(grant)
            : Refuse(ServiceError.NameTaken);
    }

    /// <summary>
    /// A malformed name, a malformed password and a wrong pair all get the same refusal. The checks
    /// of form come first and spare the database a lookup.
    /// </summary>
    static IResult SignIn(Credentials credentials, AccountTable accounts) =>
        Limits.IsName(credentials.Name)
        && Limits.IsPassword(credentials.Password)
        && accounts.SignIn(credentials.Name, credentials.Password) is { } grant
            ? Results.Ok(grant)
            : Refuse(ServiceError.WrongPassword);

    static IResult SignOut(HttpRequest request, AccountTable accounts)
    {
        // The token is read from the header again because the claims hold only the account's id
        // and name. The method counts on an authenticated request, for which TokenOf has already
        // found a token.
        accounts.SignOut(TokenAuthentication.TokenOf(request)!);
        return Results.NoContent();
    }

    /// <summary>Whom an attempt is counted against. One machine has all of loopback, or a whole IPv6 network, to pick from.</summary>
    static string Origin(IPAddress? peer) =>
        peer switch
        {
            _ when peer is null || IPAddress.IsLoopback(peer) => "loopback",
            { IsIPv4MappedToIPv6: true } => Origin(peer.MapToIPv4()),
            { AddressFamily: AddressFamily.InterNetworkV6 } => Convert.ToHexString(peer.GetAddressBytes(), 0, 8),
            _ => peer.ToString(),
        };
}
