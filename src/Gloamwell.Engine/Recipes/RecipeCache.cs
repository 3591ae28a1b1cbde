namespace Gloamwell.Engine.Recipes;

/// <summary>Makes recipes on worker threads and keeps the results, within a budget. Safe to share between games and threads.</summary>
/// <param name="folder">Where results are kept between runs; it must be this build's own.</param>
/// <param name="budgetBytes">For results that nobody holds and that are not on disk.</param>
public sealed class RecipeCache(string? folder = null, long budgetBytes = 192L << 20)
{
    static readonly int MostWorkers = Math.Max(1, Environment.ProcessorCount - 1);

    readonly Lock gate = new();
    readonly Dictionary<Recipe, Entry> entries = [];
    readonly Dictionary<Recipe, int> holds = [];

    // Held so that not even shelving lets them go.
    readonly Dictionary<Recipe, int> keeps = [];
    readonly Queue<Entry> waiting = [];

    // Taken before those waiting, as what the player has just asked to see is.
    readonly Queue<Entry> urgent = [];
    readonly HashSet<Recipe> shelved = [];

    // Taken when nothing else waits, and put on the shelf only.
    readonly Queue<Recipe> foreseen = [];
    readonly HashSet<Recipe> isForeseen = [];
    readonly RecipeShelf? shelf = folder is null ? null : new(folder);
    long uses;
    int workers;

    public long Bytes { get; private set; }

    /// <summary>
    /// Makes something of the same shape in place of each result, at next to no cost, for a game that only has to draw
    /// with it. What it gives is neither read from disk nor kept there.
    /// </summary>
    public Func<Recipe, IMade>? StandIns { get; init; }

    /// <summary>Whether any worker is making something, or has something waiting to be made.</summary>
    public bool IsMaking
    {
        get
        {
            lock (gate)
                return workers > 0;
        }
    }

    /// <summary>The result, made on this thread if nobody has begun it. Throws what the recipe threw.</summary>
    public T Get<T>(Recipe<T> recipe)
        where T : IMade<T> => (T)Touch(recipe, queue: false).Result.Value;

    /// <summary>
    /// The result if it is there, or read from disk at once if it was shelved and may not be late; if not, it is requested.
    /// Never waits for a recipe to be made.
    /// </summary>
    public T? TryGet<T>(Recipe<T> recipe)
        where T : class, IMade<T>
    {
        var entry = Touch(recipe, queue: true, reads: true);
        return entry.Settled || entry.IsFromShelf ? (T)entry.Result.Value : null;
    }

    /// <summary>Has a recipe made in the background, and says whether that is over.</summary>
    public bool Request(Recipe recipe) => Touch(recipe, queue: true).Settled;

    /// <summary>
    /// As <see cref="Request"/>, but what is not made yet is made before anything else that is waiting. Asking again, as a
    /// caller does until it is made, changes nothing.
    /// </summary>
    public bool Hurry(Recipe recipe) => Touch(recipe, queue: true, hurries: true).Settled;

    /// <summary>Lets go of what was foreseen and not yet begun, as for a scene that is being left.</summary>
    public void ForgetForeseen()
    {
        lock (gate)
        {
            foreseen.Clear();
            isForeseen.Clear();
        }
    }

    /// <summary>
    /// Whether <see cref="TryGet"/> would give the result now, made or read from disk; if not, it is requested. What has
    /// been shelved counts, since it may be shelved again before a worker's reading of it is noticed.
    /// </summary>
    public bool IsAtHand(Recipe recipe) => Touch(recipe, queue: true) is { Settled: true } or { IsFromShelf: true };

    /// <summary>Makes all of these, on the workers and this thread, and waits for them.</summary>
    public void MakeAll(IEnumerable<Recipe> recipes)
    {
        foreach (var entry in recipes.Select(recipe => Touch(recipe, queue: true)).Reverse())
            _ = entry.Result.Value;
    }

