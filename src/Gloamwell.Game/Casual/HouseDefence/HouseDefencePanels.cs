/*
 * Builds the dialogs for reward, shop, weapons and skills, and the two ending sheets, hidden until
 * someone shows them. The constructor fills the lists of cards and buttons, through which other
 * code attaches handlers and marks the weapon in hand. Show copies the run into the labels and
 * decides which cards and skill buttons can be pressed; HouseDefenceHud.Show calls it along with
 * its own update.
 */
using Texts = Gloamwell.Game.Casual.HouseDefence.LanguageHouseDefence;

namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>What opens between the days, and the two endings.</summary>
public sealed class HouseDefencePanels
{
    readonly Label day,
        gold,
        health,
        points;

    public HouseDefencePanels(Widget canvas)
    {
        강화panel = canvas.Dialog(Texts.SelectReward, 1180).Named("강화panel").Hidden();
        day = 강화panel.Heading().Colored(Palette.Gold);
        var rewards = 강화panel.Row(36);
        SkillReward = Offer(rewards, Icons.Star, Texts.SkillReward, 490, 190).Key(Key.Digit1);
        GoldReward = Offer(rewards, Icons.Gold, Texts.GoldReward, 490, 190).Key(Key.Digit2);

        상점panel = canvas.Dialog(Texts.Shop, 1500).Named("상점panel").Hidden();
        var tabs = 상점panel.Tabs();
        var shelves = 상점panel.Stack().Sized(height: 490);
        foreach (var (title, wares) in Ware.Shelves)
        {
            var shelf = shelves.Row(30);
            tabs.Tab(title, shelf);
            // Each card is kept with its ware, so that Show can find the bandage and a handler can
            // know what was bought.
            foreach (var ware in wares)
                Wares.Add((ware, Offer(shelf, ware.Picture, ware.Card, 420, 280).Sized(height: 480)));
        }
        var purse = Footer(상점panel, Key.B);
        (gold, health) = (purse.Amount(Icons.Gold), purse.Amount(Icons.Heart));

        인벤토리panel = canvas.Dialog(Texts.Weapons, 1500).Named("인벤토리panel").Hidden();
        // Two racks, one for guns and one for the rest; whichever kind comes first in Weapon.All
        // gets the upper one.
        foreach (var kind in Weapon.All.GroupBy(weapon => weapon.Gun is null))
        {
            var rack = 인벤토리panel.Row(26);
            // The digit comes from the count so far and runs on across the racks: after a first
            // rack of four, the second begins at 5. The keys thus follow the cards as shown, not
            // the order of Weapon.All.
            foreach (var weapon in kind)
                Weapons.Add(
                    (weapon, rack.Card(ShopPictures.Of(weapon), weapon.Title, 316, 190).Key(Keys.Digit(Weapons.Count + 1)))
                );
        }
        Footer(인벤토리panel, Key.V);

        SkillPanel = canvas.Dialog(Texts.Skills, 1400).Named("능력치panel").Hidden();
        var list = SkillPanel.Column(8).Wide();
        Skills = [.. Skill.All.Select((skill, index) => new SkillRow(skill, list.Well(), Keys.Digit(index + 1)))];
        var unspent = Footer(SkillPanel, Key.C);
        unspent.Label(Texts.SkillPoints);
        points = unspent.Amount(Icons.Star);

        (엔딩1panel, RescuedCard, var choices) = Ending(canvas, "엔딩1panel", Texts.Rescued, Texts.RescuedStory);
        // Both endings add their button to the same list, so one handler can serve the two. The
        // variable choices is used again for the second ending.
        ToTitle.Add(choices.TitleChoice());
        Continue = choices.FirstChoice(Texts.Continue);
        (엔딩2panel, InfectedCard, choices) = Ending(canvas, "엔딩2panel", Texts.Infected, Texts.InfectedStory);
        ToTitle.Add(choices.TitleChoice(only: true));
    }

    /// <summary>The day's reward.</summary>
    public Widget 강화panel { get; }

    /// <summary>The shop.</summary>
    public Widget 상점panel { get; }

    /// <summary>The weapons.</summary>
    public Widget 인벤토리panel { get; }

