/*
 * Creates the features that the other areas are built on: saved settings, the company, money,
 * storage and the panels around them. It runs first in the constructor, so what it hands over can
 * come only from the outside services, from the two objects made by initialisers, or from a line
 * further up in BuildCore. Where something here must reach a later feature, it does so through an
 * event or a registered command.
 */
using System.Diagnostics.CodeAnalysis;
using Velcastra.Game.Core;

namespace Velcastra.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Panels and Focus are made by initialisers, before the constructor body runs, so each build
    /// method can pass them on.
    /// </summary>
    public Panels Panels { get; } = new();
    public Focus Focus { get; } = new();
    public Launch Launch { get; private set; }
    public Localisation Texts { get; private set; }
    public ScreenLayout Layout { get; private set; }
    public Notices Notices { get; private set; }
    public SoundSettings SoundSettings { get; private set; }
    public AdFree AdFree { get; private set; }
    public Company Company { get; private set; }
    public Founder Founder { get; private set; }
    public CompanyNaming CompanyNaming { get; private set; }
    public LanguageChoice LanguageChoice { get; private set; }
    public Wallet Wallet { get; private set; }
    public Income Income { get; private set; }
    public Activity Activity { get; private set; }
    public Product Product { get; private set; }
    public QuitPrompt QuitPrompt { get; private set; }
    public Storage Storage { get; private set; }
    public StoragePanel StoragePanel { get; private set; }
    public TestTools TestTools { get; private set; }

    private Analytics Analytics { get; set; }
    private LevelTimer LevelTimer { get; set; }

    /// <summary>
    /// These attributes let the compiler accept that the constructor leaves the non-nullable
    /// properties set. A property added to this method needs its name here too, or the constructor
    /// gets a nullability warning.
    /// </summary>
    [MemberNotNull(nameof(Launch), nameof(Analytics), nameof(Texts), nameof(Layout), nameof(Notices), nameof(SoundSettings))]
    [MemberNotNull(nameof(AdFree), nameof(Company), nameof(Founder), nameof(CompanyNaming), nameof(LanguageChoice), nameof(Wallet))]
    [MemberNotNull(nameof(Income), nameof(LevelTimer), nameof(Activity), nameof(Product), nameof(QuitPrompt), nameof(Storage))]
    [MemberNotNull(nameof(StoragePanel), nameof(TestTools))]
    private void BuildCore()
    {
        Launch = new Launch(Save, outside.Social, outside.Log);
        Analytics = new Analytics(Save, outside.Analytics);
        Texts = new Localisation(Save, outside.Texts, outside.Log);
        Layout = new ScreenLayout(outside.Device, outside.Log);
        Notices = new Notices(Scheduler);
        SoundSettings = new SoundSettings(Save);
        AdFree = new AdFree(Save);
        Company = new Company(Save);
        // The next three form a chain: CompanyNaming needs Founder, and LanguageChoice needs
        // CompanyNaming, so they cannot be reordered.
        Founder = new Founder(Save, Panels);
        CompanyNaming = new CompanyNaming(Save, Panels, Founder);
        LanguageChoice = new LanguageChoice(Save, Panels, Texts, CompanyNaming);
        Wallet = new Wallet(Save);
        Income = new Income(Save, Scheduler, Wallet);
        LevelTimer = new LevelTimer(Save, Scheduler);
        Activity = new Activity(Scheduler);
        Product = new Product(Save, Panels, Wallet, Income);
        QuitPrompt = new QuitPrompt(Panels, Launch);
        Storage = new Storage(Save, Scheduler, Clock, Focus, Panels, Wallet);
        StoragePanel = new StoragePanel(Save, Panels, Storage, Activity);
        // Later areas add their own commands by name, such as "raid" and "dryRun", so this must
        // exist before they are built.
        TestTools = new TestTools(Wallet);

        TestTools.Add("storageUnlocked", StoragePanel.OpenUnlockedPopup);
        // CheckLevel uses Levels and StoreBadge, which do not exist yet. It looks them up when it
        // runs, and LevelTimer is started from Start, after the whole constructor.
        LevelTimer.CheckDue += CheckLevel;
        AdFree.Granted += Layout.ReclaimBannerRoom;
    }
}
