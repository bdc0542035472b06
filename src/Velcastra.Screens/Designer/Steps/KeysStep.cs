/*
 * Shows two close-ups of the phone's front, one at the lock key and one at the volume keys, each
 * with a switch for its handle and a hint.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Controls;
using Velcastra.Screens.Designer.Drawing;

namespace Velcastra.Screens.Designer.Steps;

/// <summary>The switches for the handles of the lock key and the volume keys.</summary>
internal sealed class KeysStep : Column
{
    public KeysStep(ScreenContext context, Wizard wizard)
        : base(gap: 24)
    {
        var (model, parts) = (new PhoneDrawing(wizard.Design, Finish.Model), wizard.Design.Parts);

        // The position is a function, read anew for each look, so the close-up follows a key that
        // is moved along the edge.
        CloseUp Key(MovablePart part, Func<KeyPosition> position) => new(
            model.DrawFront,
            () => position().Offset,
            span: 190,
            new HandleSwitch(context, wizard, part),
            new Label(Theme.Detail.Left with { Weight = Weight.Medium })
            {
                Y = Place.Centre(84),
                Text = context.Term($"Move/{part.Word()}Hint"),
            });

        Y = Place.Auto;
        Children.Add([Key(MovablePart.LockKey, () => parts.LockKey), Key(MovablePart.VolumeKeys, () => parts.VolumeKeys)]);
    }
}
