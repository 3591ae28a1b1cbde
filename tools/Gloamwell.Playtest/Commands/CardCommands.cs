using Gloamwell.Game.Hub.Select;

namespace Gloamwell.Playtest;

/// <summary>Finds the way through the title's game select.</summary>
public static class CardCommands
{
    /// <summary>From the title's menu, clicks through tabs and arrows to the card of the mode that has this scene, and clicks that.</summary>
    public static void Card(this Player player, string scene)
    {
        var (tab, shelf, card) = (
            from eachTab in ModeCards.Tabs
            from eachShelf in eachTab.Shelves
            from eachCard in eachShelf.Cards
            where eachCard.Entry.Scene == scene
            select (eachTab, eachShelf, eachCard)
        ).FirstOrDefault();
        if (card is null)
            throw new PlaytestException($"No card leads to '{scene}'.");

        player.Title();
        Use("플레이");
        Use(tab.Handler);
        if (tab.Shelves.Count > 1)
            Use(shelf.Name.In(player.Game.Ui.Language));
        player.Wait(0.5f);
        for (int step = 0; shelf.Arrows is { } arrows && step < shelf.Cards.Count && !player.CanUse(card.Entry.Handler); step++)
        {
            Use(arrows.Next);
            player.Wait(0.5f);
        }
        player.Click(card.Entry.Handler);

        void Use(string target)
        {
            player.UntilControl(target);
            player.Click(target);
        }
    }
}
