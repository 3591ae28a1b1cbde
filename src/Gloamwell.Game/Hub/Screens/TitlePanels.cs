namespace Gloamwell.Game.Hub.Screens;

/// <summary>The shapes that the title's screens share. Escape closes whichever is in front.</summary>
public static class TitlePanels
{
    extension(DataController db)
    {
        /// <summary>A whole screen, hidden, with its name and the way back at the top left.</summary>
        /// <param name="leaving">Called by the way back, before the page is hidden.</param>
        public Dialog AddPage(string name, Phrase title, Action? leaving = null)
        {
            var page = db.Pages.Page().Named(name).Padded(new Edges(120, 140, 120, 48)).Hidden();
            var back = page.BackButton(title);
            if (leaving is not null)
                back.OnClick(leaving);
            back.OnClick(page.Hide);
            return page;
        }

        /// <summary>A dialog over all pages, hidden, with a button that closes it.</summary>
        public Dialog AddDialog(string name, Phrase title = default, float width = 880)
        {
            var dialog = db.Dialogs.Dialog(title, width).Named(name).Hidden();
            dialog.CloseButton().OnClick(dialog.Hide);
            return dialog;
        }
    }

    extension(Widget panel)
    {
        public Button BackButton(Phrase title)
        {
            var head = panel.Row(28).At(Anchor.TopLeft, 36, 28);
            var back = head.IconButton(Icons.Back, Words.Back).Key(Key.Escape);
            head.Title(title).OneLine();
            return back;
        }

        public Button CloseButton() => panel.IconButton(Icons.Close, Words.Close, 66).At(Anchor.TopRight, -18).Key(Key.Escape);
    }
}
