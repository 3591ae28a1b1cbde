namespace Gloamwell.Game.Collection;

/// <summary>The handlers of the collection's entries, and of its scene's two buttons.</summary>
sealed class CollectionController(GameLoop game)
{
    public void Pick(Series series, int number)
    {
        var collection = CollectionManager.Of(game);
        collection.Pick(series, number);
        if (collection.Entry is { WakesMachine: true })
            game.AppState.야간경비히든스킨on = true;
    }

    /// <summary>Plays the same entry again.</summary>
    public void 다시보기but() => game.Scenes.Reload();

    /// <summary>Goes back to the title.</summary>
    public void 타이틀로but() => game.LoadTitle();
}
