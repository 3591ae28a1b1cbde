namespace Gloamwell.Game.Hub.Screens;

static class Photos
{
    /// <summary>Shows a still, or an emblem in the middle where there is none.</summary>
    public static void Present(this Picture photo, Still? still, Sprite emblem)
    {
        photo.Image = still is null ? emblem : still;
        photo.Padded(still is null ? photo.Height / 4 ?? 0 : 0).Colored(still is null ? Palette.Bone : Color.White);
    }
}
