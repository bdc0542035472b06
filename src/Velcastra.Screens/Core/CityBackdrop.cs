/*
 * Paints the scenery in two areas that MainLayout gives: the sky, stars and skyline behind the
 * showroom, and the street beside the office. The street is drawn only where the office leaves a
 * margin at the left.
 */
namespace Velcastra.Screens.Core;

/// <summary>The night sky and the skyline behind the product, and the buildings beside the office on a wide screen.</summary>
internal sealed class CityBackdrop(MainLayout layout) : Widget
{
    private const float SkylineHeight = 200;
    private const float StarSpacing = 37;
    private const float BlockAspect = 560 / 390f;
    private const float WallWidth = 12;

    protected override void Draw(Painter painter)
    {
        var showroom = layout.Showroom(Area.Size);
        var sky = showroom with { Top = showroom.Top - 40 };
        painter.Still(sky, still => DrawSky(still, sky));

        var office = layout.Office(Area.Size);
        if (office.Left <= 0) return;

        var street = office with { Left = 0, Right = Area.Width };
        painter.Still(street, still => DrawNeighbours(still, office));
    }

    private static void DrawNeighbours(Painter painter, SKRect office)
    {
        var block = new SKSize(office.Height * BlockAspect, office.Height);
        // Blocks go outward from the office and overlap by 1 unit, so that no seam shows. With an
        // office 390 high and 600 from the left, blocks are 560 wide and start at offsets 0 and
        // 559.
        for (var offset = 0f; offset < office.Left; offset += block.Width - 1)
        {
            var area = SKRect.Create(new SKPoint(office.Right + offset, office.Top), block);
            painter.Art(area, "core/neighbours");
            // Mirroring about the office's centre puts the same block on the left side.
            using (painter.Stretch(-1, 1, office.Centre())) painter.Art(area, "core/neighbours");
        }

        // Drawn after the blocks, so that the wall covers their inner edges.
        painter.Box(office.Inset(-WallWidth, 0, -WallWidth, 0), Palette.Navy);
    }

    private static void DrawSky(Painter painter, SKRect sky)
    {
        painter.Box(sky, Fill.Down(Palette.Night, Palette.Dusk.Mixed(Palette.Violet, 0.22f)));

        // Steps of the golden ratio scatter the stars evenly without a pattern.
        for (var star = 0; star * StarSpacing < sky.Width; star++)
        {
            // The remainder by 1 keeps the fraction: star 2 gives 4 * 0.618 = 2.472, so 0.472 of
            // the band, at x = 88.
            var place = new SKPoint(14 + star * StarSpacing, sky.Top + 50 + star * star * 0.618f % 1 * sky.Height * 0.55f);
            painter.Circle(place, star % 3 == 0 ? 2.4f : 1.5f, Palette.White.Faded(0.55f));
        }

        painter.Circle(sky.Centre(), sky.Height * 0.56f, Fill.Glow(Palette.Sky.Faded(0.42f)));
        for (var left = 0f; left < sky.Width; left += Layers.ColumnWidth)
            painter.Art(SKRect.Create(left, sky.Bottom - SkylineHeight + 1, Layers.ColumnWidth, SkylineHeight), "core/skyline");
    }
}
