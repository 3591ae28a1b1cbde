/*
 * Lets the player put a skin together from one choice in each of three groups. The choices live as
 * indexes in one array, and the price, the look of the cards and the model's outfit are worked out
 * from it. A click on a card writes the array and calls Mark, which brings all three up to date.
 * The finishing button tests the choices and the gold before it offers the advert; the advert's
 * payment runs Store, which tests again, fills a free slot and takes the gold.
 */
using System.Text;
using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Shop;

/// <summary>Puts a psychopath together from a colour, a face and eyes. It is paid for, and stored, when an advert has been watched.</summary>
sealed class SkinMaker : ShopSection
{
    /// <summary>A place in its group is the value that is stored.</summary>
    // csharpier-ignore
    static readonly (Phrase Heading, string Word, Framing Framing, Func<int, Outfit> Sample, (string Name, int Price)[] Choices)[] Groups =
    [
        (new("색상", "Color"), "색상", Framing.Bust, value => new() { Color = (MadeColor)value },
            [("회색", 0), ("빨간색", 10), ("주황색", 10), ("노랑색", 10), ("초록색", 10), ("파란색", 10), ("보라색", 10)]),
        (new("얼굴", "Face"), "얼굴", Framing.Card, value => new() { Face = (MadeFace)value },
            [("기본", 0), ("삐에로", 20), ("귀요미1", 20), ("귀요미2", 40), ("할로윈", 50), ("산타", 50), ("사탕공장", 50)]),
        (new("눈", "Eye"), "눈", Framing.Eyes, value => new() { Eyes = (MadeEyes)value },
            [("기본", 0), ("큼", 10), ("사탕공장", 20)]),
    ];

    /// <summary>
    /// Zero cannot stand for "nothing chosen", because it is the index of each group's free first
    /// choice.
    /// </summary>
    const int Unchosen = -1;

    /// <summary>
    /// One entry for each of Groups, in the same order. Store and Mark pass entries 0, 1 and 2 on
    /// as colour, face and eyes, so reordering Groups would mix them up.
    /// </summary>
    readonly int[] chosen = [Unchosen, Unchosen, Unchosen];
    readonly List<(int Group, int Value, Button Card)> cards = [];
    readonly Dialog noroominskin_panel,
        cannotmakeskin_panel;
    readonly Label skinmake_needed_gold_txt;
    readonly Field skin_name_input;
    readonly RewardAdsMySkin advert;

    public SkinMaker(ShopController shop)
        : base(shop, "나만의스킨_만들기", ShopTexts.MySkin, exit: nameof(나만의스킨_나가기))
    {
        // Under the shop's title, clear of the model; its sized heading is drawn larger than a point usually is, so that it reads as one.
        Sheet
            .Text(ShopTexts.MakerCard, Typography.ProseStyle with { TagScale = 0.8f })
            .Sized(620)
            .At(Anchor.TopLeft, 60, 150)
            .Aligned(Anchor.Left)
            .Backed(Looks.Smoke);
        Counter.AsColumn(6).Heading(ShopTexts.MakerTitle);
        for (int group = 0; group < Groups.Length; group++)
            AddGroup(group);

        Counter.Spring();
        var foot = Counter.Row(20).Wide();
        skin_name_input = foot.Field(ShopTexts.SkinName, shop.NameLimit).With(field => field.Filter = MayBeInName);
        skinmake_needed_gold_txt = foot.Label().Sized(230).Colored(Palette.Gold);
        var finish = foot.PrimaryButton(ShopTexts.GetSkin, Icons.Film).OnClick(스킨완성);
        advert = shop.Scene.Add(new RewardAdsMySkin(finish, Store));
        advert.FailedToShow += shop.Title.Rewards.TellFailure;

        cannotmakeskin_panel = shop.Title.AddDialog(nameof(cannotmakeskin_panel));
        cannotmakeskin_panel.Prose(ShopTexts.MissingChoice);
        noroominskin_panel = shop.Title.Dialogs.Dialog().Named(nameof(noroominskin_panel)).Hidden();
        noroominskin_panel.Prose(ShopTexts.NoRoom);
        noroominskin_panel.CloseButton().OnClick(noroominskin_panel.Hide, shop.Skins.EnterAtMadeSkins);
    }

