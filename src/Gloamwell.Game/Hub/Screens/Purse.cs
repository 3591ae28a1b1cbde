/*
 * Shows the counts of the currencies and plays out the gold that a mode has earned. PhysicsUpdate
 * compares the data's version with the last one seen and rewrites the labels only when it differs.
 * PayOut starts a clip whose Paid cue calls 골드휙득Anim, so the gold changes hands during the
 * animation and not in PayOut itself.
 */
using Gloamwell.Game.Hub.Launching;

namespace Gloamwell.Game.Hub.Screens;

/// <summary>The four currencies, top right, over the menu and every page; and the pay-out of what a mode has earned.</summary>
public sealed class Purse : Component, IPhysicsUpdate
{
    /// <summary>Well before the curtain could close, or the gold would never be paid.</summary>
    const float PaidAfter = TitleCurtain.ClosingSeconds / 4;

    const string Get = "get";

    static readonly Cue Paid = new(nameof(Paid));
    static readonly Sprite RiceCake = new Stencil()
        .Solid("M3 33Q8 12 24 12T45 33Q24 41 3 33Z")
        .Groove("M9 30Q24 22 39 30")
        .Named(nameof(RiceCake));

    /// <summary>
    /// Pairs each data key with its label. A currency missing from this list would never be
    /// refreshed.
    /// </summary>
    readonly List<(string Key, Label Count)> counts = [];
    readonly Label getgold_txt;
    readonly Animator getgold_anim;
    /// <summary>
    /// Begins at -1 so that even version 0 counts as new and the first update fills the labels.
    /// </summary>
    int seen = -1;

    public Purse(Widget layer)
    {
        // Has to be assigned before the calls below, since Currency adds its amount to it.
        Plaque = layer.Plaque().At(Anchor.TopRight, 36).Padded(24, 8).Hidden();
        MoreGold = Currency(SettingKeys.Gold, Icons.Gold, RewardPanels.GetGold);
        MoreTickets = Currency(SettingKeys.EntryTickets, Icons.Ticket, RewardPanels.GetTicket);
        FewerAds = Currency(SettingKeys.AdTickets, Icons.Film, RewardPanels.FewerAds);
        // Added directly and not through Currency, because this one has no plus button.
        counts.Add((SettingKeys.RiceCakes, Plaque.Amount(RiceCake)));

        var gain = layer.Row(14).At(Anchor.TopRight, 330, 130).Backed(Looks.Smoke).With(each => each.Alpha = 0);
        gain.Icon(Icons.Gold, 64).Colored(Palette.Gold);
        getgold_txt = gain.Title().Colored(Palette.Gold);
        getgold_anim = layer.Add(new Animator());
        // Paid is raised when the fade-in ends, at 0.7 / 4 = 0.175 seconds. The sum then stays for
        // 1.8 seconds before it slides and fades away.
        getgold_anim
            .When(Get, Clip.Of(gain).FadeTo(1, PaidAfter).Cue(Paid).Wait(1.8f).SlideTo(0, 60, 0.5f).Also().FadeTo(0, 0.5f))
            .On(Paid, 골드휙득Anim);
        layer.Scene.Prepare(Sfx.Coin);
    }

    public Widget Plaque { get; }
    public Button MoreGold { get; }
    public Button MoreTickets { get; }
    public Button FewerAds { get; }

    /// <summary>The sound of gold.</summary>
    public void Jingle() => Node.Play(Sfx.Coin);

    public void PhysicsUpdate()
    {
        if (seen == Game.Datas.Version)
            return;
        seen = Game.Datas.Version;
        foreach (var (key, count) in counts)
            count.SetNumber(Game.Datas[key]);
    }

    internal void PayOut()
    {
        if (!Game.GameService.get_gold)
            return;
        Game.CloudService.Save_Data();
        Jingle();
        getgold_txt.Text = $"+{Game.GameService.get_gold_num}";
        getgold_anim.Set(Get);
        // Lowered at once, so a second call returns at the top and does not pay again.
        Game.GameService.get_gold = false;
    }

    /// <summary>Makes the pending gold the player's.</summary>
    void 골드휙득Anim() => Game.PayPendingGold();

    Button Currency(string key, Sprite icon, Phrase offer)
    {
        var count = Plaque.Amount(icon);
        counts.Add((key, count));
        // The plus button goes into the amount's own parent, which keeps it beside its number.
        return ((Widget)count.Parent!).IconButton(Icons.Plus, offer, 44);
    }
}
