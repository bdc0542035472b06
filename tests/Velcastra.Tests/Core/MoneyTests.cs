/*
 * Pins down how amounts of money are written and sorted into bands. Money.Short and Money.Cash
 * turn a BigAmount into text, and MoneyBand.Of turns one into a band number. The cases sit on the
 * edges where the form changes.
 */
namespace Velcastra.Tests.Core;

public class MoneyTests
{
    /// <summary>
    /// Digits are cut off, not rounded: 4099 becomes 4.09K and 999999 becomes 999K, not 1.00M.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "$ 0")]
    [InlineData("999", "999", "$ 999")]
    [InlineData("4099", "4.09K", "$ 4,099")]
    [InlineData("10000", "10.00K", "$ 10,000")]
    [InlineData("999999", "999K", "$ 999,999")]
    [InlineData("1000000", "1.00M", "$ 1.00M")]
    [InlineData("24375000", "24.37M", "$ 24.37M")]
    [InlineData("500000000000000000000000", "500ac", "$ 500ac")]
    public void Amounts_are_truncated_and_cash_keeps_its_digits_below_a_million(string amount, string shortened, string cash)
    {
        Assert.Equal(shortened, Money.Short(BigAmount.Parse(amount)));
        Assert.Equal(cash, Money.Cash(BigAmount.Parse(amount)));
    }

    /// <summary>
    /// A suffix covers three powers of ten. With aa at 15, az starts at 90, so 10^92 is 100az and
    /// 10^93 opens ba.
    /// </summary>
    [Theory]
    [InlineData(15, "1.00aa")]
    [InlineData(92, "100az")]
    [InlineData(93, "1.00ba")]
    [InlineData(119, "100bi")]
    public void Suffixes_run_from_aa_to_bi(int power, string expected) => Assert.Equal(expected, Money.Short(BigAmount.Pow(10, power)));

    /// <summary>
    /// 10^120 is a one with 120 zeros, so a length of 121 leaves no room for a suffix or
    /// separators.
    /// </summary>
    [Fact]
    public void Beyond_the_last_suffix_all_digits_show() => Assert.Equal(121, Money.Short(BigAmount.Pow(10, 120)).Length);

    /// <summary>
    /// Neighbouring amounts differ by a single unit, so the comparison must be exact: as a double,
    /// the last two would be equal.
    /// </summary>
    [Theory]
    [InlineData("20000000000", 1)]
    [InlineData("20000000001", 2)]
    [InlineData("20000000000000000000000000000", 4)]
    [InlineData("20000000000000000000000000001", 5)]
    public void A_band_includes_its_upper_bound(string cash, int band) => Assert.Equal(band, MoneyBand.Of(BigAmount.Parse(cash)));
}
