/*
 * Pins the exact text that the number, size, countdown, price and translation helpers produce.
 * Most tests are tables that pass one value through one helper and compare the whole string, with
 * rows placed near rounding limits, unit changes and the ends of numeric ranges. The translation
 * test alone needs an engine and a text table of its own.
 */
using Forecourt.Engine.Storage;
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Game.Framework.Format;

public class FormatTests
{
    /// <summary>
    /// The rows agree with rounding to two decimals and then cutting to one: 1150 becomes 1.15 and
    /// "1.1K", while 1999 becomes 1.999, then 2.00 and "2K". The unit is chosen before rounding,
    /// which is why 999,999 reads "1000K" and not "1M".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.06, "0")]
    [InlineData(1.995, "2")]
    [InlineData(100, "100")]
    [InlineData(999.95, "999.9")]
    [InlineData(1050, "1K")]
    [InlineData(1150, "1.1K")]
    [InlineData(1999, "2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(12e6, "12M")]
    [InlineData(1e15, "1AA")]
    [InlineData(ulong.MaxValue, "18.4AB")]
    [InlineData(2.5e39, "2.5AI")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(int.MinValue, "-2.1B")]
    public void ShortNumbers(double value, string text) => Assert.Equal(text, value.ToShortString());

    /// <summary>
    /// 2e45 has 46 digits. The pattern fixes their number and rules out a suffix or an exponent,
    /// but leaves the digits themselves open.
    /// </summary>
    [Fact]
    public void ANumberBeyondTheLastUnitIsPrintedInFull() => Assert.Matches(@"^\d{46}$", 2e45.ToShortString());

    /// <summary>Beyond the last unit a number reads as it was written, not as the digits of its binary neighbour below or above.</summary>
    [Theory]
    [InlineData(1e42, "1", 42)]
    [InlineData(1e45, "1", 45)]
    [InlineData(1e46, "1", 46)]
    [InlineData(9.99e44, "999", 42)]
    [InlineData(1.5e60, "15", 59)]
    [InlineData(-1e45, "-1", 45)]
    [InlineData(double.MaxValue, "17976931348623157", 292)]
    public void NumbersAroundPowersOfTenBeyondTheUnits(double value, string digits, int zeros) =>
        Assert.Equal(digits + new string('0', zeros), value.ToShortString());

    /// <summary>
    /// Whole values get no trailing ".0", and infinity passes through as text. The rows 1e28 and
    /// 1e29 lie on either side of the largest decimal, about 7.9e28, so the result must not depend
    /// on fitting that type.
    /// </summary>
    [Theory]
    [InlineData(1e15, 1, "1000000000000000")]
    [InlineData(1e20, 1, "100000000000000000000")]
    [InlineData(1e28, 1, "10000000000000000000000000000")]
    [InlineData(1e29, 1, "100000000000000000000000000000")]
    [InlineData(1000000000000000.5, 1, "1000000000000000.5")]
    [InlineData(double.PositiveInfinity, 1, "Infinity")]
    public void LargeNumbersCutToDecimals(double value, int n, string text) => Assert.Equal(text, value.CutDecimalWithN(n));

    /// <summary>
    /// The unit changes at 1000 but the division is by 1024: 1000 / 1024 is 0.98, shown as "1.0
    /// KB", and 5,000,000 / 1,048,576 is 4.77, shown as "4.8 MB". A negative size reads as zero,
    /// without decimals.
    /// </summary>
    [Theory]
    [InlineData(-5, "0 Bytes")]
    [InlineData(999, "999.0 Bytes")]
    [InlineData(1000, "1.0 KB")]
    [InlineData(5_000_000, "4.8 MB")]
    public void Sizes(long bytes, string text) => Assert.Equal(text, bytes.ToSizeString(1));

    [Theory]
    [InlineData(-1, "00:00:00|00:00|0s|00:00|0s")]
    [InlineData(59, "00:00:59|00:59|59s|0min|0m")]
    [InlineData(60, "00:01:00|01:00|1m0s|1min|1m")]
    [InlineData(3725, "01:02:05|02:05|1h2m5s|2min|1h 2m")]
    [InlineData(360_000, "100:00:00|00:00|100h0m0s|0min|100h 0m")]
    public void Countdowns(long seconds, string texts)
    {
        // The order here must match the order of the texts between the bars. For 3725 seconds, 1 h
        // 2 m 5 s, the second and fourth formats drop the hour and give "02:05" and "2min". Hours
        // are not folded into days, so 360,000 seconds gives 100 hours.
        Func<long, string>[] formats =
        [
            Helper.CreateCountDownFormat, Helper.CreateCountDownTillMinFormat, Helper.CreateCountDownFormatText,
            Helper.TimeActivity, Helper.TimeShopRefresh,
        ];
        Assert.Equal(texts.Split('|'), formats.Select(format => format(seconds)));
    }

    /// <summary>
    /// The held amount is coloured only while it is below the price; an equal amount stays plain,
    /// and a price of zero gives no text.
    /// </summary>
    [Theory]
    [InlineData(1500, 2000, "<sprite=1> <color=#EA0048>1.5K</color>/2K")]
    [InlineData(2000, 2000, "<sprite=1> 2K/2K")]
    [InlineData(2000, 0, "")]
    public void Prices(double held, double price, string text) => Assert.Equal(text, Helper.CreatePriceString(1, held, price));

    [Fact]
    public void AWrappedTextKeepsItsPlaceholderForTheWrappedArgument()
    {
        using var engine = new BareEngine();
        TextTable.Current = new TextTable();
        TextTable.Current.Add("test.json", """{ "short": "Need {0}", "time": "{0:00} of {1}" }""");

        Assert.Equal("07 of 9", "time".Translation(7, "9"));
        // The tagged argument replaces {0} inside the tagged sentence, so the blue pair has to
        // close before the red one does.
        Assert.Equal(
            "<color=red><size=36.5>Need <color=blue><size=48>5K</size></color></size></color>",
            "short".TranslationWithColorAndSize("5K", "red", "blue", 36.5f, 48));
    }
}
