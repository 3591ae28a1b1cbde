using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Shop;

/// <summary>The shop's place in the title.</summary>
static class ShopScreen
{
    public static Widget Build(DataController db) =>
        db.AddPage("상점panel", LanguageDatabase.Shop).With(page => page.Heading(LanguageDatabase.NotOpen));
}
