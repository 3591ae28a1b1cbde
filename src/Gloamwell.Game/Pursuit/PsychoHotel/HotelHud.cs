/*
 * Builds the hotel's widgets on canvases for play, fading and endings, and exposes them for the
 * run to switch and relabel. Two switches are used: Off leaves a control in place but disabled,
 * while Hidden keeps a panel out of sight until it is shown. ShowCarried and ShowCrouching redress
 * existing buttons when the player's state changes, instead of swapping in others. Verdict and
 * Pronounce give both endings the same form.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using static Gloamwell.Game.Pursuit.PsychoHotel.HotelIcons;
using Texts = Gloamwell.Game.Pursuit.PsychoHotel.LanguageDatabasePsychoHotel;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The hotel's buttons and panels. Every control starts switched off.</summary>
public sealed class HotelHud
{
    const int FadeOrder = 10;
    const int EndOrder = 40;

    public HotelHud(Scene scene)
    {
        var canvas = scene.Canvas();
        Thoughts = canvas.Subtitles().Hidden();
        Controls = canvas.Sheet("Controls");
        Crosshair = Off(Controls.Crosshair());
        joystick_img = Off(Controls.KeyHint(Texts.Move, Key.W, Key.A, Key.S, Key.D).At(Anchor.BottomLeft, 36, 240));
        crouch_but_img = Off(Controls.ActionButton(stand_spr, Texts.Crouch).At(Anchor.BottomLeft, 36).Key(Key.C));
        interact_but_img = Off(Controls.ActionButton(hand_spr, Texts.Interact).At(0, -300).Key(Key.E).Instant());
        // Has the same place as the interact button, so the two should not be enabled together. A
        // prompt from Fixtures has either an icon or Hides, not both.
        hide_but_img = Off(Controls.ActionButton(Icons.EyeClosed, Texts.Hide).At(0, -300).Key(Key.F).Instant());
        Hint = Controls.Plaque().At(0, 120).Hidden();
        // Lies inside the Hint plaque, so new text is seen only while the plaque is shown.
        text_txt = Hint.Heading();
        throwaway_but_img = Off(
            Controls.ActionButton(throw_away_spr, Texts.Drop).At(Anchor.BottomRight, 36).Key(Key.G).Instant()
        );
        // The icon and caption are only a start; ShowCarried sets them again for each item.
        item_use_img = Off(Controls.Hold(shoot_spr, Texts.Throw).At(Anchor.BottomRight, 36, 230).Key(Key.MouseLeft).Instant());
        bullet_fill = Off(Controls.Gauge().Colored(0xf04898).At(Anchor.Bottom, 60));
        bullet_fill.Fill = 1;
        // Hidden rather than Off, because Suit uses Active to show it in the sandbox alone.
        sandbox_but_img = Controls.IconButton(Icons.Gear, Texts.Sandbox).At(Anchor.TopRight, 140, 36).Key(Key.B).Hidden();
        // Hangs on the canvas and not on Controls, as Thoughts and Faster do, so hiding Controls
        // leaves it as it was.
        timer_obj = canvas.Plaque().At(Anchor.Top, 36).Hidden();
        timer_txt = timer_obj.Amount(Icons.Clock);
        Faster = canvas.FastButton().At(Anchor.TopLeft, 36);
        Sandbox = new(canvas);

        var veil = scene.Canvas("Fade", FadeOrder).Curtain();
        fade_anim = scene.Add("fade_anim").Add(new Animator());
        fade_anim.When("fadeout", Clip.Of(veil).FadeTo(1, 0.6f));
        // Goes to full cover in no time and then clears, so it looks the same whether or not a
        // fadeout came before.
        fade_anim.When("fadein", Clip.Of(veil).FadeTo(1, 0).FadeTo(0, 0.8f));

        var endings = scene.Canvas("Endings", EndOrder);
        death_panel = endings.Sheet("death_panel").Hidden();
        death_panel.Vignette(Palette.Blood).Alpha = 0.8f;
        // Needs no hiding of its own, since it lies in the hidden death_panel. The escape panel
        // has no sheet around it and is hidden itself.
        var epitaph = Verdict(death_panel, Anchor.Center, 0);
        epitaph.Icon(Icons.Skull, 130).Colored(Palette.Wound);
        DeathToTitle = Pronounce(epitaph, Texts.Captured, Palette.Wound);
        normalending_panel = Verdict(endings, Anchor.Bottom, 70).Hidden();
        EscapeToTitle = Pronounce(normalending_panel, Texts.Escaped, Palette.Gold);
    }

    /// <summary>All that is used in play.</summary>
    public Widget Controls { get; }
    public Widget Crosshair { get; }
    public Widget joystick_img { get; }
    public Button crouch_but_img { get; }
    public Button interact_but_img { get; }
    public Button hide_but_img { get; }
    public Button throwaway_but_img { get; }
    public Hold item_use_img { get; }
    public Widget bullet_fill { get; }
    public Widget Hint { get; }
    public Label text_txt { get; }
    public Button sandbox_but_img { get; }
    public Widget timer_obj { get; }
    public Label timer_txt { get; }
    public Subtitles Thoughts { get; }

    /// <summary>Hurries the intro.</summary>
    public Hold Faster { get; }
    public SandboxPanel Sandbox { get; }
    public Animator fade_anim { get; }
    public Widget death_panel { get; }
    public Button DeathToTitle { get; }
    public Widget normalending_panel { get; }
    public Button EscapeToTitle { get; }

    public void Think(Phrase words)
    {
        // Thoughts starts hidden, so words said without this would not be seen.
        Thoughts.Show();
        Thoughts.Say(words);
    }

    /// <summary>
    /// The icon shows how the player is now, the caption what a press will do: while he crouches,
    /// the crouching icon stands over the word for standing.
    /// </summary>
    public void ShowCrouching(bool crouching) =>
        Dress(crouch_but_img, crouching ? crouch_spr : stand_spr, crouching ? Texts.Stand : Texts.Crouch);

    /// <summary>Sets the drop and use buttons for what is in the hand.</summary>
    public void ShowCarried(Item? item)
    {
        // With null, both buttons are switched off. They are still dressed below, which does no
        // harm to a disabled button.
        bool thrown = item == Item.Ball || item == Item.Tomato;
        throwaway_but_img.Enabled = item is not null;
        // Other items, such as keys and tools, do their work through Fixtures and the interact
        // button, so this one stays off for them.
        item_use_img.Enabled = thrown || item == Item.PaintGun || item == Item.EnergyDrink;
        // A trap is set with the drop button, so only its face changes here, and the use button
        // stays off.
        Dress(throwaway_but_img, item == Item.Trap ? trap_spr : throw_away_spr, item == Item.Trap ? Texts.SetTrap : Texts.Drop);
        if (item == Item.EnergyDrink)
            Dress(item_use_img, drink_spr, Texts.Drink);
        else
            Dress(item_use_img, shoot_spr, thrown ? Texts.Throw : Texts.Fire);
    }

    /// <summary>
    /// The control must have been built with both an icon and a label, or this throws.
    /// </summary>
    static void Dress(Control control, Sprite icon, Phrase caption) =>
        (control.Icon!.Image, control.Label!.Text) = (icon, caption);

    /// <summary>
    /// Returns the widget in its own type, so a Button can be switched off and stored as a Button
    /// in one expression.
    /// </summary>
    static T Off<T>(T widget)
        where T : Widget => widget.With(each => each.Enabled = false);

    static Widget Verdict(Widget parent, Anchor anchor, float margin) =>
        parent.Column(28).At(anchor, margin).FreeingCursor().EasingIn(0, -24);

    /// <summary>
    /// Adds the banner before the choice, and returns the button so that the run can attach the way
    /// back to the title.
    /// </summary>
    static Button Pronounce(Widget panel, Phrase words, Color color)
    {
        panel.Banner(words).Colored(color);
        return panel.TitleChoice(only: true, Texts.ToTitle);
    }
}
