using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Designer;
using Velcastra.Game.Missions;
using Velcastra.Game.Office;
using Velcastra.Game.Onboarding;
using Velcastra.Game.Platform.Advertising;
using Velcastra.Game.Progression;
using Velcastra.Game.Services;
using Velcastra.Game.Store;
using Velcastra.Game.Store.Deals;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game;

/// <summary>Builds the features and wires them to each other. It holds no rules; the order of start-up is in its other half.</summary>
public sealed partial class GameManager
{
    private readonly Outside outside;

    public GameManager(Outside outside)
    {
        this.outside = outside;
        var (save, scheduler, clock) = (outside.Save, outside.Scheduler, outside.Clock);

        // Core
        Launch = new Launch(save, outside.Social, outside.Log);
        Analytics = new Analytics(save, outside.Analytics);
        Texts = new Localisation(save, outside.Texts, outside.Log);
        Layout = new ScreenLayout(outside.Device);
        Notices = new Notices(scheduler);
        SoundSettings = new SoundSettings(save);
        AdFree = new AdFree(save);
        Company = new Company(save);
        Founder = new Founder(save, Panels);
        CompanyNaming = new CompanyNaming(save, Panels, Founder);
        LanguageChoice = new LanguageChoice(save, Panels, Texts, CompanyNaming);
        Wallet = new Wallet(save);
        Income = new Income(save, scheduler, Wallet);
        LevelTimer = new LevelTimer(save, scheduler);
        Activity = new Activity(scheduler);
        Product = new Product(save, Panels, Wallet, Income);
        QuitPrompt = new QuitPrompt(Panels);
        Storage = new Storage(save, scheduler, clock, Focus, Panels, Wallet);
        StoragePanel = new StoragePanel(save, Panels, Storage, Activity);
        TestTools = new TestTools(Wallet);
        TestTools.Add("storageUnlocked", StoragePanel.OpenUnlockedPopup);
        LevelTimer.CheckDue += CheckLevel;
        AdFree.Granted += Layout.ReclaimBannerRoom;

        // Upgrades
        UpgradeMenu = new UpgradeMenu(save, Panels, Activity, Company);
        Checkout = new Checkout(Wallet, Panels, UpgradeMenu);
        Phones = new Phones(save, Panels, Texts, outside.Pictures);
        Territories = new Territories(save, Checkout, Analytics, Income, UpgradeMenu, Phones);
        Staff = new Staff(save, Checkout, Analytics, Income, UpgradeMenu);
        StaffNames = new StaffNames(save, Panels, Staff, Founder);
        Operations = new Operations(save, Checkout, Analytics, Storage);
        StoragePanel.ExpansionWanted += () => UpgradeMenu.Open(Panel.Operations);

        // Onboarding
        Tutorial = new Tutorial(save, scheduler, Panels, Wallet, UpgradeMenu);
        Founder.ChoiceClosed += Tutorial.WelcomeNewPlayer;
        StoragePanel.UnlockedPopupClosed += Tutorial.QueueWelcome;

        // Designer
        Designer = new PhoneDesigner(save, scheduler, Panels, Texts, Notices, Phones, UpgradeMenu);
        Development = new Development(scheduler, Panels);
        Phones.DesignRequested += Designer.Request;
        Designer.Launched += _ => Development.Begin();

        // Office
        Floors = new Floors(Staff);
        Chat = new Chat(scheduler, outside.Random, Staff, Floors);
        WorkPace = new WorkPace(Activity, Panels, Product);
        WalkIn = new WalkIn(scheduler, Panels, Floors);
        Customers = new Customers(save, scheduler, outside.Random);
        Staff.Purchased += Floors.FollowHire;
        Staff.Introduced += WalkIn.Present;

        // Progression
        Levels = new Levels(save, Wallet, Analytics);
        Spins = new Spins(save);
        Wildcards = new Wildcards(save);
        Perks = new Perks(save, Panels, Analytics, Territories, Staff, Operations);
        Gifts = new Gifts(save, Wallet, Income, Spins, Wildcards, Perks);
        Props = new Props(save, Panels, Activity, Gifts, Spins, NewCountdown(PropKeys.VideoCooldown));
        GiftPrompt = new GiftPrompt(Panels, Gifts, Props, Spins);
        PrestigeReset = new PrestigeReset(save, Wallet, Storage, Levels, Spins, Perks);
        Prestige = new Prestige(save, Panels, Wallet, Analytics, Perks, PrestigeReset, outside.Random);
        Levels.Reached += GiftPrompt.Present;
        PrestigeReset.Done += Territories.Reset;
        PrestigeReset.Done += Staff.Reset;
        PrestigeReset.Done += Operations.Reset;

        // Missions
        MissionPause = new MissionPause(save, NewCountdown(MissionKeys.Pause), Focus, Device);
        MissionChain = new MissionChain(save, MissionPause);
        var levelTargets = new LevelTargets(save, Territories, Operations);
        TaskChecks = new TaskChecks(MissionChain, MissionPause, levelTargets, Company, Activity, Wallet, Storage);
        TapChallenges = new TapChallenges(scheduler, MissionChain, Company);
        TaskNotice = new TaskNotice(scheduler, Panels);
        TaskSkips = new TaskSkips(save, Panels, Wallet, Checkout, MissionChain);
        RewardBox = new RewardBox(scheduler);
        MissionRewards = new MissionRewards(save, Panels, Wallet, Activity, MissionChain, levelTargets, TaskSkips, RewardBox);
        MissionPanel = new MissionPanel(save, Panels, MissionChain, MissionPause, RewardBox);
        MissionIcon = new MissionIcon(save, scheduler, Panels, Company, TaskSkips);
        new TaskTexts(Texts, MissionChain, levelTargets).DefineTerms();
        Product.Tapped += _ => TapChallenges.ArmTapChallenges();
        Storage.Collected += TaskChecks.OnCollected;
        Territories.Purchased += TaskChecks.OnTerritoryBought;
        Staff.Purchased += TaskChecks.OnStaffBought;
        Operations.Purchased += TaskChecks.OnOperationBought;
        MissionChain.Announced += TaskNotice.Show;
        Designer.Launched += _ => TaskNotice.ShowWaiting();
        TaskNotice.Closed += MissionPanel.OfferReward;
        MissionPause.Over += MissionPanel.CloseAfterPause;

        // Ads
        AdPacing = new AdPacing(scheduler);
        Banner = new Banner(outside, Launch, AdFree);
        Interstitials = new Interstitials(outside, Launch, AdFree, Panels, Storage, AdPacing);
        VideoGrants = new VideoGrants(outside, AdPacing);
        Videos = new Videos(outside, Panels, VideoGrants);
        CashReward = new CashReward(Panels);
        DoubleCollect = new DoubleCollect(Storage, Wallet, Panels, CashReward);
        AdFree.Granted += Banner.Remove;
        QuitPrompt.BackPressed += Interstitials.ShowOnBackKey;
        UpgradeMenu.ListShown += Interstitials.ShowInList;
        VideoGrants.Add(VideoOffer.Prop, Props.UnlockNext);
        VideoGrants.Add(VideoOffer.DoubleCollect, DoubleCollect.Grant);
        VideoGrants.Add(VideoOffer.DoubleGift, GiftPrompt.GrantDouble, () => Panels.IsOpen(Panel.LevelGift));
        VideoGrants.Add(VideoOffer.DoubleMission, MissionRewards.GrantDouble, () => MissionChain.Finished is not null);
        DoubleCollect.Collected += TaskChecks.OnCollected;

        // Chance games
        var secondBoost = new IncomeBoost(BoostKeys.PerSecond, save, Income.PerSecond, NewCountdown(BoostKeys.PerSecond.Countdown));
        var tapBoost = new IncomeBoost(BoostKeys.PerTap, save, Income.PerTap, NewCountdown(BoostKeys.PerTap.Countdown));
        var (cooldown, cycle) = (NewCountdown(PrizeKeys.Cooldown), NewCountdown(PrizeKeys.Cycle));
        PrizeSlots = new PrizeSlots(save, outside.Random, Device);
        PrizePayout = new PrizePayout(save, Panels, Wallet, CashReward, secondBoost, tapBoost);
        PrizeDraw = new PrizeDraw(save, Panels, Analytics, PrizeSlots, PrizePayout, cooldown, cycle);
        SpinWheel = new SpinWheel(save, scheduler, outside.Random, Panels, Wallet, Spins, new WheelPrizes(save, Wallet));
        RaidVerdict = new RaidVerdict(save, Panels, Analytics, Wallet, Income, Wildcards);
        Raid = new Raid(save, scheduler, outside.Random, Panels, Wallet, RaidVerdict);
        VideoGrants.Add(VideoOffer.Prize, PrizeDraw.Grant);
        VideoGrants.Add(VideoOffer.DoubleSpin, SpinWheel.GrantDouble, () => SpinWheel.OffersDoubling);
        VideoGrants.Add(VideoOffer.HalveRaidPenalty, RaidVerdict.Improve, () => Raid.OffersHalving);
        VideoGrants.Add(VideoOffer.DoubleRaidReward, RaidVerdict.Improve, () => Raid.OffersDoubling);
        TestTools.Add("raid", Raid.Announce);
        PrizeDraw.Watched += TaskChecks.OnPrizeVideoWatched;
        Spins.Offered += SpinWheel.Open;
        PrestigeReset.Done += Raid.Reset;
        PrestigeReset.Done += PrizePayout.CarryOverBoosts;

        // Store
        StoreBadge = new StoreBadge(save, Panels, Wallet);
        StorePanel = new StorePanel(Panels, Activity, Props, StoreBadge);
        AutoTaps = new AutoTaps(Wallet, Income, Activity, LevelTimer, TapChallenges, MissionRewards, outside.Random);
        AutoClickers = new AutoClickers(save, scheduler, Panels, AutoTaps, new LifetimeClicker(save, PrizeSlots));
        Grants = new Grants(save, Wallet, Territories, Storage, Wildcards, AutoClickers, AdFree);
        ThankYou = new ThankYou(Panels);
        Shop = new Shop(Device, Panels, Wallet, Analytics, Grants, ThankYou, AutoClickers.Lifetime);
        Deals = new SpecialDeals(outside, Panels);
        DealCounter = new DealCounter(save, Panels, Wallet, Analytics, Grants, ThankYou, Deals);
        Tutorial.Finished += Deals.ProcessSoon;
        TestTools.Add("lifetimeClicker", Shop.GiveLifetimeForTest);
        TestTools.Add("dryRun", () => AutoClickers.Offer(TimedClicker.DryRun));
        Checkout.StoreChosen += () => StorePanel.Show(StoreFace.Store);
        PrizeDraw.RefusedInStore += Shop.MarkVideoRow;
        Prestige.PaidOut += () => Shop.Choose(StoreItem.PrestigePayout);
        Activity.Pressed += AutoClickers.NotePress;
        AutoClickers.RunOf(TimedClicker.Multiplier).Ended += MissionRewards.EndDoubling;
        AutoClickers.RunOf(TimedClicker.Minute).Ended += () => WorkPace.Speed = WorkSpeed.Normal;
        AutoTaps.Tapped += _ => WorkPace.Speed = WorkSpeed.Tripled;
        WorkPace.IsTakenOver = () => AutoClickers.AreTapping;

        // Services
        var (links, addresses) = (new Links(outside.LinkOpener, Notices, outside.Log), outside.Config.Links);
        var reminders = new Reminders(save, clock, Texts, outside.Notifications, outside.Log);
        Notifications = new Notifications(save, outside.Random, reminders, Storage);
        Settings = new SettingsPage(Panels, SoundSettings, Tutorial, links, addresses);
        Sharing = new Sharing(Panels, Settings, Device.Variant, addresses, outside.Log);
        Rating = new Rating(Panels, Settings, links, Device.Variant, addresses);
        Review = new ReviewPrompt(save, scheduler, Panels, Company, Rating);
        Feedback = new Feedback(scheduler, Panels, Analytics, Settings, links, addresses);
        Feedback.Given += TaskChecks.OnFeedbackGiven;
        MoreGames = new MoreGames(Panels, Settings, links, Device.Variant, addresses);
        Ranking = new Ranking(Panels, Wallet, Analytics, Activity);
        TimedEvent = new TimedEvent(save, scheduler, Panels, outside.WorldClock, outside.Log);
        outside.Notifications.Received += reminders.NoteReceived;
        SpinWheel.FirstRanOut += Review.Open;
        Focus.Lost += Notifications.PlayerLeft;
        Focus.Regained += Notifications.PlayerReturned;
        Storage.Collected += _ => Notifications.StorageRestarted();
        Storage.FoundFull += Notifications.StorageFoundFull;
        AdDisplay.TitleChosen += MoreGames.Visit;
    }

