using System.Globalization;

namespace Forecourt.Game.Framework.Format;

/// <summary>Amounts, sizes and dates as the player reads them.</summary>
public static class NumberExtensions
{
    private const double Thousand = 1000;
    private const int Kilobyte = 1024;

    /// <summary>From here on a cast to a decimal would keep 15 digits only, which a double of this size may not fill.</summary>
    private const double WholeNumbersOnly = 1e15;

    private static readonly string[] shortUnits = ["K", "M", "B", "T", "AA", "AB", "AC", "AD", "AE", "AF", "AG", "AH", "AI"];
    private static readonly string[] sizeSuffixes = ["Bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    /// <summary>999, 1.5K, 12M, 3.2AA.</summary>
    public static string ToShortString(this double value)
    {
        if (value < 0)
        {
            return "-" + (-value).ToShortString();
        }

        (double scaled, string unit) = Scale(value);
        return scaled.CutDecimalWithN(1) + unit;
    }

    public static string ToShortString(this float value) => ((double)value).ToShortString();

    public static string ToShortString(this int value) => ((double)value).ToShortString();

    public static string ToShortString(this long value) => ((double)value).ToShortString();

    public static string ToShortString(this uint value) => ((double)value).ToShortString();

    public static string ToShortString(this ulong value) => ((double)value).ToShortString();

    /// <summary>Rounds to two decimals, keeps at most <paramref name="n"/> of them and drops trailing zeros.</summary>
    public static string CutDecimalWithN(this double value, int n)
    {
        // A decimal rounds halves away from zero, and rounds the number as written rather than its binary neighbour.
        string text = Math.Abs(value) < WholeNumbersOnly
            ? ((decimal)value).ToString("F2", CultureInfo.InvariantCulture)
            : LargeFixedPoint(value);
        int point = text.IndexOf('.');
        return point < 0 ? text : text[..Math.Min(text.Length, point + 1 + n)].TrimEnd('0').TrimEnd('.');
    }

    /// <summary>The scaled value, cut to <paramref name="n"/> decimals, and its unit.</summary>
    public static (double Value, string Unit) ToShort(this double value, int n)
    {
        (double scaled, string unit) = Scale(value);
        return (scaled.Truncate(n), unit);
    }

    /// <summary>Cuts toward zero to <paramref name="n"/> decimals.</summary>
    public static double Truncate(this double value, int n) => Math.Truncate(value * Math.Pow(10, n)) / Math.Pow(10, n);

    /// <summary>999.0 Bytes, 1.5 KB, 4.8 MB.</summary>
    public static string ToSizeString(this long bytes, int decimalPlaces = 1)
    {
        if (bytes <= 0)
        {
            return "0 Bytes";
        }

        decimal size = bytes;
        int unit = 0;
        while (Math.Round(size, decimalPlaces) >= (decimal)Thousand)
        {
            size /= Kilobyte;
            unit++;
        }

        return $"{size.ToString($"F{decimalPlaces}", CultureInfo.InvariantCulture)} {sizeSuffixes[unit]}";
    }

    /// <summary>2024-3-7: a key for one day.</summary>
    public static string ToIntervalDateString(this DateTimeOffset date) => $"{date.Year}-{date.Month}-{date.Day}";

    /// <summary>Whether start &lt;= value &lt; end.</summary>
    public static bool InRange(this long value, long start, long end) => start <= value && value < end;

    /// <summary>
    /// A large double as the shortest number that reads back as it, in full and with two decimals: 10^45 is a one and 45 zeros, not
    /// the 45 digits of its binary neighbour below.
    /// </summary>
    private static string LargeFixedPoint(double value)
    {
        string shortest = value.ToString("R", CultureInfo.InvariantCulture);
        if (!double.IsFinite(value))
        {
            return shortest;
        }

        if (Math.Abs(value) < (double)decimal.MaxValue)
        {
            decimal exact = decimal.Parse(shortest, NumberStyles.Float, CultureInfo.InvariantCulture);
            return Math.Round(exact, 2, MidpointRounding.AwayFromZero).ToString("F2", CultureInfo.InvariantCulture);
        }

        // Beyond a decimal's range a double is a whole number: its digits, then as many zeros as the exponent leaves.
        int e = shortest.IndexOf('E');
        string mantissa = shortest[..e];
        int exponent = int.Parse(shortest[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        int point = mantissa.IndexOf('.');
        int decimals = point < 0 ? 0 : mantissa.Length - point - 1;
        return mantissa.Replace(".", "") + new string('0', exponent - decimals) + ".00";
    }

    private static (double Value, string Unit) Scale(double value)
    {
        for (int i = 0; value >= Thousand && i < shortUnits.Length; i++)
        {
            if (value < Math.Pow(Thousand, i + 2))
            {
                return (value / Math.Pow(Thousand, i + 1), shortUnits[i]);
            }
        }

        return (value, "");
    }
}
