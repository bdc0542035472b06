using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Drawing;

/// <summary>Takes a phone's picture in the showcase, at the device screen's size whatever the window's.</summary>
internal static class Photographer
{
    public static byte[] Take(Stage stage, PhoneDesign design, ScreenSize screen, CaptureArea area)
    {
        using var picture = stage.Photograph(new SKSizeI(area.Width, area.Height), painter =>
        {
            var scene = Scene.SizeOn(screen);
            var pixels = screen.Height / scene.Height;
            using var origin = painter.Move(screen.Width / 2f - area.Left, area.Bottom + area.Height - screen.Height / 2f);
            using var units = painter.Zoom(pixels, pixels);
            Scene.DrawBackdrop(painter, scene);
            Scene.DrawShowcaseLight(painter);
            Scene.DrawAt(painter, DesignerScene.Showcase, new PhoneDrawing(design).DrawFront);
        });
        using var png = picture.Encode();
        return png.ToArray();
    }
}