    // Core
    public Device Device => outside.Device;
    public Scheduler Scheduler => outside.Scheduler;
    public TimeProvider Clock => outside.Clock;
    public Panels Panels { get; } = new();
    public Focus Focus { get; } = new();
    public Launch Launch { get; }
    public Analytics Analytics { get; }
    public Localisation Texts { get; }
    public ScreenLayout Layout { get; }
    public Notices Notices { get; }
    public SoundSettings SoundSettings { get; }
    public AdFree AdFree { get; }
    public Company Company { get; }
    public Founder Founder { get; }
    public CompanyNaming CompanyNaming { get; }
    public LanguageChoice LanguageChoice { get; }
    public Wallet Wallet { get; }
    public Income Income { get; }
    public LevelTimer LevelTimer { get; }
    public Activity Activity { get; }
    public Product Product { get; }
    public QuitPrompt QuitPrompt { get; }
    public Storage Storage { get; }
    public StoragePanel StoragePanel { get; }
    public TestTools TestTools { get; }

    // Upgrades
    public UpgradeMenu UpgradeMenu { get; }
    public Checkout Checkout { get; }
    public Phones Phones { get; }
    public Territories Territories { get; }
    public Staff Staff { get; }
    public StaffNames StaffNames { get; }
    public Operations Operations { get; }

