/*
 * Supplies the verdicts that Scenarios hands out as Own and Next. The band of a verdict drives its
 * record key, vibration and sound, so a variant made by "with" changes the words and keeps the
 * rest. Each variant copies a field above it: moved higher, it would copy from null and the class
 * would fail to initialise.
 */
namespace Gloamwell.Game.Personality.MainTest.Simulations;

/// <summary>The six results, in the words of the scenes that give them.</summary>
public static class Verdicts
{
    /// <summary>
    /// The percentages are fixed words, not worked out from the score: any score up to 7 can lead
    /// to this same "0~10%".
    /// </summary>
    public static readonly Verdict Angel = new(
        Band.천사,
        AppState.psychopath_angel_id,
        new("천사", "Angel"),
        new(
            "사이코패스 수치: 0~10%\r\n\r\n순수한 그 마음을 평생 간직하시길...",
            "Psychopath Percentage: 0~10%\r\n\r\nKeep that beautiful mind forever..."
        )
    );
    public static readonly Verdict Saint = new(
        Band.성인군자,
        AppState.psychopath_saint_id,
        new("성인군자", "Saint"),
        new(
            "사이코패스 수치: 11~25%\r\n\r\n아주 착한 마음을 지니셨네요! 사이코패스 걱정은 No No~",
            "Psychopath Percentage: 11~25%\r\n\r\nYou've got a heart of gold! You're not psychopath!"
        )
    );
    public static readonly Verdict Normal = new(
        Band.정상,
        AppState.psychopath_normal_id,
        new("정상", "Normal"),
        new(
            "사이코패스 수치: 26~50%\r\n\r\n지극히 정상적이시네요. 크게 주의하실 필요는 없을거 같습니다.",
            "Psychopath Percentage: 26~50%\r\n\r\nYou're normal. Just like the others."
        )
    );
    public static readonly Verdict Unstable = new(
        Band.불안,
        AppState.psychopath_unstable_id,
        new("불안", "Unstable"),
        new(
            "사이코패스 수치: 51~75%\r\n\r\n주의하세요...조금 위험하다고 생각됩니다...",
            "Psychopath Percentage: 51~75%\r\n\r\nBecareful...You could go wrong..."
        )
    );
    public static readonly Verdict Danger = new(
        Band.위험,
        AppState.psychopath_danger_id,
        new("위험", "Danger"),
        new(
            "사이코패스 수치: 76~99%\r\n\r\n위험합니다!사이코패스일 확률이 매우 높습니다...",
            "Psychopath Percentage: 76~99%\r\n\r\nMaybe...you're psychopath..."
        )
    );
    public static readonly Verdict Psychopath = new(
        Band.사이코패스,
        AppState.psychopath_psychopath_id,
        new("사이코패스", "Psychopath"),
        new("사이코패스 수치: 100%\r\n\r\n당신은 사이코패스 입니다.", "Psychopath Percentage: 100%\r\n\r\nYou're psychopath")
    );

    // The same results, as some scenes word them.
    public static readonly Verdict PureAngel = Angel with
    {
        Text = Angel.Text with { English = "Psychopath Percentage: 0~10%\r\n\r\nKeep that pure mind forever..." },
    };
    /// <summary>
    /// Replaces the English finding alone; the Korean one comes from Unstable.
    /// </summary>
    public static readonly Verdict NearlyUnstable = Unstable with
    {
        Text = Unstable.Text with { English = "Psychopath Percentage: 51~75%\r\n\r\nBecareful...It's kinda dangerous" },
    };
    /// <summary>
    /// Builds on NearlyUnstable, so it keeps that English finding too. The new name differs in
    /// Korean, and is still "Unstable" in English.
    /// </summary>
    public static readonly Verdict Caution = NearlyUnstable with { Name = new("주의", "Unstable") };
    /// <summary>
    /// As a record it equals Danger only if every value does, so the changed text makes it a
    /// different key in the controller's look-up of cards.
    /// </summary>
    public static readonly Verdict NearlyDanger = Danger with
    {
        Text = Danger.Text with { English = "Psychopath Percentage: 76~99%\r\n\r\nMaybe... you're psychopath..." },
    };
}
