namespace Gloamwell.Game.Hub.Screens;

static class Photos
{
    const string Print = "Print";

    /// <summary>Shows a still over an emblem in the middle, which is all that shows while there is none or it is being made.</summary>
    public static void Present(this Picture photo, Still? still, Sprite emblem)
    {
        photo.Image = emblem;
        photo.Padded(photo.Height / 4 ?? 0).Colored(Palette.Bone);
        var print =
            photo.Children.OfType<Picture>().FirstOrDefault(child => child.Name == Print)
            ?? photo.Picture(default).Named(Print).Stretched();
        print.Image = still;
        print.Active = still is not null;
    }
}
