/*
 * Mirrors the state of the daily quest in a dialog and in a badge on the menu's button. Start
 * launches a loop that calls Refresh once a second; Refresh updates the badge first and goes on to
 * the dialog only while that is open. 일일퀘스트but accepts the quest, opens the dialog and refreshes
 * at once. The quest's state lives in Game.DailyQuest, and this class only reads it, apart from
 * accepting the quest and lowering the cleared flag.
 */
using Gloamwell.Game.Hub.Select;

namespace Gloamwell.Game.Hub.Screens;

/// <summary>The daily quest's notice, its countdown, and the badge on its button. Opening it accepts the quest.</summary>
public sealed class QuestPanel : Component
{
    const string Notify = "notify";

    static readonly Cue Rung = new(nameof(Rung));

    readonly Dialog daily_quest_panel;
    readonly Widget quest_on_panel;
    readonly Widget quest_no_panel;
    readonly Picture daily_quest_img;
    readonly Picture daily_quest_reward_img;
    readonly Label daily_quest_name_txt;
    readonly Label daily_quest_objective_txt;
    readonly Label daily_quest_description_txt;
    readonly Label daily_quest_reward_txt;
    readonly Label quest_end_timer_txt;
    readonly Label nextquest_timer_txt;
    readonly Label notOpen;
    readonly Label daily_quest_notify_img;
    readonly Animator daily_quest_anim;
    readonly Particles quest_clear_particle;

    public QuestPanel(DataController db)
    {
        daily_quest_panel = db.AddDialog(nameof(daily_quest_panel), LanguageDatabase.DailyQuest, 1440);
        // This half and quest_no_panel both start hidden; Refresh shows the one that suits the
        // state.
        quest_on_panel = daily_quest_panel.Row(48).Wide().Hidden();
        var left = quest_on_panel.Column(18).Sized(600);
        daily_quest_img = left.Photo(default).Sized(600, 450);
        notOpen = daily_quest_img.Caption(LanguageDatabase.NotOpen).At(Anchor.Bottom, 28);
        var reward = left.Well();
        reward.Label(LanguageDatabase.Reward).Wide().Aligned(Anchor.Left);
        daily_quest_reward_img = reward.Icon(Icons.Gold).Colored(Palette.Gold);
        daily_quest_reward_txt = reward.Heading().Colored(Palette.Gold);
        quest_end_timer_txt = left.Caption();

        var letter = quest_on_panel
            .Column(14)
            .Backed(Looks.Paper)
            .Padded(new Edges(56, 48, 56, 84))
            .Wide()
            .Sized(height: 620)
            .Aligned(Anchor.Top);
        daily_quest_name_txt = letter.Heading().OneLine();
        letter.Rule();
        daily_quest_description_txt = letter.Prose().Lettered(28).Wide().Tall().Aligned(Anchor.TopLeft);
        daily_quest_objective_txt = letter.Prose().Lettered(28).Wide().Aligned(Anchor.Left).Colored(Palette.Blood);

        quest_no_panel = daily_quest_panel.Column(24).Padded(0, 40).Hidden();
        quest_no_panel.Dial(Icons.Check, 170).Colored(Palette.Moss);
        quest_no_panel.Heading(LanguageDatabase.QuestDone);
        nextquest_timer_txt = quest_no_panel.Prose().Colored(Palette.Gold);

        var badge = daily_quest_notify_img = db.Menu.Quest.Badge("!").At(Anchor.Top, 34, -6).Hidden();
        // The animator sits on the menu's button, not in the dialog, because the badge has to
        // pulse while the dialog is closed.
        daily_quest_anim = db.Menu.Quest.Add(new Animator());
        // One pulse takes 0.15 + 0.5 + 0.9 = 1.55 seconds. The clip plays three, with the cue
        // ahead of them, so the sound comes once per run and not once per pulse.
        var pulse = Clip.Of(badge).ScaleTo(new(1.45f), 0.15f).ScaleTo(Vector3.One, 0.5f).Wait(0.9f);
        daily_quest_anim
            .When(Notify, Clip.Of(badge).Cue(Rung).Then(pulse).Then(pulse).Then(pulse))
            .On(Rung, 일일퀘스트_알림sound);
        quest_clear_particle = db.Backdrop.Celebration;
        db.Title.Prepare(Sfx.Notice, Sfx.Paper, Sfx.Reward);
    }

