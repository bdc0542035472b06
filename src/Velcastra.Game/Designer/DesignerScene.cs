using System.Numerics;

namespace Velcastra.Game.Designer;

/// <summary>Where the phone's three views stand, in world units: the origin is the screen's centre, and y points up.</summary>
public static class DesignerScene
{
    /// <summary>The phone is measured in canvas units; this many make a world unit.</summary>
    public const float CanvasUnits = 240;

    public static readonly Vector2 Front = new(-1.38f, 2.51f);
    public static readonly Vector2 Side = new(0, 2.51f);
    public static readonly Vector2 Back = new(1.38f, 2.51f);

    /// <summary>
    /// Where the picture is framed on a screen that has no margins of its own. The phone stands in the middle of its picture on every
    /// screen (<see cref="ShowcasePlace"/>), and so here on those.
    /// </summary>
    public static readonly Vector2 Showcase = Back;

    private const float Height = 10;
    private const float LeastWidth = 4.65f;

    /// <summary>How much of the world a screen shows. One too narrow for the three views shows more, and them smaller.</summary>
    public static Vector2 SizeOn(ScreenSize screen) => new Vector2(screen.Aspect, 1) * Math.Max(Height, LeastWidth / screen.Aspect);
}
