namespace Forecourt.Game.State.Config.Loading;

/// <summary>Hands out the table files by name.</summary>
internal sealed class TableSource(Func<string, string?> readFile)
{
    public CsvTable<TRow> Open<TRow>(string file)
        where TRow : class => new(file, readFile(file) ?? throw new TableException(file, 1, "the file is missing"));
}
