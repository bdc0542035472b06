/*
 * Paints the small parts of a phone, leaving it to PhoneDrawing to move the origin to where each
 * belongs. The shape's options choose the style and the finish gives the tones. Styles 1 and 2 are
 * told apart by number, and the last branch takes the rest. Both cameras end in DrawLens, while
 * holes in the body share DrawOpening.
 */
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Drawing;

/// <summary>Draws the cameras, the speaker and the home button in their three styles, each around the origin.</summary>
internal sealed class PartsDrawing(PhoneShape shape, Finish finish)
{
    /// <summary>
    /// Indexed by resolution less one, so resolutions run from 1 to 5.
    /// </summary>
    private static readonly SKColor[] Coatings = [Palette.Muted, Palette.Blue, Palette.Sky, Palette.Violet, Palette.Amber];

    /// <summary>
    /// PhoneDrawing also takes the height of the bump in its side view from here, so the size
    /// counts even in style 3, which paints no island.
    /// </summary>
    public SKRect CameraIsland => shape.HasDualCamera ? Geometry.Around(0, 0, 78, 156) : Geometry.Around(0, 0, 118, 76);

    public void DrawFrontCamera(Painter painter)
    {
        switch (shape[ShapeOption.FrontCamera])
        {
            case 1:
                painter.Circle(default, 15, finish.Metal);
                break;
            case 2:
                DrawOpening(painter, Geometry.Around(0, 0, 32, 32), radius: 6);
                break;
            default:
                // The opening runs from -40 to 16, off centre, because the lens stays at the
                // origin in each style and the small light needs room at its left.
                DrawOpening(painter, Geometry.Around(-12, 0, 56, 30), radius: 15);
                painter.Circle(new(-26, 0), 6, Palette.Cream);
                break;
        }

        DrawLens(painter, default, radius: 12, shape[ShapeOption.FrontResolution]);
    }

    public void DrawBackCamera(Painter painter)
    {
        var (island, style) = (CameraIsland, shape[ShapeOption.BackCamera]);
        // The shadow goes first, since the island and lenses must cover all but its lower right
        // rim. The radius of 39 is half the dual island's width, which makes its ends fully round.
        if (style < 3) painter.Box(island.Moved(3, 6), finish.Glass.Faded(0.25f), style == 1 ? 39 : 20);
        if (style == 1) DrawOpening(painter, island, radius: 39);
        if (style == 2)
        {
            painter.Box(island, finish.Metal, 20);
            painter.Box(island.Inset(4), finish.Body.Mixed(finish.Light, 0.6f), 16);
        }

        // Without an island the lenses are larger, and stand in rings of their own.
        var radius = style == 3 ? 34 : 28;
        // A single lens stands left of the centre to leave the right of the island to the flash.
        SKPoint[] lenses = shape.HasDualCamera ? [new(0, -40), new(0, 40)] : [new(-21, 0)];
        foreach (var centre in lenses)
        {
            if (style == 3) painter.Circle(centre + new SKPoint(3, 5), radius + 3, finish.Glass.Faded(0.25f));
            painter.Circle(centre, radius + (style == 3 ? 3 : 1), finish.Metal);
            DrawLens(painter, centre, radius - 3, shape[ShapeOption.BackResolution]);
        }

        // Two lenses in style 3 have rings of radius 37 at 40 above and below, which leaves a gap
        // of only 6 units between them. The flash is 16 across, so it moves out to 32; in the
        // other styles the gap is 22 and it fits in the middle.
        var (flash, size) = shape.HasDualCamera ? (new SKPoint(style == 3 ? 32 : 0, 0), 8) : (new SKPoint(33, 0), 12);
        painter.Circle(flash, size, finish.Dark);
        painter.Circle(flash, size - 2, Fill.Down(Palette.White, Palette.Amber));
    }

    public void DrawSpeaker(Painter painter)
    {
        switch (shape[ShapeOption.Speaker])
        {
            case 1:
                DrawOpening(painter, Geometry.Around(0, 0, 82, 16), radius: 8);
                break;
            case 2:
                // Five holes at steps of 17 span 4 * 17 + 14 = 82 units, as wide as the slot of
                // style 1.
                for (var hole = -2; hole <= 2; hole++) DrawOpening(painter, Geometry.Around(17 * hole, 0, 14, 14), radius: 7);
                break;
            default:
                // The slits shorten from 34 in the middle to 13 at either end.
                for (var slit = -3; slit <= 3; slit++)
                    DrawOpening(painter, Geometry.Around(12 * slit, 0, 9, 34 - 7 * Math.Abs(slit)), radius: 4);
                break;
        }
    }

    public void DrawHomeButton(Painter painter)
    {
        switch (shape[ShapeOption.HomeButton])
        {
            case 1:
                // Dark above light is the reverse of the finish's Metal, so the rim looks sunk
                // into the body. DrawOpening does the same.
                painter.Circle(default, 23, Fill.Down(finish.Dark, finish.Light));
                painter.Circle(default, 19, finish.Body.Mixed(finish.Dark, 0.3f));
                painter.Outline(Geometry.Around(0, 0, 20, 20), finish.Print, 10, 3);
                break;
            case 2:
                painter.Box(Geometry.Around(0, 0, 104, 38), Fill.Down(finish.Dark, finish.Light), 19);
                painter.Box(Geometry.Around(0, 0, 96, 30), finish.Body.Mixed(finish.Dark, 0.3f), 15);
                painter.Box(Geometry.Around(0, 0, 44, 5), finish.Print, 3);
                break;
            default:
                painter.Art(Geometry.Around(0, 0, 200, 40), "designer/touch-keys", finish.Print);
                break;
        }
    }

    private void DrawOpening(Painter painter, SKRect area, float radius)
    {
        painter.Box(area, Fill.Down(finish.Dark, finish.Light), radius);
        painter.Box(area.Inset(2), finish.Glass, radius - 2);
    }

    // A better camera has wider glass and a richer coating.
    private void DrawLens(Painter painter, SKPoint centre, float radius, int resolution)
    {
        // Resolution 1 fills 0.415 of the radius and resolution 5 fills 0.875, so the glass stays
        // inside its lens. The circles below are fractions of it, each painted over the one
        // before.
        var (glass, coating) = (radius * (0.3f + 0.115f * resolution), Coatings[resolution - 1]);
        painter.Circle(centre, radius, finish.Glass);
        painter.Circle(centre, glass, Fill.Down(coating.Shade(), coating.Mixed(Palette.White, 0.25f)));
        painter.Circle(centre, glass * 0.78f, Fill.Down(Palette.Ink, coating.Shade()));
        painter.Circle(centre, glass * 0.4f, Palette.Void);
        painter.Circle(centre - new SKPoint(glass * 0.38f, glass * 0.38f), glass * 0.24f, Palette.White.Faded(0.9f));
    }
}
