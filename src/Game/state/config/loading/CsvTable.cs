using System.Reflection;

namespace Forecourt.Game.State.Config.Loading;

/// <summary>
/// The rows of one CSV file, with the lines they came from. The first line names the columns, one for each parameter of the
/// row's constructor; empty lines and lines that start with # are skipped.
/// </summary>
internal sealed class CsvTable<TRow>
    where TRow : class
{
    private static readonly ConstructorInfo Constructor = typeof(TRow).GetConstructors().Single();
    private static readonly ParameterInfo[] Columns = Constructor.GetParameters();

    private readonly string file;
    private readonly List<TRow> rows = [];
    private readonly List<int> lines = [];
    private int lastLine = 1;

    public CsvTable(string file, string text)
    {
        this.file = file;
        List<string>? header = null;
        foreach ((int index, string line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            lastLine = index + 1;
            if (header == null)
            {
                header = ReadHeader(line);
            }
            else
            {
                rows.Add(ReadRow(header, CsvCell.Split(line)));
                lines.Add(lastLine);
            }
        }

        Require(header != null, "the line that names the columns is missing");
    }

    public IReadOnlyList<TRow> Rows => rows;

    /// <summary>Demands something of the table as a whole; a fault is laid at its last line.</summary>
    public CsvTable<TRow> Require(bool holds, string reason) => holds ? this : throw new TableException(file, lastLine, reason);

    /// <summary>Demands something of every row.</summary>
    public CsvTable<TRow> RequireEach(Func<TRow, bool> holds, string reason) => RequireEach((row, _) => holds(row), reason);

    /// <summary>Demands something of every row, given its position.</summary>
    public CsvTable<TRow> RequireEach(Func<TRow, int, bool> holds, string reason)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            if (!holds(rows[i], i))
            {
                throw new TableException(file, lines[i], reason);
            }
        }

        return this;
    }

    public CsvTable<TRow> RequireUnique<TKey>(Func<TRow, TKey> key, string column)
    {
        HashSet<TKey> seen = [];
        return RequireEach(row => seen.Add(key(row)), $"an earlier row has the same {column}");
    }

    /// <summary>Demands that a column counts up by one from <paramref name="first"/>.</summary>
    public CsvTable<TRow> RequireCounting(Func<TRow, int> number, int first, string column) =>
        RequireCounting(_ => 0, number, first, column);

    /// <summary>Demands that a column counts up by one from <paramref name="first"/> within each group of rows.</summary>
    public CsvTable<TRow> RequireCounting<TGroup>(Func<TRow, TGroup> group, Func<TRow, int> number, int first, string column)
        where TGroup : notnull
    {
        Dictionary<TGroup, int> counted = [];
        return RequireEach(
            row =>
            {
                int before = counted.GetValueOrDefault(group(row));
                counted[group(row)] = before + 1;
                return number(row) == first + before;
            },
            $"{column} must count up by one from {first}");
    }

    /// <summary>The rows of each value of an enumeration, in its order; every value must have some.</summary>
    public Dictionary<TKey, IReadOnlyList<TRow>> GroupBy<TKey>(Func<TRow, TKey> key)
        where TKey : struct, Enum
    {
        ILookup<TKey, TRow> lookup = rows.ToLookup(key);
        Dictionary<TKey, IReadOnlyList<TRow>> groups = [];
        foreach (TKey value in Enum.GetValues<TKey>())
        {
            Require(lookup.Contains(value), $"there is no row for {value}");
            groups[value] = [.. lookup[value]];
        }

        return groups;
    }

    private List<string> ReadHeader(string line)
    {
        List<string> header = CsvCell.Split(line);
        foreach (ParameterInfo column in Columns)
        {
            Require(header.Contains(column.Name!), $"the column {column.Name} is missing");
        }

        return header;
    }

    private TRow ReadRow(List<string> header, List<string> cells)
    {
        if (cells.Count != header.Count)
        {
            throw new TableException(file, lastLine, $"there are {cells.Count} cells under {header.Count} columns");
        }

        object[] values = Array.ConvertAll(Columns, column => ReadCell(cells[header.IndexOf(column.Name!)], column));
        try
        {
            return (TRow)Constructor.Invoke(values);
        }
        catch (TargetInvocationException fault) when (fault.InnerException is FormatException or OverflowException)
        {
            throw new TableException(file, lastLine, "a comma list holds something other than whole numbers");
        }
    }

    private object ReadCell(string cell, ParameterInfo column) =>
        CsvCell.Parse(cell, column.ParameterType)
        ?? throw new TableException(file, lastLine, $"{column.Name} is \"{cell}\" and must be {CsvCell.Describe(column.ParameterType)}");
}
