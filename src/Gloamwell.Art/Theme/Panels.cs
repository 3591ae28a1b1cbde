namespace Gloamwell.Art.Theme;

/// <summary>Adds surfaces to a canvas. Each lays its contents out as a column unless it says otherwise.</summary>
public static class Panels
{
    static readonly Entrance Rising = new(new(0, -24), Scale: 0.985f);

    extension(Widget parent)
    {
        /// <summary>A framed board that blocks what is under it.</summary>
        public Widget Panel(string name = "Panel") =>
            parent.Attach(new Widget(name) { Entrance = Rising }).Backed(Looks.Panel).AsColumn(22).Padded(64, 52).Blocking();

        /// <summary>A panel in the middle that dims and blocks all else, and frees the cursor.</summary>
        public Dialog Dialog(Phrase title = default, float width = 880) =>
            parent
                .Attach(new Dialog { Entrance = Rising, IsModal = true })
                .Backed(Looks.Dialog)
                .AsColumn(24)
                .Padded(72, 56)
                .Sized(width)
                .At(Anchor.Center)
                .FreeingCursor()
                .Entitled(title);

        /// <summary>A sheet of worn paper in the middle, written on in ink. Like a dialog, it dims and blocks all else.</summary>
        public Dialog Memo(Phrase title = default, float width = 780) =>
            parent
                .Attach(new Dialog { Entrance = new(new(0, -70)), IsModal = true })
                .Backed(Looks.Paper)
                .AsColumn(22)
                .Padded(84, 76)
                .AtLeast(0, width * 0.8f)
                .Sized(width)
                .At(Anchor.Center)
                .FreeingCursor()
                .Entitled(title);

        /// <summary>A whole screen that hides the scene: a shop, a result, a list.</summary>
        public Dialog Page(Phrase title = default) =>
            parent
                .Attach(new Dialog())
                .Backed(Looks.Page)
                .AsColumn(24)
                .Padded(120, 56)
                .Stretched()
                .Blocking()
                .FreeingCursor()
                .EasingIn()
                .Entitled(title);

        /// <summary>A small see-through plate for readouts; a row.</summary>
        public Widget Plaque() => parent.Attach(new Widget("Plaque")).Backed(Looks.Plaque).AsRow(22).Padded(26, 14);

        /// <summary>A recessed line of a list; a row as wide as the list.</summary>
        public Widget Well() => parent.Attach(new Widget("Well")).Backed(Looks.Well).AsRow().Padded(24, 14).Wide();

        /// <summary>A row with a name on the left, for the control that is added to it.</summary>
        public Widget Setting(Phrase name)
        {
            var row = parent.Row(24).Wide();
            row.Label(name).Wide().Aligned(Anchor.Left);
            return row;
        }

        /// <summary>A picture in a thin frame. A painted card shows while a still is being made.</summary>
        public Picture Photo(Image image)
        {
            var photo = parent.Picture(image).Backed(Looks.Mount);
            photo.Sheet("Glass").Backed(Looks.Glass);
            return photo;
        }

        /// <summary>A picture on a monitor.</summary>
        public VideoScreen Screen(Image image) => parent.Attach(new VideoScreen(image));

        /// <summary>A small mark in the middle, to aim by.</summary>
        public Widget Crosshair() =>
            parent.Attach(new Widget("Crosshair")).Backed(Looks.Crosshair).Colored(Palette.Bone).Sized(12, 12).At(Anchor.Center);

        /// <summary>A column that scrolls. It takes the height that its panel leaves it, unless it is given one.</summary>
        public ScrollView ScrollView(float gap = 10) =>
            parent.Attach(new ScrollView("List")).Backed(Looks.ScrollBar).AsColumn(gap).Padded(new Edges(0, 0, 26, 0)).Wide();

        /// <summary>A clipped row of cards; set its index to step through them.</summary>
        public Strip Strip(float gap = 44) => parent.Attach(new Strip("Strip")).AsRow(gap).Padded(0, 32).Wide();

        /// <summary>A bar that shows its fill in its colour.</summary>
        public Widget Gauge(float width = 320) =>
            parent.Attach(new Widget("Gauge")).Backed(Looks.Gauge).Sized(width, 27).Colored(Palette.Wound);

        /// <summary>A ring that shows its fill in its colour, round an icon or whatever else is added to it.</summary>
        public Widget Dial(Sprite? icon = null, float size = 108)
        {
            var dial = parent.Attach(new Widget("Dial")).Backed(Looks.Dial).Sized(size, size).Colored(Palette.Gold);
            if (icon is not null)
                dial.Icon(icon, size * 0.46f);
            return dial;
        }

        /// <summary>Black over everything, clear at first. A clip fades it by its alpha; while it is seen it takes every click.</summary>
        public Widget Curtain(string name = "Curtain") =>
            parent.Sheet(name).Backed(Looks.Flat).Colored(Color.Black).Blocking().With(curtain => curtain.Alpha = 0);

        /// <summary>A colour that creeps in from the edges, clear at first: a wound, a fright. It takes no click.</summary>
        public Widget Vignette(Color color) =>
            parent.Sheet("Vignette").Backed(Looks.Vignette).Colored(color).With(edges => edges.Alpha = 0);

        public Subtitles Subtitles(Phrase text = default) => parent.Attach(new Subtitles(text));

        /// <summary>Subtitles with answers under them, on the keys 1 to 4.</summary>
        public Question Question(Phrase prompt, params ReadOnlySpan<Phrase> answers) =>
            parent.Attach(new Question()).Ask(prompt, answers);

        public Toasts Toasts() => parent.Attach(new Toasts());
    }
}
