/*
 * Draws one task by its position in the mission, not by the task itself, so the same row serves
 * the next mission when the panel moves on. Whether the task is done is asked of MissionChain, and
 * that answer switches the star and skip button for a full bar and a tick. Pressing skip just asks
 * TaskSkips, which leaves the purchase to a confirmation.
 */
using Velcastra.Game.Missions;
using Velcastra.Screens.Core;
using static Velcastra.Game.Missions.Goal;

namespace Velcastra.Screens.Missions;

/// <summary>One task of the mission on show: what it asks, and either its skip button or a tick.</summary>
internal sealed class TaskRow : Box
{
    /// <summary>
    /// The text column starts after the picture, which spans 14 to 110, and so leaves a gap of 12.
    /// </summary>
    private const float TextLeft = 122;
    private const float ButtonWidth = 146;
    private const float Margin = 14;
    private const float MarkSize = 30;

    private static readonly TextStyle Wording = Theme.Body.In(Palette.Ink).Left with { Size = 26, Weight = Weight.SemiBold };
    private static readonly TextStyle OnButton = Theme.IconCaption with { Size = 25 };

    private readonly ScreenContext context;
    /// <summary>
    /// Counted from 1. It also goes into the ids of the row's widgets, which keeps them distinct
    /// between rows.
    /// </summary>
    private readonly int number;

    public TaskRow(ScreenContext context, int number)
        : base(Palette.White, radius: 24)
    {
        (this.context, this.number) = (context, number);
        (Y, Lip, LipHeight) = (Place.Centre(150), Palette.Line, 4);
        // Leaves 146 + 2 * 14 = 174 free at the right, the button with a margin on either side.
        // The wording and the bar share this column.
        var middle = Place.Fill(TextLeft, ButtonWidth + 2 * Margin);
        Children.Add(
        [
            new Picture(() => ArtOf(Task.Goal)) { X = Place.Start(Margin, 96), Y = Place.Centre(96) },
            new Label($"missions.task.{number}", Wording) { X = middle, Y = Place.Fill(10, 46), Text = () => context.Texts[Task.Term] },
            new Widget { X = middle, Y = Place.End(Margin, MarkSize), Children = { Bar(), Star() } },
            SkipButton(),
            DoneMark(),
        ]);
    }

    /// <summary>
    /// Looked up afresh at each read, so the row never holds on to a task of an earlier mission.
    /// </summary>
    private MissionTask Task => context.Game.MissionPanel.Mission.Tasks[number - 1];

    private bool IsDone => context.Game.MissionChain.IsDone(Task);

    /// <summary>The picture of a kind of task, in its row and in the popup that offers to skip it.</summary>
    internal static string ArtOf(Goal goal) => "missions/task-" + goal switch
    {
        Taps => "taps",
        Idle => "idle",
        Cash => "cash",
        PerHour => "per-hour",
        Capacity => "capacity",
        Collect => "collect",
        TerritoryLevel or TerritoryTarget => "territory",
        BuyOperation or OperationTarget => "operations",
        Hire => "hire",
        Promote => "promote",
        PrizeVideo => "video",
        GiveFeedback => "feedback",
        _ => throw new ArgumentException($"No picture for {goal}.", nameof(goal)),
    };

    /// <summary>
    /// There is no partial progress: the bar is either empty or full. It ends 36 before the right
    /// edge of its column, 6 clear of the star.
    /// </summary>
    private ProgressBar Bar() =>
        new($"missions.bar.{number}", Theme.Bar) { X = Place.Fill(0, MarkSize + 6), Y = Place.Centre(14), Value = () => IsDone ? 1 : 0 };

    private Picture Star() => new("core/star") { X = Place.End(0, MarkSize), Shown = () => !IsDone };

    /// <summary>
    /// An unaffordable skip is dimmed but still has its press handler. The price is worked out anew
    /// for both the dimming and the label, so they agree.
    /// </summary>
    private Button SkipButton()
    {
        var (skips, wallet) = (context.Game.TaskSkips, context.Game.Wallet);
        return new Button($"missions.skip.{number}", Theme.Buy)
        {
            X = Place.End(Margin, ButtonWidth),
            Y = Place.Centre(96),
            Shown = () => !IsDone,
            Dimmed = () => !wallet.CanAfford(skips.PriceOf(Task)),
            Pressed = () => skips.Ask(Task),
            Children =
            {
                new Label($"missions.price.{number}", OnButton)
                {
                    X = Place.Fill(8),
                    Y = Place.Start(44, 34),
                    Text = () => Money.Price(skips.PriceOf(Task)),
                },
                new Label(OnButton with { Size = 21 }) { X = Place.Fill(8), Y = Place.Start(9, 28), Text = context.Term("Mission/skip") },
            },
        };
    }

    /// <summary>
    /// Takes the place of the skip button. The offset is 14 + (146 - 72) / 2 = 51, so the tick
    /// spans 51 to 123 from the right and shares its middle, 87, with the button, which spans 14 to
    /// 160.
    /// </summary>
    private Tick DoneMark() => new($"missions.done.{number}")
    {
        X = Place.End(Margin + (ButtonWidth - 72) / 2, 72),
        Y = Place.Centre(72),
        Shown = () => IsDone,
    };
}
