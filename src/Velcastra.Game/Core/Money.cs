namespace Velcastra.Game.Core;

/// <summary>The ways in which amounts are written. They truncate and never round.</summary>
public static class Money
{
    /// <summary>The first amount of seven digits, from which the cash is shortened.</summary>
    public static readonly BigAmount Million = 1_000_000;

    private static readonly string[] Suffixes =
    [
        "K", "M", "B", "T",
        .. "abcdefghijklmnopqrstuvwxyz".Select(letter => $"a{letter}"),
        .. "abcdefghi".Select(letter => $"b{letter}"),
    ];

    /// <summary>4.09K, 24.37M, 286M.</summary>
    public static string Short(BigAmount amount)
    {
        var digits = amount.ToString();
        var (group, extra) = Math.DivRem(digits.Length - 4, 3);
        if (digits.Length < 4 || group >= Suffixes.Length) return digits;

        var whole = extra + 1;
        return whole == 3 ? digits[..3] + Suffixes[group] : $"{digits[..whole]}.{digits[whole..(whole + 2)]}{Suffixes[group]}";
    }

    /// <summary>The round sums of the store: 2M, 10B.</summary>
    public static string Round(BigAmount amount) => Short(amount).Replace(".00", "", StringComparison.Ordinal);

    /// <summary>4,096: a comma for four to six digits.</summary>
    public static string Grouped(BigAmount amount)
    {
        var digits = amount.ToString();
        return digits.Length is >= 4 and <= 6 ? digits.Insert(digits.Length - 3, ",") : digits;
    }

    /// <summary>The cash label: $ 4,096, then $ 1.00M.</summary>
    public static string Cash(BigAmount amount) => "$ " + (amount < Million ? Grouped(amount) : Short(amount));

    /// <summary>Prices, rewards and targets: $ 4.09K.</summary>
    public static string Price(BigAmount amount) => "$ " + Short(amount);

    /// <summary>A deal's round amount: 6M, 600AA.</summary>
    public static string Headline(BigAmount amount) => Round(amount).ToUpperInvariant();

    /// <summary>A rate with its bonus beside it: $ 5.00K + 25%.</summary>
    public static string Rate(BigAmount amount, int bonusPercent) => Price(amount) + Bonus(bonusPercent);

    /// <summary>The storage's content over its capacity: $ 1.20K / 100K + 5%.</summary>
    public static string Filled(BigAmount content, BigAmount capacity, int bonusPercent) =>
        $"{Price(content)} / {Short(capacity)}{Bonus(bonusPercent)}";

    private static string Bonus(int percent) => percent switch
    {
        > 0 => $" + {percent}%",
        < 0 => $" - {-(long)percent}%",
        _ => "",
    };
}
