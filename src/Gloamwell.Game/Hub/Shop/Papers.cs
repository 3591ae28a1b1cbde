/*
 * Builds two hidden memo dialogs, each with a picture drawn in code, a note in two languages and a
 * close button. AddSuspicious and AddChuseok pair a catalogue item with a drawing method and a
 * phrase, and Add lays the three out. The shelf of secrets calls both while it is being built and
 * keeps each dialog's Show, to run when the item is used. The drawing methods are handed to
 * Painting.Of as callbacks.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Game.Hub.Screens;
using Sketch = Gloamwell.Art.Paint.Canvas;

namespace Gloamwell.Game.Hub.Shop;

/// <summary>The two easter eggs.</summary>
static class Papers
{
    /// <summary>
    /// One size serves both the painted recipe and the widget that shows it. The paths below use
    /// absolute coordinates made for 720 by 440, so changing these constants alone moves no stroke.
    /// </summary>
    const int Width = 720,
        Height = 440;

    static readonly Phrase Warning = new(
        "우물은 처음부터 말라 있었다. 물소리를 내는 건 그 사람이다.\n테스트에 답하지 마라. 당신이 어떤 사람인지 알아내려는 게 아니다.\n<color=red>당신인 척하는 법을 배우고 있는 것이다.</color>",
        "The well was always dry. He makes the sound of the water himself.\nDo not answer him. He does not want to know who you are.\n<color=red>He is learning how to be you.</color>"
    );
    static readonly Phrase Greeting = new(
        "더도 말고 덜도 말고 한가위만 같아라.\n올해도 온 가족이 한자리에 모였군요.\n송편은 <color=red>한 사람 몫을 더</color> 빚어 두세요.",
        "May every night be as full as the harvest moon.\nHow good to see the whole family at one table again.\nDo make rice cakes for <color=red>one more</color>."
    );

    public static Dialog AddSuspicious(DataController dc) =>
        Add(dc, Catalogue.EasterEggs[0], Painting.Of("paper-well", Width, Height, DrawWell), Warning);

    public static Dialog AddChuseok(DataController dc) =>
        Add(dc, Catalogue.EasterEggs[1], Painting.Of("paper-chuseok", Width, Height, DrawMoon), Greeting);

    static Dialog Add(DataController dc, SettingItem item, TextureRecipe drawing, Phrase words)
    {
        // Asset must be set on the catalogue item, since the ! only quiets the compiler.
        var paper = dc.Dialogs.Memo(new(item.Korean, item.English), width: 1060).Named(item.Asset!).Hidden();
        paper.Picture(drawing).Sized(Width, Height);
        paper.Prose(words).Lettered(30);
        // Closing hides the dialog and keeps it, so the same one can be shown again.
        paper.CloseButton().OnClick(paper.Hide);
        return paper;
    }

    /// <summary>In a child's crayon: the well, who lives in it, and a count of the nights.</summary>
    static void DrawWell(Sketch c)
    {
        Color lead = 0x2a2420,
            red = 0x9c1812;
        Crayon("M250 290L256 410Q360 440 466 410L472 290Q360 322 250 290Q300 268 316 268M404 268Q440 272 472 290", lead);
        Crayon(
            "M253 330Q360 362 470 330M255 370Q360 402 468 370M300 303V341M372 306V346M430 300V339M335 346V386M405 344V382M290 380V418M372 386V425",
            lead,
            2
        );
        Crayon("M312 296Q300 210 326 186Q290 90 362 58Q436 92 398 186Q424 212 410 296", lead);
        // The 26 strokes spread as they fall: their tops run from x 318 to 400.5, their feet from
        // 314 to 406.5 before the random shift of up to 6.
        for (int stroke = 0; stroke < 26; stroke++)
            c.Line(
                318 + stroke * 3.3f,
                c.Any(192, 212),
                314 + stroke * 3.7f + c.Any(-6, 6),
                c.Any(280, 300),
                lead.WithAlpha(0.5f),
                3
            );
        Crayon("M326 150Q322 92 362 84Q402 92 398 150Q362 204 326 150", lead, 3);
        c.Dot(346, 122, 9, lead).Dot(380, 120, 10, lead);
        Crayon("M332 142Q362 180 394 140Q362 158 332 142M347 150V158M362 152V162M377 149V157", red, 3);
        Crayon("M322 212Q230 170 168 262M168 262L140 280M168 262L152 296M168 262L172 298", lead);
        Crayon("M402 210Q500 180 560 250M560 250L592 262M560 250L584 282M560 250L562 288", lead);
        // The head's arc ends one unit from its start, because an arc that ends exactly where it
        // began draws nothing.
        Crayon("M600 318a20 20 0 1 0 1 0M600 358V398L584 428M600 398L618 428M572 366L600 374L628 362", red, 3);
        // Korean for "me", beside the red stick figure. It is part of the picture, so it stays
        // Korean in either language.
        c.Text("나", 664, 350, 40, red);
        // Nine tallies of five make 45, in rows of three: number 7 lands at column 1, row 2, which
        // is (100, 146).
        for (int five = 0; five < 9; five++)
            c.At(
                34 + five % 3 * 66,
                30 + five / 3 * 58,
                () => Crayon("M0 0V40M12 2V41M24 0V39M36 1V42M-8 32L46 10", lead, 2),
                c.Any(-7, 7)
            );
        Crayon("M620 30a46 46 0 1 0 44 66a38 38 0 0 1 -44 -66", 0xa87818);
        c.Erode(0.16f, 150);

        void Crayon(string path, Color color, float width = 4)
        {
            // Three translucent passes, each shifted by up to 2 units, give the uneven edge of
            // wax. The shift adds to any placing by an outer At, as with the tallies.
            for (int pass = 0; pass < 3; pass++)
                c.At(c.Any(-2, 2), c.Any(-2, 2), () => c.Path(path, Ink.Pen(color.WithAlpha(0.6f), width)));
        }
    }

    /// <summary>A greeting card: the full moon over a tiled roof, five at the window, and a sixth behind them.</summary>
    static void DrawMoon(Sketch c)
    {
        Color night = 0x0c1020,
            lamp = 0xf0b458;
        // Painted from back to front, so the order of the calls decides what hides what.
        c.Fade(0, 0, Width, Height, 0x141c3c, 0x3c3458).Specks(70, Ink.Shine(0.7f));
        c.Glow(510, 140, 230, lamp.WithAlpha(0.45f)).Dot(510, 140, 104, 0xf8e4ac);
        c.Oval(474, 116, 15, 19, Ink.Soft(Ink.Shadow(0.22f), 4)).Oval(546, 112, 15, 19, Ink.Soft(Ink.Shadow(0.22f), 4));
        c.Path("M440 156Q510 240 584 150Q510 196 440 156Z", Ink.Soft(Ink.Shadow(0.24f), 3));
        c.Path("M0 330Q120 250 250 310T520 290T720 320V440H0Z", 0x1c2038);
        c.Path("M30 236Q90 250 130 190H370Q410 250 470 236Q450 274 410 276V440H90V276Q50 274 30 236Z", night);
        c.Rect(120, 296, 260, 104, lamp).Glow(250, 348, 210, lamp.WithAlpha(0.25f));
        // Drawn after the lit window and before the five, and only as a soft shadow, so this sixth
        // figure stays behind them.
        c.Path("M322 400Q322 352 336 344Q326 306 350 300Q374 306 364 344Q378 352 378 400Z", Ink.Soft(Ink.Shadow(0.5f), 2));
        // The head's lower edge is at 411 - tall and the body's top at 410 - tall, so they overlap
        // by one unit at any height. Below the window the bodies merge with the wall, which has
        // the same colour.
        foreach (var (x, tall) in new[] { (146, 48), (186, 62), (226, 38), (264, 58), (302, 44) })
            c.Dot(x, 400 - tall, 11, night).Oval(x, 404, 18, tall - 6, night);
        // Seven bars cut the 260-wide window into eight panes of 32.5.
        for (int bar = 1; bar < 8; bar++)
            c.Line(120 + bar * 32.5f, 296, 120 + bar * 32.5f, 400, night.WithAlpha(0.5f), 2);
        for (int reed = 0; reed < 60; reed++)
        {
            var (x, top) = (c.Any(470, 720), c.Any(290, 390));
            c.Path($"M{x} 440Q{x + 4} {top + 30} {x - 22} {top}", Ink.Pen(night, 2)).Oval(x - 26, top, 12, 3, 0x9c8c78);
        }
        c.Text("한가위", 150, 90, 72, 0xf0e0b8, Font.Serif).Grime(0.6f);
    }
}
