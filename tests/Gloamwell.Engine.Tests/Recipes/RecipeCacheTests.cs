using Gloamwell.Engine.Audio;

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
    public void StandInsReplaceTheRecipesAndNeverReachTheDisk()
    {
        var cache = new RecipeCache(folder) { StandIns = recipe => new Bitmap(2, 2, new byte[16]) };
        Assert.Equal(2, cache.Get(Texture("a")).Width);
        Assert.True(cache.Request(Texture("b")) || SpinWait.SpinUntil(() => cache.Request(Texture("b")), 5000));
        Assert.Equal((0, 32L), (made, cache.Bytes));
        Assert.Empty(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheLeastRecentlyUsedResultMakesRoom()
    {
        var cache = new RecipeCache(budgetBytes: 8);
        foreach (string key in new[] { "a", "b", "a", "c", "a" })
            cache.Get(Texture(key));
        Assert.Equal((3, 8), (made, cache.Bytes));
    }

    [Fact]
    public void WhatIsHeldOutlastsTheBudgetAndOnlyWhatIsOnDiskIsShelved()
    {
        var cache = new RecipeCache(budgetBytes: 0);
        var (first, second) = (cache.Hold([Texture("a")]), cache.Hold([Texture("a")]));
        cache.Get(Texture("a"));
        cache.Shelve(Texture("a"));
        first.Dispose();
        first.Dispose();
        Assert.Equal(4, cache.Bytes);
        second.Dispose();
        Assert.Equal(0, cache.Bytes);

        var backed = new RecipeCache(folder);
        backed.Get(Texture("a"));
        backed.Shelve(Texture("a"));
        Assert.Equal(0, backed.Bytes);
        backed.Get(Texture("a"));
        Assert.Equal(2, made);
    }

    [Fact]
    public void AShelvedResultIsReadBackAtOnceYetARequestForItStillSettles()
    {
        var cache = new RecipeCache(folder);
        cache.Get(Texture("a"));
        cache.Shelve(Texture("a"));
        Assert.Equal([1, 2, 3, 4], cache.TryGet(Texture("a"))?.Pixels);
        Assert.Equal((1, 4L, false), (made, cache.Bytes, cache.IsMaking));

        cache.Shelve(Texture("a"));
        Assert.True(SpinWait.SpinUntil(() => cache.Request(Texture("a")), TimeSpan.FromSeconds(10)));
        Assert.Equal(1, made);

        // A tune can be joined anywhere, so it holds nobody up while it is read: it waits for a worker, and here every
        // worker is busy until the gate opens.
        var tune = new SoundRecipe("tune", 1, () => new([1, 2], 1, Mixer.Rate)) { Loops = true };
        cache.Get(tune);
        cache.Shelve(tune);
        using var gate = new ManualResetEventSlim();
        for (int busy = 0; busy < Environment.ProcessorCount; busy++)
            cache.Request(Busy(gate, $"busy {busy}"));
        Assert.Null(cache.TryGet(tune));
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => cache.TryGet(tune) is not null, TimeSpan.FromSeconds(10)));
        // The busy ones are still being put on the shelf, in the folder that the test then deletes.
        Assert.True(SpinWait.SpinUntil(() => !cache.IsMaking, TimeSpan.FromSeconds(10)));
    }

    static TextureRecipe Busy(ManualResetEventSlim gate, string key) =>
        new(
            key,
            1,
            1,
            () =>
            {
                gate.Wait();
                return new(1, 1, [1, 2, 3, 4]);
            }
        );

    [Fact]
    public void WhatIsShelvedAgainAfterEachLookIsStillAtHand()
    {
        var cache = new RecipeCache(folder);
        cache.Get(Texture("a"));
        for (int picture = 0; picture < 3; picture++)
        {
            cache.Shelve(Texture("a"));
            Assert.True(cache.IsAtHand(Texture("a")));
        }
        // It is read back in the background all the same, for whoever waits for it to settle.
        Assert.True(SpinWait.SpinUntil(() => cache.Request(Texture("a")), TimeSpan.FromSeconds(10)));
        Assert.Equal([1, 2, 3, 4], cache.TryGet(Texture("a"))?.Pixels);
        Assert.Equal(1, made);
    }

    [Fact]
    public void WhatIsHeldFirmlyIsNotShelvedAndGoesBackToTheShelfWhenLetGo()
    {
        var cache = new RecipeCache(folder);
        using var scene = cache.Hold([Texture("a")]);
        var firm = cache.Hold([Texture("a")], firmly: true);
        cache.Get(Texture("a"));
        cache.Shelve(Texture("a"));
        Assert.Equal(4, cache.Bytes);
        // Once copied, it need not wait for the scene to let it go too.
        firm.Dispose();
        Assert.Equal(0, cache.Bytes);
        Assert.NotNull(cache.TryGet(Texture("a")));
        Assert.Equal(1, made);
    }

    [Fact]
    public void WhatIsForeseenIsMadeOnceOntoTheDiskAndKeptNowhereElse()
    {
        var cache = new RecipeCache(folder);
        cache.Get(Texture("on disk"));
        cache.Foresee([Texture("a"), Texture("on disk"), Texture("a")]);
        Assert.True(SpinWait.SpinUntil(() => !cache.IsMaking, TimeSpan.FromSeconds(10)));
        Assert.Equal((2, 4L), (made, cache.Bytes));
        // It is shelved, so a picture reads it at once.
        Assert.Equal([1, 2, 3, 4], cache.TryGet(Texture("a"))?.Pixels);
        cache.Foresee([Texture("a")]);

        // Without a disk there is nowhere to put it.
        var unbacked = new RecipeCache();
        unbacked.Foresee([Texture("b")]);
        Assert.True(SpinWait.SpinUntil(() => !cache.IsMaking && !unbacked.IsMaking, TimeSpan.FromSeconds(10)));
        Assert.Equal((2, 0L), (made, unbacked.Bytes));
    }

    [Fact]
    public void WhatASceneForesawIsForgottenOnceAnotherLoads()
    {
        var recipes = new RecipeCache(folder);
        using var game = new TestGame(options: new() { Recipes = recipes, MakesAhead = true });
        game.Loop.Scenes.Add("Second", _ => { });
        using var gate = new ManualResetEventSlim();
        for (int busy = 0; busy < Environment.ProcessorCount; busy++)
            recipes.Request(Busy(gate, $"busy {busy}"));
        game.Loop.Foresee([Texture("a")]);
        game.Loop.Scenes.Load("Second");
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !recipes.IsMaking, TimeSpan.FromSeconds(10)));
        Assert.Equal(0, made);
    }

    [Fact]
    public void WhatNobodyHoldsAnyMoreGoesBackToTheShelfAtOnce()
    {
        var cache = new RecipeCache(folder);
        var (first, second) = (cache.Hold([Texture("a"), Texture("b")]), cache.Hold([Texture("b")]));
        cache.Get(Texture("a"));
        cache.Get(Texture("b"));
        first.Dispose();
        Assert.Equal(4, cache.Bytes);
        second.Dispose();
        Assert.Equal(0, cache.Bytes);
        Assert.NotNull(cache.TryGet(Texture("a")));
        Assert.Equal(2, made);
    }

    [Fact]
    public void ATuneDoesNotHoldALoadBack()
    {
        var release = new TaskCompletionSource<SoundData>();
        var tune = new SoundRecipe("tune", 1, () => release.Task.Result) { Loops = true };
        using var game = new TestGame(scene => scene.Prepare(tune), new() { MakesAhead = true });
        game.Loop.Tick();
        Assert.False(game.Loop.Scenes.IsLoading);
        release.SetResult(new([], 1, Mixer.Rate));
    }

    [Fact]
    public void WhatMayComeLaterDoesNotHoldALoadBackUnlessTheRestHoldsItToo()
    {
        var (late, shared) = (new TaskCompletionSource(), new TaskCompletionSource());
        var (onlyLater, both) = (Slow("only later", late), Slow("both", shared));
        Node? later = null;
        using var game = new TestGame(
            scene =>
            {
                later = scene.Add("Later");
                later.Add("Below").Add(new Holder(onlyLater, both));
                scene.Add("Now").Add(new Holder(both));
                scene.MayComeLater(later);
            },
            new() { MakesAhead = true }
        );
        game.Run(0.5);
        Assert.True(game.Loop.Scenes.IsLoading);

        // What is held elsewhere is waited for; what only the late object holds is still made, but not waited for.
        shared.SetResult();
        Assert.True(SpinWait.SpinUntil(() => game.Loop.Anticipate([both]), TimeSpan.FromSeconds(10)));
        game.Run(0.5);
        Assert.False(game.Loop.Scenes.IsLoading);
        Assert.False(game.Loop.Anticipate(later!.AllRecipes()));
        late.SetResult();
        Assert.True(SpinWait.SpinUntil(() => game.Loop.Anticipate(later.AllRecipes()), TimeSpan.FromSeconds(10)));

        static TextureRecipe Slow(string key, TaskCompletionSource release) =>
            new(
                key,
                1,
                1,
                () =>
                {
                    release.Task.Wait();
                    return new(1, 1, [1, 2, 3, 4]);
                }
            );
    }

    sealed class Holder(params TextureRecipe[] held) : Component, IUsesRecipes
    {
        public void ListRecipes(ISet<Recipe> recipes) => recipes.UnionWith(held);
    }

    [Fact]
    public void ItIsMakingUntilTheLastRequestIsMade()
    {
        var cache = new RecipeCache();
        var release = new TaskCompletionSource<SoundData>();
        var slow = new SoundRecipe("slow", 1, () => release.Task.Result);
        Assert.False(cache.IsMaking);
        Assert.False(cache.Request(slow) || cache.Request(Texture("a")));
        Assert.True(cache.IsMaking);
        release.SetResult(new([], 1, Mixer.Rate));
        Assert.True(SpinWait.SpinUntil(() => !cache.IsMaking, TimeSpan.FromSeconds(10)));
        Assert.True(cache.Request(slow) && cache.Request(Texture("a")));
    }

    [Fact]
    public void AHurriedRecipeIsMadeBeforeThoseThatWereWaitingAndAForeseenOneAfterThem()
    {
        var cache = new RecipeCache(folder);
        int workers = Math.Max(1, Environment.ProcessorCount - 1);
        var (started, order) = (new CountdownEvent(workers), new List<string>());
        var releases = Enumerable.Range(0, workers).Select(_ => new ManualResetEventSlim()).ToList();
        // Every worker is kept busy, so that what comes next waits in line.
        foreach (var (i, release) in releases.Index())
            cache.Request(Blocker($"busy {i}", release));
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        cache.Foresee([Blocker("f")]);
        foreach (string key in new[] { "a", "b", "c" })
            Assert.False(cache.Request(Blocker(key)));
        Assert.False(cache.Hurry(Blocker("c")));
        Assert.False(cache.Hurry(Blocker("c")));

        // One worker comes free, and takes the hurried one first; what was foreseen waits for all the rest.
        releases[0].Set();
        Assert.True(SpinWait.SpinUntil(() => cache.Request(Blocker("c")), TimeSpan.FromSeconds(10)));
        releases.ForEach(release => release.Set());
        Assert.True(SpinWait.SpinUntil(() => !cache.IsMaking, TimeSpan.FromSeconds(10)));
        lock (order)
            Assert.Equal(["c", "a", "b", "f"], order.Where(key => key.Length == 1));

        TextureRecipe Blocker(string key, ManualResetEventSlim? release = null) =>
            new(
                key,
                1,
                1,
                () =>
                {
                    if (release is null)
                        lock (order)
                            order.Add(key);
                    else
                    {
                        started.Signal();
                        release.Wait();
                    }
                    return new(1, 1, [1, 2, 3, 4]);
                }
            );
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
