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

    /// <summary>Goes back to the title, on the collection's pages.</summary>
    public void 타이틀로but()
    {
        CollectionManager.Of(game).IsReturning = true;
        game.LoadTitle();
    }
}
