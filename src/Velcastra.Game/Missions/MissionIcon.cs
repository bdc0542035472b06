using Velcastra.Game.Core;

namespace Velcastra.Game.Missions;

/// <summary>The icon that appears when the missions open, and the popup that points it out, once.</summary>
public sealed class MissionIcon(SaveData save, Scheduler scheduler, Panels panels, Company company, TaskSkips skips)
{
    private const double IntroductionDelaySeconds = 5;

    /// <summary>It stays through a prestige, although the level falls.</summary>
    public bool IsShown => save[MissionKeys.Unlocked];

    private bool IsDue => company.Level >= Mission.FirstLevel;

    public void UnlockWhenDue()
    {
        if (IsDue && save.FirstTime(MissionKeys.Unlocked)) skips.Reprice();
    }

    public void IntroduceWhenDue()
    {
        if (!IsDue || panels.IsOpen(Panel.LevelGift) || CoreKeys.TimedClickers.Any(running => save[running])) return;
        if (!save.FirstTime(MissionKeys.Introduced)) return;

        scheduler.After(IntroductionDelaySeconds, () => panels.Open(Panel.MissionsIntroduction));
    }

    public void CloseIntroduction() => panels.Close(Panel.MissionsIntroduction);
}
