using Velcastra.Game.Core;

namespace Velcastra.Game.Missions;

public enum MissionPage
{
    Tasks,
    Reward,
    Wait,
}

/// <summary>Opens the missions panel on the right page, or the closing popup once every mission is claimed.</summary>
public sealed class MissionPanel(SaveData save, Panels panels, MissionChain chain, MissionPause pause, RewardBox box)
{
    public MissionPage Page { get; private set; }

    /// <summary>The mission that the page is about.</summary>
    public Mission Mission { get; private set; } = MissionTable.All[0];

    /// <summary>The missions icon, which does not ask the guard.</summary>
    public void Open()
    {
        if (chain.Current is not { } current)
        {
            panels.Open(Panel.AllMissionsDone);
        }
        else if (pause.IsRunning)
        {
            Show(current, MissionPage.Wait);
        }
        else
        {
            chain.CountDoneTasks();
            Show(current, MissionPage.Tasks);
            OfferReward();
        }
    }

    /// <summary>Turns to the reward page if a mission is finished and unclaimed.</summary>
    public void OfferReward()
    {
        if (chain.Finished is not { } finished) return;
        box.Shut();
        Show(finished, MissionPage.Reward);
    }

    public void Close() => panels.Close(Panel.Missions);

    /// <summary>A pause that ends in play shuts any page; one that ran out while the player was away only leaves no wait page.</summary>
    public void CloseAfterPause()
    {
        if (pause.IsEnding || Page == MissionPage.Wait) Close();
    }

    public void CloseAllDone()
    {
        panels.Close(Panel.AllMissionsDone);
        save[MissionKeys.AllDoneSeen] = true;
    }

    private void Show(Mission mission, MissionPage page)
    {
        if (pause.IsEnding) return;
        (Mission, Page) = (mission, page);
        panels.Open(Panel.Missions);
    }
}
