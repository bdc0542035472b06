/*
 * Checks which open panels hold back the buttons and which hold back taps on the product. Two
 * tables name the expected members; PanelsOf turns a table into a list of panels, and Alone finds
 * by trial the panels that trigger a given guard. Both lists come out in the order of the Panel
 * enum, so they can be compared directly. A new blocking panel therefore has to be entered in the
 * right table as well.
 */
namespace Velcastra.Tests.Core;

public class PanelGuardTests
{
    // What the guard counts, in its order, each with the panel that plays its part. Some are one panel in this game: the two
    // no-video popups, and the seven explanations of the tutorial. The in-game web page is none, since pages open in the browser.
    private static readonly (string Member, Panel? Panel)[] Members =
    [
        ("staff list panel", Panel.Staff),
        ("territories list panel", Panel.Territories),
        ("operations list panel", Panel.Operations),
        ("customisation props panel", Panel.Props),
        ("storage panel", Panel.Storage),
        ("store panel", Panel.Store),
        ("level gift popup", Panel.LevelGift),
        ("raid card game panel", Panel.Raid),
        ("prize draw popup", Panel.PrizeDraw),
        ("in-game web page panel", null),
        ("auto-clicker popup", Panel.AutoClickerOffer),
        ("storage-unlocked popup", Panel.StorageUnlocked),
        ("raid good-result popup", Panel.RaidWon),
        ("raid bad-result popup", Panel.RaidLost),
        ("raid claim popup", Panel.RaidClaim),
        ("quit popup of the back key", Panel.Quit),
        ("prestige panel", Panel.Perks),
        ("prestige-tier popup", Panel.Prestige),
        ("not-enough-cash popup", Panel.NotEnoughCash),
        ("reset popup", Panel.PrestigeResult),
        ("ranking panel", Panel.Ranking),
        ("popup after the prestige payout without restart", Panel.PrestigePayoutResult),
        ("restart confirmation", Panel.PrestigeConfirmation),
        ("popup of a newly unlocked prop", Panel.PropUnlocked),
        ("no-video popup of the customisation offer", Panel.NoVideo),
        ("auto-clicker video offer", Panel.ShortAutoClickerOffer),
        ("video reward popup", Panel.VideoReward),
        ("no-video popup", Panel.NoVideo),
        ("prestige perk confirmation", Panel.PerkConfirmation),
        ("popup of the store badge", Panel.StoreNotice),
        ("more-games popup", Panel.MoreGames),
        ("missions panel", Panel.Missions),
        ("tutorial step 1, the company's name", Panel.CompanyName),
        ("tutorial step 2, the founder", Panel.Founder),
        ("tutorial step 3", Panel.Tutorial),
        ("tutorial step 4", Panel.Tutorial),
        ("tutorial step 5", Panel.Tutorial),
        ("tutorial step 6", Panel.Tutorial),
        ("tutorial step 7", Panel.Tutorial),
        ("tutorial step 8", Panel.Tutorial),
        ("tutorial step 9", Panel.Tutorial),
        ("popup of the missions icon", Panel.MissionsIntroduction),
        ("lucky wheel popup", Panel.SpinWheel),
        ("review request popup", Panel.Review),
    ];

    // A tap on the product also waits for the language list, which the buttons do not.
    private static readonly (string Member, Panel? Panel)[] TapMembers =
        [.. Members[..41], ("language list", Panel.Language), .. Members[41..]];

    [Fact]
    public void The_buttons_and_the_taps_wait_for_their_members_alone()
    {
        // Counts table entries, not panels. The 44 members come down to 36 panels, since one has
        // no panel, the no-video popup stands twice and the tutorial seven times.
        Assert.Equal((44, 45), (Members.Length, TapMembers.Length));

        Assert.Equal(PanelsOf(Members), Alone(panels => panels.AnyPopupOpen));
        // Two targets are tried because an open panel might refuse merely to open again. With
        // Ranking open alone, only the refusal of Storage shows that the guard is at work.
        Assert.Equal(PanelsOf(Members), Alone(panels => !panels.TryOpen(Panel.Ranking) && !panels.TryOpen(Panel.Storage)));
        Assert.Equal(PanelsOf(TapMembers), Alone(panels => panels.BlocksTaps));
    }

    /// <summary>
    /// Deals belongs to neither table, Language only to the one for taps. Once Tutorial is closed,
    /// the buttons are therefore free while taps still wait, and Storage can open. Storage is a
    /// member of both, so it then holds both guards by itself.
    /// </summary>
    [Fact]
    public void The_guard_holds_until_its_last_member_is_closed()
    {
        var panels = new Panels();
        panels.Open(Panel.Deals);
        panels.Open(Panel.Tutorial);
        panels.Open(Panel.Language);
        panels.Close(Panel.Tutorial);
        Assert.Equal((false, true), (panels.AnyPopupOpen, panels.BlocksTaps));

        Assert.True(panels.TryOpen(Panel.Storage));
        panels.Close(Panel.Language);
        Assert.Equal((true, true), (panels.AnyPopupOpen, panels.BlocksTaps));
        Assert.False(panels.TryOpen(Panel.Store));
    }

    /// <summary>
    /// Filtering the enum rather than the table removes repeats and sets the order. A member
    /// without a panel equals no enum value and so drops out.
    /// </summary>
    private static Panel[] PanelsOf((string Member, Panel? Panel)[] members) =>
        [.. Enum.GetValues<Panel>().Where(panel => members.Any(member => member.Panel == panel))];

    /// <summary>The panels for which the test holds while each is the only one open.</summary>
    private static Panel[] Alone(Func<Panels, bool> holds) => [.. Enum.GetValues<Panel>().Where(panel =>
    {
        var panels = new Panels();
        panels.Open(panel);
        return holds(panels);
    })];
}
