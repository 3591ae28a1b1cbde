using Gloamwell.Protocol;
using Gloamwell.Server.Accounts;
using Gloamwell.Server.Boards;
using Gloamwell.Server.Cloud;
using Gloamwell.Server.Http;
using Gloamwell.Server.Rooms;
using Gloamwell.Server.Storage;

namespace Gloamwell.Server;

/// <summary>Puts the server together, the same alone as inside the game. A feature is one line in each of the two lists.</summary>
internal static class ServerApp
{
    public static WebApplication Build(WebApplicationBuilder builder, ServerOptions options)
    {
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.MaxBodyBytes;
        });
        builder.Services.AddRouting();
        builder.Services.ConfigureHttpJsonOptions(json => Wire.WarmUp(Wire.Configure(json.SerializerOptions)));
        builder.Services.AddSingleton(options.Time);
        builder.Services.AddSingleton(_ => new Database(options.DataFolder));
        AddFeatures(builder.Services, options);

        var app = builder.Build();
        app.UseMiddleware<Gatekeeper>();
        app.UseRouting();
        app.UseRateLimiter();
        app.UseAuthentication();
        app.UseAuthorization();

        // Opened now, so that a database that cannot be used stops the start instead of failing each request.
        var health = new Health(Health.ServiceName, app.Services.GetRequiredService<Database>().ServerId);
        app.MapGet(Routes.Health, () => health);
        MapFeatures(app, signedIn: app.MapGroup("").RequireAuthorization());
        return app;
    }

    static void AddFeatures(IServiceCollection services, ServerOptions options)
    {
        services.AddAccounts(options.SignInsPerMinute);
        services.AddSingleton<CloudTable>();
        services.AddSingleton<ScoreTable>();
        services.AddSingleton<ProgressTable>();
        services.AddRooms(options.MaxPlayers);
    }

    static void MapFeatures(IEndpointRouteBuilder anyone, IEndpointRouteBuilder signedIn)
    {
        anyone.MapSignIn();
        anyone.MapRooms();
        signedIn.MapSession();
        signedIn.MapCloud();
        signedIn.MapLeaderboards();
        signedIn.MapAchievements();
    }
}
