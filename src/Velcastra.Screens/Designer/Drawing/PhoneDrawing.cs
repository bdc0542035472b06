/*
 * Composes the front, back and side of a phone from its Shell, HomeScreen and PartsDrawing. Each
 * view paints from back to front, so the order of calls decides what is hidden: shadow, whatever
 * the body must partly cover, the body, and then the details on it. Positions in the design have y
 * up while the canvas has y down, which is why each y is negated on the way. Keys gives the front,
 * back and side views the same three keys.
 */
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Drawing;

/// <summary>Draws a design's three views, each around the origin and in canvas units.</summary>
internal sealed class PhoneDrawing(PhoneDesign design, Finish finish)
{
    private const float KeyDepth = 22;
    private const float LockLength = 74;
    private const float VolumeLength = 62;

    private readonly PhoneShape shape = design.Shape;
    private readonly PartPlacement placed = design.Parts;
    private readonly PartsDrawing parts = new(design.Shape, finish);

    /// <summary>
    /// Paints the design in its own colour, or as a white model while it has none.
    /// </summary>
    public PhoneDrawing(PhoneDesign design)
        : this(design, new Finish(design.Colour))
    {
    }

    /// <summary>
    /// Built anew at each reading, from the shape as it then is. Front and back share it.
    /// </summary>
    private Shell Face
    {
        get
        {
            var radius = shape.Pick(ShapeOption.FrontAngle, 46, 68, 94);
            return new(Geometry.Around(0, 0, shape.Body.X, shape.Body.Y), new SKSize(radius, radius), finish);
        }
    }

    // Square-cut, rounded, or tapering like a lens.
    private Shell Profile => new(
        Geometry.Around(0, 0, shape.Thickness, shape.Body.Y),
        shape.Pick<SKSize>(ShapeOption.SideAngle, new(8, 8), new(shape.Thickness / 2, shape.Thickness / 2), new(shape.Thickness / 2, 170)),
        finish);

    public void DrawFront(Painter painter)
    {
        Face.DrawShadow(painter);
        DrawKeys(painter);
        Face.DrawBody(painter);

        var front = shape.Front;
        new HomeScreen(design, finish).Draw(painter, Geometry.Around(0, 0, shape.Screen.X, shape.Screen.Y));
        using (painter.Move(FrontLayout.CameraX, -front.CameraY)) parts.DrawFrontCamera(painter);
        using (painter.Move(FrontLayout.SpeakerX, -front.SpeakerY)) parts.DrawSpeaker(painter);
        using (painter.Move(0, -front.HomeButtonY)) parts.DrawHomeButton(painter);
        // The gloss comes last here, so that it also lies over the screen and the parts.
        Face.DrawGloss(painter);
    }

    public void DrawBack(Painter painter)
    {
        Face.DrawShadow(painter);
        // Seen from behind, left and right change places, so the keys are mirrored. The camera's
        // position is used as it stands.
        using (painter.Stretch(-1, 1, SKPoint.Empty)) DrawKeys(painter);
        Face.DrawBody(painter);

        painter.Art(Geometry.Around(0, -10, 96, 96), "designer/badge", finish.Print);
        painter.Box(Geometry.Around(0, shape.Body.Y / 2 - 96, 110, 7), finish.Print.Faded(0.5f), 4);
        painter.Box(Geometry.Around(0, shape.Body.Y / 2 - 78, 70, 7), finish.Print.Faded(0.5f), 4);
        Face.DrawGloss(painter);
        // Drawn after the gloss, so the camera stands out above the reflection.
        using (painter.Move(placed.BackCamera.X, -placed.BackCamera.Y)) parts.DrawBackCamera(painter);
    }

    /// <summary>The right edge, with the screen to the left and the camera's bump to the right.</summary>
    public void DrawSide(Painter painter)
    {
        var area = Profile.Area;
        Profile.DrawShadow(painter);
        // The bump runs from the middle of the profile to 10 units past its back: with a thickness
        // of 40 it spans 0 to 30. The body is painted next and hides the inner 20.
        painter.Box(Geometry.Around(area.Right / 2 + 5, -placed.BackCamera.Y, area.Right + 10, parts.CameraIsland.Height), finish.Dark, 8);
        Profile.DrawBody(painter);

        // The highlight keeps to the straight part of the edge. A lens-shaped profile rounds over
        // 170 units at each end, so it must start further in than the usual 60.
        var straight = area.Inset(0, Math.Max(60, Profile.Corner.Height), 0, Math.Max(60, Profile.Corner.Height));
        painter.Box(straight with { Left = area.Left + 11, Right = area.Left + 16 }, Palette.White.Faded(0.4f), 3);
        painter.Outline(Geometry.Around(0, 190, 16, 84), finish.Dark, 8, 3);

        // This view looks straight at the right edge, so only its keys are drawn, on top of the
        // body and at full depth.
        foreach (var (key, shift, length) in Keys().Where(key => key.Position.Edge == Edge.Right))
            DrawKey(painter, Geometry.Around(0, shift - key.Offset.Y, KeyDepth, length));
    }

    /// <summary>
    /// The shift runs down a side edge. The two volume keys are moved by 35 either way, covering
    /// -66 to -4 and 4 to 66, with 8 units between them.
    /// </summary>
    private (KeyPosition Position, float Shift, float Length)[] Keys() =>
    [
        (placed.VolumeKeys, -VolumeLength / 2 - 4, VolumeLength),
        (placed.VolumeKeys, VolumeLength / 2 + 4, VolumeLength),
        (placed.LockKey, 0, LockLength),
    ];

    // The inner part of each key lies under the body.
    private void DrawKeys(Painter painter)
    {
        foreach (var ((edge, offset), shift, length) in Keys())
        {
            // Each key is moved 6 units inward. One whose offset lies on the body's edge has 11
            // units either side of its centre, so 5 remain in sight. On the top edge the length
            // lies across and the shift is not used.
            DrawKey(painter, edge == Edge.Top
                ? Geometry.Around(offset.X, 6 - offset.Y, length, KeyDepth)
                : Geometry.Around(offset.X - 6 * Math.Sign(offset.X), shift - offset.Y, KeyDepth, length));
        }
    }

    private void DrawKey(Painter painter, SKRect key)
    {
        painter.Box(key, finish.Dark, 7);
        painter.Box(key.Inset(2.5f), Fill.Down(finish.Light, finish.Body), 5);
    }
}
