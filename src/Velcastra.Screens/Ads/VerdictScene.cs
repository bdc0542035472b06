/*
 * A column with the verdict's name and meaning, the stakes, a wildcard row and the buttons that
 * settle it. All of it reads RaidVerdict.Current through functions, so one scene serves each
 * verdict and shows or hides its parts as the verdict changes. A penalty can be accepted or paid
 * off with wildcards, and other verdicts are settled by the green button. Videos to halve or
 * double appear when the raid offers them.
 */
using Velcastra.Game.Ads;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>What the card means, what is at stake, and the ways to settle it.</summary>
internal sealed class VerdictScene : Column
{
    private const double CardTurnSeconds = 0.3;
    private const double FadeSeconds = 0.25;

    public VerdictScene(ScreenContext context)
        : base(gap: 12)
    {
        var (raid, verdict) = (context.Game.Raid, context.Game.RaidVerdict);
        // The stakes are left out for NotGuilty, and the red and green buttons below have opposite
        // conditions, so just one of them is shown.
        Children.Add(
        [
            new Label("raid.verdict", Theme.Title) { Y = Place.Centre(50), Text = () => context.Texts[verdict.Current.Term] },
            new Label(Theme.Body with { Size = 23 }) { Y = Place.Centre(58), Text = () => context.Texts[verdict.Current.Term + "Text"] },
            new Widget { Shown = () => verdict.Current != Verdict.NotGuilty, Children = { Stakes(context, "raid") } },
            WildcardRow(context),
            Popup.Buttons(
                new Button("raid.red", Theme.Warn)
                {
                    Shown = () => verdict.Current.IsPenalty,
                    Text = context.Term("FBI/accept"),
                    Pressed = verdict.AcceptPenalty,
                },
                new Button("raid.green", Theme.Buy)
                {
                    Shown = () => !verdict.Current.IsPenalty,
                    Text = () => context.Texts[verdict.Current == Verdict.Miracle ? "Common/claim" : "FBI/goFree"],
                    Pressed = raid.SettleWithoutLoss,
                },
                Video("raid.halve", VideoOffer.HalveRaidPenalty, "FBI/halve", () => raid.OffersHalving),
                Video("raid.double", VideoOffer.DoubleRaidReward, "Common/double", () => raid.OffersDoubling)),
        ]);

        // Shown is set on the wrapper and not on the inner button, so it hides the button and its
        // cover together. Both videos wait on the same raid.VideoDelay.
        DelayedButton Video(string id, VideoOffer offer, string term, Func<bool> shown) =>
            new(raid.VideoDelay, new VideoButton(id, context, () => context.Game.Videos.Watch(offer), term)) { Shown = shown };
    }

    /// <summary>The cash and the income per second that the verdict takes or gives.</summary>
    public static Row Stakes(ScreenContext context, string area)
    {
        // RaidNewsPopup uses this too, so area keeps the ids apart: "raid" gives "raid.cash" and
        // "raid.result" gives "raid.result.cash".
        var verdict = context.Game.RaidVerdict;
        return Popup.Buttons(
            new StatTile($"{area}.cash", "ads/prize-cash", Caption("FBI/cash"), () => Money.Price(verdict.Stake.Cash)),
            new StatTile($"{area}.income", "core/coin", Caption("FBI/income"), () => Money.Price(verdict.Stake.IncomePerSecond)));

        // The verdict picks the ending, so "FBI/cash" becomes "FBI/cashLoss" for a penalty and
        // "FBI/cashGain" otherwise; both texts must exist, and get the percentage.
        Func<string> Caption(string term) => () => context.Texts[term + (verdict.Current.IsPenalty ? "Loss" : "Gain"), verdict.Percent];
    }

    // The words wait for the card to turn.
    protected override void DrawTree(Painter painter)
    {
        // Wraps the drawing of the whole tree, so the children fade in with it, from 0.3 to 0.55
        // seconds after the scene is shown.
        using (painter.Fade(Clock.Progress(ShownSince + CardTurnSeconds, FadeSeconds))) base.DrawTree(painter);
    }

    private static Row WildcardRow(ScreenContext context)
    {
        var (raid, verdict) = (context.Game.Raid, context.Game.RaidVerdict);
        var small = Theme.Buy.Text with { Size = 24 };
        // The row is there only for a penalty, while the constructor's green button is there only
        // without one. That is why two buttons can share the id "raid.green" and the same action
        // without being shown at once.
        return new Row(gap: 10)
        {
            Shown = () => verdict.Current.IsPenalty,
            Children =
            {
                new WildcardTally(context) { X = Place.Centre(305) },
                new Button("raid.wildcards", Theme.Action with { Text = small })
                {
                    Text = context.Term("FBI/getWildcards"),
                    Pressed = raid.ShowWildcards,
                },
                new Button("raid.green", Theme.Buy with { Text = small })
                {
                    // Hidden without wildcards, and dimmed while there are some but the verdict
                    // cannot yet be paid with them.
                    Shown = () => context.Game.Wildcards.Count > 0,
                    Dimmed = () => !verdict.CanPayWithWildcards,
                    Text = context.Term("FBI/pay"),
                    Pressed = raid.SettleWithoutLoss,
                },
            },
        };
    }
}
