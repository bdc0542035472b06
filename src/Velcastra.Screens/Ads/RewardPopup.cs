/*
 * Lays out a video's reward from the picture, text and amount it is given, and its button closes
 * the panel passed in, which must therefore be the one this popup is shown under.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>Tells what a video has paid.</summary>
internal sealed class RewardPopup : Popup
{
    public RewardPopup(ScreenContext context, Panel panel, string art, string term, Func<string> amount)
        : base(context.Term("AdPopUps/rewardTitle"), Palette.Amber)
    {
        var panels = context.Game.Panels;
        Content.Add(
        [
            new Spotlight(art, size: 280) { IsReward = true },
            new Label("videoReward.amount", Theme.Amount) { Text = amount },
            new Label("videoReward.text", Theme.Body) { Text = context.Term(term) },
            Ok(context, "videoReward.close", () => panels.Close(panel)),
        ]);
    }
}
