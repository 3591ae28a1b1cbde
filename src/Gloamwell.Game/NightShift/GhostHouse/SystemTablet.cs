/*
 * Builds the tablet's widgets once and then only shows what it is told; which door is closed and
 * what is broken are kept by its callers. Raise slides the panel in and out through CCTVanim, and
 * 시스템anim fades in whichever page is asked for. VentDoors passes its closed door to ShowClosed,
 * while Torch writes to the Light line as it breaks and is repaired. The buttons are exposed
 * without click handlers, so pressing one does nothing until a caller attaches something.
 */
using Texts = Gloamwell.Game.NightShift.GhostHouse.GhostHouseTexts;

namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The guard's tablet: a plan of the ducts on one tab, and the repairs on the other.</summary>
sealed class SystemTablet
{
    /// <summary>
    /// The vertical offset of the lowered panel. The constructor and the lowering clip both use it,
    /// so the first rise starts from the same place as later ones.
    /// </summary>
    const float Stowed = -1000;
    static readonly Color Open = 0x58d078;
    static readonly Color Phosphor = 0x0a1c16;

    /// <summary>
    /// Keyed by value, since Duct is a record struct: a freshly made Duct with the same side and
    /// part finds the same entry.
    /// </summary>
    readonly Dictionary<Duct, Widget> blips = [];
    readonly Widget sheet;

    public SystemTablet(Widget canvas)
    {
        sheet = canvas.Sheet("Tablet").Hidden();
        var body = sheet.Panel().At(Anchor.Center, 0, -50).Sized(1240, 800).Padded(44, 40);
        body.Offset = new(0, Stowed);
        CCTVanim = canvas.Add(new Animator());
        // The sheet is shown before the slide up and hidden only after the slide down; hiding it
        // sooner would cut the movement off.
        CCTVanim
            .When("on", Clip.Of(body).Show(sheet).Sting(Sfx.MonitorOn).SlideTo(0, 0, 0.22f, Ease.Out))
            .Back(Clip.Of(body).Sting(Sfx.Cloth).SlideTo(0, Stowed, 0.18f).Hide(sheet));

        var tabs = body.Tabs();
        var glass = body.Stack().Wide().Tall().Backed(Looks.Flat).Colored(Phosphor);
        var (repairs, ducts) = (glass.Column(26).Stretched().Padded(44), glass.Column(14).Stretched().Padded(30));
        VentTab = tabs.Tab(Texts.Vent, ducts, Icons.Vent);
        SystemTab = tabs.Tab(Texts.System, repairs, Icons.Wrench);
        tabs.Index = 1;
        glass.Vignette(Color.Black).Alpha = 0.6f;
        Lower = body.Button(Texts.Lower, Icons.Down);
        시스템anim = canvas.Add(new Animator());
        // The fade to 0 takes no time, so a page starts from nothing even if it was fully visible
        // before.
        시스템anim.When("seevent", Clip.Of(ducts).FadeTo(0, 0).FadeTo(1, 0.15f));
        시스템anim.When("seesystem", Clip.Of(repairs).FadeTo(0, 0).FadeTo(1, 0.15f));

        // The index is one less than the number on the label: Machines[0] reads as machine 1.
        Machines =
        [
            new(repairs, Icons.Left, Texts.Stable.With(1), Texts.FixMachine.With(1)),
            new(repairs, Icons.Right, Texts.Stable.With(2), Texts.FixMachine.With(2)),
        ];
        Light = new(repairs, Icons.Light, Texts.LightStable, Texts.FixLight);
        DrawDucts(ducts);
    }

    /// <summary>"on" raises it.</summary>
    public Animator CCTVanim { get; }

    /// <summary>"seevent" and "seesystem" bring a page up.</summary>
    public Animator 시스템anim { get; }

    public Button VentTab { get; }
    public Button SystemTab { get; }
    public Button Lower { get; }
    public Line[] Machines { get; }
    public Line Light { get; }
    public Dictionary<Duct, Button> Doors { get; } = [];

    /// <summary>On its way down it takes no input, or one more press would bring it up again over a scare.</summary>
    public void Raise(bool up)
    {
        sheet.Interactable = up;
        CCTVanim.Set("on", up);
    }

