using Gloamwell.Art.Sounds;

namespace Gloamwell.Art.Theme;

/// <summary>Adds controls to a panel. Each has its hover, pressed and disabled looks and its sounds, and shows its key.</summary>
public static class Controls
{
    const float MedallionSize = 108;

    extension(Widget parent)
    {
        public Button Button(Phrase text, Sprite? icon = null) => parent.Plate(new Button("Button"), Looks.Button, text, icon);

        /// <summary>The red button: the one thing that a panel is for.</summary>
        public Button PrimaryButton(Phrase text, Sprite? icon = null) =>
            parent
                .Plate(new Button("Button"), Looks.Primary, text, icon)
                .With(button => button.Label!.Lettered(29, Font.SansBold));

        /// <summary>Serif lettering with no plate, for a main menu or a lesser choice.</summary>
        public Button QuietButton(Phrase text) =>
            parent
                .Plate(new Button("Button"), Looks.Quiet, text, null)
                .With(button => button.Label!.Style = Typography.HeadingStyle);

        /// <summary>A small round button. Its name is not shown.</summary>
        public Button IconButton(Sprite icon, Phrase name, float size = 78) =>
            parent.Medallion(new Button("Button"), icon, size).With(button => button.Text = name);

        /// <summary>A large round button with its name under it, for what the player does in play.</summary>
        public Button ActionButton(Sprite icon, Phrase caption) => parent.Captioned(new Button("Button"), icon, caption);

        /// <summary>Like an action button, with a milled edge; it acts while it is held.</summary>
        public Hold Hold(Sprite icon, Phrase caption) => parent.Captioned(new Hold("Hold"), icon, caption);

        /// <summary>A hold in the shape of a plain button.</summary>
        public Hold Hold(Phrase text) => parent.Plate(new Hold("Hold"), Looks.Button, text, null);

        /// <summary>A wide choice, whose text may wrap, on the key of its number.</summary>
        public Button Answer(int number, Phrase text)
        {
            var answer = parent
                .Dressed(new Button($"Answer{number}"), Looks.Answer)
                .Padded(new Edges(74, 14, 30, 14))
                .AtLeast(0, 84)
                .Wide();
            answer.Label = answer.Label(text);
            ShowKey(answer).At(Anchor.Left, 24, 1);
            return answer.Key(Keys.Digit(number));
        }

        /// <summary>A picture over a title. More can be added under them: a caption, a price.</summary>
        public Button Card(Image picture, Phrase title, float width = 420, float? pictureHeight = null)
        {
            var card = parent
                .Dressed(new Button("Card"), Looks.Card)
                .AsColumn(10)
                .Padded(new Edges(12, 12, 12, 18))
                .Sized(width)
                .Aligned(Anchor.Top);
            float height = pictureHeight ?? width * 9 / 16;
            card.Icon = card.Photo(picture).Wide().Sized(height: height).Padded(picture.Source is Sprite ? height / 5 : 0);
            if (picture.Source is Sprite)
                card.Icon.Color = Palette.Bone * 0.9f;
            card.Label = card.Heading(title).Lettered(Math.Clamp(width / 11, 26, 40)).OneLine().Padded(8, 4);
            ShowKey(card).At(Anchor.TopLeft, 22);
            return card;
        }

        public Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false) =>
            parent
                .Dressed(new Slider("Slider", min, max) { WholeNumbers = wholeNumbers }, Looks.Slider)
                .Padded(16, 0)
                .Sized(420, 54)
                .NamedAfterSetting();

        /// <summary>A switch, with its text to the left if it has one.</summary>
        public Toggle Toggle(Phrase text = default)
        {
            var toggle = parent
                .Dressed(new Toggle("Toggle"), Looks.Toggle)
                .Padded(new Edges(0, 0, 112, 0))
                .AtLeast(0, 54)
                .Aligned(Anchor.Left);
            return text.IsEmpty ? toggle.NamedAfterSetting() : toggle.With(_ => toggle.Label = toggle.Label(text));
        }

        /// <summary>A line to type in, which shows its name while it is empty.</summary>
        public Field Field(Phrase name, int limit = 200)
        {
            var style = Typography.LabelStyle with { Align = Anchor.Left, Wraps = false, Shadow = 0 };
            return parent
                .Dressed(
                    new Field("Field")
                    {
                        Text = name,
                        Limit = limit,
                        Style = style,
                    },
                    Looks.Field
                )
                .Colored(Palette.Bone)
                .Padded(22, 8)
                .Wide()
                .AtLeast(320)
                .Sized(height: 69);
        }

        public Tabs Tabs() => parent.Attach(new Tabs()).AsRow(0).Wide();

        /// <summary>Gives a control of your own a look and the theme's sounds.</summary>
        public T Dressed<T>(T control, Backdrop? look)
            where T : Control
        {
            control.Signalled += signal =>
            {
                if (!control.IsSilent)
                    control.Play(SoundOf(signal));
            };
            return parent.Attach(control).Backed(look);
        }

        internal T Plate<T>(T control, Look look, Phrase text, Sprite? icon)
            where T : Control
        {
            parent.Dressed(control, look).AsRow(14).Padded(34, 10).AtLeast(220, 72);
            if (icon is not null)
                control.Icon = control.Icon(icon, 34);
            control.Label = control.Label(text).OneLine();
            ShowKey(control);
            return control;
        }

        T Medallion<T>(T control, Sprite icon, float size)
            where T : Control
        {
            parent.Dressed(control, Looks.Medallion).AsColumn(10).Aligned(Anchor.Top);
            control.Icon = control.Icon(icon, size).Padded(size * 0.24f);
            ShowKey(control).At(Anchor.Top, 0, size - 16);
            return control;
        }

        T Captioned<T>(T control, Sprite icon, Phrase caption)
            where T : Control
        {
            parent.Medallion(control, icon, MedallionSize).Sized(168);
            control.KeysChanged += () => control.Gap = control.MainKey == Key.None ? 10 : 22;
            control.Label = control.Caption(caption).Colored(Palette.Bone).OneLine();
            return control;
        }
    }

    /// <summary>Gives a control a key cap, which appears once a key is bound to it.</summary>
    public static Label ShowKey(Control control)
    {
        var cap = control.KeyCap(Key.None).Hidden();
        control.KeysChanged += () => (cap.Text, cap.Active) = (control.MainKey.Legend(), control.MainKey != Key.None);
        return cap;
    }

    /// <summary>A control with no lettering of its own goes by the label that its row begins with.</summary>
    static T NamedAfterSetting<T>(this T control)
        where T : Control =>
        control.With(_ =>
            control.Text = control.Parent is Widget { Flow: Flow.Row, Children: [Label name, ..] } ? name.Text : default
        );

    static SoundRecipe SoundOf(ControlSignal signal) =>
        signal switch
        {
            ControlSignal.Hovered => Sfx.Hover,
            ControlSignal.Used => Sfx.Click,
            _ => Sfx.Denied,
        };
}
