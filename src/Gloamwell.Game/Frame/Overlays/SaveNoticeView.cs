namespace Gloamwell.Game.Frame.Overlays;

/// <summary>Tells what has happened to the save. It stays until it has been read, and play goes on around it.</summary>
sealed class SaveNoticeView
{
    readonly Widget notice;
    readonly Picture icon;
    readonly Label message;

    public SaveNoticeView(Widget canvas)
    {
        notice = canvas.Panel("Save notice").AsRow(28).Padded(56, 38).Sized(1280).At(Anchor.Top, 28).Hidden();
        icon = notice.Icon(Icons.Warning, 56);
        message = notice.Label().Wide().Aligned(Anchor.Left);
        notice.Button(Words.Ok).AtLeast(150, 66).OnClick(notice.Hide);
    }

    public void Tell(SaveNotice what)
    {
        bool isGood = what == SaveNotice.WritingAgain;
        icon.Image = isGood ? Icons.Check : Icons.Warning;
        icon.Color = isGood ? Palette.Moss : Palette.Wound;
        message.Text = what.Message().AsPhrase();
        notice.Show();
    }
}