    /// <summary>
    /// Repaints every door, so the one closed before goes back to Open without being remembered.
    /// Null equals no duct and leaves all four open.
    /// </summary>
    public void ShowClosed(Duct? closed)
    {
        foreach (var (duct, door) in Doors)
        {
            door.IsSelected = duct == closed;
            door.Icon!.Color = duct == closed ? Palette.Wound : Open;
        }
    }

    /// <summary>
    /// Shows the blip of that one stretch and turns the others off; null turns them all off.
    /// </summary>
    public void ShowMovement(Duct? place)
    {
        foreach (var (duct, blip) in blips)
            blip.Enabled = duct == place;
    }

    /// <summary>Both ducts run in from the sides of the screen to the guard room in its middle.</summary>
    void DrawDucts(Widget page)
    {
        page.Heading(Texts.VentControl);
        var plan = page.Stack().Sized(1060, 300);
        // The green bar is 96 high and the black one over it 90, which leaves a green edge of 3
        // above and below the duct.
        plan.Stack().Backed(Looks.Flat).Colored(Open.WithAlpha(0.5f)).Sized(1060, 96).At(0, 0);
        plan.Stack().Backed(Looks.Flat).Colored(Color.Black).Sized(1060, 90).At(0, 0);
        var post = plan.Column(6).Backed(Looks.Flat).Colored(0x1c4030).Sized(130, 190).At(0, 0);
        post.Icon(Icons.Person, 56);
        post.Caption(Texts.You);
        plan.Label(Texts.Front).At(-300, 110);
        plan.Label(Texts.Back).At(300, 110);

        int digit = 1;
        // Listed from left to right on the plan and not by part, so that digits 1 to 4 follow the
        // doors across the screen, at -360, -135, 135 and 360.
        foreach (var duct in (Duct[])[new(Bearing.Front, 1), new(Bearing.Front, 2), new(Bearing.Back, 2), new(Bearing.Back, 1)])
        {
            float side = duct.Side == Bearing.Front ? -1 : 1;
            float door = duct.Part == 1 ? 360 : 135;
            Doors[duct] = plan.IconButton(Icons.Vent, Texts.Door, 104).At(side * door, -20).Key(Keys.Digit(digit++));
            // The blip sits 112 further out than its door, on the side from which a threat comes:
            // at 472 for part 1 and 247 for part 2.
            blips[duct] = plan.Icon(Icons.Skull, 64).Colored(Palette.Wound).At(side * (door + 112), 0);
        }
        page.Caption(Texts.OneDoor);
        // These come after the loop because they walk the dictionaries that it fills.
        ShowClosed(null);
        ShowMovement(null);
    }

    /// <summary>Something that can break: how it is, and the button that repairs it.</summary>
    public sealed class Line
    {
        readonly Widget progress;

        /// <summary>
        /// The button starts disabled, and whoever reports the fault enables it, as Torch.Break
        /// does.
        /// </summary>
        public Line(Widget page, Sprite icon, Phrase status, Phrase fix)
        {
            var row = page.Row(26).Wide().Sized(height: 120);
            row.Icon(icon, 52).Colored(Open);
            var words = row.Column(10).Wide().Aligned(Anchor.Left);
            Status = words.Label(status).Lettered(38).Wide().Aligned(Anchor.Left);
            progress = words.Gauge(500).Colored(Open);
            progress.Fill = 0;
            Fix = row.PrimaryButton(fix, Icons.Wrench).Sized(450);
            Fix.Interactable = false;
        }

        public Label Status { get; }
        public Button Fix { get; }

        /// <summary>Fills its gauge over that time, also while the tablet is down.</summary>
        public void ShowProgress(float seconds) => progress.Scene.Root.Run(Filling(seconds));

        IEnumerable<Wait> Filling(float seconds)
        {
            // Each tick adds its share of the whole: over 6 seconds, a tick of 0.02 adds 1/300.
            // This only draws the wait; Torch.Repair times the mending itself with db.After, so
            // both must be given the same seconds.
            for (progress.Fill = 0; progress.Fill < 1; progress.Fill += progress.Game.Clock.Delta / seconds)
                yield return Wait.Tick;
            progress.Fill = 0;
        }
    }
}