    /// <summary>Keeps these, once they are made, whatever the budget, until the result is disposed.</summary>
    /// <param name="firmly">
    /// Not even <see cref="Shelve"/> lets them go: for what is about to be shown, which another picture may have copied
    /// and shelved meanwhile, and which would then be read from disk in the very picture that shows it.
    /// </param>
    public IDisposable Hold(IReadOnlyCollection<Recipe> recipes, bool firmly = false)
    {
        lock (gate)
            foreach (var recipe in recipes)
            {
                holds[recipe] = holds.GetValueOrDefault(recipe) + 1;
                if (firmly)
                    keeps[recipe] = keeps.GetValueOrDefault(recipe) + 1;
            }
        return new Holding(this, recipes, firmly);
    }

    /// <summary>
    /// Has these made and put on disk when the workers have nothing else to do, and keeps none of them in memory: so that
    /// what may be asked for later is then only read. What is on disk already is left alone. Without a disk it does nothing.
    /// </summary>
    public void Foresee(IEnumerable<Recipe> recipes)
    {
        if (shelf is null || StandIns is not null)
            return;
        lock (gate)
            foreach (var recipe in recipes)
                if (!entries.ContainsKey(recipe) && !shelved.Contains(recipe) && isForeseen.Add(recipe))
                {
                    foreseen.Enqueue(recipe);
                    if (workers < MostWorkers)
                        StartWorker();
                }
    }

    /// <summary>
    /// Lets go of a result that has been copied elsewhere, or is not needed yet, even a held one, if it can be read from
    /// disk again. <see cref="TryGet"/> then reads it on the spot, as it takes less than making it.
    /// </summary>
    public void Shelve(Recipe recipe)
    {
        lock (gate)
            ShelveHere(recipe);
    }

    void ShelveHere(Recipe recipe)
    {
        if (
            !keeps.ContainsKey(recipe)
            && entries.TryGetValue(recipe, out var entry)
            && entry is { Settled: true, IsOnShelf: true }
        )
        {
            Drop(entry);
            shelved.Add(recipe);
        }
    }

    /// <param name="reads">The caller reads a shelved result itself, so no worker need.</param>
    /// <param name="hurries">What is not made yet goes before all that waits, once.</param>
    Entry Touch(Recipe recipe, bool queue, bool reads = false, bool hurries = false)
    {
        lock (gate)
        {
            if (!entries.TryGetValue(recipe, out var entry))
            {
                entries[recipe] = entry = new(this, recipe) { IsFromShelf = shelved.Remove(recipe) && !recipe.MayBeLate };
                if (queue && !(reads && entry.IsFromShelf))
                    Enqueue(entry, first: entry.IsHurried = hurries);
            }
            else if (hurries && !entry.Settled && !entry.IsHurried)
                Enqueue(entry, first: entry.IsHurried = true);
            entry.LastUse = ++uses;
            entry.IsForeseen = false;
            return entry;
        }
    }

    void Enqueue(Entry entry, bool first = false)
    {
        (first ? urgent : waiting).Enqueue(entry);
        if (workers < MostWorkers)
            StartWorker();
    }

