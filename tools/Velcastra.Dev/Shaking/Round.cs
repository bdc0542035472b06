using Velcastra.Dev.Driving;

namespace Velcastra.Dev.Shaking;

/// <summary>
/// One monkey on one save. It touches the game through the driver's commands alone, its checks included, so the commands that it
/// gave are a script that repeats the round.
/// </summary>
public sealed class Round : IDisposable
{
    private const int ActionsBetweenVisitsHome = 400;
    private const int MostStepsHome = 2000;
    private const int ActionsBetweenDrawings = 30;

    private readonly Setting setting;
    private readonly Random random;
    private readonly ScratchDriver game;
    private readonly DriveScript drive;
    private readonly Monkey monkey;
    private readonly List<string> script = [];

    public Round(Setting setting, Assets assets)
    {
        (this.setting, random, game) = (setting, new Random(setting.Seed), setting.Prepare(assets));
        (drive, monkey) = (new DriveScript(game), new Monkey(game, random));
    }

    public Driver Game => game;

    public IReadOnlyList<string> Script => script;

    public int Actions { get; private set; }

    public IReadOnlyCollection<string> Clicked => monkey.Clicked;

    private bool IsHome => game.IsRunning && !game.Game.Panels.BlocksTaps && game.Controls() is var controls
        && controls.Contains("main.product") && controls.Contains("main.menu");

    /// <summary>Takes at least this many actions, and ends on the main screen.</summary>
    /// <returns>Null if the game held.</returns>
    public Failure? Play(int actions)
    {
        try
        {
            // Any day of the year, so that the events come up.
            if (random.Next(2) == 0) Act($"clock {TimeSpan.FromDays(random.Next(365)).TotalSeconds}");
            while (Actions < actions)
            {
                for (var left = Math.Min(ActionsBetweenVisitsHome, actions - Actions); left > 0; left--) Act(monkey.AnyAction());
                GoHome();
            }

            return null;
        }
        catch (Exception fault)
        {
            return new Failure(setting, script, fault);
        }
    }

    public void Dispose() => game.Dispose();

    private void GoHome()
    {
        for (var step = 0; !IsHome; step++)
        {
            if (step == MostStepsHome)
            {
                script.AddRange("controls", "click main.menu");
                throw new DriverException($"no clicks lead back to the main screen; on offer: {string.Join(' ', game.Controls())}");
            }

            Act(monkey.StepHome());
        }
    }

    private void Act(string command)
    {
        Actions++;
        Give(command);
        if (!game.IsRunning) return;

        Give("check");
        if (random.Next(ActionsBetweenDrawings) == 0) Give("draw");
    }

    private void Give(string command)
    {
        script.Add(command);
        drive.Run(command);
    }
}
