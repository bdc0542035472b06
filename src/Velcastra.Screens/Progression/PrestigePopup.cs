/*
 * Shows how the player's cash stands against the target of the tier on offer, and lets the player
 * restart or be paid out once it is reached. The upper part is built by Standing; the reward,
 * stakes and buttons sit in a column below. Everything tied to a tier hangs on prestige.Offer
 * being present, while the count and the cash are shown regardless. The buttons hand over to the
 * prestige object, which makes the decisions.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>The tier on offer: how near its target is, what it pays and what it costs.</summary>
internal sealed class PrestigePopup : Popup
{
    /// <summary>
    /// Changed on copies, so Theme.Reward keeps its own height and text size.
    /// </summary>
    private static readonly ButtonStyle Payout = Theme.Reward with { Height = 68, Text = Theme.Reward.Text with { Size = 24 } };

    public PrestigePopup(ScreenContext context)
        : base(context.Term("Prestige/title"), Palette.Blue, width: 660)
    {
        var prestige = context.Game.Prestige;
        // Shown under the same condition as the offer's column, so the two come and go together.
        AddCloseButton("prestige.close", prestige.Close, shown: () => prestige.Offer is not null);
        Content.Add(Standing(context));
        // One condition here covers the reward, the stakes and both buttons. Those buttons also
        // share IsTargetReached, so restart and payout become available at the same moment.
        Content.Add(new Column(gap: 18)
        {
            Shown = () => prestige.Offer is not null,
            Children =
            {
                PrestigeTiles.Reward(context, "prestige", "Prestige/startingCash", () => prestige.OfferedReward),
                new Stakes(context),
                new Button("prestige.restart", Theme.Buy)
                {
                    Text = context.Term("Prestige/restart"),
                    Enabled = () => prestige.IsTargetReached,
                    Pressed = prestige.AskToRestart,
                },
                new Button("prestige.payout", Payout)
                {
                    Text = () => context.Texts["Prestige/payout", prestige.Offer?.PayoutPoints ?? 0],
                    Enabled = () => prestige.IsTargetReached,
                    Pressed = prestige.PayOut,
                },
            },
        });
    }

    private static Row Standing(ScreenContext context)
    {
        var (prestige, wallet) = (context.Game.Prestige, context.Game.Wallet);
        // Falls back to 0 without an offer, so the price label and the bar can be evaluated even
        // then.
        BigAmount Target() => prestige.Offer?.Target ?? 0;

        // The target line and its bar have a column of their own, so that they vanish as one while
        // the count and cash lines stay.
        var lines = new Column(gap: 4)
        {
            Y = Place.Auto,
            Children =
            {
                Line(context, "prestige.count", "Prestige/count", () => prestige.Count.ToString()),
                Line(context, "prestige.cash", "Prestige/cash", () => Money.Short(wallet.Cash)),
                new Column(gap: 8)
                {
                    Shown = () => prestige.Offer is not null,
                    Children =
                    {
                        Line(context, "prestige.target", "Prestige/target", () => Money.Price(Target())),
                        new ProgressBar("prestige.bar", Theme.Bar) { Y = Place.Centre(18), Value = () => wallet.Cash.ShareOf(Target()) },
                    },
                },
            },
        };
        return new Row(gap: 24) { Children = { new Spotlight("progression/rocket-launch", size: 144), lines } };
    }

    /// <summary>
    /// The caption stops 170 from the right edge and the value takes the last 164, which leaves 6
    /// between them. The id belongs to the value's label.
    /// </summary>
    private static Widget Line(ScreenContext context, string id, string term, Func<string> value) => new()
    {
        Y = Place.Centre(36),
        Children =
        {
            new Label(Theme.Body.Left) { X = Place.Fill(0, 170), Text = context.Term(term) },
            new Label(id, Theme.RowTitle.Right) { X = Place.End(0, 164), Text = value },
        },
    };
}
