/*
 * Runs the server as a process of its own: it reads the configuration, has ServerApp build the
 * application, and waits until that shuts down. It exits with 0 after a normal stop, and with 1
 * after one of the exceptions listed below.
 */
using Gloamwell.Protocol;
using Gloamwell.Server.Hosting;
using Microsoft.Data.Sqlite;

namespace Gloamwell.Server;

internal static class Program
{
    static async Task<int> Main(string[] args)
    {
        try
        {
            var builder = WebApplication.CreateSlimBuilder(args);
            // The slim builder leaves out Kestrel's HTTPS support, so a configured https address
            // would not start without this.
            builder.WebHost.UseKestrelHttpsConfiguration();
            builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
            if (builder.Configuration[WebHostDefaults.ServerUrlsKey] is null)
                builder.WebHost.UseUrls($"http://127.0.0.1:{BuiltInServer.SharedPort}");

            // A max-players value that is no number makes GetValue throw
            // InvalidOperationException, which the catch below reports.
            var options = new ServerOptions(builder.Configuration["data"] ?? UserFolder.Server)
            {
                MaxPlayers = builder.Configuration.GetValue("max-players", ServerOptions.DefaultMaxPlayers),
            };
            await using var app = ServerApp.Build(builder, options);
            await app.RunAsync();
            return 0;
        }
        catch (Exception fault)
            when (fault
                    is IOException
                        or UnauthorizedAccessException
                        or SqliteException
                        or FormatException
                        or InvalidOperationException
            )
        {
            await Console.Error.WriteLineAsync($"The server cannot start: {fault.Message}");
            return 1;
        }
    }
}
