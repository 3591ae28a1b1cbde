namespace Gloamwell.Art.Theme;

/// <summary>A row of tabs, of which one is lit; the first, to begin with.</summary>
public sealed class Tabs() : Widget("Tabs")
{
    readonly List<(Button Tab, Widget? Page)> tabs = [];

    /// <summary>The lit tab. Setting it shows that tab's page and calls no handler.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (tab, page)) in tabs.Index())
            {
                tab.IsSelected = index == value;
                page?.Active = index == value;
            }
        }
    }

    /// <summary>Adds a tab, and the page that is shown only while it is lit.</summary>
    public Button Tab(Phrase text, Widget? page = null, Sprite? icon = null)
    {
        int index = tabs.Count;
        var tab = this.Plate(new Button("Tab"), Looks.Tab, text, icon)
            .Padded(16, 8)
            .AtLeast(0, 66)
            .Wide()
            .OnClick(() => Index = index);
        tabs.Add((tab, page));
        Index = Index;
        return tab;
    }
}
