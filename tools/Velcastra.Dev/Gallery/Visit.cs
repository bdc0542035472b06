using Velcastra.Dev.Driving;
using Velcastra.Game;
using Velcastra.Game.Core;
using Velcastra.Game.Platform.Advertising;
using Velcastra.Ui.Input;
using Velcastra.Ui.Widgets;

namespace Velcastra.Dev.Gallery;

/// <summary>What a scene is played with: clicks and time to get somewhere, and two ways of stopping there.</summary>
/// <param name="inspect">Is told the name of each stop, and whether it deserves a picture.</param>
public sealed class Visit(Driver driver, Action<string, bool> inspect)
{
    private const double EntranceSeconds = 0.25;
    private const double CelebrationSeconds = 0.3;
    private const float PageShare = 0.85f;

    private static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(0.25);

    // When the last click or command came, for what happens a moment after it.
    private double acted;

    public Driver Driver => driver;

    public GameManager Game => driver.Game;

    public SaveData Save => driver.Session.Save;

    public Visit Click(params ReadOnlySpan<string> ids)
    {
        foreach (var id in ids) driver.Click(id);
        acted = driver.Stage.Clock.Now;
        return this;
    }

    public Visit Type(string text) => Do(_ => driver.Type(text));

    public Visit Press(Key key) => Do(_ => driver.Press(key));

    public Visit Wait(double seconds)
    {
        // An entrance starts at the first layout, which a long wait would put off until its end.
        driver.Stage.Layout();
        driver.Wait(seconds, LongFrame);
        return this;
    }

    /// <summary>For what no click brings about in reasonable time.</summary>
    public Visit Do(Action<GameManager> command)
    {
        command(Game);
        acted = driver.Stage.Clock.Now;
        return this;
    }

    /// <summary>Clicks a video offer and sits through the video.</summary>
    public Visit Watch(string id) => Click(id).Wait(AdDisplay.VideoSeconds + 0.1);

    public Visit CloseEverything() => Do(game => game.Panels.Close(Enum.GetValues<Panel>())).Wait(0);

    /// <summary>Lets the screen settle, and has it inspected and photographed.</summary>
    public Visit Look(string name = "")
    {
        Wait(EntranceSeconds);
        inspect(name, true);
        return this;
    }

    /// <summary>Photographs the screen a moment after a claim, while its celebration is in the air, so that whatever it covers
    /// shows.</summary>
    public Visit Celebrating(string name)
    {
        Wait(CelebrationSeconds);
        inspect($"{name} celebrating", true);
        return this;
    }

    /// <summary>Photographs the screen this long after the last click or command, however far an entrance or a flight has come.</summary>
    public Visit After(double seconds, string name)
    {
        if (acted + seconds - driver.Stage.Clock.Now is > 0 and var left) Wait(left);
        inspect($"{name} at {seconds:0.00} s", true);
        return this;
    }

    /// <summary>Plays on frame by frame until the panel opens, which counts as the last thing done, at most for a while.</summary>
    public Visit Until(Panel panel, double mostSeconds = 10)
    {
        for (var waited = 0.0; !Game.Panels.IsOpen(panel) && waited < mostSeconds; waited += 1.0 / 60) driver.Wait(1.0 / 60);
        acted = driver.Stage.Clock.Now;
        return this;
    }

    /// <summary>For one of many variants of a screen that has settled: it is inspected, and photographed only if it has a flaw.</summary>
    public Visit Glance(string name)
    {
        inspect(name, false);
        return this;
    }

    /// <summary>Looks at the screen as it opened, and then at a list page by page from its top to its end.</summary>
    public Visit Browse(string listId, string name = "")
    {
        Look(name);
        var list = driver.Stage.Root.ShownTree().OfType<ScrollView>().Single(view => view.Id == listId);
        bool Moves(Action scroll)
        {
            var row = list.Children.First(child => child.IsShown);
            var before = row.Frame.Top;
            scroll();
            driver.Stage.Layout();
            return row.Frame.Top != before;
        }

        var page = 1;
        if (Moves(list.ScrollToTop)) inspect($"{name} page {page}", true);
        while (Moves(() => list.ScrollBy(list.Area.Height * PageShare))) inspect($"{name} page {++page}", true);
        return this;
    }
}
