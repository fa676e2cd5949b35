using System.Globalization;

namespace Forecourt.Game.State.Config.Tables;

/// <summary>A table cell that lists whole numbers, such as "1,2,3".</summary>
public static class CommaList
{
    public static int[] Parse(string text) =>
        Array.ConvertAll(
            text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
            item => int.Parse(item, CultureInfo.InvariantCulture));
}
