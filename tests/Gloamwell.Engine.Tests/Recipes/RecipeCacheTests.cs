namespace Gloamwell.Engine.Tests.Recipes;

public sealed class RecipeCacheTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    int made;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    TextureRecipe Texture(string key) =>
        new(
            key,
            1,
            1,
            () =>
            {
                Interlocked.Increment(ref made);
                return new(1, 1, [1, 2, 3, 4]);
            }
        );

    [Fact]
    public void ResultsSurviveOnDiskAndADamagedOrUnwritableShelfIsDoneWithout()
    {
        new RecipeCache(folder).Get(Texture("a"));
        Assert.Equal([1, 2, 3, 4], new RecipeCache(folder).Get(Texture("a")).Pixels);
        Assert.Equal(1, made);

        string file = Directory.GetFiles(folder).Single();
        File.WriteAllBytes(file, File.ReadAllBytes(file)[1..]);
        Assert.Equal([1, 2, 3, 4], new RecipeCache(folder).Get(Texture("a")).Pixels);
        Assert.Equal([1, 2, 3, 4], new RecipeCache(Path.Combine(file, "below a file")).Get(Texture("a")).Pixels);
        Assert.Equal(3, made);
    }

    [Fact]
    public void TheLeastRecentlyUsedResultMakesRoom()
    {
        var cache = new RecipeCache(budgetBytes: 8);
        foreach (string key in new[] { "a", "b", "a", "c", "a" })
            cache.Get(Texture(key));
        Assert.Equal((3, 8), (made, cache.Bytes));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyAGameThatDrawsMakesWhatASceneHolds(bool makesAhead, int expected)
    {
        using var game = new TestGame(scene => scene.Prepare(Texture("a")), new() { MakesAhead = makesAhead });
        while (game.Loop.Scenes.IsLoading)
            game.Loop.Tick();
        Assert.Equal(expected, made);
    }
}