    /// <summary>The rescue. Its card waits until the scene has played.</summary>
    public Widget 엔딩1panel { get; }

    /// <summary>The infection, likewise.</summary>
    public Widget 엔딩2panel { get; }

    public Widget SkillPanel { get; }
    public Widget RescuedCard { get; }
    public Widget InfectedCard { get; }
    public Button SkillReward { get; }
    public Button GoldReward { get; }
    public Button Continue { get; }
    /// <summary>
    /// This list and the next two are created before the constructor's body runs, which adds to
    /// them.
    /// </summary>
    public List<Button> ToTitle { get; } = [];
    public List<(Ware Ware, Button Card)> Wares { get; } = [];
    public List<(Weapon Weapon, Button Card)> Weapons { get; } = [];
    public List<SkillRow> Skills { get; }

    public void Show(RunState run)
    {
        day.SetNumber(run.날짜, Texts.Day);
        gold.SetNumber(run.집지키기소유골드);
        // Rounded up as on the playing screen, so health just under full reads as full while the
        // bandage can still be bought.
        health.SetNumber((int)MathF.Ceiling(run.플레이어체력));
        points.SetNumber(run.스킬포인트);
        // Only the bandage depends on the run here. A price that is too high is turned down by Pay
        // when the card is pressed.
        foreach (var (ware, card) in Wares)
            if (ReferenceEquals(ware, Ware.Bandage))
                card.Interactable = run.플레이어체력 < RunState.FullHealth;
        foreach (var row in Skills)
            row.Show(run[row.Skill], run.스킬포인트);
    }

    /// <summary>
    /// The style is a changed copy, so the shared caption style keeps its own size.
    /// </summary>
    static Button Offer(Widget row, Image picture, Phrase text, float width, float pictureHeight) =>
        row.Card(picture, text, width, pictureHeight)
            .With(card => card.Label!.Style = Typography.CaptionStyle with { Size = 26, LineHeight = 1.45f });

    /// <summary>Adds the close button, and returns the room beside it.</summary>
    static Widget Footer(Widget panel, Key key)
    {
        var row = panel.Row().Wide();
        var notes = row.Row(30);
        // Takes up the free width, which sets the notes and the close button apart.
        row.Spring();
        row.Button(Words.Close).Key(Key.Escape, key).OnClick(panel.Hide);
        return notes;
    }

    /// <summary>
    /// Sheet and card are hidden separately: ShowEnding shows the sheet alone, and the card has to
    /// be shown by itself once the scene has played. The returned row is for the buttons.
    /// </summary>
    static (Widget Panel, Widget Card, Widget Choices) Ending(Widget canvas, string name, Phrase title, Phrase story)
    {
        var panel = canvas.Sheet(name).Hidden();
        var card = panel.Panel().AsColumn(12).Padded(64, 34).At(Anchor.Bottom, 0, 36).FreeingCursor().Hidden();
        card.Title(title);
        card.Prose(story);
        return (panel, card, card.Row());
    }

    /// <summary>
    /// One line of the skill dialog. It remembers the level last written, so that repeated calls of
    /// Show do not build the text anew.
    /// </summary>
    public sealed class SkillRow
    {
        readonly Label level,
            effect;
        /// <summary>
        /// No level is -1, so the first Show writes the texts even at level 0.
        /// </summary>
        int shown = -1;

        public SkillRow(Skill skill, Widget row, Key key)
        {
            Skill = skill;
            row.Padded(24, 8).Icon(skill.Icon);
            row.Heading(skill.Title).Lettered(32).Sized(240).Aligned(Anchor.Left);
            level = row.Heading().Colored(Palette.Gold).Sized(80);
            effect = row.Caption().Wide().Aligned(Anchor.Left);
            Raise = row.Button("+1").AtLeast(150, 64).Key(key);
        }

        public Skill Skill { get; }
        public Button Raise { get; }

        public void Show(int now, int points)
        {
            // Set before the early return, because the points can change while the level does not.
            // Raise in HouseDefenceController checks neither limit, so both are kept here.
            Raise.Interactable = points > 0 && now < Skill.Highest;
            if (now == shown)
                return;
            level.SetNumber(shown = now);
            effect.Text = Skill.Describe(now);
        }
    }
}
