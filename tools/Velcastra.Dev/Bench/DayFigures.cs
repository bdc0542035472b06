using System.Diagnostics;
using Velcastra.Dev.Driving;

namespace Velcastra.Dev.Bench;

/// <summary>A whole day of play with the lifetime auto-clicker, with no window: how fast the rules and the save run, and whether the heap grows.</summary>
internal sealed class DayFigures(Assets assets)
{
    private const int Hours = 24;
    private const double Hour = 3600;

    public IEnumerable<Figure> Measure()
    {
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
            if (hour == 1) firstHourHeap = Heap();
        }

        var growth = Math.Abs(Heap() - firstHourHeap) * 100.0 / firstHourHeap;
        yield return new Figure("24 hours undrawn: times real time", Hours * Hour / playing.TotalSeconds, "", 2000, Bound.AtLeast);
        yield return new Figure("24 hours undrawn: heap growth after hour 1", growth, "%", 5,
            Remark: $"({firstHourHeap / 1048576.0:0.#} MB after hour 1, {Heap() / 1048576.0:0.#} MB after hour 24)");
    }

    private static long Heap() => GC.GetTotalMemory(forceFullCollection: true);
}
