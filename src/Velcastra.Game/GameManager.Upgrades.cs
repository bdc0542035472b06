/*
 * Builds the upgrade lists in one method, then the tutorial, the phone designer and the office in
 * one method each. Buying goes through Checkout, and the Purchased events of the lists tell the
 * office, and later the missions, what was bought. A design starts with a request from Phones,
 * passes through the designer and ends in development. The constructor must call BuildUpgrades
 * before the other three, which take its objects.
 */
using System.Diagnostics.CodeAnalysis;
using Velcastra.Game.Core;
using Velcastra.Game.Designer;
using Velcastra.Game.Office;
using Velcastra.Game.Onboarding;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game;

// The upgrade lists, and what stands on them alone: the tutorial, the designer and the office.
public sealed partial class GameManager
{
    public UpgradeMenu UpgradeMenu { get; private set; }
    public Checkout Checkout { get; private set; }
    public Phones Phones { get; private set; }
    public Territories Territories { get; private set; }
    public Staff Staff { get; private set; }
    public StaffNames StaffNames { get; private set; }
    public Operations Operations { get; private set; }

    public Tutorial Tutorial { get; private set; }

    public PhoneDesigner Designer { get; private set; }
    public Development Development { get; private set; }

    public Floors Floors { get; private set; }
    public Chat Chat { get; private set; }
    public WorkPace WorkPace { get; private set; }
    public WalkIn WalkIn { get; private set; }
    public Customers Customers { get; private set; }

    [MemberNotNull(nameof(UpgradeMenu), nameof(Checkout), nameof(Phones), nameof(Territories), nameof(Staff), nameof(StaffNames))]
    [MemberNotNull(nameof(Operations))]
    private void BuildUpgrades()
    {
        // Each constructor takes objects from the lines above it: Checkout needs the menu,
        // Territories needs Checkout and Phones, and StaffNames needs Staff.
        UpgradeMenu = new UpgradeMenu(Save, Panels, Activity, Company);
        Checkout = new Checkout(Wallet, Panels, UpgradeMenu);
        Phones = new Phones(Save, Panels, Texts, outside.Pictures);
        Territories = new Territories(Save, Checkout, Analytics, Income, UpgradeMenu, Phones);
        Staff = new Staff(Save, Checkout, Analytics, Income, UpgradeMenu);
        StaffNames = new StaffNames(Save, Panels, Staff, Founder);
        Operations = new Operations(Save, Checkout, Analytics, Storage);

        // StoragePanel comes from the core, before there was a menu, so it asks by event for the
        // operations list, where storage is expanded.
        StoragePanel.ExpansionWanted += () => UpgradeMenu.Open(Panel.Operations);
    }

    [MemberNotNull(nameof(Tutorial))]
    private void BuildOnboarding()
    {
        Tutorial = new Tutorial(Save, Scheduler, Panels, Wallet, UpgradeMenu);

        Founder.ChoiceClosed += Tutorial.WelcomeNewPlayer;
        StoragePanel.UnlockedPopupClosed += Tutorial.QueueWelcome;
    }

    [MemberNotNull(nameof(Designer), nameof(Development))]
    private void BuildDesigner()
    {
        Designer = new PhoneDesigner(Save, Scheduler, Panels, Texts, Notices, Phones, UpgradeMenu);
        Development = new Development(Scheduler, Panels);

        // The designer is handed Phones, so Phones can reach it only in the other direction, by
        // raising an event.
        Phones.DesignRequested += Designer.Request;
        // BuildMissions adds a second handler to Launched that shows waiting task notices; with an
        // ordinary event, development begins first.
        Designer.Launched += _ => Development.Begin();
    }

    [MemberNotNull(nameof(Floors), nameof(Chat), nameof(WorkPace), nameof(WalkIn), nameof(Customers))]
    private void BuildOffice()
    {
        Floors = new Floors(Staff);
        Chat = new Chat(Scheduler, outside.Random, Staff, Floors);
        WorkPace = new WorkPace(Activity, Panels, Product);
        WalkIn = new WalkIn(Scheduler, Panels, Floors);
        // Building does not set the office going: Chat is started with the timers and Customers
        // with the resumed features.
        Customers = new Customers(Save, Scheduler, outside.Random);

        // Subscribed before the mission checks, so the floors have followed a hire by the time its
        // task is checked.
        Staff.Purchased += Floors.FollowHire;
        Staff.Introduced += WalkIn.Present;
    }
}
