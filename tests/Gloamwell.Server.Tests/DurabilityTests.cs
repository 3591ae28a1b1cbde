/*
 * Kills the server in the middle of a stream of uploads, starts it again on the same data and
 * checks what it kept. Every upload writes one number under all the keys, so an upload stored by
 * half would show as two distinct values. Exchange both uploads changes and returns what is
 * stored.
 */
using System.Net.Http.Json;
using Gloamwell.Protocol;

namespace Gloamwell.Server.Tests;

public class DurabilityTests(ServerProcess server) : IClassFixture<ServerProcess>
{
    const int Keys = 335;

    [Fact]
    public async Task AKilledServerKeepsAllThatItConfirmedAndNoHalfOfAnything()
    {
        var confirmed = 0;
        var underWay = new TaskCompletionSource();
        var uploads = Task.Run(async () =>
        {
            while (true)
            {
                await Exchange(Enumerable.Range(0, Keys).ToDictionary(i => $"열쇠{i}", _ => StoredValue.Of(confirmed + 1)));
                if (++confirmed == 10)
                    underWay.SetResult();
            }
        });
        // Waiting for either task lets the test go on if the uploads fail before the tenth, when
        // underWay would never be set.
        await Task.WhenAny(underWay.Task, uploads);
        var log = await server.KillAsync();
        await Assert.ThrowsAsync<HttpRequestException>(() => uploads);

        await server.StartAsync();
        var stored = await Exchange([]);
        Assert.Equal(Keys, stored.Count);
        // The last upload may have been stored although its answer was lost: after 10 confirmed
        // ones, both 10 and 11 are right.
        Assert.InRange(Assert.Single(stored.Values.Distinct()).Int!.Value, confirmed, confirmed + 1);
        Assert.DoesNotContain(server.Token, log);
        Assert.DoesNotContain(ServerProcess.Password, log);
    }

    async Task<Dictionary<string, StoredValue>> Exchange(Dictionary<string, StoredValue> changes)
    {
        using var response = await server.Client.PostAsJsonAsync(Routes.Cloud, new CloudValues(changes));
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<CloudValues>())!.Values;
    }
}
