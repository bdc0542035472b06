/*
 * Plays through the mission table and checks that each task text agrees with the rule behind it.
 * For every mission the test reads the texts from the page, then asks WayTo for a Way per task:
 * words the text must mention, an action that stops just short of the goal, and one that completes
 * it. The actions of a Way depend on each other, so FallShort has to run before Finish.
 */
using Velcastra.Game.Missions;
using Velcastra.Game.Upgrades;
using static Velcastra.Game.Missions.Goal;

namespace Velcastra.Tests.Missions;

public class MissionTableTests
{
    public static TheoryData<int> Missions => [.. MissionTable.All.Select(mission => mission.Number)];

    [Theory]
    [MemberData(nameof(Missions))]
    public void Each_task_is_completed_by_what_its_text_says_and_by_nothing_less(int number)
    {
        using var game = Begin(number);
        var tasks = MissionTable.All[number - 1].Tasks;
        game.Click("main.missions");
        game.AssertLegible();
        // The texts are read before any task is done, so that the notice can later be compared
        // with what the player was first asked to do.
        var texts = tasks.Select(task => game.Text($"missions.task.{task.Number}")).ToList();
        game.Click("missions.close");

        foreach (var (task, text) in tasks.Zip(texts))
        {
            var way = WayTo(task.Goal, game);
            Assert.All(way.Mentions, mention => Assert.Contains($"{mention}", text));
            way.FallShort();
            Assert.Equal(0, game.Number($"completedmission{number}task{task.Number}"));
            way.Finish();
            Assert.Equal(1, game.Number($"completedmission{number}task{task.Number}"));
            // A second key numbers the tasks from zero across missions, three to a mission:
            // mission 1 task 1 gives 3 + 1 - 4 = 0, mission 2 task 3 gives 5.
            Assert.Equal(1, game.Number($"completed{3 * number + task.Number - 4}"));
            Assert.Equal(text, game.Text("missions.notice"));
            game.AssertLegible();
        }

        game.ClaimReward();
        Assert.Equal(1, game.Number($"completedmission{number}"));
    }

    private static TestGame Begin(int number)
    {
        if (number == 1) return MissionGame.At(1);

        // Later missions are reached by claiming the one before, so the game itself sets their
        // targets; 62 seconds away outlast the pause of a minute.
        var game = MissionGame.At(number - 1, finished: true);
        game.ClaimReward();
        game.Away(62);
        return game;
    }

    private static Way WayTo(Goal goal, TestGame game)
    {
        var (rules, storage) = (game.Game, game.Game.Storage);
        // The first tap opens a tap challenge without filling it, which is why Finish taps the
        // full count again. BuyOperation and Hire fall short by buying another row, so their goals
        // must not name row 0 or row 1 respectively. The last arm takes whatever is left as the
        // feedback goal: a new kind of goal needs an arm of its own.
        return goal switch
        {
            Taps(var count, var seconds) => new([count, $"{seconds}"], () => Then(() => game.Tap(1)), () => Then(() => game.Tap(count))),
            Idle(var seconds) => new([seconds], () => StayIdle(seconds - 1), () => game.Wait(1)),
            Cash(var amount) => Reaching(amount, value => Then(() => rules.Wallet.Cash = value)),
            PerHour(var amount) => Reaching(amount, value => Then(() => storage.ProductionPerHour = value)),
            Capacity(var amount) => Reaching(amount, value => Then(() => storage.Capacity = value)),
            Collect(var amount) => Reaching(amount, CollectOnly),
            TerritoryLevel(var row, var level) => Buying(City(row), level, levels => game.Buy(Territory.All[row], levels)),
            TerritoryTarget(var row, var step) => Buying(City(row), step, levels => game.Buy(Territory.All[row], levels)),
            OperationTarget(var row, var step) => Buying(Premises(row), step, levels => game.Buy(Operation.All[row], levels)),
            BuyOperation(var row) => new([Premises(row)], () => game.Buy(Operation.All[0]), () => game.Buy(Operation.All[row])),
            Hire(var row) => new([Job(row)], () => game.Buy(StaffRole.All[1]), () => game.Buy(StaffRole.All[row])),
            Promote(var row) => Buying(Job(row), 3, levels => game.Buy(StaffRole.All[row], levels)),
            PrizeVideo => new(["video"], rules.TaskChecks.OnFeedbackGiven, rules.TaskChecks.OnPrizeVideoWatched),
            _ => new(["feedback"], OpenFeedbackForm, () => game.Wait(1)),
        };

        string City(int row) => rules.Texts[$"City/{Territory.All[row].City}"];

        string Premises(int row) => rules.Texts[$"Premises/{Operation.All[row].Premises}"];

        string Job(int row) => rules.Texts[$"Job/{StaffRole.All[row].Job}"];

        void Then(Action change)
        {
            change();
            game.Wait(1);
        }

        void StayIdle(int seconds)
        {
            // The press restarts the idle time, so seconds spent on earlier tasks do not count
            // toward this one.
            rules.Activity.Press();
            game.Wait(seconds);
        }

        void OpenFeedbackForm()
        {
            game.Click("main.settings");
            game.Click("settings.feedback");
            game.Wait(7);
        }

        void CollectOnly(BigAmount content)
        {
            storage.Content = content;
            storage.Collect();
            // The collected cash is taken away again, or it could complete a cash goal of the same
            // mission or push the level up.
            rules.Wallet.Cash = rules.Wallet.LevelProgress = rules.Wallet.RaidMeter = 0;
        }
    }

    /// <summary>
    /// Amounts are inclusive: one less must fail, and the exact amount must pass.
    /// </summary>
    private static Way Reaching(BigAmount amount, Action<BigAmount> reach) =>
        new([Money.Price(amount)], () => reach(amount - 1), () => reach(amount));

    /// <summary>
    /// Works from level 0: for level 5 it buys 4, then 1.
    /// </summary>
    private static Way Buying(string name, int level, Action<int> buy) => new([name, $"level {level}"], () => buy(level - 1), () => buy(1));

    private sealed record Way(object[] Mentions, Action FallShort, Action Finish);
}
