namespace Gloamwell.Game.Frame.Pieces;

/// <summary>
/// The panels on which a run ends all have one shape: a veil over the picture, one great line, and the ways on. Their keys
/// agree in every mode: the first way on answers Enter, and the way back to the title answers T.
/// </summary>
public static class LastWords
{
    extension(Widget panel)
    {
        /// <summary>Makes a sheet into a hidden veil, which darkens the picture by so much and takes every click.</summary>
        public Widget AsVeil(float darkness, float fadeSeconds)
        {
            panel.Backed(Looks.Flat).Colored(Palette.Night.WithAlpha(darkness)).Blocking().Hidden();
            panel.Entrance = new(Seconds: fadeSeconds);
            return panel;
        }

        /// <summary>Adds the column of the panel's words in its middle, headed by the icon if there is one.</summary>
        public Widget Verdict(Sprite? icon = null, Color color = default, float spacing = 26)
        {
            var column = panel.Column(spacing).At(Anchor.Center).Sized(1500);
            if (icon is not null)
                column.Icon(icon, 120).Colored(color);
            return column;
        }

        /// <summary>Adds the great line to a column, with a rule beneath it.</summary>
        public Label Proclaim(Phrase words)
        {
            var banner = panel.Banner(words).OneLine();
            panel.Rule().Sized(760);
            return banner;
        }

        /// <summary>Adds the row of the ways on.</summary>
        public Widget Choices() => panel.Row(28);

        /// <summary>The way on that the panel offers first, on these keys of its own and on Enter.</summary>
        public Button FirstChoice(Phrase words, Sprite? icon = null, params ReadOnlySpan<Key> own) =>
            panel.PrimaryButton(words, icon).Key([.. own, Key.Enter]);

        /// <summary>The way back to the title, on T; and on Enter too where it is the panel's only way on.</summary>
        public Button TitleChoice(bool only = false, Phrase words = default)
        {
            words = words.IsEmpty ? Words.Title : words;
            return only
                ? panel.PrimaryButton(words, Icons.Home).Key(Key.T, Key.Enter)
                : panel.Button(words, Icons.Home).Key(Key.T);
        }
    }
}
