using System.Numerics;
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Drawing;

/// <summary>Puts the designer's world into the units of its screens, with the origin at the centre and y down.</summary>
internal static class Scene
{
    /// <summary>Units to a world unit.</summary>
    public const float Scale = 128;

    public const float CanvasUnit = Scale / DesignerScene.CanvasUnits;

    private const float GridStep = 40;
    private const float LightReach = 400;

    public static SKSize SizeOn(ScreenSize screen) => new(DesignerScene.SizeOn(screen) * Scale);

    public static SKPoint FromWorld(Vector2 world) => new(world.X * Scale, -world.Y * Scale);

    public static Vector2 ToWorld(SKPoint point) => new(point.X / Scale, -point.Y / Scale);

    /// <summary>The drawing board behind everything.</summary>
    public static void DrawBackdrop(Painter painter, SKSize size)
    {
        var area = Geometry.Around(0, 0, size.Width, size.Height).Inset(-1);
        painter.Still(area, still =>
        {
            still.Box(area, Fill.Down(Palette.Night, Palette.Violet.Shade()));
            var line = Palette.White.Faded(0.06f);
            for (var at = GridStep / 2; at < Math.Max(area.Right, area.Bottom); at += GridStep)
            {
                foreach (var side in (float[])[at, -at])
                {
                    still.Box(Geometry.Around(side, 0, 2, area.Height), line);
                    still.Box(Geometry.Around(0, side, area.Width, 2), line);
                }
            }

            foreach (var view in (Vector2[])[DesignerScene.Front, DesignerScene.Back])
                still.Circle(FromWorld(view), 310, Fill.Glow(Palette.Sky.Faded(0.3f)));
        });
    }

    /// <summary>The studio light behind the showcase, which gives a phone's picture its bright ground.</summary>
    public static void DrawShowcaseLight(Painter painter, ShowcasePlace place)
    {
        var centre = FromWorld(place.Centre);
        painter.Still(Geometry.Around(centre.X, centre.Y, 2 * LightReach, 2 * LightReach), still =>
        {
            using var upright = still.Stretch(0.72f, 1, centre);
            still.Circle(centre, LightReach, Fill.Glow(Palette.Sky));
            still.Circle(centre, LightReach, Fill.Glow(Palette.Sky));
            still.Circle(centre, 0.8f * LightReach, Fill.Glow(Palette.White));
        });
    }

    /// <summary>Lets <paramref name="draw"/> draw in canvas units around a point of the world.</summary>
    /// <param name="scale">Below 1 where the phone is shown smaller than it is.</param>
    public static void DrawAt(Painter painter, Vector2 world, Action<Painter> draw, float scale = 1)
    {
        var centre = FromWorld(world);
        using (painter.Move(centre.X, centre.Y))
        using (painter.Zoom(CanvasUnit * scale, CanvasUnit * scale)) draw(painter);
    }
}
