/*
 * Shows what the prestige object reports as earned, after either a restart or a payout. The two
 * factory methods choose the words and picture; the layout and the closing call to DismissResult
 * are common to both.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>What a tier has paid.</summary>
internal sealed class PrestigeResultPopup : Popup
{
    /// <summary>
    /// Private, so that title, text, cash caption and art come as a matching set from a factory
    /// method.
    /// </summary>
    private PrestigeResultPopup(ScreenContext context, string title, string text, string cash, string art)
        : base(context.Term(title), Palette.Amber, width: 620)
    {
        var prestige = context.Game.Prestige;
        Content.Add(
        [
            new Spotlight(art) { IsReward = true },
            PrestigeTiles.Reward(context, "prestige.earned", cash, () => prestige.Earned),
            new Label(Theme.Body) { Text = context.Term(text) },
            Ok(context, "prestige.done", prestige.DismissResult),
        ]);
    }

    public static PrestigeResultPopup AfterRestart(ScreenContext context) =>
        new(context, "Prestige/resultTitle", "Prestige/resultText", "Prestige/startingCash", "progression/rocket-launch");

    /// <summary>
    /// Captions the cash as a reward, where a restart calls it starting cash.
    /// </summary>
    public static PrestigeResultPopup AfterPayout(ScreenContext context) =>
        new(context, "Prestige/payoutTitle", "Prestige/payoutText", "Prestige/cashReward", "store/prestige-payout");
}
