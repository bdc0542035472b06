using System.Numerics;

namespace Velcastra.Game.Designer;

/// <summary>
/// Where the front view stands once the phone is coloured, in world units, and how large it is drawn there: in the middle of the
/// part of the screen that becomes its picture, and small enough for the largest phone to fit in it whole.
/// </summary>
public readonly record struct ShowcasePlace(Vector2 Centre, float Scale)
{
    /// <summary>
    /// How far the largest phone reaches from its middle, in canvas units: the widest body with a key on either side, and the
    /// tallest with a key on top.
    /// </summary>
    public static readonly Vector2 LargestReach = new(221.5f, 415);

    // Clear of the picture's edges on every side, in canvas units.
    private const float Air = 12;

    public static ShowcasePlace On(ScreenSize screen)
    {
        var area = CaptureArea.On(screen);
        var scene = DesignerScene.SizeOn(screen);
        var pixels = screen.Height / scene.Y;
        var middle = new Vector2(area.Left + area.Width / 2f, area.Bottom + area.Height / 2f) / pixels - scene / 2;
        var room = new Vector2(area.Width, area.Height) / pixels * DesignerScene.CanvasUnits / 2 / (LargestReach + new Vector2(Air));
        return new(middle, Math.Min(1, Math.Min(room.X, room.Y)));
    }
}
