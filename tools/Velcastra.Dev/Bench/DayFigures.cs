using System.Diagnostics;
using Velcastra.Dev.Driving;

namespace Velcastra.Dev.Bench;

/// <summary>
/// Days of play with the lifetime auto-clicker, with no window: how fast the rules and the save run, the median of three days, and
/// whether the heap grows over the first.
/// </summary>
internal sealed class DayFigures(Assets assets)
{
    private const int Hours = 24;
    private const double Hour = 3600;
    private const int Days = 3;

    // In real play, the first hour gives the runtime time to retire the idle workers of the launch and to trim its pools of buffers,
    // some 60 KB that would otherwise leave the heap between two later readings. The bench's hour takes seconds.
    private static readonly TimeSpan Settling = TimeSpan.FromMinutes(1);

    public IEnumerable<Figure> Measure()
    {
        var (speed, firstHourHeap, lastHourHeap) = PlayDay(weighsHeap: true);
        List<double> speeds = [speed, .. Enumerable.Range(1, Days - 1).Select(_ => PlayDay(weighsHeap: false).Speed)];

        var growth = Math.Abs(lastHourHeap - firstHourHeap) * 100.0 / firstHourHeap;
        yield return new Figure("24 hours undrawn: times real time", Figure.Percentile(speeds, 50), "", 2000, Bound.AtLeast);
        yield return new Figure("24 hours undrawn: heap growth after hour 1", growth, "%", 5,
            Remark: $"({firstHourHeap / 1048576.0:0.#} MB after hour 1, {lastHourHeap / 1048576.0:0.#} MB after hour 24)");
    }

    /// <returns>How many times real time the day took, and the heap after hours 1 and 24 if it was weighed.</returns>
    private (double Speed, long FirstHourHeap, long LastHourHeap) PlayDay(bool weighsHeap)
    {
        var launched = Stopwatch.GetTimestamp();
        using var game = new ScratchDriver(ScratchDriver.Phone, assets);
        game.PrepareReturningPlayer();
        game.Launch();
        game.Game.AutoClickers.Lifetime.Grant();
        game.WaitUndrawn(1);

        var (playing, firstHourHeap) = (TimeSpan.Zero, 0L);
        for (var hour = 1; hour <= Hours; hour++)
        {
            var started = Stopwatch.GetTimestamp();
            game.WaitUndrawn(Hour);
            playing += Stopwatch.GetElapsedTime(started);
            if (hour == 1 && weighsHeap) firstHourHeap = HeapOnceSettled(launched);
        }

        return (Hours * Hour / playing.TotalSeconds, firstHourHeap, weighsHeap ? Heap() : 0);
    }

    private static long HeapOnceSettled(long launched)
    {
        var left = Settling - Stopwatch.GetElapsedTime(launched);
        if (left > TimeSpan.Zero) Thread.Sleep(left);
        return Heap();
    }

    private static long Heap() => GC.GetTotalMemory(forceFullCollection: true);
}
