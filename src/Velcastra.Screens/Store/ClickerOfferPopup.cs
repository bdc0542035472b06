using Velcastra.Game.Store;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>A timed auto-clicker that waits for the player's word to start.</summary>
internal sealed class ClickerOfferPopup : Popup
{
    /// <param name="name">Gives its control ids and its terms.</param>
    public ClickerOfferPopup(ScreenContext context, TimedClicker clicker, string name, string art)
        : base(context.Term($"Clicker/{name}"), Palette.Amber)
    {
        var (game, texts) = (context.Game, context.Texts);
        Content.Add(
        [
            new Spotlight(art, size: 280) { IsReward = true },
            new Label($"clicker.{name}.seconds", Theme.Amount) { Text = () => texts["Clicker/seconds", clicker.Seconds] },
            new Label($"clicker.{name}.text", Theme.Body) { Text = () => texts[TextTerm()] },
            new Button($"clicker.{name}.start", Theme.Buy)
            {
                Text = context.Term("Clicker/start"),
                Pressed = () => game.AutoClickers.Accept(clicker),
            },
        ]);

        // The mission's multiplier has a sentence for each factor that a claim can bring.
        string TextTerm() => clicker == TimedClicker.Multiplier ? $"AdPopUps/auto{game.MissionRewards.TapFactor}xpopup" : $"Clicker/{name}Text";
    }
}
