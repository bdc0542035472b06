using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

/// <summary>One of the eight things that a video pays for, known to the sources by the name of its <see cref="Location"/>.</summary>
public sealed class VideoOffer
{
    public static readonly VideoOffer Prize =
        new("magicball") { BlockedBy = PrizeKeys.Blocked, Closes = Panel.PrizeDraw, LogsCompletion = true };

    public static readonly VideoOffer Prop = new("unlockitems") { AnalyticsEvent = "customization.ad.earth", LogsCompletion = true };
    public static readonly VideoOffer DoubleCollect = new("doublefarm");
    public static readonly VideoOffer HalveRaidPenalty = new("fbiearth");
    public static readonly VideoOffer DoubleRaidReward = new("fbiearth");
    public static readonly VideoOffer DoubleMission = new("2x") { FailureResetsPacing = false };
    public static readonly VideoOffer DoubleSpin = new("bonuspin2x") { FailureResetsPacing = false };
    public static readonly VideoOffer DoubleGift = new("2x") { FailureResetsPacing = false, GrantResetsPacing = false };

    private VideoOffer(string location) => Location = location;

    public string Location { get; }

    /// <summary>While this is set, asking for the video does nothing.</summary>
    public FlagKey? BlockedBy { get; private init; }

    /// <summary>The popup that closes when the video is asked for.</summary>
    public Panel? Closes { get; private init; }

    /// <summary>Sent whenever the video is asked for.</summary>
    public string? AnalyticsEvent { get; private init; }

    public bool LogsCompletion { get; private init; }

    public bool GrantResetsPacing { get; private init; } = true;

    public bool FailureResetsPacing { get; private init; } = true;
}