    void StartWorker()
    {
        workers++;
        new Thread(Work)
        {
            IsBackground = true,
            Name = "Recipes",
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    void Work()
    {
        while (NextJob() is { } entry)
        {
            try
            {
                _ = entry.Result.Value;
            }
            catch (Exception)
            {
                // The entry keeps the exception, and throws it at whoever asks for the result.
            }
            if (entry.IsForeseen)
                lock (gate)
                    // Nobody has asked for it meanwhile, and the budget has not already let it go.
                    if (entry.IsForeseen && entries.GetValueOrDefault(entry.Recipe) == entry && !holds.ContainsKey(entry.Recipe))
                    {
                        Drop(entry);
                        if (entry.IsOnShelf)
                            shelved.Add(entry.Recipe);
                    }
        }
    }

    Entry? NextJob()
    {
        while (true)
        {
            Recipe? recipe;
            lock (gate)
            {
                // One that was hurried is also still waiting, and is then taken at once, being made.
                if (urgent.TryDequeue(out var entry) || waiting.TryDequeue(out entry))
                    return entry;
                if (!foreseen.TryDequeue(out recipe))
                {
                    workers--;
                    return null;
                }
                isForeseen.Remove(recipe);
            }
            // The disk is looked at outside the lock, which the game's own thread takes in every tick.
            if (shelf!.Has(recipe))
                continue;
            lock (gate)
                if (!entries.ContainsKey(recipe) && !shelved.Contains(recipe))
                    return entries[recipe] = new(this, recipe) { IsForeseen = true, LastUse = ++uses };
        }
    }

    IMade Produce(Entry entry)
    {
        try
        {
            if (StandIns is { } standIns)
            {
                var standIn = standIns(entry.Recipe);
                Account(entry, standIn.Bytes);
                return standIn;
            }
            var made = shelf?.Read(entry.Recipe);
            entry.IsOnShelf = made is not null;
            if (made is null)
            {
                made = entry.Recipe.MakeAny();
                entry.IsOnShelf = shelf?.Write(entry.Recipe, made) == true;
            }
            Account(entry, made.Bytes);
            return made;
        }
        finally
        {
            entry.Settled = true;
        }
    }

    void Account(Entry entry, long bytes)
    {
        lock (gate)
        {
            Bytes += entry.Bytes = bytes;
            KeepToBudget();
        }
    }

    void LetGo(IReadOnlyCollection<Recipe> recipes, bool firmly)
    {
        lock (gate)
        {
            // What nobody holds any more is kept only if the disk cannot give it back; nor is what was held firmly, as it
            // may well have been copied meanwhile.
            foreach (var recipe in recipes)
            {
                bool kept = firmly && --keeps[recipe] == 0 && keeps.Remove(recipe);
                if (--holds[recipe] == 0 && holds.Remove(recipe) || kept)
                    ShelveHere(recipe);
            }
            KeepToBudget();
        }
    }

    void KeepToBudget()
    {
        if (Bytes <= budgetBytes)
            return;
        var spare = entries.Values.Where(entry => entry.Bytes > 0 && !holds.ContainsKey(entry.Recipe)).ToList();
        long excess = spare.Sum(entry => entry.Bytes) - budgetBytes;
        foreach (var entry in spare.Where(entry => entry.Settled).OrderBy(entry => entry.LastUse).TakeWhile(_ => excess > 0))
        {
            excess -= entry.Bytes;
            Drop(entry);
        }
    }

    void Drop(Entry entry)
    {
        entries.Remove(entry.Recipe);
        Bytes -= entry.Bytes;
    }

    sealed class Holding(RecipeCache cache, IReadOnlyCollection<Recipe> recipes, bool firmly) : IDisposable
    {
        public void Dispose()
        {
            cache.LetGo(recipes, firmly);
            recipes = [];
        }
    }

    sealed class Entry
    {
        public volatile bool Settled;

        public Entry(RecipeCache cache, Recipe recipe) => (Recipe, Result) = (recipe, new(() => cache.Produce(this)));

        public Recipe Recipe { get; }
        public Lazy<IMade> Result { get; }
        public bool IsOnShelf { get; set; }

        /// <summary>It was made and shelved before, so whoever asks for it reads it rather than going without.</summary>
        public bool IsFromShelf { get; init; }
        public long LastUse { get; set; }
        public long Bytes { get; set; }

        /// <summary>It is, or was, in the line of those made first.</summary>
        public bool IsHurried { get; set; }

        /// <summary>It is made only for the shelf, and nobody has asked for it since.</summary>
        public bool IsForeseen { get; set; }
    }
}
