using Velcastra.Ui;

namespace Velcastra.Dev.Bench;

/// <summary>One timed frame: all of it, and the part of it that the window's presenting took, by the stage's phases.</summary>
internal sealed record FrameSample(double Milliseconds, double PresentMilliseconds, FrameCost Cost)
{
    /// <summary>
    /// The phases of the frames at and above a percentile, on average, which are what make that figure: the rules and the input, the
    /// stage's layout, recording and comparison, and Skia's painting with the copy to the window.
    /// </summary>
    public static string Phases(List<FrameSample> samples, int percent)
    {
        var slowest = Figure.Percentile([.. samples.Select(sample => sample.Milliseconds)], percent);
        return Phases(samples.FindAll(sample => sample.Milliseconds >= slowest));
    }

    public static string Phases(List<FrameSample> samples)
    {
        double Mean(Func<FrameSample, double> part) => samples.Average(part);
        static double Ms(TimeSpan span) => span.TotalMilliseconds;

        var (layout, record, compare) = (Mean(s => Ms(s.Cost.Layout)), Mean(s => Ms(s.Cost.Record)), Mean(s => Ms(s.Cost.Compare)));
        var (update, paint) = (Mean(s => s.Milliseconds - s.PresentMilliseconds), Mean(s => s.PresentMilliseconds) - layout - record - compare);
        return $"(update {update:0.00}, layout {layout:0.00}, record {record:0.00}, compare {compare:0.00}, paint {paint:0.00} ms; "
            + $"{Mean(s => s.Cost.Strokes):0} strokes, {Mean(s => s.Cost.Pixels) / 1000:0}k pixels)";
    }
}
