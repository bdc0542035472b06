/*
 * Wraps a BigInteger so that game sums can't overflow or pick up rounding errors from floating
 * point. Every operator works on the wrapped value and returns a new amount, so instances never
 * change. Text goes in and out in the invariant culture, which lets a saved amount read back the
 * same under any device language.
 */
using System.Globalization;
using System.Numerics;

namespace Velcastra.Game.Platform;

/// <summary>A whole amount of any size: cash, prices, rates, progress. Division truncates toward zero.</summary>
public readonly record struct BigAmount : IComparable<BigAmount>
{
    private readonly BigInteger value;

    private BigAmount(BigInteger value) => this.value = value;

    /// <summary>
    /// The default struct wraps a BigInteger of 0, so an unset amount is a valid zero.
    /// </summary>
    public static BigAmount Zero => default;

    public static BigAmount Parse(string text) =>
        TryParse(text, out var amount) ? amount : throw new FormatException($"'{text}' is not an amount.");

    public static bool TryParse(string text, out BigAmount amount)
    {
        // Only digits with an optional leading sign pass: "-12" parses, while "1.5", "1,000" and "
        // 7" fail and leave the amount at 0.
        var parsed = BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value);
        amount = new BigAmount(value);
        return parsed;
    }

    public static BigAmount Pow(int factor, int exponent) => new(BigInteger.Pow(factor, exponent));

    public static BigAmount Min(BigAmount a, BigAmount b) => a < b ? a : b;

    public static BigAmount Max(BigAmount a, BigAmount b) => a > b ? a : b;

    /// <summary>
    /// Multiplies before dividing to keep the precision: 15 percent of 7 is 105 / 100 = 1, where 7
    /// / 100 first would give 0.
    /// </summary>
    public BigAmount Percent(int percent) => new(value * percent / 100);

    /// <summary>How much of <paramref name="whole"/> this is, from 0 to 1: the length of a bar.</summary>
    public float ShareOf(BigAmount whole) =>
        whole <= 0 ? 0 : (int)BigInteger.Clamp(value * 10_000 / whole.value, 0, 10_000) / 10_000f;

    /// <summary>
    /// Beyond the range of int the result stops at int.MinValue or int.MaxValue instead of
    /// throwing.
    /// </summary>
    public int ToSaturatedInt() => int.CreateSaturating(value);

    public int CompareTo(BigAmount other) => value.CompareTo(other.value);

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);

    public static implicit operator BigAmount(long value) => new(value);

    public static BigAmount operator +(BigAmount a, BigAmount b) => new(a.value + b.value);

    public static BigAmount operator -(BigAmount a, BigAmount b) => new(a.value - b.value);

    public static BigAmount operator -(BigAmount a) => new(-a.value);

    public static BigAmount operator *(BigAmount a, BigAmount b) => new(a.value * b.value);

    public static BigAmount operator /(BigAmount a, BigAmount b) => new(a.value / b.value);

    public static bool operator <(BigAmount a, BigAmount b) => a.value < b.value;

    public static bool operator <=(BigAmount a, BigAmount b) => a.value <= b.value;

    public static bool operator >(BigAmount a, BigAmount b) => a.value > b.value;

    public static bool operator >=(BigAmount a, BigAmount b) => a.value >= b.value;
}