    /// <summary>
    /// With colour 1 (10), face 3 (40) and no eyes yet, this is 10 + 40 + 0 = 50. The test for
    /// Unchosen has to come first, since -1 is no index into Choices.
    /// </summary>
    int Total => chosen.Select((value, group) => value == Unchosen ? 0 : Groups[group].Choices[value].Price).Sum();

    public override void Enter()
    {
        Shop.Title.Music.Play(Tunes.Shop);
        Showroom.Visit(Character.Psychopath, close: true);
        // Set both ways on each entry, so the panel also goes away once a slot has become free.
        noroominskin_panel.Active = MadeSkin.FirstFree(Game) is null;
        Mark();
    }

    public override void Leave() => 나만의스킨_나가기();

    /// <summary>
    /// Digits, small Latin letters, single Hangul consonants and whole syllables pass. Capitals,
    /// spaces and single vowels such as ㅏ, which comes just after ㅎ, do not.
    /// </summary>
    static bool MayBeInName(Rune letter) =>
        letter.Value is (>= '0' and <= '9') or (>= 'a' and <= 'z') or (>= 'ㄱ' and <= 'ㅎ') or (>= '가' and <= '힣');

    /// <summary>Forgets the choices, but not the name.</summary>
    void 나만의스킨_나가기()
    {
        // The cards are not redrawn here; they keep their marks until Enter calls Mark.
        Array.Fill(chosen, Unchosen);
        Shop.Title.Music.PlayTitle();
        Showroom.WearEquipped();
    }

    /// <summary>Shows the advert, if the skin is complete and can be paid for.</summary>
    void 스킨완성()
    {
        // Tested before the gold, because Total counts an open group as nothing and would be too
        // low. Affords tells the player of a shortfall itself, so a refusal needs no branch here.
        if (chosen.Contains(Unchosen))
        {
            cannotmakeskin_panel.Show();
            Sheet.Play(Sfx.Denied);
        }
        else if (Shop.Till.Affords(Total))
            advert.Offer();
    }

    /// <summary>Charges only for a skin that is stored.</summary>
    void Store()
    {
        // Time has passed since the button was pressed, so everything is tested again. Affords
        // comes last because it opens a panel when it fails.
        if (chosen.Contains(Unchosen) || MadeSkin.FirstFree(Game) is not { } slot || !Shop.Till.Affords(Total))
            return;
        slot.Fill(Game, skin_name_input.Value, chosen[0], chosen[1], chosen[2]);
        // Total is still read from the choices, so the gold has to be taken before anything resets
        // them.
        Game.ChangeGold(-Total);
        Sheet.Play(Sfx.Purchase);
        Shop.Skins.EnterAtMadeSkins();
    }

    void AddGroup(int group)
    {
        var (heading, word, framing, sample, choices) = Groups[group];
        Counter.Caption(heading).Wide().Aligned(Anchor.Left).Colored(Palette.Brass);
        var row = Counter.Grid(7, 8).Wide();
        foreach (var (value, (name, price)) in choices.Index())
        {
            var card = row.ItemCard(ShopCards.Bust(Character.Psychopath, sample(value), framing), 124, 112);
            card.Text = $"{price}";
            card.Label!.Color = Palette.Gold;
            // The loop's variables are new on each pass, so each card's click keeps its own value.
            // Mark later finds the card by the same pair.
            cards.Add((group, value, card.OnClick($"나만의스킨_{word}_{name}", () => Choose(group, value))));
        }
    }

    void Choose(int group, int value)
    {
        chosen[group] = value;
        Sheet.Play(Sfx.Cloth);
        Mark();
    }

    void Mark()
    {
        // The chosen card of a group cannot be clicked, so a choice can be exchanged for another
        // but not taken back.
        foreach (var (group, value, card) in cards)
            (card.IsSelected, card.Interactable) = (chosen[group] == value, chosen[group] != value);
        skinmake_needed_gold_txt.Text = ShopTexts.Cost.With(Total);
        // Starts from an empty outfit, so nothing of the equipped skin shows through. A group that
        // is still open is passed as -1.
        Showroom[Character.Psychopath].Dress(new Outfit().WithMade(chosen[0], chosen[1], chosen[2]));
    }

    sealed class RewardAdsMySkin(Control BtnReward, Action pay) : Rewarded(BtnReward, null)
    {
        public void Offer() => ShowIfLoaded();

        protected override void Pay() => pay();
    }
}
