namespace Gloamwell.Game.Hub.Stage;

/// <summary>
/// Black behind the title's panels while the backdrop's art is still being made, as on a first start, so that the panels
/// need not wait for it. Once the art is made and the window has drawn the set once unseen, which compiles its shaders, the
/// backdrop fades in: its first picture then has nothing left to compile.
/// </summary>
sealed class BackdropVeil : Component
{
    const float FadeSeconds = 1.2f;

    // Where nothing draws the scene ahead, as in a window that is minimised, the backdrop is shown without it.
    const double LongestRehearsal = 20;

    readonly Widget veil;
    readonly Node set;

    /// <param name="layer">The backmost layer of the title's panels.</param>
    public BackdropVeil(Widget layer, Node set)
    {
        veil = layer.Sheet("Veil").Backed(Looks.Flat).Colored(Color.Black).Hidden();
        this.set = set;
    }

    protected override void Start()
    {
        // A game that draws nothing, and a return to the title, have the art at hand.
        if (IsReady)
            return;
        veil.Show();
        Run(Unveil());
    }

    bool IsReady => Game.Anticipate(set.AllRecipes());

    IEnumerable<Wait> Unveil()
    {
        // What has come is drawn ahead meanwhile; each new piece may need more.
        while (!IsReady)
        {
            Scene.AwaitsRehearsal = true;
            yield return Wait.Tick;
            FollowSet();
        }
        Scene.AwaitsRehearsal = true;
        double giveUp = Game.Clock.UnscaledTime + LongestRehearsal;
        while (Scene.AwaitsRehearsal && Game.Clock.UnscaledTime < giveUp)
        {
            yield return Wait.Tick;
            FollowSet();
        }
        Scene.AwaitsRehearsal = false;

        double begun = Game.Clock.UnscaledTime;
        while (Game.Clock.UnscaledTime - begun < FadeSeconds)
        {
            veil.Alpha = 1 - (float)((Game.Clock.UnscaledTime - begun) / FadeSeconds);
            yield return Wait.Tick;
            FollowSet();
        }
        veil.Hide();
    }

    // A screen with a set of its own hides the backdrop, and is not to be veiled with it.
    void FollowSet() => veil.Active = set.Active;
}
