/*
 * Lets the player set up the cameras, with tiles at the top that switch between a front and a back
 * page. Both pages are built at once and showsBack decides which is visible, so turning the page
 * loses nothing. The steppers and the single and dual tiles act on the wizard's own shape, which
 * the close-ups draw from through a shared model.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Controls;
using Velcastra.Screens.Designer.Drawing;

namespace Velcastra.Screens.Designer.Steps;

/// <summary>The front and the back camera, each on a page of its own.</summary>
internal sealed class CameraStep : Column
{
    /// <summary>
    /// Belongs to this step alone and is not part of the design. It starts out false, so a newly
    /// built step opens on the front camera.
    /// </summary>
    private bool showsBack;

    public CameraStep(ScreenContext context, Wizard wizard)
        : base(gap: 14)
    {
        var (design, shape) = (wizard.Design, wizard.Design.Shape);
        var model = new PhoneDrawing(design, Finish.Model);

        // The tile holds no state: isChosen reads the flag and choose writes it. Each pair of
        // tiles works on a single flag with opposite tests, so exactly one of the two is chosen.
        Tile Selector(string word, Func<bool> isChosen, Action choose) =>
            new($"designer.camera.{word}", context.Term($"Camera/{word}"), isChosen) { Pressed = choose };
        Stepper Stepper(ShapeOption option) => new(context, shape, option);

        // The points to look at are passed as functions, so a close-up can follow the camera when
        // a stepper or the handle moves it.
        Children.Add(
        [
            new Row(gap: 12)
            {
                Y = Place.Centre(64),
                Children =
                {
                    Selector("front", () => !showsBack, () => showsBack = false),
                    Selector("back", () => showsBack, () => showsBack = true),
                },
            },
            new CloseUp(
                model.DrawFront,
                () => new(FrontLayout.CameraX - 8, shape.Front.CameraY),
                span: 90,
                Stepper(ShapeOption.FrontCamera),
                Stepper(ShapeOption.FrontResolution))
            {
                Shown = () => !showsBack,
            },
            new CloseUp(
                model.DrawBack,
                () => design.Parts.BackCamera,
                span: 190,
                Stepper(ShapeOption.BackCamera),
                Stepper(ShapeOption.BackResolution))
            {
                Shown = () => showsBack,
            },
            new Row(gap: 28)
            {
                Y = Place.Centre(76),
                Shown = () => showsBack,
                Children =
                {
                    new Row(gap: 8)
                    {
                        Y = Place.End(0, 64),
                        Children =
                        {
                            Selector("single", () => !shape.HasDualCamera, () => shape.HasDualCamera = false),
                            Selector("dual", () => shape.HasDualCamera, () => shape.HasDualCamera = true),
                        },
                    },
                    new HandleSwitch(context, wizard, MovablePart.BackCamera) { X = Place.Centre(220), Y = Place.End(2, 64) },
                },
            },
        ]);
    }
}
