/*
 * Nails two planks across a picture, the lower one bearing the notice that the mode is not open.
 * BoardUp lays them as widgets backed by Timber, which draws the Plank texture twice: first dark
 * and shifted as a shadow, then in the widget's own colour. Both planks share the one texture that
 * Paint makes, so they differ only in place, tilt, shade and lettering.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Hub.Select;

/// <summary>The planks that are nailed over the card of a mode that is not in the game.</summary>
static class Boarding
{
    const int Length = 768;
    const int Breadth = 80;

    static readonly TextureRecipe Plank = Painting.Of("title/plank", Length, Breadth, Paint);

    static readonly Look Timber = new(
        (painter, widget) =>
        {
            painter.Draw(Plank, widget.Area.Moved(3, 9), Rect.Unit, Color.Black.WithAlpha(0.55f));
            painter.Draw(Plank, widget.Area, Rect.Unit, widget.Color);
        },
        uses: Plank
    );

    /// <param name="number">Any number: no two neighbours should be boarded alike.</param>
    public static void BoardUp(this Widget photo, int number)
    {
        // Parity picks the side and the remainders the steepness, and the two planks tilt opposite
        // ways. For 4 the angles are 3 and -2 degrees, for 5 they are -4 and 3. CardFace passes
        // the length of the mode's English name.
        float lean = number % 2 == 0 ? 1 : -1;
        Nail(Anchor.Top, 36, lean * (2 + number % 3), 0.62f);
        Nail(Anchor.Bottom, 38, -lean * (2 + number % 4), 0.8f)
            .Heading(LanguageDatabase.NotOpen)
            .Colored(Palette.Ash * 1.15f)
            .Lettered(30)
            .OneLine();

        Widget Nail(Anchor edge, float inset, float degrees, float shade) =>
            photo
                .Stack()
                .At(edge, 0, inset)
                .Wide()
                .Sized(height: 62)
                .Backed(Timber)
                .Colored(Color.Grey(shade))
                .With(plank => plank.Angle = degrees);
    }

    static void Paint(Canvas c)
    {
        c.Fill(0x4a392b).Mottle(0.45f, across: 2, down: 22).Mottle(0.3f, across: 6, down: 2).Grain(0.1f);
        c.Scatter(
            26,
            (x, y) => c.Line(x - 90, y, x + c.Any(20, 160), y + c.Any(-2, 2), Ink.Shadow(c.Any(0.15f, 0.5f)), c.Any(0.6f, 1.6f))
        );
        c.Bevel(0, 0, Length, Breadth, 3, 0.35f);
        c.Mirrored(
            Length / 2,
            () =>
            {
                foreach (float y in (float[])[22, 56])
                {
                    float x = c.Any(30, 50);
                    c.Drip(x, y, c.Any(12, 26), 5, Ink.Wash(0x401808, 0.6f));
                    c.Dot(x + 1, y + 2, 6.5f, Ink.Shadow(0.7f))
                        .Dot(x, y, 5, 0x6c6660)
                        .Dot(x - 1.5f, y - 1.5f, 1.8f, Ink.Shine(0.5f));
                }
                // Comes last, so that the ragged end is cut through everything painted before it.
                // The outline runs to a height of 80, so it has to change along with Breadth.
                c.Path("M0 0H9L3 14L16 22L4 30L10 47L1 55L13 68L5 80H0Z", Ink.Eraser);
            }
        );
    }
}
