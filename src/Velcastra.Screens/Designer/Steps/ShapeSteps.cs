/*
 * Builds the pages for body, corners, screen and details, which WizardPanel asks for one by one.
 * All of them share one shape, which the steppers change, and one drawing, which the close-ups
 * show.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Controls;
using Velcastra.Screens.Designer.Drawing;

namespace Velcastra.Screens.Designer.Steps;

/// <summary>The steps that are nothing but steppers.</summary>
internal sealed class ShapeSteps(ScreenContext context, PhoneDesign design)
{
    private readonly PhoneShape shape = design.Shape;
    private readonly PhoneDrawing model = new(design, Finish.Model);

    public Widget Body() => Page(Stepper(ShapeOption.Width), Stepper(ShapeOption.Height), Stepper(ShapeOption.Thickness));

    /// <summary>
    /// The points hang on the body's size, so they keep to the corner as the phone grows. A body
    /// 200 wide and 400 high gives (-40, 140) for the front, 60 short of half of each measure.
    /// </summary>
    public Widget Corners() => Page(
        new CloseUp(model.DrawFront, () => new(60 - shape.Body.X / 2, shape.Body.Y / 2 - 60), span: 190, Stepper(ShapeOption.FrontAngle)),
        new CloseUp(model.DrawSide, () => new(0, 70 - shape.Body.Y / 2), span: 200, Stepper(ShapeOption.SideAngle)));

    /// <summary>
    /// The same drawing is looked at twice: near the side edge for the width, and near the top or
    /// bottom edge for the height.
    /// </summary>
    public Widget Screen() => Page(
        new CloseUp(model.DrawFront, () => new(shape.Body.X / 2 - 40, 0), span: 170, Stepper(ShapeOption.ScreenWidth)),
        new CloseUp(model.DrawFront, () => new(0, shape.Body.Y / 2 - 80), span: 240, Stepper(ShapeOption.ScreenHeight)));

    public Widget Details() => Page(
        new CloseUp(model.DrawFront, () => new(-18, shape.Front.SpeakerY), span: 190, Stepper(ShapeOption.Speaker)),
        new CloseUp(model.DrawFront, () => new(0, shape.Front.HomeButtonY), span: 230, Stepper(ShapeOption.HomeButton)));

    /// <summary>
    /// Takes loose widgets or a sequence of them, and stacks them in the order given.
    /// </summary>
    private static Column Page(params IEnumerable<Widget> rows) => new(gap: 24) { Y = Place.Auto, Children = { rows } };

    private Stepper Stepper(ShapeOption option) => new(context, shape, option);
}
