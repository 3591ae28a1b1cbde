/*
 * Builds the widgets of the playing screen once and afterwards only changes them. Show copies the
 * state of the run into labels, gauges and buttons, and has to be called again for a change to be
 * seen. ShowSiege, ShowRespite and ShowEnding switch between the phases, while Bleed, MarkHit and
 * Rest start short effects that Update fades or fills frame by frame. The handlers of the buttons
 * are attached elsewhere, through the public properties.
 */
using Texts = Gloamwell.Game.Casual.HouseDefence.LanguageHouseDefence;

namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The playing screen. It is used on the move, so all on it has a key.</summary>
public sealed class HouseDefenceHud : Component, IUpdate
{
    static readonly Phrase Stock = "×{0}";

    readonly PauseMenu pause;
    readonly Node heartbeat;

    /// <summary>Holds all that is shown during play.</summary>
    readonly Widget 전체panel;
    readonly Widget respite,
        health,
        blood,
        hitMark,
        resting;
    readonly Label healthNumber,
        gold,
        boards,
        traps,
        gunTraps,
        points,
        shots,
        price;
    /// <summary>
    /// Divides in Update, so it starts above zero. Rest(0) does set it to zero, but leaves the ring
    /// inactive, and the division is not reached.
    /// </summary>
    float restSeconds = 1;

    public HouseDefenceHud(Scene scene, PauseMenu pause)
    {
        this.pause = pause;
        var canvas = scene.Canvas();
        전체panel = canvas.Sheet("전체panel");
        blood = 전체panel.Vignette(Palette.Wound);
        heartbeat = 전체panel.Add("Heartbeat");
        heartbeat.AddLoop(Sfx.Heartbeat);
        heartbeat.Hide();
        전체panel.Crosshair();
        // Unseen through its alpha rather than hidden, so MarkHit need only raise the alpha and
        // Update fades it again.
        hitMark = 전체panel.Icon(Icons.Close, 34).At(Anchor.Center).Colored(Palette.Wound).With(mark => mark.Alpha = 0);
        resting = 전체panel.Dial(size: 46).At(Anchor.Center).Colored(Palette.Bone).Hidden();

        var status = 전체panel.Plaque().AsColumn(10).At(Anchor.TopLeft, 36).Aligned(Anchor.Left);
        var life = status.Row(14);
        life.Label(Texts.Health);
        // Starts full because Update judges the heartbeat by this gauge; an empty one would set it
        // beating before the first Show.
        health = life.Gauge(260).With(gauge => gauge.Fill = 1);
        healthNumber = life.Label().Sized(56);
        gold = status.Amount(Icons.Gold);

        var clock = 전체panel.Column(0).At(Anchor.Top, 0, 24);
        날짜txt = clock.Title();
        시간txt = clock.Heading().Colored(Palette.Gold).Hidden();
        대사txt = 전체panel.Heading().Backed(Looks.Plaque).Padded(30, 12).At(Anchor.Top, 0, 170).Hidden();
        Goal = 전체panel.Plaque().AsColumn(14).At(Anchor.Top, 0, 120);
        Goal.Prose(Texts.Goal);
        Goal.KeyHint(Texts.Move, Key.W, Key.A, Key.S, Key.D);

        var fort = 전체panel.Plaque().AsColumn(8).At(Anchor.BottomLeft, 36);
        var heading = fort.Row(14);
        heading.Caption(Texts.Barricade);
        boards = heading.Caption().Colored(Palette.Gold);
        var doors = fort.Row(14);
        // The order of the names is the order of the doors: Show uses the same index for
        // RunState.Boards.
        Doors = [.. Texts.Doors.Select(door => AddDoor(doors.Column(8), door))];

        var tools = 전체panel.Column(4).At(Anchor.BottomRight, 8, 24);
        총알버튼img = tools.ActionButton(Icons.Retry, Texts.Charge).Hidden();
        price = Tagged(총알버튼img);
        traps = Tagged(트랩설치but = tools.ActionButton(Icons.Warning, Texts.Trap));
        gunTraps = Tagged(건트랩설치but = tools.ActionButton(Icons.Target, Texts.GunTrap));
        공격but = tools.Hold(Icons.Fist, Texts.Attack).Instant().With(button => button.IsSilent = true);
        shots = Tagged(공격but);

        respite = 전체panel.Sheet("Respite");
        스테이지시작but = respite.PrimaryButton(Texts.StartDay, Icons.Moon).At(Anchor.Bottom, 0, 44);
        var errands = respite.Column(4).At(Anchor.TopLeft, 8, 176);
        Shop = errands.ActionButton(Icons.Shop, Texts.OpenShop);
        Equipment = errands.ActionButton(Icons.Knife, Texts.OpenEquipment);
        points = Tagged(Skills = errands.ActionButton(Icons.Star, Texts.Skills));
        Save = respite.Button(Texts.Save, Icons.Book).At(Anchor.TopRight, 140, 40);

        // Over the pause button, so that Escape closes the panel that is open.
        Panels = new(scene.Canvas("Panels", order: 55));
        Toasts = canvas.Toasts().At(Anchor.TopRight, 140, 124);
        // Comes last, when the widgets that Update touches exist.
        canvas.Add(this);
    }

    public HouseDefencePanels Panels { get; }
    public Toasts Toasts { get; }
    public Widget Goal { get; }
    public IReadOnlyList<(Button Button, Widget Health)> Doors { get; }
    public Button Shop { get; }
    public Button Equipment { get; }
    public Button Skills { get; }
    public Button Save { get; }

