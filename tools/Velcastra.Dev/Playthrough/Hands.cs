using Velcastra.Dev.Driving;
using Velcastra.Game;

namespace Velcastra.Dev.Playthrough;

/// <summary>All that the bot can do to the game, which is what a player can: click, type, wait, look away and quit.</summary>
internal sealed class Hands(Driver driver)
{
    private static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(8);

    /// <summary>To decide by, never to command.</summary>
    public GameManager Game => driver.Game;

    public Tally Tally { get; } = new();

    public int Clicks { get; private set; }

    public List<string> Controls() => driver.Controls();

    public bool IsSet(FlagKey key) => driver.Session.Save[key];

    /// <summary>The analytics events since the last call.</summary>
    public List<string> Reports() => driver.TakeEvents();

    public void Click(string id)
    {
        driver.Click(id);
        Clicks++;
    }

    public void Type(string text) => driver.Type(text);

    public void Wait(double seconds) => driver.Wait(seconds, LongFrame);

    public void Minimise(TimeSpan time) => driver.Away(time.TotalSeconds);

    public void Launch()
    {
        driver.Launch();
        Tally.Watch(Game);
    }

    public void QuitFor(TimeSpan time)
    {
        driver.Quit();
        driver.Away(time.TotalSeconds);
        Launch();
    }
}
