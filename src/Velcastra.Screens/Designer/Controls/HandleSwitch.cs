/*
 * Pairs a part's name with a toggle that reads and changes the wizard's record of which drag
 * handles show. It stores nothing itself, so it stays right when the handle is switched elsewhere.
 */
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Controls;

/// <summary>Shows or hides the handle by which a part is dragged.</summary>
internal sealed class HandleSwitch : Widget
{
    public HandleSwitch(ScreenContext context, Wizard wizard, MovablePart part)
    {
        Y = Place.Centre(60);
        Children.Add(new Label(Theme.RowTitle.Left with { Size = 24 })
        {
            // Leaves 104 units free on the right: 92 for the toggle and a gap of 12.
            X = Place.Fill(0, 104),
            Text = context.Term($"Move/{part.Word()}"),
        });
        // The toggle's "on" colour is that of the part's own handle, which ties the two together
        // on screen.
        Children.Add(new Toggle($"designer.{part.Word()}.move", Theme.Toggle with { On = DragHandle.ColourOf(part) })
        {
            X = Place.End(0, 92),
            Y = Place.Centre(52),
            IsOn = () => wizard.ShowsHandle(part),
            Pressed = () => wizard.ToggleHandle(part),
        });
    }
}
