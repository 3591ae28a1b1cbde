namespace Gloamwell.Game.Frame.Pieces;

/// <summary>What the player sees after a death. The mode shows and hides it.</summary>
public sealed class DeathPanel() : Widget(nameof(DeathPanel))
{
    static readonly Phrase PassedOut = new("당신은 의식을 잃었습니다...", "You passed out...");
    static readonly Phrase FewerAds = new("광고등장 확률\n-50% x4", "Ads Pop Up\n-50% x4");
    static readonly Phrase Revive = new("환생하기", "Revive");

    Label banner = null!;
    Button goOn = null!;

    /// <summary>For a mode that has its own words for the death, and for the button that goes on.</summary>
    public void Worded(Phrase headline, Phrase revive) => (banner.Text, goOn.Text) = (headline, revive);

    internal DeathPanel Furnished(Action revive, Action? toTitle)
    {
        this.Stretched().AsVeil(darkness: 0.9f, fadeSeconds: 0.8f).FreeingCursor();
        this.Vignette(Palette.Blood).Alpha = 0.75f;

        var column = this.Verdict(Icons.EyeClosed, Palette.Wound).At(Anchor.Center, 0, 20);
        banner = column.Proclaim(PassedOut).Lettered(88);
        column.Space(14);
        var choices = column.Choices();
        goOn = choices.FirstChoice(Revive, Icons.Retry, Key.R).OnClick(revive);
        if (toTitle is not null)
            choices.TitleChoice().OnClick(toTitle);

        var offer = this.Button(FewerAds, Icons.Film).At(Anchor.Bottom, 80);
        offer.Label!.Lettered(23);
        offer.OnClick(Parent!.Add(new RewardedAdsInGame(offer)).보상형광고_송출);
        return this;
    }
}
