/*
 * Shakes the game in two ways, by rounds of random driver actions and by series of kills of the
 * real game, and turns the result into exit code 0 or 1. Both ways cut their total into shares,
 * draw each share's start from one seeded generator, and work through the shares in parallel.
 * Workers add their results to shared tallies under a lock, and the summaries are printed once the
 * loop is over.
 */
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
            // The parallel loop refuses a limit of 0, so --jobs 0 runs one game at a time.
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, parsed.GetValue(jobs) ?? Environment.ProcessorCount) };
            var killCount = int.CreateSaturating(parsed.GetValue(kills));
            // With --kills 5 alone this is 0 and no random actions run; with neither option it is
            // 20000.
            var actionCount = int.CreateSaturating(parsed.GetValue(actions) ?? (killCount > 0 ? 0 : 20_000u));
            // A count of zero passes as held. Because of the short circuit, a failed shake means
            // that the kills are not run.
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
        var mishaps = new SortedDictionary<string, int>(StringComparer.Ordinal);
        // The query is lazy: a setting is drawn only when a worker asks for the next round. The
        // partitioner takes rounds from it one at a time and in order, so the shared generator
        // needs no lock and a round gets the same setting however many jobs run.
        var plan = Shares(actions, ActionsInARound).Select((share, number) => (number, share, setting: Setting.Draw(number, random) with { PaintingCheckFrames = paintingCheckFrames }));
        Parallel.ForEach(OneByOne(plan), cores, (planned, loop) =>
        {
            using var round = new Round(planned.setting, assets);
            var failure = round.Play(planned.share);
            // Covers the tallies and the failure report, so that reports of two rounds don't mix
            // on the console.
            lock (tally)
            {
                (taken, rounds) = (taken + round.Actions, rounds + 1);
                clicked.UnionWith(round.Clicked);
                foreach (var mishap in round.Script.Where(IsMishap)) mishaps[Mishap(mishap)] = mishaps.GetValueOrDefault(Mishap(mishap)) + 1;
                if (failure is null) return;

                var folder = Path.GetFullPath(Path.Combine("artifacts", "monkey", $"seed-{seed}-round-{planned.number}"));
                Console.WriteLine($"FAIL {failure}\nTo repeat it:\n{failure.WriteTo(folder, assets)}\n");
                // Stopping keeps new rounds from starting, but those under way still finish and
                // may report, so more failures than the limit can appear.
                if (++failures >= FailuresShown) loop.Stop();
            }
        });

        Console.WriteLine($"{taken} actions in {rounds} rounds, on {clicked.Count} kinds of control: {failures} failed.");
        Console.WriteLine($"Between launches and in play: {string.Join(", ", mishaps.Select(mishap => $"{mishap.Key} {mishap.Value}"))}.");
        return failures == 0;
    }

    private static bool Kill(int kills, int seed, ParallelOptions cores)
    {
        var (assets, random, tally) = (new Assets(), new Random(seed), new Lock());
        var (done, failures) = (new List<(PreparedSave Start, string Scene, TimeSpan Lost, bool LeftLog)>(), 0);
        var plan = Shares(kills, KillSeries.Longest).Select((share, number) => (share, start: PreparedSave.All[number % PreparedSave.All.Count], seed: random.Next()));
        Parallel.ForEach(OneByOne(plan), cores, planned =>
        {
            // Declared outside the try so that the kills of a series that failed midway still
            // reach the tally; it stays null if the constructor threw.
            KillSeries? series = null;
            try
            {
                series = new KillSeries(assets, planned.start, planned.seed);
                series.Run(planned.share);
            }
            catch (Exception fault) when (fault is InvalidDataException or InvalidOperationException or TimeoutException or DriverException)
            {
                Console.WriteLine($"FAIL {fault.Message}");
                Interlocked.Increment(ref failures);
            }
            finally
            {
                series?.Dispose();
            }

            lock (tally) done.AddRange(series?.Kills.Select(kill => (planned.start, kill.Scene, kill.Lost, kill.LeftLog)) ?? []);
        });

        foreach (var group in done.GroupBy(kill => (kill.Start, kill.Scene)))
        {
            // Sorted for the median and the maximum below. Of an even count the median is the
            // upper middle value: of four, the third.
            var lost = group.Select(kill => kill.Lost.TotalSeconds).Order().ToList();
            Console.WriteLine(
                $"{group.Key.Start} save, {group.Key.Scene}: {lost.Count} kills, {group.Count(kill => kill.LeftLog)} left a write-ahead log; "
                + $"play lost: median {lost[lost.Count / 2]:0.000} s, most {lost[^1]:0.000} s.");
        }

        Console.WriteLine($"{done.Count} kills of {kills}: {failures} series failed.");
        // The count is compared too, so a series that ends short without throwing also fails the
        // run.
        return failures == 0 && done.Count == kills;
    }

    private static bool IsMishap(string command) => command.StartsWith("spoil ", StringComparison.Ordinal)
        || command.StartsWith("disk ", StringComparison.Ordinal) || command.StartsWith("clock ", StringComparison.Ordinal)
        || command.StartsWith("config ", StringComparison.Ordinal);

    // The kind of a spoil or a disk, and the way the clock was set.
    private static string Mishap(string command) => command.Split(' ') switch
    {
        ["clock", var seconds] => seconds.StartsWith('-') ? "clock back" : "clock forward",
        ["spoil", "backup", var kind, ..] => $"spoil backup {kind}",
        [var verb, var kind, ..] => $"{verb} {kind}",
        _ => command,
    };

    /// <summary>
    /// Shares(6000, 2500) gives 2500, 2500 and 1000; a whole of zero gives none.
    /// </summary>
    private static IEnumerable<int> Shares(int whole, int most)
    {
        for (var left = whole; left > 0; left -= most) yield return Math.Min(left, most);
    }

    /// <summary>
    /// Without buffering a worker takes one item at a time; chunks would leave long rounds queued
    /// behind one worker while others idle.
    /// </summary>
    private static OrderablePartitioner<T> OneByOne<T>(IEnumerable<T> work) =>
        Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering);
}
