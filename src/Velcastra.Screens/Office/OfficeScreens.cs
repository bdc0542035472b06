/*
 * Puts the office on the main layer, registers the walk-in popup, and ties confetti to a
 * newcomer's arrival and a puff to their seating.
 */
using Velcastra.Screens.Audio;

namespace Velcastra.Screens.Office;

internal static class OfficeScreens
{
    /// <returns>The office, for others to furnish.</returns>
    public static OfficeView AddTo(Layers layers, ScreenContext context)
    {
        var office = new OfficeView(context);
        layers.Main.Office.Children.Add(office);
        layers.AddPopup(Panel.WalkIn, () => new WalkInView(context));

        context.Game.WalkIn.Arrived += context.Effects.BurstConfetti;
        context.Game.WalkIn.Seating += _ => context.Sounds.Play(Sound.Puff);
        return office;
    }
}
