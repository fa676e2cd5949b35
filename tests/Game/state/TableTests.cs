/*
 * Breaks one spot in the text of one table, loads the whole set through TableLoader and checks
 * which file the resulting TableException blames, and why. LoadEdited passes the loader a reading
 * function that swaps in the edited text for the named file and gives back the others as they
 * stand on disk. The first theory expects the fault in the edited file itself, at the edited row;
 * the second breaks agreement between rows or tables, so the blame may fall elsewhere. The last
 * test loads a harmless edit and reads the constants it yields.
 */
using System.Text.RegularExpressions;
using Forecourt.Content;

namespace Forecourt.Tests.Game.State;

public class TableTests
{
    [Theory]
    [InlineData("cars.csv", "^2,TRUCK", "2,LORRY", "CarType is \"LORRY\" and must be one of TRUCK, SEDAN")]
    [InlineData("cars.csv", "^2,TRUCK,D,", "2,TRUCK,D,-", "must be a whole number")]
    [InlineData("cars.csv", "^2,TRUCK,D,", "2,TRUCK,", "12 cells under 13 columns")]
    [InlineData("cars.csv", "^3,", "4,", "CarID must count up")]
    [InlineData("cars.csv", ",Rarity,", ",Rareness,", "the column Rarity is missing")]
    [InlineData("stars.csv", "^5,[^,]+", "5,NaN", "must be a number")]
    [InlineData("chapters.csv", "\"1,2,3\"", "\"1,two,3\"", "comma list")]
    [InlineData("chapters.csv", "\"1,2,3\"", "\"1,3\"", "next models")]
    [InlineData("company.csv", @"^3,\d+", "3,1", "RequireExp must rise")]
    [InlineData("missions.csv", "car_sell", "car_sold", "nothing counts this Type")]
    [InlineData("missions.csv", "^5,", "9999,", "no reward")]
    [InlineData("guide.csv", "first_sale,0,0$", "first_purchase,0,0", "a lesson's steps must stand together")]
    [InlineData("showroom_prop_levels.csv", "^SUV,4,7,", "SUV,4,8,", "Level must count up")]
    [InlineData("constants.csv", @"\z", "OfflineLimits,5", "no constant of this Name")]
    [InlineData("constants.csv", @"\z", "OfflineLimit,soon", "does not fit")]
    public void AFaultIsNamedWithItsFileRowAndReason(string file, string pattern, string replacement, string reason)
    {
        string text = Read(file);
        // Rows count from 1 with the header as row 1, so the line breaks before the match plus one
        // give the row: a match after three breaks is in row 4. The pattern \z matches at the very
        // end of the text even in multiline mode, which gives the row of the appended line.
        int row = text.AsSpan(0, Regex.Match(text, pattern, RegexOptions.Multiline).Index).Count('\n') + 1;

        string message = Assert.Throws<TableException>(() => LoadEdited(file, pattern, replacement)).Message;

        Assert.StartsWith($"{file}, row {row}: ", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// Emptying a row with .* leaves its line break behind, so the later rows keep their numbers.
    /// The carports.csv case is blamed on chapters.csv, which is why the blamed file is given apart
    /// from the edited one.
    /// </summary>
    [Theory]
    [InlineData("carports.csv", "SEDAN,2", "SEDAN,3", "chapters.csv", "still closed")]
    [InlineData("company.csv", "^15,.*", "", "company.csv", "a company level for every chapter")]
    [InlineData("shop.csv", @"^.*5starscard\.2.*", "", "shop.csv", "5starscard.2 is missing")]
    [InlineData("showroom_prop_levels.csv", "^SUV,4,30,.*", "", "showroom_prop_levels.csv", "prop 4 of SUV")]
    [InlineData("hosts.csv", "^SUV_2,10,.*", "", "hosts.csv", "SUV_2 needs")]
    public void TablesThatDisagreeAreRefused(string file, string pattern, string replacement, string blamed, string reason) =>
        Assert.Matches($"^{blamed}, row .*{reason}", Assert.Throws<TableException>(() => LoadEdited(file, pattern, replacement)).Message);

    [Fact]
    public void ConstantsOverrideOnlyWhatTheyName()
    {
        // The quoted cell holds a space after its first comma, and the list must still come out as
        // 1, 2, 3. DiamondBaseAmount is not named here and has to stay at 10.
        ConstDataSo constants = LoadEdited("constants.csv", @"\z", "CoinBasedouble,99.5\r\nBoxTwo,\"1, 2,3\"\r\n").ConstDataSo;

        Assert.Equal((99.5, 10), (constants.CoinBasedouble, constants.DiamondBaseAmount));
        Assert.Equal([1, 2, 3], constants.BoxTwo);
    }

    private static string Read(string file) => File.ReadAllText(Path.Combine(TableAssets.TablesFolder, file));

    /// <summary>
    /// Multiline lets ^ and $ match at line ends, and the count of 1 limits the edit to the first
    /// match, the one whose row the first theory works out.
    /// </summary>
    private static GameTables LoadEdited(string edited, string pattern, string replacement) =>
        TableLoader.Load(file =>
            file == edited ? new Regex(pattern, RegexOptions.Multiline).Replace(Read(file), replacement, 1) : Read(file));
}
