namespace Gloamwell.Game.Frame.Pieces;

/// <summary>The panels on which a run ends all have one shape: a veil over the picture, one great line, and the ways on.</summary>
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

        /// <summary>Adds the great line to a column, with a rule beneath it.</summary>
        public Label Proclaim(Phrase words)
        {
            var banner = panel.Banner(words).OneLine();
            panel.Rule().Sized(760);
            return banner;
        }
    }
}
