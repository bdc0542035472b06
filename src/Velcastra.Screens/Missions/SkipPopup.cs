/*
 * Shows the task that TaskSkips holds as its subject, with its price, and hands the answer back to
 * Dismiss or Confirm.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Missions;

/// <summary>Asks before a task is bought off.</summary>
internal sealed class SkipPopup : Popup
{
    public SkipPopup(ScreenContext context)
        : base(context.Term("Mission/skipTitle"), Palette.Coral)
    {
        // The picture, wording and price read Subject through delegates rather than once here, so
        // they follow it if it changes. Subject must be set whenever they are read.
        var skips = context.Game.TaskSkips;
        Content.Add(
        [
            new Spotlight(() => TaskRow.ArtOf(skips.Subject.Goal), size: 200),
            new Label(Theme.RowTitle) { Text = () => context.Texts[skips.Subject.Term] },
            new Label(Theme.Body) { Text = context.Term("Mission/skipText") },
            new StatTile("missions.skipPrice", "core/coin", context.Term("Perks/price"), () => Money.Short(skips.PriceOf(skips.Subject)))
            {
                X = Place.Centre(280),
            },
            NoAndYes(context, "missions.skipNo", skips.Dismiss, "missions.skipYes", skips.Confirm),
        ]);
    }
}
