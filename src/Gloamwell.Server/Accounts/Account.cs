using System.Globalization;
using System.Security.Claims;

namespace Gloamwell.Server.Accounts;

/// <summary>An account. As an endpoint's parameter it is the one that the token names, never one that the request does.</summary>
internal sealed record Account(long Id, string Name)
{
    public static ValueTask<Account?> BindAsync(HttpContext context) => new(Of(context.User));

    public static Account? Of(ClaimsPrincipal user) =>
        user.FindFirstValue(ClaimTypes.NameIdentifier) is { } id
            ? new Account(long.Parse(id, CultureInfo.InvariantCulture), user.Identity?.Name ?? "")
            : null;

    public ClaimsPrincipal ToPrincipal(string scheme) =>
        new(
            new ClaimsIdentity(
                [new(ClaimTypes.NameIdentifier, Id.ToString(CultureInfo.InvariantCulture)), new(ClaimTypes.Name, Name)],
                scheme
            )
        );
}
