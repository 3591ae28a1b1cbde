/*
 * Lists the player's achievements in a ListView dialog. Open asks the platform for progress
 * through Await, which shows the loading remark and later hands the answer to Fill. Fill adds a
 * line for each entry whose id has a description, then puts the tally in the foot.
 */
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Overlays;

/// <summary>Every achievement: those earned first, then those begun.</summary>
sealed class AchievementsView : ListView
{
    static readonly Phrase Title = new("업적", "Achievements");
    static readonly Phrase Tally = new("{1}개 중 {0}개 달성", "{0} of {1} earned");

    public AchievementsView(Widget canvas)
        : base(canvas, Title, width: 1240) => Head.Hide();

    public void Open() => Panel.Game.Platform.Achievements.LoadProgress(Await<AchievementProgress[]>(Fill));

    void Fill(AchievementProgress[] progress)
    {
        // The highest percentage comes first, which puts finished achievements above those under
        // way.
        foreach (var each in progress.OrderByDescending(each => each.Percent))
            if (Achievements.Find(each.Id) is { } description)
                AddLine(description, each);
        Foot.Caption(Tally.With(progress.Count(each => each.IsCompleted), progress.Length));
    }

    void AddLine(AchievementDescription description, AchievementProgress progress)
    {
        bool isEarned = progress.IsCompleted;
        var line = List.Well().AsRow(26);
        // The dial takes a share, not a percentage, hence the division by Complete.
        var dial = line.Dial(size: 76).With(ring => ring.Fill = (float)(progress.Percent / AchievementProgress.Complete));
        dial.Icon(isEarned ? Icons.Trophy : Icons.Lock, 34).Colored(isEarned ? Palette.Gold : Palette.Ash);
        var words = line.Column(2).Wide().Aligned(Anchor.Left);
        words.Heading(description.Name.AsPhrase()).Lettered(31).Colored(isEarned ? Palette.Gold : Palette.Bone);
        words.Caption(description.Description.AsPhrase()).Aligned(Anchor.Left);
        // Single-step achievements have no useful middle, so they show no figure. The cast cuts
        // off the fraction: 99.9 reads 99%.
        if (description.Steps > 1 && !isEarned)
            line.Label($"{(int)progress.Percent}%").Colored(Palette.Ash);
    }
}
