/*
 * Runs the hotel's lobby page, where a difficulty is chosen and the speedrun standing is shown.
 * Entering clears the sandbox setting, asks for the leaderboard, starts the lobby's music and
 * shows the page. Neither a press nor the leaderboard redraws the description or picture directly.
 * Instead PhysicsUpdate compares the chosen difficulty, rank and best time with those last shown,
 * and redraws when one of them differs.
 */
using Gloamwell.Game.Hub.Launching;
using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Select;

/// <summary>The psycho hotel's lobby: the difficulties, the speedrun's standing, and the ways in.</summary>
public sealed class HotelLobby : Component, IPhysicsUpdate
{
    const string GoodEnding = "사이코호텔굿엔딩";

    /// <summary>
    /// In order of rank, starting with rank 1. The length of this array also decides how many ranks
    /// earn a medal.
    /// </summary>
    static readonly Color[] Medals = [Palette.Gold, 0xC8CCD4, 0xB0703C];

    static readonly Look RankersFrame = new(
        (painter, widget) =>
        {
            // Five outlines set 1.5 apart, from 3 outside the edge to 3 inside it, make one thick
            // band, and a sixth stands alone 14 inside.
            foreach (float inset in (ReadOnlySpan<float>)[-3, -1.5f, 0, 1.5f, 3, 14])
                painter.Outline(widget.Area.Inset(inset), widget.Color);
        }
    );

    readonly TitleMusic music;
    readonly Widget page;
    readonly RadioRow difficulties;

    /// <summary>The chosen difficulty's picture.</summary>
    readonly Picture 사이코호텔img;

    /// <summary>The medal on that picture.</summary>
    readonly Picture 사이코호텔_메달img;

    /// <summary>The frame round it, for a ranked player.</summary>
    readonly Widget 사이코호텔_랭커프레임img;

    /// <summary>The difficulty's description.</summary>
    readonly Label 사이코호텔설명txt;

    /// <summary>The player's speedrun rank.</summary>
    readonly Label 사이코호텔_스피드런랭킹txt;

    (HotelDifficulty? Chosen, long Rank, long Best)? shown;

    public HotelLobby(DataController db)
    {
        music = db.Music;
        page = db.AddPage("Hotel lobby", ModeCards.Hotel.Name, 사이코호텔로비퇴장);
        var halves = page.Row(48);
        사이코호텔img = halves.Photo(default).Sized(1000, 600);
        사이코호텔_랭커프레임img = 사이코호텔img.Stack().Stretched().Backed(RankersFrame).Hidden();
        사이코호텔_메달img = 사이코호텔img.Icon(Icons.Trophy, 110).At(Anchor.TopRight, 36).Backed(Looks.Smoke).Hidden();

        var desk = halves.Panel().Sized(620, 600);
        사이코호텔설명txt = desk.Prose().Wide().Tall().Aligned(Anchor.TopLeft);
        desk.Rule();
        사이코호텔_스피드런랭킹txt = desk.Caption();

        // A button's place is used as an index into HotelDifficulty.All, so the buttons have to be
        // added in that same order.
        difficulties = new(page.Row(12).Sized(1668), index => HotelDifficulty.All[index].Choose(Game));
        foreach (var difficulty in HotelDifficulty.All)
            difficulties.Add(difficulty.Handler, difficulty.Name);
        var ways = page.Row(24);
        db.Curtain.Bind(ways.Button(Launchers.HotelSandbox.Label, Icons.Dice), Launchers.HotelSandbox).AtLeast(320, 84);
        db.Curtain.Bind(ways.PrimaryButton(Launchers.Hotel.Label, Icons.Key), Launchers.Hotel).AtLeast(420, 84).Key(Key.Enter);
        page.Caption(LanguageDatabase.HotelVersion).At(Anchor.BottomRight, 36);
    }

    /// <summary>Enters the lobby.</summary>
    public void 사이코호텔로비입장()
    {
        Game.Settings.SetInt(HotelDifficulty.SandboxKey, 0);
        Game.AppState.LoadLeaderboard_PsychoHotelSpeedrun();
        music.Play(Tunes.Lullaby);
        page.Show();
    }

    public void PhysicsUpdate()
    {
        var standing = Game.AppState.psychohotel_speedrun_timer;
        var now = (Chosen: HotelDifficulty.Chosen(Game), standing.Rank, Best: standing.Value);
        // Nothing has been shown at first, so shown is null and the first step fills the page.
        // Anything more that the page comes to depend on has to join this tuple, or a change in it
        // will go unnoticed.
        if (shown == now)
            return;
        shown = now;
        var best = TimeSpan.FromMilliseconds(now.Best);
        // Rank 0 is shown as dashes. Hours are the whole total, so a time past a day does not
        // wrap: 93784000 milliseconds gives 26:03:04. The cast cuts the fraction off, where
        // formatting alone could round up to the next hour.
        사이코호텔_스피드런랭킹txt.Text =
            now.Rank == 0
                ? LanguageDatabase.SpeedrunStanding.With("-", "-")
                : LanguageDatabase.SpeedrunStanding.With(now.Rank, $"{(long)best.TotalHours:00}:{best:mm\\:ss}");
        // With no difficulty chosen, the picture, description and medal stay as they are.
        if (now.Chosen is { } chosen)
            Describe(chosen, now.Rank);
    }

    /// <summary>Leaves the lobby.</summary>
    void 사이코호텔로비퇴장() => music.PlayTitle();

    void Describe(HotelDifficulty chosen, long rank)
    {
        // Lights the button without calling Choose again, so a difficulty chosen elsewhere is
        // followed too.
        difficulties.Show(chosen.Handler);
        사이코호텔설명txt.Text = chosen.Description;
        // Only the speedrun looks for the good ending's still. When there is none, the hotel's own
        // picture for the level is used.
        var ending = chosen.IsSpeedrun ? Game.Get<Repertoire>().DioramaOf(GoodEnding)?.StillFor(Game) : null;
        사이코호텔img.Present(ending ?? ModeCards.Hotel.Picture(Game, chosen.Level - 1), ModeCards.Hotel.Emblem);

        // The range check also guards the index below: rank 2 takes Medals[1], while ranks 0 and 4
        // show neither medal nor frame.
        bool hasMedal = chosen.IsSpeedrun && rank >= 1 && rank <= Medals.Length;
        사이코호텔_메달img.Active = 사이코호텔_랭커프레임img.Active = hasMedal;
        if (hasMedal)
            사이코호텔_메달img.Color = 사이코호텔_랭커프레임img.Color = Medals[rank - 1];
    }
}
