using Velcastra.Game;
using Velcastra.Game.Designer;
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Designer.Drawing;

/// <summary>
/// Takes a phone's picture in the showcase, at the device screen's size whatever the window's. The showcase is recorded at once, and
/// painted, encoded and written on the stage's worker, so that the launch holds up no frame.
/// </summary>
internal static class Photographer
{
    public static Sketch Take(Stage stage, PhoneDesign design, ScreenSize screen, CaptureArea area) =>
        stage.Photograph(new SKSizeI(area.Width, area.Height), painter =>
        {
            var scene = Scene.SizeOn(screen);
            var pixels = screen.Height / scene.Height;
            using var origin = painter.Move(screen.Width / 2f - area.Left, area.Bottom + area.Height - screen.Height / 2f);
            using var units = painter.Zoom(pixels, pixels);
            Scene.DrawBackdrop(painter, scene);
            var place = ShowcasePlace.On(screen);
            Scene.DrawShowcaseLight(painter, place);
            Scene.DrawAt(painter, place.Centre, new PhoneDrawing(design).DrawFront, place.Scale);
        });

    /// <summary>
    /// Writes the picture for a launched design, and then tells the designer on the main thread how that went. The territory row's
    /// print is made from the picture while it is at hand, so that the file is not read back and held whole a second time.
    /// </summary>
    public static void Develop(Stage stage, GameManager game, Territory territory, CaptureArea area, Sketch picture, PhonePhoto photo)
    {
        var covered = photo.Size;
        stage.Backlog.Add(() =>
        {
            try
            {
                using var image = picture.Paint();
                var written = Write(game.Phones, territory, image);
                var print = written ? PhonePhoto.PrintOf(image, covered) : null;
                game.Scheduler.Post(() =>
                {
                    game.Designer.PictureWritten(territory, area, written);
                    if (print is not null) photo.Show(print, covered);
                });
            }
            catch (Exception fault)
            {
                // Met on the main thread, as it would be had the picture been painted there.
                game.Scheduler.Post(() => throw new InvalidOperationException("The phone's picture could not be made.", fault));
            }
        });
    }

    // From Skia's own buffer: the file takes about as much as the picture's pixels, and a copy would linger in the managed heap.
    private static bool Write(Phones phones, Territory territory, SKImage image)
    {
        using var png = image.Encode();
        return phones.WritePicture(territory, png.AsSpan());
    }
}