    // Onboarding
    public Tutorial Tutorial { get; }

    // Designer
    public PhoneDesigner Designer { get; }
    public Development Development { get; }

    // Office
    public Floors Floors { get; }
    public Chat Chat { get; }
    public WorkPace WorkPace { get; }
    public WalkIn WalkIn { get; }
    public Customers Customers { get; }

    // Progression
    public Levels Levels { get; }
    public Spins Spins { get; }
    public Wildcards Wildcards { get; }
    public Perks Perks { get; }
    public Gifts Gifts { get; }
    public Props Props { get; }
    public GiftPrompt GiftPrompt { get; }
    public PrestigeReset PrestigeReset { get; }
    public Prestige Prestige { get; }

    // Missions
    public MissionPause MissionPause { get; }
    public MissionChain MissionChain { get; }
    public TaskChecks TaskChecks { get; }
    public TapChallenges TapChallenges { get; }
    public TaskNotice TaskNotice { get; }
    public TaskSkips TaskSkips { get; }
    public RewardBox RewardBox { get; }
    public MissionRewards MissionRewards { get; }
    public MissionPanel MissionPanel { get; }
    public MissionIcon MissionIcon { get; }

    // Ads
    public AdDisplay AdDisplay => outside.Ads.Display;
    public AdPacing AdPacing { get; }
    public Banner Banner { get; }
    public Interstitials Interstitials { get; }
    public VideoGrants VideoGrants { get; }
    public Videos Videos { get; }
    public CashReward CashReward { get; }
    public DoubleCollect DoubleCollect { get; }

    // Chance games
    public PrizeSlots PrizeSlots { get; }
    public PrizePayout PrizePayout { get; }
    public PrizeDraw PrizeDraw { get; }
    public SpinWheel SpinWheel { get; }
    public RaidVerdict RaidVerdict { get; }
    public Raid Raid { get; }

    // Store
    public StoreBadge StoreBadge { get; }
    public StorePanel StorePanel { get; }
    public AutoTaps AutoTaps { get; }
    public AutoClickers AutoClickers { get; }
    public Grants Grants { get; }
    public ThankYou ThankYou { get; }
    public Shop Shop { get; }
    public SpecialDeals Deals { get; }
    public DealCounter DealCounter { get; }

    // Services
    public Notifications Notifications { get; }
    public SettingsPage Settings { get; }
    public Sharing Sharing { get; }
    public Rating Rating { get; }
    public ReviewPrompt Review { get; }
    public Feedback Feedback { get; }
    public MoreGames MoreGames { get; }
    public Ranking Ranking { get; }
    public TimedEvent TimedEvent { get; }

    private Countdown NewCountdown(CountdownKeys keys) => new(keys, outside.Save, Scheduler, Clock, Focus);
}
