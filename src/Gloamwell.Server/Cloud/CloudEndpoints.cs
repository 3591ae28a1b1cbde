/*
 * Takes a player's changed keys and answers with the account's whole store once they are merged;
 * sending no changes simply reads it.
 */
using Gloamwell.Protocol;
using Gloamwell.Server.Accounts;
using static Gloamwell.Server.Http.Refusals;

namespace Gloamwell.Server.Cloud;

internal static class CloudEndpoints
{
    public static void MapCloud(this IEndpointRouteBuilder routes) => routes.MapPost(Routes.Cloud, Synchronize);

    static IResult Synchronize(CloudValues changes, Account account, CloudTable cloud)
    {
        // One bad entry refuses the whole batch before any of it is stored.
        if (!changes.Values.All(entry => Limits.IsCloudEntry(entry.Key, entry.Value)))
            return Refuse(ServiceError.BadRequest);
        return cloud.Exchange(account, changes.Values) is { } all
            ? Results.Ok(new CloudValues(all))
            : Refuse(ServiceError.TooLarge);
    }
}
