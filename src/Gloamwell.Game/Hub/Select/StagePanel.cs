/*
 * Shows a night card's stages as buttons, with a hidden stage and a custom night where the card
 * has them. The constructor makes the buttons once, and Refresh, run at each opening, sets their
 * state from the save data. Stages count from 1 in that data and on the number keys, but from 0 in
 * the array.
 */
using Gloamwell.Game.Hub.Launching;

namespace Gloamwell.Game.Hub.Select;

/// <summary>A night shift's stages: ticked when cleared, locked until the one before is.</summary>
sealed class StagePanel : ModePanel
{
    readonly NightCard night;
    readonly Button[] stages;
    readonly Button? hidden;
    readonly Button? custom;

    public StagePanel(DataController db, ModeCard card, NightCard night)
        : base(db, card)
    {
        this.night = night;
        stages = [.. night.Stages.Select((stage, index) => Offer(stage, Icons.Lock).Key(Keys.Digit(index + 1)))];
        if (night.Hidden is { } secret)
            hidden = Offer(secret, Icons.Skull, primary: true);
        if (night.Custom is { } options)
            custom = Choices
                .Button(LanguageDatabase.CustomNight, Icons.Gear)
                .Wide()
                .OnClick(options.Handler, new CustomNightPanel(db, options).Open);
        foreach (var button in Choices.Children.OfType<Button>())
            button.Label!.Wide().Aligned(Anchor.Left);
    }

    protected override void Refresh()
    {
        // With three stages open and the third not cleared, indexes 0 to 2 can be pressed, index 2
        // is highlighted, and index 3 onward shows the lock. Once the last open stage is cleared,
        // none is highlighted.
        int open = night.OpenStages(Game.Datas);
        foreach (var (index, button) in stages.Index())
        {
            bool cleared = night.IsCleared(Game.Datas, index + 1);
            button.Interactable = index < open;
            button.IsSelected = index == open - 1 && !cleared;
            button.Icon!.Image =
                index >= open ? Icons.Lock
                : cleared ? Icons.Check
                : Icons.Moon;
        }

        // The last stage alone decides: until it is cleared, the hidden stage is out of view,
        // while the custom night stays in view with a lock.
        bool finished = night.IsCleared(Game.Datas, stages.Length);
        hidden?.Active = finished;
        custom?.Interactable = finished;
        custom?.Icon!.Image = finished ? Icons.Gear : Icons.Lock;
    }
}
