using Velcastra.Desktop;
using Velcastra.Dev.Driving;
using Velcastra.Game.Missions;

namespace Velcastra.Tests.Support;

/// <summary>The real game on a manual clock and a scratch folder. A term without a text fails the test that asked for it.</summary>
public sealed class TestGame(Device? device = null, int seed = 1) : ScratchDriver(device ?? Phone, SharedAssets, seed)
{
    public static Assets SharedAssets { get; } = new();

    public SaveData Save => Session.Save;

    /// <summary>A first launch.</summary>
    public static TestGame New(Device? device = null)
    {
        var game = new TestGame(device);
        game.Launch();
        return game;
    }

    /// <summary>The second launch of a player who has finished the tutorial, with the save changed in between.</summary>
    public static TestGame Returning(Action<SaveData>? arrange = null, Device? device = null, string? config = null)
    {
        var game = new TestGame(device);
        game.PrepareReturningPlayer();
        game.Edit(save =>
        {
            // Otherwise its popup would interrupt every test that plays above level 1.
            save[MissionKeys.Introduced] = true;
            arrange?.Invoke(save);
        });
        if (config is not null) game.Configure(config);
        game.Launch();
        return game;
    }

    public void Restart(double secondsAway = 0)
    {
        Quit();
        Away(secondsAway);
        Launch();
    }

    /// <summary>Draws the screen as it stands, and fails on a text that does not fit or a picture that does not exist.</summary>
    public void AssertLegible() => Assert.Empty(
        Stage.Texts().Select(drawn => drawn.Block).Where(text => text.Overflows || text.LacksGlyphs).Select(text => text.Text));

    public override void Dispose()
    {
        base.Dispose();
        Assert.Empty(MissingTerms);
    }
}