    /// <summary>
    /// Inside this class the name Quest means this property, so the list of quests has to be
    /// written as Frame.State.Quest.All.
    /// </summary>
    DailyQuest Quest => Game.DailyQuest;

    /// <summary>Opens the panel, and accepts the quest if it is on offer.</summary>
    public void 일일퀘스트but()
    {
        if (Quest.Accept())
            Node.Play(Sfx.Paper);
        // Show comes before Refresh, which skips the dialog while it is closed. The other way
        // round, the contents could stay stale until the next tick.
        daily_quest_panel.Show();
        Refresh();
    }

    protected override void Start()
    {
        if (Quest.daily_quest_cleared)
        {
            Node.Play(Sfx.Reward);
            quest_clear_particle.Play();
            // Lowered after the celebration, so that the next Start does not repeat it.
            Quest.daily_quest_cleared = false;
        }
        Run(일일퀘스트());
    }

    /// <summary>Follows the quest, second by second.</summary>
    IEnumerable<Wait> 일일퀘스트()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1);
        }
    }

    void Refresh()
    {
        var state = Quest.daily_quest_state;
        daily_quest_notify_img.Active = state == QuestState.Offered;
        // Once the quest is no longer on offer, a pulse that is still set is stopped.
        if (state == QuestState.Offered)
            daily_quest_anim.Set(Notify);
        else if (daily_quest_anim.IsSet(Notify))
            daily_quest_anim.Reset();
        if (!daily_quest_panel.IsShown)
            return;

        (quest_on_panel.Active, quest_no_panel.Active) = (
            state is QuestState.Offered or QuestState.Accepted,
            state == QuestState.Done
        );
        일일퀘스트_관리();

        // With the clock set back, the day has not begun yet.
        var gone = Quest.timer < TimeSpan.Zero ? TimeSpan.Zero : Quest.timer;
        // The timer is the time gone since the day began, and this is what remains. At 05:20:10 it
        // gives 18:39:49. No borrowing is needed, as hours never exceed 23 nor minutes and seconds
        // 59; a negative part would push the result past those limits, hence the clamp above.
        string left = $"{23 - gone.Hours:00}:{59 - gone.Minutes:00}:{59 - gone.Seconds:00}";
        quest_end_timer_txt.Text = LanguageDatabase.QuestEnd.With(left);
        nextquest_timer_txt.Text = LanguageDatabase.NextQuest.With(left);
    }

    /// <summary>Fills in the notice of the current quest.</summary>
    void 일일퀘스트_관리()
    {
        // A number outside the list leaves the previous notice in place.
        if (QuestNotice.All.ElementAtOrDefault(Quest.daily_quest_num) is not { } notice)
            return;
        var quest = Frame.State.Quest.All[Quest.daily_quest_num];
        var card = ModeCards.Of(quest.Mode);
        var entry = notice.Entry is { } key ? Game.Get<Repertoire>().DioramaOf(key) : null;
        // Stages count from 1 and the card's pictures from 0, so stage 3 asks for picture 2. If
        // there is no still at all, Present leaves just the emblem.
        daily_quest_img.Present(entry?.StillFor(Game) ?? card.Picture(Game, quest.Stage - 1), card.Emblem);
        notOpen.Active = !card.IsIn(Game);
        daily_quest_reward_img.Image = quest.PaidInto == SettingKeys.PetFood ? Icons.Bowl : Icons.Gold;
        daily_quest_reward_txt.Text = $"+{quest.Reward}";
        daily_quest_name_txt.Text = notice.Name;
        daily_quest_objective_txt.Text = notice.Objective;
        daily_quest_description_txt.Text = notice.Description;
    }

    /// <summary>Rings for a new quest.</summary>
    void 일일퀘스트_알림sound() => Node.Play(Sfx.Notice, 0.6f);
}
