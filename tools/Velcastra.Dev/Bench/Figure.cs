/*
 * Holds a measured value against its limit and prints the verdict, with the percentiles that boil
 * many samples down to one value.
 */
namespace Velcastra.Dev.Bench;

internal enum Bound
{
    AtMost,
    AtLeast,
    Exactly,
}

/// <summary>One measurement beside its limit.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Limit, Bound Bound = Bound.AtMost, string Remark = "")
{
    /// <summary>
    /// Indexed by Bound's number, so both keep the same order.
    /// </summary>
    private static readonly string[] BoundNames = ["at most", "at least", "exactly"];

    public bool IsMet => Bound switch
    {
        Bound.AtMost => Value <= Limit,
        Bound.AtLeast => Value >= Limit,
        _ => Value == Limit,
    };

    public static double Median(int runs, Func<double> measure) => Percentile([.. Enumerable.Range(0, runs).Select(_ => measure())], 50);

    /// <summary>
    /// Rounds the index down: of 900 samples, the 99th percentile is index 890, the tenth largest.
    /// An empty list throws.
    /// </summary>
    public static double Percentile(List<double> values, int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);

    public override string ToString() =>
        $"{(IsMet ? "ok  " : "MISS")} {Name,-44} {Value,9:0.##} {Unit,-3} {BoundNames[(int)Bound]} {Limit:0.##} {Remark}".TrimEnd();
}
