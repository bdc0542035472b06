using System.Collections.Concurrent;
using System.CommandLine;
using Velcastra.Dev.Driving;

namespace Velcastra.Dev.Shaking;

/// <summary><c>./dev monkey</c>: random actions on the driver, or kills of the real game.</summary>
internal static class MonkeyCommand
{
    private const int ActionsInARound = 2500;
    private const int FailuresShown = 10;

    public static Command Create()
    {
        var actions = new Option<uint?>("--actions") { Description = "How many random actions to take; 20000 unless --kills is given." };
        var kills = new Option<uint>("--kills") { Description = "How often to kill the real game in its window." };
        var seed = new Option<int>("--seed") { Description = "The same seed takes the same actions.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<ushort?>("--jobs") { Description = "How many games to run at once; one for each core by default." };
        var check = PaintingCheck.Option();
        var command = new Command("monkey", "Shake the game with random input, or kill it at any moment.") { actions, kills, seed, jobs, check };
        command.SetAction(parsed =>
        {
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, parsed.GetValue(jobs) ?? Environment.ProcessorCount) };
            var killCount = int.CreateSaturating(parsed.GetValue(kills));
            var actionCount = int.CreateSaturating(parsed.GetValue(actions) ?? (killCount > 0 ? 0 : 20_000u));
            var held = (actionCount == 0 || Shake(actionCount, parsed.GetValue(seed), parsed.GetValue(check), cores))
                && (killCount == 0 || Kill(killCount, parsed.GetValue(seed), cores));
            return held ? 0 : 1;
        });
        return command;
    }

    private static bool Shake(int actions, int seed, int paintingCheckFrames, ParallelOptions cores)
    {
        var (assets, random, tally) = (new Assets(), new Random(seed), new Lock());
        var (taken, rounds, failures, clicked) = (0L, 0, 0, new HashSet<string>());
        var plan = Shares(actions, ActionsInARound).Select((share, number) => (number, share, setting: Setting.Draw(number, random) with { PaintingCheckFrames = paintingCheckFrames }));
        Parallel.ForEach(OneByOne(plan), cores, (planned, loop) =>
        {
            using var round = new Round(planned.setting, assets);
            var failure = round.Play(planned.share);
            lock (tally)
            {
                (taken, rounds) = (taken + round.Actions, rounds + 1);
                clicked.UnionWith(round.Clicked);
                if (failure is null) return;

                var folder = Path.GetFullPath(Path.Combine("artifacts", "monkey", $"seed-{seed}-round-{planned.number}"));
                Console.WriteLine($"FAIL {failure}\nTo repeat it:\n{failure.WriteTo(folder, assets)}\n");
                if (++failures >= FailuresShown) loop.Stop();
            }
        });

        Console.WriteLine($"{taken} actions in {rounds} rounds, on {clicked.Count} kinds of control: {failures} failed.");
        return failures == 0;
    }

    private static bool Kill(int kills, int seed, ParallelOptions cores)
    {
        var (assets, random) = (new Assets(), new Random(seed));
        var (taps, failures) = (0, 0);
        Parallel.ForEach(OneByOne(Shares(kills, KillSeries.Longest).Select(share => (share, seed: random.Next()))), cores, planned =>
        {
            using var series = new KillSeries(assets, planned.seed);
            try
            {
                series.Run(planned.share);
                Interlocked.Add(ref taps, series.TapsSaved);
            }
            catch (Exception fault) when (fault is InvalidDataException or InvalidOperationException or TimeoutException)
            {
                Console.WriteLine($"FAIL {fault.Message}");
                Interlocked.Increment(ref failures);
            }
        });

        if (failures == 0) Console.WriteLine($"{kills} kills, {taps} taps saved between them: the save was whole each time.");
        return failures == 0;
    }

    private static IEnumerable<int> Shares(int whole, int most)
    {
        for (var left = whole; left > 0; left -= most) yield return Math.Min(left, most);
    }

    private static OrderablePartitioner<T> OneByOne<T>(IEnumerable<T> work) =>
        Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering);
}
