using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Drawing;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Designer;

/// <summary>One visit to the designer: the phone on its drawing board above, the wizard's panel below.</summary>
internal sealed class DesignerScreen : Widget
{
    private readonly SKSize scene;

    public DesignerScreen(ScreenContext context, Wizard wizard, PhonePhotos photos)
    {
        scene = Scene.SizeOn(context.Game.Device.Screen);
        Children.Add(
        [
            new DrawingBoard(context, wizard),
            new Label("designer.title", Theme.Heading.In(Palette.White).Name with { SingleLine = true })
            {
                X = Place.Fill(24),
                Y = Place.At(0.5f, -602, 52),
                Text = () => wizard.Design.Name.Length > 0 ? wizard.Design.Name : context.Texts["Designer/newPhone"],
            },
            new InfoCard(context, wizard),
            new WizardPanel(context, wizard, photos[wizard.Territory]),
            .. Enum.GetValues<MovablePart>().Select(part => new DragHandle(wizard, part)),
        ]);
    }

    // The designer has units of its own, which no screen shape stretches.
    protected override SKPoint ContentScale => new(Frame.Width / scene.Width, Frame.Height / scene.Height);
}
