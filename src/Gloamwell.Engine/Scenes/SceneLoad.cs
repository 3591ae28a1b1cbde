namespace Gloamwell.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be activated.</summary>
    public const float Ready = 0.9f;

    const int BackgroundTicks = 10;

    readonly List<Recipe> unmade = [];
    int recipes;
    int ticks;
    bool activated;

    internal SceneLoad(string name, bool inBackground) => (Name, InBackground) = (name, inBackground);

    public string Name { get; }

    /// <summary>Rises to exactly <see cref="Ready"/>, and is 1 once the scene has started.</summary>
    public float Progress { get; private set; }

    public bool IsReady => Progress >= Ready;

    internal bool InBackground { get; }
    internal Scene? Scene { get; private set; }

    public void Activate() => activated = true;

    internal void Prepare(Scene scene)
    {
        Scene = scene;
        scene.HoldRecipes();
        if (!scene.Game.Options.MakesAhead)
            return;
        var awaited = scene.AwaitedRecipes();
        // What the scene starts with is asked for first, and what comes later after it.
        foreach (var recipe in awaited.OrderBy(recipe => recipe.MayBeLate))
            if (!scene.Game.Recipes.Request(recipe) && !recipe.MayBeLate)
                unmade.Add(recipe);
        foreach (var recipe in scene.Recipes)
            if (!awaited.Contains(recipe))
                scene.Game.Recipes.Request(recipe);
        recipes = unmade.Count;
    }

    /// <summary>Takes one tick's step, and says whether the scene may start now.</summary>
    internal bool Advance()
    {
        unmade.RemoveAll(Scene!.Game.Recipes.Request);
        float made = unmade.Count == 0 ? 1 : 1 - unmade.Count / (float)recipes;
        float elapsed = InBackground ? Math.Min(1, ++ticks / (float)BackgroundTicks) : 1;
        Progress = Ready * Math.Min(made, elapsed);
        if (IsReady && activated)
            Progress = 1;
        return Progress == 1;
    }
}
