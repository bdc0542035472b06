/*
 * Draws the designer's background and the phone on it, moving between a board of three views and a
 * single showcase. OnUpdate turns the wizard's state into a value between 0 and 1, and Draw
 * derives from it the light's strength, the fading of the views and the place and scale of the
 * front. The origin is moved to the middle of the area first, as Scene expects.
 */
using System.Numerics;
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Drawing;

namespace Velcastra.Screens.Designer;

/// <summary>The phone from three sides, until the front view slides over into the showcase.</summary>
internal sealed class DrawingBoard(ScreenContext context, Wizard wizard) : Widget
{
    private const float CaptionY = 0.36f;
    private const float RulerY = 0.68f;

    private static readonly TextStyle Caption = Theme.Detail.In(Palette.Mist);

    private readonly Tween slide = new(0.4);
    /// <summary>
    /// Worked out once from the device's screen. Photographer asks ShowcasePlace in the same way,
    /// so the picture and the board agree on the phone's place.
    /// </summary>
    private readonly ShowcasePlace showcase = ShowcasePlace.On(context.Game.Device.Screen);
    private float showcased;

    protected override void OnUpdate() => showcased = slide.Towards(wizard.IsShowcased ? 1 : 0, Clock);

    protected override void Draw(Painter painter)
    {
        using var origin = painter.Move(Area.MidX, Area.MidY);
        Scene.DrawBackdrop(painter, Area.Size);
        if (showcased > 0)
        {
            // Ends with this block, so the light fades in without dimming the phone.
            using var dimmer = painter.Fade(showcased);
            Scene.DrawShowcaseLight(painter, showcase);
        }

        var (phone, shape) = (new PhoneDrawing(wizard.Design), wizard.Design.Shape);
        // The other views and the captions vanish as soon as the showcase begins, and fade in
        // again on the way back, as the front view returns.
        if (!wizard.IsShowcased)
        {
            using var fade = painter.Fade(1 - showcased);
            Scene.DrawAt(painter, DesignerScene.Side, phone.DrawSide);
            Scene.DrawAt(painter, DesignerScene.Back, phone.DrawBack);
            DrawCaption(painter, DesignerScene.Front, "Designer/front", shape.Body.X);
            DrawCaption(painter, DesignerScene.Side, "Designer/side", shape.Thickness);
            DrawCaption(painter, DesignerScene.Back, "Designer/back", shape.Body.X);
        }

        var (place, scale) = (Vector2.Lerp(DesignerScene.Front, showcase.Centre, showcased), float.Lerp(1, showcase.Scale, showcased));
        Scene.DrawAt(painter, place, phone.DrawFront, scale);
    }

    private void DrawCaption(Painter painter, Vector2 view, string term, float width)
    {
        // Only the view's X is kept, so the three captions share a line, 0.36 * 128 or about 46
        // units above the middle.
        var centre = Scene.FromWorld(view with { Y = CaptionY });
        painter.Text(Geometry.Around(centre.X, centre.Y, 160, 32), context.Texts[term], Caption);
        if (wizard.Design.Colour is not null) return;

        // A model stands on a draughtsman's measure, where a coloured phone has its shadow.
        var ruler = Geometry.Around(centre.X, -RulerY * Scene.Scale, width * Scene.CanvasUnit, 2);
        // Drawn outside Scene.DrawAt, so the width in canvas units is converted by hand to match
        // the phone above it.
        painter.Box(ruler, Palette.Sky, 1);
        painter.Box(Geometry.Around(ruler.Left, ruler.MidY, 2, 14), Palette.Sky, 1);
        painter.Box(Geometry.Around(ruler.Right, ruler.MidY, 2, 14), Palette.Sky, 1);
    }
}
