/*
 * Lets the crowded scene run for a while, then measures a steady stretch of ticks for garbage,
 * walkers in motion and recipe output.
 */
namespace Gloamwell.Desktop.Tests;

public sealed class ProvingTests
{
    [Fact]
    public void ASteadyTickOfTheProvingSceneMakesNextToNoGarbageAndNoArt()
    {
        const int Ticks = 250;
        var recipes = new RecipeCache();
        using var player = Player.Of(scene => new ProvingScene(scene), new() { Recipes = recipes });
        player.Wait(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int tick = 0; tick < Ticks; tick++)
            player.Tick();

        // Whole division: up to 63,999 bytes over the 250 ticks still pass as 255 a tick.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Ticks, 0, 255);
        Assert.InRange(
            player.Game.Scene.Root.Inside<Agent>().Count(agent => agent.Velocity != default),
            300,
            ProvingScene.Walkers
        );
        Assert.Equal(0, recipes.Bytes);
    }
}
