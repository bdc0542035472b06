/*
 * Paints the front of a phone's screen around the origin, which it takes as the middle of the
 * screen. Draw lays down the glass and then either a plain pale panel for a model or, for a
 * coloured design, the layers of DrawLit from back to front: wallpaper, status bar, dock, features
 * and emblem. Rows of features grow upward from the dock, and the emblem gets the height that they
 * leave. DrawBadge needs no design, and takes its colours from the same table of wallpapers.
 */
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Drawing;

/// <summary>What a phone's screen shows: nothing on a model; once coloured, its system's wallpaper and an app for each feature.</summary>
internal sealed class HomeScreen(PhoneDesign design, Finish finish)
{
    private const int AppsInRow = 4;
    private const float AppSize = 54;
    private const float RowHeight = 66;
    private const float DockHeight = 78;

    /// <summary>
    /// Systems count from 1, so system 1 reads entry 0 and system 9 the last; a number outside 1 to
    /// 9 throws. A further system needs its own pair here.
    /// </summary>
    private static readonly (SKColor Top, SKColor Bottom)[] Wallpapers =
    [
        (Palette.Sky, Palette.Violet), (Palette.Violet, Palette.Night), (Palette.Green, Palette.Navy),
        (Palette.Sky, Palette.Blue), (Palette.Orange, Palette.Coral), (Palette.Blue, Palette.Mint),
        (Palette.Coral, Palette.Violet), (Palette.Ink, Palette.Navy), (Palette.Orange, Palette.Violet),
    ];

    private readonly SpecSheet specs = design.Specs;

    /// <summary>A system's emblem on a scrap of its wallpaper.</summary>
    public static void DrawBadge(Painter painter, SKRect area, int system)
    {
        var (top, bottom) = Wallpapers[system - 1];
        painter.Box(area, Fill.Down(top, bottom), 14);
        painter.Art(area.Inset(5), DesignerArt.SystemEmblem(system));
    }

    public void Draw(Painter painter, SKRect area)
    {
        var radius = design.Shape.Pick(ShapeOption.FrontAngle, 16, 22, 30);
        painter.Box(area, finish.Glass, radius);

        var lit = area.Inset(4);
        if (finish.IsColoured) painter.Still(lit, still => DrawLit(still, lit), radius - 3);
        else painter.Box(lit, Fill.Down(Palette.Sky.Mixed(Palette.White, 0.55f), Palette.Mist), radius - 3);
    }

    private void DrawLit(Painter painter, SKRect area)
    {
        DrawWallpaper(painter, area);
        DrawStatusBar(painter, area);

        var dock = new SKRect(area.Left + 10, area.Bottom - 10 - DockHeight, area.Right - 10, area.Bottom - 10);
        painter.Box(dock, Palette.White.Faded(0.22f), 24);
        // A column is a quarter of the dock's width, which lines the features up with the dock's
        // own apps. Columns run from 0 to 3.
        SKRect AppAt(int column, float y) => Geometry.Around(dock.Left + dock.Width * (column + 0.5f) / AppsInRow, y, AppSize, AppSize);

        foreach (var (column, app) in DesignerArt.DockApps.Index()) painter.Art(AppAt(column, dock.MidY), app);

        // The cast keeps a part-filled row: 5 features give 1.25, rounded up to 2 rows or 132
        // units, where whole division would give 1. The fifth then lands in column 0, 99 units
        // below appsTop. Without features appsTop lies 4 units above the dock.
        var appsTop = dock.Top - 4 - RowHeight * MathF.Ceiling((float)design.Features.Count / AppsInRow);
        foreach (var (index, feature) in design.Features.Index())
            painter.Art(AppAt(index % AppsInRow, appsTop + RowHeight * (index / AppsInRow + 0.5f)), DesignerArt.Of(feature));

        var free = area with { Top = area.Top + 34, Bottom = appsTop };
        // The 30 units leave at least 15 free above and below, so the emblem shrinks as rows of
        // features are added.
        var size = Math.Min(170, free.Height - 30);
        var emblem = Geometry.Around(0, free.MidY, size, size);
        painter.Art(emblem.Moved(0, 6), DesignerArt.SystemEmblem(specs), Palette.Void.Faded(0.22f));
        painter.Art(emblem, DesignerArt.SystemEmblem(specs));
    }

    // The system's colours under a swirl of the body's own. A better panel shows deeper shadows.
    private void DrawWallpaper(Painter painter, SKRect area)
    {
        var (top, bottom) = Wallpapers[specs[Spec.System] - 1];
        var depth = (float)specs[Spec.ScreenTechnology] / Spec.ScreenTechnology.Options;
        painter.Box(area, Fill.Down(top, bottom.Mixed(Palette.Ink, 0.6f * depth)));

        // Steps of 40 set the same two circles at 20 for system 1 and at 340 for system 9, so that
        // no two systems share a swirl. The turn ends with this method, and what is drawn
        // afterwards stands upright.
        using var turn = painter.Turn(40 * specs[Spec.System] - 20, SKPoint.Empty);
        painter.Circle(new(190, 210), 230, Fill.Down(finish.Light.Faded(0.75f), finish.Body.Faded(0.35f)));
        painter.Circle(new(-170, -250), 200, Fill.Down(Palette.White.Faded(0.02f), Palette.White.Faded(0.2f)));
    }

    private void DrawStatusBar(Painter painter, SKRect area)
    {
        var line = area.Top + 30;
        for (var bar = 0; bar < 4; bar++)
            painter.Box(SKRect.Create(area.Left + 18 + 8 * bar, line - 7 - 3 * bar, 5, 7 + 3 * bar), Palette.White, 2);

        // The right edge is fixed and the case grows to the left, 24 units wide plus 4 for each
        // step of the battery.
        var battery = new SKRect(area.Right - 46 - 4 * specs[Spec.Battery], line - 17, area.Right - 22, line);
        painter.Outline(battery, Palette.White, 5, 2);
        painter.Box(battery.Inset(4), Palette.White, 2);
        painter.Box(Geometry.Around(battery.Right + 3, battery.MidY, 3, 7), Palette.White, 1);
    }
}
