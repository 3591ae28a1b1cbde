using Texts = Gloamwell.Game.NightShift.GhostHouse.GhostHouseTexts;

namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The ghost house's controls: a panel for each view, the tablet, the power, and the hidden stage's own panel.</summary>
sealed class GhostHouseHud
{
    const float Margin = 48;

    readonly Dictionary<Bearing, Widget> panels = [];
    readonly Widget power;

    /// <summary>The power that is left, as a number.</summary>
    readonly Label 전력txt;

    /// <summary>The gauge of that power.</summary>
    readonly Widget 전력img;

    readonly Widget viewNeedle;
    readonly Widget beamNeedle;

    public GhostHouseHud(Scene scene)
    {
        var canvas = scene.Canvas();
        Frame = new(scene, Texts.Finished);

        정면패널 = Panel(canvas, Bearing.Front, "정면패널");
        LookLeft = 정면패널.ActionButton(Icons.Left, Texts.Left).At(Anchor.Left, Margin);
        LookRight = 정면패널.ActionButton(Icons.Right, Texts.Right).At(Anchor.Right, Margin);
        var desk = Tools(정면패널, Bearing.Front);
        RaiseTablet = desk.ActionButton(Icons.Monitor, Texts.Tablet);
        LookBack = desk.ActionButton(Icons.TurnAround, Texts.Back);

        var 왼쪽패널 = Panel(canvas, Bearing.Left, "왼쪽패널").Hidden();
        FromLeft = 왼쪽패널.ActionButton(Icons.Right, Texts.Front).At(Anchor.Right, Margin);
        LeftDoor = Tools(왼쪽패널, Bearing.Left).ActionButton(Icons.Door, Texts.Door);

        var 오른쪽패널 = Panel(canvas, Bearing.Right, "오른쪽패널").Hidden();
        FromRight = 오른쪽패널.ActionButton(Icons.Left, Texts.Front).At(Anchor.Left, Margin);
        RightDoor = Tools(오른쪽패널, Bearing.Right).ActionButton(Icons.Door, Texts.Door);

        var 후면패널 = Panel(canvas, Bearing.Back, "후면패널").Hidden();
        FromBack = Tools(후면패널, Bearing.Back).ActionButton(Icons.TurnAround, Texts.Front);

        히든패널 = canvas.Sheet("히든패널").Hidden();
        var leftHand = 히든패널.Grid(2).At(Anchor.BottomLeft, Margin, 28);
        (BeamLeft, BeamRight) = (leftHand.Hold(Icons.Left, Texts.Beam), leftHand.Hold(Icons.Right, Texts.Beam));
        (ViewLeft, ViewRight) = (leftHand.Hold(Icons.Left, Texts.Turn), leftHand.Hold(Icons.Right, Texts.Turn));
        var rightHand = 히든패널.Column(14).At(Anchor.BottomRight, Margin, 28);
        hidden_mirror_img = rightHand.Gauge(170).Colored(Palette.Gold);
        hidden_mirror_but = rightHand.ActionButton(Icons.Mirror, Texts.Mirror);
        var compass = 히든패널.Dial(size: 150).Colored(Palette.Iron).At(Anchor.TopLeft, 36);
        // The room's four ways, fixed round the rim, so that a sound from the left door can be found on the dial.
        foreach (var way in Bearings.All)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(way.Yaw));
            var mark = compass.Icon(way.IsDuct ? Icons.Vent : Icons.Door, 20).Colored(Palette.Bone).At(Anchor.Center);
            (mark.Offset, mark.Alpha) = (new Vector2(sin, cos) * 64, 0.55f);
        }
        beamNeedle = compass.Icon(Icons.Light, 30).Colored(Palette.Gold).At(Anchor.Center);
        viewNeedle = compass.Icon(Icons.Up, 50).At(Anchor.Center);

        Tablet = new(canvas);

        // These two lie over the fade, or shut eyes could never be opened.
        눈감기but_img = Frame.Overlay.ActionButton(Icons.EyeClosed, Texts.Eyes).At(Anchor.BottomLeft, Margin, 28);
        power = Frame.Overlay.Plaque().At(Anchor.TopLeft, 36);
        전력txt = power.Amount(Icons.Bolt);
        전력img = power.Gauge(220).Colored(Palette.Gold);
        power.Caption(Texts.Usage);
        Usage = power.Gauge(90);
    }

    public NightHud Frame { get; }
    public SystemTablet Tablet { get; }

    /// <summary>The front view's panel.</summary>
    public Widget 정면패널 { get; }

    /// <summary>The hidden stage's panel.</summary>
    public Widget 히든패널 { get; }

    /// <summary>The button that shuts the eyes.</summary>
    public Button 눈감기but_img { get; }

    public Dictionary<Bearing, Hold> Lights { get; } = [];
    public Widget Usage { get; }
    public Button LookLeft { get; }
    public Button LookRight { get; }
    public Button LookBack { get; }
    public Button FromLeft { get; }
    public Button FromRight { get; }
    public Button FromBack { get; }
    public Button LeftDoor { get; }
    public Button RightDoor { get; }
    public Button RaiseTablet { get; }
    public Hold ViewLeft { get; }
    public Hold ViewRight { get; }
    public Hold BeamLeft { get; }
    public Hold BeamRight { get; }
    public Button hidden_mirror_but { get; }
    public Widget hidden_mirror_img { get; }

    public Button DoorButton(Bearing side) => side == Bearing.Left ? LeftDoor : RightDoor;

    /// <summary>Shows the controls of one view, or of none.</summary>
    public void ShowPanel(Bearing? view)
    {
        foreach (var (way, panel) in panels)
            panel.Active = way == view;
        눈감기but_img.Enabled = view == Bearing.Front;
        Frame.CloseMemo();
    }

    public void ShowPower(int left)
    {
        const int Low = 20;
        전력txt.SetNumber(left);
        전력img.Fill = (float)left / PowerSupply.Full;
        전력img.Color = left > Low ? Palette.Gold : Palette.Wound;
    }

    public void ShowHiddenStage()
    {
        정면패널.Active = power.Active = 눈감기but_img.Enabled = false;
        히든패널.Show();
    }

    /// <summary>Shows on a dial where the view and the beam point, so that a beam behind the guard's back can be found.</summary>
    public void ShowBearings(float view, float beam)
    {
        const float Rim = 42;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(beam));
        (viewNeedle.Angle, beamNeedle.Offset) = (-view, new Vector2(sin, cos) * Rim);
    }

    Widget Panel(Widget canvas, Bearing way, string name) => panels[way] = canvas.Sheet(name);

    /// <summary>The row under the right hand, which begins with the view's light.</summary>
    Widget Tools(Widget panel, Bearing way)
    {
        var row = panel.Row(30).At(Anchor.BottomRight, Margin, 28);
        Lights[way] = row.Hold(Icons.Flashlight, Texts.Light);
        return row;
    }
}

/// <summary>Fills its gauge by how many things are drawing power.</summary>
sealed class UsageMeter(Func<int> consumers) : Component, IUpdate
{
    const float Bars = 5;

    public void Update() => ((Widget)Node).Fill = (1 + consumers()) / Bars;
}
