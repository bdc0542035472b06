using Velcastra.Screens.Core;
using Velcastra.Screens.Progression;

namespace Velcastra.Screens.Missions;

/// <summary>Asks before a task is bought off.</summary>
internal sealed class SkipPopup : Popup
{
    public SkipPopup(ScreenContext context)
        : base(context.Term("Mission/skipTitle"), Palette.Coral)
    {
        var skips = context.Game.TaskSkips;
        Content.Add(
        [
            new Spotlight("missions/task-cash", size: 200),
            new Label(Theme.RowTitle) { Text = () => context.Texts[skips.Subject.Term] },
            new Label(Theme.Body) { Text = context.Term("Mission/skipText") },
            new Figure("missions.skipPrice", "core/coin", context.Term("Perks/price"), () => Money.Short(skips.PriceOf(skips.Subject)))
            {
                X = Place.Centre(280),
            },
            Buttons(
                new Button("missions.skipNo", Theme.Quiet) { Text = context.Term("Common/no"), Pressed = skips.Dismiss },
                new Button("missions.skipYes", Theme.Buy) { Text = context.Term("Common/yes"), Pressed = skips.Confirm }),
        ]);
    }
}
