namespace Gloamwell.Game.Collection;

/// <summary>Names the entry that is playing, and shows an ending's panel when its time has come.</summary>
sealed class DatabaseCollection(Widget canvas, Album album, Entry entry) : Component
{
    Widget? ending_panel;

    protected override void OnAttach()
    {
        var plaque = canvas.Plaque().At(Anchor.TopLeft, 36);
        plaque.Caption(album.Title);
        plaque.Label(entry.Name);
        if (entry.Ending is not { } ending)
            return;

        // Low and wide, so that it keeps off the scene that it is about.
        ending_panel = canvas
            .Panel()
            .Named(nameof(ending_panel))
            .AsColumn(10)
            .Padded(64, 34)
            .Sized(1320)
            .At(Anchor.Bottom, 40)
            .Hidden();
        ending_panel.Heading(ending.Title).Lettered(46);
        ending_panel.Rule();
        ending_panel.Prose(ending.Description);
    }

    protected override void Start()
    {
        if (entry.Ending is { Delay: > 0 and var delay })
            After(delay, ending_panel!.Show);
        else
            ending_panel?.Show();
    }
}
