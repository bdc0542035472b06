/*
 * Builds the mission chain and connects it to the play that completes its tasks. Purchases,
 * collections and taps reach the task checks and challenges through events; a completed task is
 * announced by the chain, shown as a notice and, when that closes, followed by the reward offer.
 * Claiming a mission that has a successor starts the pause, whose end closes the panel. The
 * upgrade lists, the designer and the core must be built before.
 */
using System.Diagnostics.CodeAnalysis;
using Velcastra.Game.Missions;

namespace Velcastra.Game;

public sealed partial class GameManager
{
    public MissionPause MissionPause { get; private set; }
    public MissionChain MissionChain { get; private set; }
    public TaskChecks TaskChecks { get; private set; }
    public TapChallenges TapChallenges { get; private set; }
    public TaskNotice TaskNotice { get; private set; }
    public TaskSkips TaskSkips { get; private set; }
    public RewardBox RewardBox { get; private set; }
    public MissionRewards MissionRewards { get; private set; }
    public MissionPanel MissionPanel { get; private set; }
    public MissionIcon MissionIcon { get; private set; }

    [MemberNotNull(nameof(MissionPause), nameof(MissionChain), nameof(TaskChecks), nameof(TapChallenges), nameof(TaskNotice))]
    [MemberNotNull(nameof(TaskSkips), nameof(RewardBox), nameof(MissionRewards), nameof(MissionPanel), nameof(MissionIcon))]
    private void BuildMissions()
    {
        MissionPause = new MissionPause(Save, NewCountdown(MissionKeys.Pause, MissionPause.SecondsOn(Device)), Focus);
        MissionChain = new MissionChain(Save, MissionPause);
        // One instance must serve all its users, because it keeps in memory the level that
        // completed a task. With a target of 10 and levels bought up to 12 during the pause, Asked
        // gives 13; once the task is done at 13, a second instance would fall back to 10.
        var levelTargets = new LevelTargets(Save, MissionChain, Territories, Operations);
        TaskChecks = new TaskChecks(MissionChain, MissionPause, levelTargets, Company, Activity, Wallet, Storage);
        TapChallenges = new TapChallenges(Scheduler, MissionChain, Company);
        TaskNotice = new TaskNotice(Scheduler, Panels);
        TaskSkips = new TaskSkips(Save, Panels, Wallet, Checkout, MissionChain, levelTargets);
        RewardBox = new RewardBox(Scheduler);
        MissionRewards = new MissionRewards(Save, Panels, Wallet, Activity, MissionChain, levelTargets, TaskSkips, RewardBox);
        MissionPanel = new MissionPanel(Save, Panels, MissionChain, MissionPause, RewardBox);
        MissionIcon = new MissionIcon(Save, Scheduler, Panels, Company, TaskSkips);

        // The object is not kept; the terms are defined here, before Start shows any panel.
        new TaskTexts(Texts, levelTargets).DefineTerms();
        Product.Tapped += _ => TapChallenges.ArmTapChallenges();
        Storage.Collected += TaskChecks.OnCollected;
        Territories.Purchased += TaskChecks.OnTerritoryBought;
        Staff.Purchased += TaskChecks.OnStaffBought;
        Operations.Purchased += TaskChecks.OnOperationBought;
        // The chain raises this at most once for a task, when it is first marked, and not at all
        // if completed with announce false.
        MissionChain.Announced += TaskNotice.Show;
        Designer.Launched += _ => TaskNotice.ShowWaiting();
        TaskNotice.Closed += MissionPanel.OfferReward;
        MissionPause.Over += MissionPanel.CloseAfterPause;
    }
}
