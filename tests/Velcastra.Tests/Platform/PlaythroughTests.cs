/*
 * Runs PlaythroughCommand on a fresh TestGame and, if it returns false, fails with the report it
 * wrote.
 */
using Velcastra.Dev.Playthrough;

namespace Velcastra.Tests.Platform;

public class PlaythroughTests
{
    [Fact]
    public void The_whole_game_can_be_played_by_clicks_and_time_alone()
    {
        using var game = new TestGame();
        using var report = new StringWriter();

        Assert.True(PlaythroughCommand.Run(game, report), report.ToString());
    }
}
