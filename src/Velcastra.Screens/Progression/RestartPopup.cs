/*
 * Asks for a final yes or no before a restart, with the gains and losses set out by Stakes above
 * the question. It keeps no state; both answers go straight to the game's Prestige object.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>The last question before a restart.</summary>
internal sealed class RestartPopup : Popup
{
    public RestartPopup(ScreenContext context)
        : base(context.Term("Prestige/confirmTitle"), Palette.Coral, width: 620)
    {
        var prestige = context.Game.Prestige;
        // IsWayOut belongs on the refusing button; on the other one, the popup's way out would be
        // to confirm the restart.
        Content.Add(
        [
            new Stakes(context),
            new Label(Theme.Body) { Text = context.Term("Prestige/confirmText") },
            Buttons(
                new Button("prestige.no", Theme.Quiet) { Text = context.Term("Prestige/no"), Pressed = prestige.CancelRestart, IsWayOut = true },
                new Button("prestige.yes", Theme.Warn) { Text = context.Term("Prestige/yes"), Pressed = prestige.ConfirmRestart }),
        ]);
    }
}
