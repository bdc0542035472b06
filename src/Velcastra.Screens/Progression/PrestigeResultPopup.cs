using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>What a tier has paid.</summary>
internal sealed class PrestigeResultPopup : Popup
{
    private PrestigeResultPopup(ScreenContext context, string title, string text, string cash, string art)
        : base(context.Term(title), Palette.Amber, width: 620)
    {
        var prestige = context.Game.Prestige;
        Content.Add(
        [
            new Spotlight(art) { IsReward = true },
            Figure.Reward(context, "prestige.earned", cash, () => prestige.Earned),
            new Label(Theme.Body) { Text = context.Term(text) },
            new Button("prestige.done", Theme.Buy) { Text = context.Term("Common/ok"), Pressed = prestige.DismissResult },
        ]);
    }

    public static PrestigeResultPopup AfterRestart(ScreenContext context) =>
        new(context, "Prestige/resultTitle", "Prestige/resultText", "Prestige/startingCash", "progression/rocket-launch");

    public static PrestigeResultPopup AfterPayout(ScreenContext context) =>
        new(context, "Prestige/payoutTitle", "Prestige/payoutText", "Prestige/cashReward", "store/prestige-payout");
}

/// <summary>Stands in for the offer once all ten tiers are taken.</summary>
internal sealed class PrestigeCompletePopup : Popup
{
    public PrestigeCompletePopup(ScreenContext context)
        : base(context.Term("Prestige/completeTitle"), Palette.Amber, width: 660)
    {
        Content.Add(
        [
            new Spotlight("core/icon-ranking") { IsReward = true },
            new Label("prestige.complete", Theme.Body) { Text = context.Term("Prestige/completeText") },
            new Button("prestige.done", Theme.Buy) { Text = context.Term("Common/ok"), Pressed = context.Game.Prestige.Close },
        ]);
    }
}
