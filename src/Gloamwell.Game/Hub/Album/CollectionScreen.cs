using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Album;

/// <summary>The place of the collection's pages in the title.</summary>
static class CollectionScreen
{
    public static Widget Build(DataController db) =>
        db.AddPage("도감panel", LanguageDatabase.Collection).With(page => page.Heading(LanguageDatabase.NotOpen));
}
