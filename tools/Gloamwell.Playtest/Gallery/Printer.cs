/*
 * Composes a sheet of captioned pictures as one bitmap: a grid of cells on black, filled row by
 * row. Print sizes the grid and, for each exhibit in turn, has Draw start a fresh player on the
 * bare engine, let it run for a while and take its picture at the size of a cell. A failure that
 * Draw finds in an exhibit's game is thrown, so no partial sheet comes back.
 */
using Gloamwell.Desktop;
using SkiaSharp;

namespace Gloamwell.Playtest.Gallery;

/// <summary>Draws the exhibits of a sheet, each in a game of its own, and lays them out.</summary>
internal static class Printer
{
    const float CaptionSize = 15;
    const float CaptionMargin = 8;

    public static Bitmap Print(Sheet sheet, PlayerOptions options)
    {
        int columns = Math.Min(sheet.Columns, sheet.Exhibits.Count);
        // Rounds up, so 7 exhibits in 3 columns take (7 + 2) / 3 = 3 rows. The sheet must hold at
        // least one exhibit, or there would be no columns to divide by.
        int rows = (sheet.Exhibits.Count + columns - 1) / columns;
        using var paper = new SKBitmap(
            columns * sheet.CellWidth,
            rows * sheet.CellHeight,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(paper);
        using var font = new SKFont(FontLibrary.Typeface(Font.Sans), CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, exhibit) in sheet.Exhibits.Index())
        {
            var corner = new SKPoint(index % columns * sheet.CellWidth, index / columns * sheet.CellHeight);
            using var picture = SKImage.FromPixelCopy(
                paper.Info.WithSize(sheet.CellWidth, sheet.CellHeight),
                Draw(exhibit, sheet, options).Pixels
            );
            canvas.DrawImage(picture, corner, SKSamplingOptions.Default);
            canvas.DrawText(
                exhibit.Caption,
                corner + new SKPoint(CaptionMargin, sheet.CellHeight - CaptionMargin),
                SKTextAlign.Left,
                font,
                ink
            );
        }
        return new(paper.Width, paper.Height, paper.Bytes);
    }

    static Bitmap Draw(Exhibit exhibit, Sheet sheet, PlayerOptions options)
    {
        using var player = Player.Of(exhibit.Build, options);
        // Framed for its cell, and not widened as a window's view would be.
        if (Camera.Of(player.Game.Scene) is { } camera)
            camera.FieldOfView = Narrowed(camera.FieldOfView, sheet.CellWidth / (float)sheet.CellHeight);
        player.Wait(2 * Control.SettlingSeconds);
        var picture = Screenshot.Take(player.Game, sheet.CellWidth, sheet.CellHeight);
        // Comes after the screenshot, so that what goes wrong while the picture is taken fails the
        // exhibit too.
        player.Check();
        return picture;
    }

    /// <summary>
    /// Scales the tangent of the half angle, since that is what the picture's extent is
    /// proportional to. A square cell turns 60 degrees into about 36: tan 30° × 9/16 is 0.325, the
    /// tangent of 18°. A cell of 16:9 or wider keeps its angle.
    /// </summary>
    static float Narrowed(float degrees, float aspect) =>
        2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(degrees / 2)) * Math.Min(1, aspect * 9 / 16)));
}
