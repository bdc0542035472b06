/*
 * Draws the countdown of the timed auto-clicker run that the game's clock currently holds. The
 * widgets are built once and their functions read the run afresh, so one view serves run after
 * run. Shown keeps the view away while there is no run, which the Run property relies on. When a
 * run ends, its event stamps the time, and DrawTree fades the whole view from that moment.
 */
using Velcastra.Game.Store;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>The seconds left of a timed auto-clicker, over a bar that fills as they pass. It fades once they are over.</summary>
internal sealed class ClickerClockView : Box
{
    private const double FadeSeconds = 2;

    private readonly ClickerClock clock;
    private double endedAt;

    public ClickerClockView(ScreenContext context)
        : base(Palette.Navy, radius: 34)
    {
        var game = context.Game;
        clock = game.AutoClickers.Clock;
        // One stamp serves all the runs, so the latest end is the one that the fade counts from.
        foreach (var run in game.AutoClickers.Runs) run.Ended += () => endedAt = Clock.Now;
        (X, Y, Outline) = (Place.Centre(420), Place.End(4, 68), () => Palette.Sky);
        Shown = () => clock.Run is not null && !game.Panels.IsOpen(Panel.LevelGift);

        // Leaves room for the icon, which ends at 68, and for the seconds, which take 78 from the
        // right edge.
        var middle = Place.Fill(78, 84);
        Children.Add(
        [
            new Picture("store/auto-clicker-clock") { X = Place.Start(10, 58), Y = Place.Centre(58, offset: -1) },
            new Label("clicker.caption", Theme.IconCaption.Left)
            {
                X = middle,
                Y = Place.Start(8, 26),
                Text = () => context.Texts[Caption(game.AutoClickers)],
            },
            new ProgressBar("clicker.bar", Theme.LevelBar)
            {
                X = middle,
                Y = Place.Start(38, 18),
                Value = () => 1 - (float)Run.SecondsLeft / Run.Clicker.Seconds,
            },
            new Label("clicker.clock", Theme.Cash with { Size = 38 }) { X = Place.End(14, 64), Text = () => Run.SecondsLeft.ToString() },
            new Chip("clicker.factor", Palette.Amber, Theme.RowTitle with { Size = 24 }, () => $"{game.MissionRewards.TapFactor}X")
            {
                X = Place.End(-10, 64),
                Y = Place.Start(-24, 36),
                Shown = () => Run.Clicker == TimedClicker.Multiplier && Run.IsRunning,
            },
        ]);
    }

    private ClickerRun Run => clock.Run!;

    protected override void DrawTree(Painter painter)
    {
        // A running clock is opaque, whatever time endedAt still holds from an earlier run.
        using (painter.Fade(Run.IsRunning ? 1 : 1 - Clock.Progress(endedAt, FadeSeconds))) base.DrawTree(painter);
    }

    /// <summary>
    /// AwaitsPress matters only for the multiplier; the other clickers share one caption.
    /// </summary>
    private string Caption(AutoClickers clickers) =>
        Run.Clicker != TimedClicker.Multiplier ? "Clicker/minute" : clickers.AwaitsPress ? "Clicker/press" : "Clicker/multiplier";
}
