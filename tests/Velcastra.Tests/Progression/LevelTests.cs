/*
 * Checks how saved progress turns into a level, both at launch and during play. Launching with a
 * given progress must lead straight to the right level, with its flags and a single event. During
 * play, a check that runs from time to time turns a full bar into a level, unless the multiplier
 * is running. Above level 42 other rules apply: a fixed step, one level a check, and no gift or
 * event.
 */
using Velcastra.Game.Progression;

namespace Velcastra.Tests.Progression;

public class LevelTests
{
    /// <summary>
    /// Seconds of waiting that are enough for the game to make its next level check by itself.
    /// </summary>
    private const int UntilNextCheck = 6;

    /// <summary>
    /// Several rows sit just below or right on a threshold: 4999 stays at level 1 and keeps its
    /// progress, 5000 gives level 2. Whatever exceeds the threshold is dropped, so 17919999 leaves
    /// 0 at level 6.
    /// </summary>
    [Theory]
    [InlineData("4999", 1, "4999")]
    [InlineData("5000", 2, "0")]
    [InlineData("35000", 3, "0")]
    [InlineData("17919999", 6, "0")]
    [InlineData("316251973915934719999", 28, "0")]
    [InlineData("316251973915934720000", 29, "0")]
    [InlineData("1336456919203500659834879999", 39, "0")]
    [InlineData("1336456919203500659834880000", 40, "0")]
    [InlineData("5000000000000000000000000000000000000", 42, "0")]
    public void Progress_leads_straight_to_the_level_of_its_band(string progress, int level, string left)
    {
        using var game = TestGame.Returning(save => save[CoreKeys.LevelProgress] = BigAmount.Parse(progress));

        Assert.Equal($"{level}", game.Text("main.level"));
        Assert.Equal(left, game.Get("levelindicate")?.Text);
        // Levels that are jumped over send no event: 35000 reports level 3 but not level 2.
        Assert.Equal(level > 1 ? [$"L{level}.earth"] : [], game.TakeEvents());
        Assert.Equal(Enumerable.Range(1, level), SetFlags("currentlevel"));
        Assert.Equal(Enumerable.Range(1, level), SetFlags("maincurrentlevel"));
        // The two sets of flags above keep every level reached, while this one marks the current
        // level alone.
        Assert.Equal([level], SetFlags("mainonlyonelevel"));

        IEnumerable<int> SetFlags(string stem) => Enumerable.Range(1, 42).Where(n => game.Get(stem + n)?.Number == 1);
    }

    [Fact]
    public void From_level_8_on_each_threshold_is_four_times_the_last_but_for_two() => Assert.Equal(
        [29, 40], Enumerable.Range(8, 35).Where(level => LevelTable.Threshold(level) != LevelTable.Threshold(level - 1) * 4));

    [Fact]
    public void The_multiplier_holds_a_level_up_back_behind_a_full_bar()
    {
        using var game = TestGame.Returning(save => save[CoreKeys.IncomePerTap] = 2_500);
        game.Click("main.product");
        // One tap adds its income of 2500 to the progress, half of the 5000 needed for level 2.
        Assert.Equal(0.5f, game.Game.Levels.Share);

        game.Click("main.product", 3);
        game.Save[CoreKeys.MultiplierRunning] = true;
        game.Wait(UntilNextCheck);
        // Four taps make 10000, twice what is needed, yet the share stops at 1 and the level
        // waits.
        Assert.Equal(("1", 1), (game.Text("main.level"), game.Game.Levels.Share));

        game.Save[CoreKeys.MultiplierRunning] = false;
        game.Wait(UntilNextCheck);
        // The level comes with the first check after the multiplier ends, and the surplus of 5000
        // is not carried over.
        Assert.Equal(("2", 0), (game.Text("main.level"), game.Game.Levels.Share));
    }

    [Fact]
    public void Beyond_the_top_a_check_adds_one_silent_level()
    {
        using var game = TestGame.Returning(save => save[CoreKeys.LevelProgress] = LevelTable.Threshold(42));
        game.Game.Panels.Close(Panel.LevelGift);
        // Launching at the threshold of level 42 has already sent an event. Taking it here lets
        // the last assertion speak for the checks below alone.
        game.TakeEvents();

        var step = BigAmount.Pow(10, 36);
        // One less than the step gives nothing, the step gives one level, and a hundred times the
        // step still gives only one.
        foreach (var (progress, level) in new[] { (step - 1, "42"), (step, "43"), (step * 100, "44") })
        {
            game.Save[CoreKeys.LevelProgress] = progress;
            game.Game.Levels.Check();
            Assert.Equal(level, game.Text("main.level"));
        }

        Assert.Equal(0, game.Save[CoreKeys.LevelProgress]);
        Assert.False(game.Shown("gift.claim"));
        Assert.Empty(game.TakeEvents());
    }
}
