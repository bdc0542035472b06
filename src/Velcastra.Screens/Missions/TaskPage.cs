/*
 * Lists the tasks of the mission that MissionPanel has on show, under a header with the mission's
 * number and its progress. MissionChain decides which tasks are done, and the header counts them
 * again at each read, so no tally is kept here.
 */
using Velcastra.Game.Missions;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Missions;

/// <summary>The current mission: how much of it is done, and its three tasks.</summary>
internal sealed class TaskPage : Popup
{
    public TaskPage(ScreenContext context)
        : base(() => context.Texts[context.Game.MissionPanel.Mission.TitleTerm], Palette.Blue, width: 680)
    {
        var panel = context.Game.MissionPanel;
        Content.Add(Progress(context));
        // The rows are numbered from 1, and TaskRow subtracts 1 to index the mission's tasks. Each
        // mission needs at least TaskCount tasks.
        Content.Add(Enumerable.Range(1, Mission.TaskCount).Select(number => new TaskRow(context, number)));
        AddCloseButton("missions.close", panel.Close);
    }

    private static Widget Progress(ScreenContext context)
    {
        var (panel, chain) = (context.Game.MissionPanel, context.Game.MissionChain);
        return new Widget
        {
            Y = Place.Centre(76),
            Children =
            {
                new Label("missions.number", Theme.Body.Left)
                {
                    // Stops 180 short of the right edge, which clears the box picture (84 wide)
                    // and the count (from 96 to 176).
                    X = Place.Fill(4, 180),
                    Y = Place.Start(0, 34),
                    Text = () => context.Texts["Mission/progress", panel.Mission.Number, MissionTable.All.Count],
                },
                new Label("missions.count", Theme.Gain.Right)
                {
                    X = Place.End(96, 80),
                    Y = Place.Start(0, 34),
                    Text = () => $"{Done()} / {Mission.TaskCount}",
                },
                new ProgressBar("missions.bar", Theme.Bar)
                {
                    X = Place.Fill(0, 92),
                    Y = Place.Start(42, 26),
                    Value = () => (float)Done() / Mission.TaskCount,
                },
                new Picture("missions/box-closed") { X = Place.End(0, 84), Y = Place.End(0, 84) },
            },
        };

        // Feeds both the count and the bar. The bar casts it to float before dividing, as whole
        // numbers would give 0 until the last task: 2 of 3 makes about 0.67.
        int Done() => panel.Mission.Tasks.Count(chain.IsDone);
    }
}
