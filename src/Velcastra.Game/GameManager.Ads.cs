/*
 * Builds the advertising and the games of chance, and ties rewarded videos to what they pay out. A
 * feature raises an event when the player asks for a video, the handler passes an offer to Videos,
 * and VideoGrants holds the grant registered for that same offer. BuildAds must run first, because
 * BuildChanceGames uses CashReward and adds its own offers to VideoGrants. Both rely on features
 * from the core, upgrade, progression and mission areas.
 */
using System.Diagnostics.CodeAnalysis;
using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game;

public sealed partial class GameManager
{
    public AdDisplay AdDisplay => outside.Ads.Display;
    public AdPacing AdPacing { get; private set; }
    public Videos Videos { get; private set; }
    public CashReward CashReward { get; private set; }
    public DoubleCollect DoubleCollect { get; private set; }

    public PrizeSlots PrizeSlots { get; private set; }
    public PrizePayout PrizePayout { get; private set; }
    public PrizeDraw PrizeDraw { get; private set; }
    public SpinWheel SpinWheel { get; private set; }
    public RaidVerdict RaidVerdict { get; private set; }
    public Raid Raid { get; private set; }

    private Banner Banner { get; set; }
    private Interstitials Interstitials { get; set; }
    private VideoGrants VideoGrants { get; set; }

    [MemberNotNull(nameof(AdPacing), nameof(Banner), nameof(Interstitials), nameof(VideoGrants), nameof(Videos), nameof(CashReward))]
    [MemberNotNull(nameof(DoubleCollect))]
    private void BuildAds()
    {
        AdPacing = new AdPacing(Scheduler);
        Banner = new Banner(outside, Launch, AdFree);
        Interstitials = new Interstitials(outside, Launch, AdFree, Panels, Storage, AdPacing);
        VideoGrants = new VideoGrants(outside, AdPacing);
        Videos = new Videos(outside, Panels, VideoGrants);
        CashReward = new CashReward(Panels);
        DoubleCollect = new DoubleCollect(Storage, Wallet, Panels, CashReward);

        // Layout.ReclaimBannerRoom was subscribed to this event in BuildCore, so with an ordinary
        // event the layout reacts before the banner is removed.
        AdFree.Granted += Banner.Remove;
        QuitPrompt.BackPressed += Interstitials.ShowOnBackKey;
        UpgradeMenu.ListShown += Interstitials.ShowInList;
        VideoGrants.Add(VideoOffer.Prop, Props.UnlockNext);
        VideoGrants.Add(VideoOffer.DoubleCollect, DoubleCollect.Grant);
        // The third argument is a lambda, so it looks at the panel when it is called and not
        // during this wiring.
        VideoGrants.Add(VideoOffer.DoubleGift, GiftPrompt.GrantDouble, () => Panels.IsOpen(Panel.LevelGift));
        // Finished is the first unclaimed mission whose tasks are all done, so this test turns
        // false once that mission is claimed, unless a later one is already complete.
        VideoGrants.Add(VideoOffer.DoubleMission, MissionRewards.GrantDouble, () => MissionChain.Finished is not null);
        // Storage.Collected leads to the same handler, so task checks hear of doubled and plain
        // collections alike.
        DoubleCollect.Collected += TaskChecks.OnCollected;
        Props.UnlockAsked += () => Videos.Watch(VideoOffer.Prop);
        StoragePanel.DoublingAsked += () => Videos.Watch(VideoOffer.DoubleCollect);
        GiftPrompt.DoublingAsked += () => Videos.Watch(VideoOffer.DoubleGift);
        MissionRewards.DoublingAsked += () => Videos.Watch(VideoOffer.DoubleMission);
    }

    [MemberNotNull(nameof(PrizeSlots), nameof(PrizePayout), nameof(PrizeDraw), nameof(SpinWheel), nameof(RaidVerdict), nameof(Raid))]
    private void BuildChanceGames()
    {
        // Each boost has its own keys, income rate and countdown; only the length,
        // IncomeBoost.Seconds, is common to both.
        var (secondBoost, tapBoost) = (Boost(BoostKeys.PerSecond, Income.PerSecond), Boost(BoostKeys.PerTap, Income.PerTap));
        // RestSeconds is read before the PrizeDraw property is set, so it has to stay a static or
        // constant member of the type.
        var cooldown = NewCountdown(PrizeKeys.Cooldown, PrizeDraw.RestSeconds);
        var cycle = NewCountdown(PrizeKeys.Cycle, PrizeKeys.CycleSeconds);
        // Migrations and LifetimeClicker are later handed this same instance, which is why it must
        // exist before BuildStore and Start.
        PrizeSlots = new PrizeSlots(Save, outside.Random, Device);
        PrizePayout = new PrizePayout(Save, Panels, Wallet, CashReward, secondBoost, tapBoost);
        PrizeDraw = new PrizeDraw(Save, Panels, Analytics, PrizeSlots, PrizePayout, cooldown, cycle);
        SpinWheel = new SpinWheel(Save, Scheduler, outside.Random, Panels, Wallet, Spins, new WheelPrizes(Save, Wallet));
        RaidVerdict = new RaidVerdict(Save, Panels, Analytics, Wallet, Income, Wildcards);
        Raid = new Raid(Save, Scheduler, outside.Random, Panels, Wallet, RaidVerdict);

        VideoGrants.Add(VideoOffer.Prize, PrizeDraw.Grant);
        VideoGrants.Add(VideoOffer.DoubleSpin, SpinWheel.GrantDouble, () => SpinWheel.OffersDoubling);
        // Both raid offers end in RaidVerdict.Improve; they differ in the test that goes with
        // them, on halving or on doubling.
        VideoGrants.Add(VideoOffer.HalveRaidPenalty, RaidVerdict.Improve, () => Raid.OffersHalving);
        VideoGrants.Add(VideoOffer.DoubleRaidReward, RaidVerdict.Improve, () => Raid.OffersDoubling);
        TestTools.Add("raid", Raid.Announce);
        PrizeDraw.Watched += TaskChecks.OnPrizeVideoWatched;
        Spins.Offered += SpinWheel.Open;
        // The upgrade lists subscribed to Done in BuildProgression, so their resets come before
        // these two handlers.
        PrestigeReset.Done += Raid.Reset;
        PrestigeReset.Done += PrizePayout.CarryOverBoosts;
    }

    private IncomeBoost Boost(BoostKeys keys, IncomeRate rate) => new(keys, Save, rate, NewCountdown(keys.Countdown, IncomeBoost.Seconds));
}