    /// <summary>The day.</summary>
    public Label 날짜txt { get; }

    /// <summary>The countdown.</summary>
    public Label 시간txt { get; }

    /// <summary>The line that tells of an escalation.</summary>
    public Label 대사txt { get; }

    /// <summary>Attack.</summary>
    public Hold 공격but { get; }

    /// <summary>Refill.</summary>
    public Button 총알버튼img { get; }

    /// <summary>Set a trap.</summary>
    public Button 트랩설치but { get; }

    /// <summary>Set a gun trap.</summary>
    public Button 건트랩설치but { get; }

    /// <summary>Start the day.</summary>
    public Button 스테이지시작but { get; }

    /// <summary>
    /// Takes the empty flag apart from the run, because the count of spent shots alone cannot tell
    /// the last round loaded from the last round fired.
    /// </summary>
    public void Show(RunState run, bool isEmpty)
    {
        health.Fill = run.플레이어체력 / RunState.FullHealth;
        // Rounded up, so that a defender with 0.4 health left reads 1 and not 0.
        healthNumber.SetNumber((int)MathF.Ceiling(run.플레이어체력));
        gold.SetNumber(run.집지키기소유골드);
        boards.SetNumber(run.집지키기소유판자, Stock);
        Count(traps, 트랩설치but, run.집지키기소유트랩);
        Count(gunTraps, 건트랩설치but, run.집지키기소유건트랩);
        points.SetNumber(run.스킬포인트);
        points.Active = run.스킬포인트 > 0;
        // With 6 shots the badge falls from 6 to 1 as the count goes from 0 to 5, and only the
        // empty flag brings it to 0. Without a gun it keeps its old number, which ShowWeapon
        // hides.
        if (run.InHand.Gun is { } gun)
            shots.SetNumber(isEmpty ? 0 : Math.Max(1, gun.Shots - run.발사개수));
        for (int door = 0; door < Doors.Count; door++)
        {
            var board = run.Boards[door];
            // A door can be boarded only with a board in stock and none standing there; NailUp
            // checks neither.
            Doors[door].Button.Interactable = run.집지키기소유판자 > 0 && !board.IsUp;
            Doors[door].Health.Fill = board.IsUp ? (float)board.체력 / RunState.Board.FullHealth : 0;
        }
        Panels.Show(run);
    }

    public void ShowWeapon(Weapon weapon)
    {
        // Anything that is neither a gun nor the fists gets the knife.
        공격but.Icon!.Image =
            weapon.Gun is not null ? Icons.Gun
            : weapon == Weapon.주먹 ? Icons.Fist
            : Icons.Knife;
        shots.Active = weapon.Gun is not null;
        foreach (var (each, card) in Panels.Weapons)
            card.IsSelected = each == weapon;
    }

    public void OfferRefill(int gold)
    {
        // The button stays until 총알구매but hides it, once the refill is paid for.
        price.SetNumber(gold);
        총알버튼img.Show();
    }

    /// <summary>
    /// ShowRespite brings the respite back but not the goal, which is for the time before the first
    /// siege.
    /// </summary>
    public void ShowSiege() => respite.Active = Goal.Active = false;

    public void ShowRespite()
    {
        // Play may go on after the rescue, so its ending is cleared away here; the infection's
        // panel is left alone.
        Panels.엔딩1panel.Active = Panels.RescuedCard.Active = false;
        전체panel.Active = respite.Active = pause.Button.Active = true;
    }

    public void ShowEnding(Widget panel)
    {
        // The playing screen and the pause button go together, and ShowRespite is what restores
        // both.
        전체panel.Active = pause.Button.Active = false;
        panel.Show();
    }

    public void Bleed() => blood.Alpha = 1;

    public void MarkHit() => hitMark.Alpha = 1;

    /// <summary>Fills a ring about the crosshair for as long as the arm must rest.</summary>
    public void Rest(float seconds) =>
        (restSeconds, resting.Fill, resting.Alpha, resting.Active) = (seconds, 0, 0.45f, seconds > 0);

    public void Update()
    {
        const float Failing = 0.3f;
        // Below three tenths of full health the heart beats, and the next line then lets the blood
        // settle at 0.45 instead of fading out.
        heartbeat.Active = health.Fill < Failing;
        blood.Alpha = Ease.Towards(blood.Alpha, heartbeat.Active ? 0.45f : 0, Clock.Delta * 1.4f);
        hitMark.Alpha = Ease.Towards(hitMark.Alpha, 0, Clock.Delta * 4);
        // For a rest of 2 seconds, half a second adds 0.25, and the ring goes when it reaches 1.
        // It is only a display: 공격속도 in HouseDefenceController unlocks the button by its own wait.
        if (resting.Active)
            resting.Active = (resting.Fill += Clock.Delta / restSeconds) < 1;
    }

    static (Button, Widget) AddDoor(Widget column, Phrase name) =>
        (column.ActionButton(Icons.Door, name).Sized(116), column.Gauge(112).Sized(height: 16).Colored(Palette.Brass));

    /// <summary>
    /// The 0 stands only until Show writes the real number.
    /// </summary>
    static Label Tagged(Control control) => control.Badge("0").At(Anchor.TopRight, 14, -6);

    static void Count(Label label, Button button, int stock)
    {
        label.SetNumber(stock);
        // Spend in HouseDefenceController takes one without looking at the stock, so the button
        // must be off at zero.
        button.Interactable = stock > 0;
    }
}
