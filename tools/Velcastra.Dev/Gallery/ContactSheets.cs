/*
 * Shrinks pictures into captioned grids on white PNG sheets. The public Write sorts the paths by
 * name, cuts them into chunks and hands each chunk to the private Write, which draws and saves one
 * sheet. The sheets can be made in parallel because each has its own surface, font and paint, and
 * its own numbered path.
 */
using SkiaSharp;

namespace Velcastra.Dev.Gallery;

/// <summary>Lays pictures out side by side, small and with their names, a dozen to a sheet.</summary>
internal static class ContactSheets
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int CellWidth = 360;
    private const int Gap = 12;
    private const int CaptionHeight = 30;

    /// <summary>
    /// The ordinal sort gives the same sheets whatever order the paths arrive in. The cell keeps
    /// the screen's shape, in whole pixels: a 1080x1920 screen gives 360x640.
    /// </summary>
    public static void Write(IEnumerable<string> pictures, ScreenSize screen, string folder) => Parallel.ForEach(
        pictures.Order(StringComparer.Ordinal).Chunk(Columns * Rows).Index(),
        sheet => Write(sheet.Item, new SKSizeI(CellWidth, CellWidth * screen.Height / screen.Width), PathOf(folder, sheet.Index + 1)));

    private static string PathOf(string folder, int number) => Path.Combine(folder, $"sheet-{number:00}.png");

    private static void Write(string[] pictures, SKSizeI cell, string path)
    {
        var step = cell + new SKSizeI(Gap, CaptionHeight);
        // Seven pictures take six columns and (7 + 5) / 6 = 2 rows; three take three columns and
        // one row, so a short sheet shrinks to what it holds.
        var (columns, rows) = (Math.Min(Columns, pictures.Length), (pictures.Length + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(Gap + columns * step.Width, Gap + rows * step.Height));
        using var font = new SKFont(SKTypeface.Default, size: 15);
        using var ink = new SKPaint { Color = SKColors.Black };
        surface.Canvas.Clear(SKColors.White);

        foreach (var (index, file) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var area = SKRect.Create(new SKPoint(Gap + index % Columns * step.Width, Gap + index / Columns * step.Height), cell);
            surface.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), area.Left, area.Bottom + 18, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
