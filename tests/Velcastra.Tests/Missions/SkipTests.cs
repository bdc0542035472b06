/*
 * Covers paying cash to skip a mission task. A skip goes through two steps, the question and the
 * answer, and the tests change the cash or the task between them to show that both are checked
 * again when Yes is clicked.
 */
using Velcastra.Game.Missions;

namespace Velcastra.Tests.Missions;

public class SkipTests
{
    [Fact]
    public void Three_skips_at_their_exact_price_bring_the_reward_page()
    {
        using var game = MissionGame.At(2);
        game.Wait(3);
        game.Game.Wallet.Cash = 9000;
        game.Click("main.missions");

        for (var task = 1; task <= 3; task++)
        {
            game.Click($"missions.skip.{task}");
            game.AssertLegible();
            // The price holds at 3.00K while the cash falls from 9000 to 6000 to 3000, so the
            // third skip uses up the last of it.
            Assert.Equal("3.00K", game.Text("missions.skipPrice"));
            game.Click("missions.skipYes");
            Assert.Equal(task, game.Number("missionindicator"));
        }

        Assert.Equal(0, game.Game.Wallet.Cash);
        Assert.Equal(["missions.close"], game.Controls());
        game.Wait(3);
        Assert.True(game.Shown("missions.open"));
    }

    [Theory]
    [InlineData(2999)]
    [InlineData(3000)]
    public void A_player_who_is_short_at_the_question_or_at_the_answer_is_offered_the_store(int cashAtQuestion)
    {
        using var game = MissionGame.At(2);
        game.Game.Wallet.Cash = cashAtQuestion;
        game.Click("main.missions");

        game.Click("missions.skip.1");
        game.Game.Wallet.Cash = 2999;
        // With 2999 the question never opens and there is no Yes to click. With 3000 it opens, and
        // the cash drops below the price before the answer.
        if (cashAtQuestion == 3000) game.Click("missions.skipYes");

        Assert.True(game.Game.Panels.IsOpen(Panel.NotEnoughCash));
        Assert.False(game.Shown("missions.skipYes"));
        Assert.Equal(2999, game.Game.Wallet.Cash);
        Assert.Equal(0, game.Number("completedmission2task1"));
    }

    [Fact]
    public void Yes_costs_nothing_for_a_task_that_got_done_while_the_question_stood()
    {
        using var game = MissionGame.At(1);
        game.Game.Wallet.Cash = 3000;
        game.Click("main.missions");
        game.Click("missions.skip.2");

        // Thirty seconds without a touch complete task 2 behind the open question.
        game.Wait(30);
        game.Click("missions.skipYes");

        Assert.Equal(3000, game.Game.Wallet.Cash);
        // Comparing the whole list also shows that Yes did not skip some other task instead.
        Assert.Equal([MissionTable.Tasks[1]], MissionTable.Tasks.Where(game.Game.MissionChain.IsDone));
    }
}
