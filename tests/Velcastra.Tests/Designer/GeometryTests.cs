/*
 * Checks the geometry of the phone designer: the layout of the front, the places where dragged
 * parts come to rest, and the screen area that is captured as a picture. The first three tests set
 * options on the Shape of one PhoneDesign and read the outcome from Shape or Parts, so the order
 * of setting and dragging is part of what they test. The last two start from a screen size alone.
 */
using System.Numerics;
using Velcastra.Game.Designer;

namespace Velcastra.Tests.Designer;

public class GeometryTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so options set by one row
    /// cannot reach the next.
    /// </summary>
    private readonly PhoneDesign design = new();

    private PhoneShape Shape => design.Shape;

    /// <summary>
    /// The screen options are no fixed sizes: with the screen width at 1, the first row expects 300
    /// on a body of width 1, and the fourth expects 340 on a body of width 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, 1, 300, 540, 318, 317, -318)]
    [InlineData(1, 1, 3, 3, 1, 380, 480, 303, 302, -303)]
    [InlineData(1, 1, 1, 2, 3, 340, 620, 334, 333, -338)]
    [InlineData(3, 1, 1, 1, 3, 340, 620, 338, 337, -338)]
    [InlineData(2, 2, 3, 2, 2, 360, 555, 321, 320, -330)]
    [InlineData(3, 3, 1, 3, 2, 420, 650, 361.5f, 361.5f, -361.5f)]
    [InlineData(3, 3, 2, 1, 3, 340, 660, 363.5f, 364.5f, -364.5f)]
    public void The_front_is_laid_out_by_body_corners_and_screen(
        int width, int height, int angle, int across, int along, float wide, float high, float camera, float speaker, float home)
    {
        (Shape[ShapeOption.Width], Shape[ShapeOption.Height], Shape[ShapeOption.FrontAngle]) = (width, height, angle);
        (Shape[ShapeOption.ScreenWidth], Shape[ShapeOption.ScreenHeight]) = (across, along);

        Assert.Equal(new Vector2(wide, high), Shape.Screen);
        Assert.Equal(new FrontLayout(high, camera, speaker, home), Shape.Front);
    }

    /// <summary>
    /// In most rows a part follows the pointer on one axis and is held to its band on the other: at
    /// size 2, (-1.4, 0.5) puts the lock key at (-1.4, 4.15). A pointer past the end of the band,
    /// such as (-2, 4) at size 1, is limited on both axes.
    /// </summary>
    [Theory]
    [InlineData(MovablePart.LockKey, 2, -1.4f, 0.5f, -1.4f, 4.15f)]
    [InlineData(MovablePart.LockKey, 3, -2f, 2.5f, -2.28f, 2.5f)]
    [InlineData(MovablePart.LockKey, 1, -1.7f, 2.5f, -0.56f, 2.5f)]
    [InlineData(MovablePart.LockKey, 1, -2f, 4f, -0.56f, 3.2f)]
    [InlineData(MovablePart.VolumeKeys, 1, -2f, 4f, -2.2f, 3.4f)]
    [InlineData(MovablePart.VolumeKeys, 2, -1.4f, 0f, -0.52f, 1.62f)]
    [InlineData(MovablePart.BackCamera, 1, 2.5f, 2f, 0.99f, 2f)]
    [InlineData(MovablePart.BackCamera, 1, 1.5f, 1f, 1.5f, 3.743f)]
    public void A_dragged_part_keeps_to_its_bands(MovablePart part, int size, float pointerX, float pointerY, float x, float y)
    {
        Shape[ShapeOption.Width] = Shape[ShapeOption.Height] = size;

        design.Parts.Drag(part, new(pointerX, pointerY));

        Assert.Equal(x, design.Parts.InWorld(part).X, tolerance: 0.004);
        Assert.Equal(y, design.Parts.InWorld(part).Y, tolerance: 0.004);
    }

    [Fact]
    public void Keys_follow_a_growing_body_and_so_does_the_back_camera_until_it_is_dragged()
    {
        var parts = design.Parts;
        parts.Drag(MovablePart.LockKey, new(-1.38f, 4));
        (Shape[ShapeOption.Width], Shape[ShapeOption.Height], Shape.HasDualCamera) = (2, 3, true);

        Assert.Equal(new KeyPosition(Edge.Top, new(0, 410)), parts.LockKey);
        Assert.Equal(-206.5f, parts.VolumeKeys.Offset.X);
        Assert.Equal(new Vector2(-126, 299.5f), parts.BackCamera);

        // Once dropped on the middle of the back the camera stays at zero, although the options
        // change next; before the drag it had moved with the body.
        parts.Drag(MovablePart.BackCamera, DesignerScene.Back);
        (Shape[ShapeOption.Width], Shape.HasDualCamera) = (1, false);
        Assert.Equal(Vector2.Zero, parts.BackCamera);
    }

    /// <summary>
    /// On 1080 by 1920 the quarter begins at (540, 960), which leaves margins of 10 at the left and
    /// 106 below; the picture ends at 550 + 509 = 1059 and 1066 + 758 = 1824.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 550, 1066, 509, 758)]
    [InlineData(768, 1024, 409, 580, 231, 376)]
    [InlineData(320, 480, 163, 264, 125, 192)]
    [InlineData(1080, 2160, 612, 1224, 450, 816)]
    [InlineData(1125, 2436, 674, 1405, 449, 857)]
    public void The_picture_is_the_upper_right_quarter_less_the_margins_of_the_screen(
        int screenWidth, int screenHeight, int left, int bottom, int width, int height) =>
        Assert.Equal(new CaptureArea(left, bottom, width, height), CaptureArea.On(new(screenWidth, screenHeight)));

    [Theory]
    [InlineData(320, 480)]
    [InlineData(480, 720)]
    [InlineData(640, 960)]
    [InlineData(768, 1024)]
    [InlineData(800, 1280)]
    [InlineData(768, 1280)]
    [InlineData(1200, 1980)]
    [InlineData(1080, 1900)]
    [InlineData(1080, 1920)]
    [InlineData(1440, 2561)]
    [InlineData(1080, 2160)]
    [InlineData(1440, 2960)]
    [InlineData(1080, 2280)]
    [InlineData(1125, 2436)]
    [InlineData(1080, 2400)]
    [InlineData(1920, 1080)]
    public void Every_screen_frames_the_largest_phone_in_the_middle_of_its_picture(int width, int height)
    {
        var screen = new ScreenSize(width, height);
        var (area, scene, place) = (CaptureArea.On(screen), DesignerScene.SizeOn(screen), ShowcasePlace.On(screen));
        // Scene positions count from the middle, so half the scene is added before scaling to
        // pixels, which then count from the lower left corner as the capture area does. The height
        // sets the scale for both axes.
        var centre = (scene / 2 + place.Centre) * height / scene.Y;
        var reach = new Vector2(222, 415) * place.Scale / DesignerScene.CanvasUnits * height / scene.Y;

        Assert.InRange(area.Left, width / 2, centre.X - reach.X);
        Assert.InRange(area.Left + area.Width, centre.X + reach.X, width);
        Assert.InRange(area.Bottom, height / 2, centre.Y - reach.Y);
        Assert.InRange(area.Bottom + area.Height, centre.Y + reach.Y, height);
        Assert.Equal(area.Left + area.Width / 2f, centre.X, tolerance: 0.01);
        Assert.Equal(area.Bottom + area.Height / 2f, centre.Y, tolerance: 0.01);
        Assert.InRange(place.Scale, 0.9f, 1);
    }
}
