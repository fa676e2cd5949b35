using Forecourt.Engine.Storage;

namespace Forecourt.Content;

/// <summary>The tables and texts that are installed beside the program.</summary>
public sealed class TableAssets : IContentPack
{
    /// <summary>Any thread may ask first: the launch reads them on a worker thread while the window opens.</summary>
    private static readonly Lazy<GameTables> tables = new(() => TableLoader.Load(TablesFolder));

    public static string TablesFolder => Path.Combine(ContentPacks.AssetsFolder, "tables");

    public static string TextsFolder => Path.Combine(ContentPacks.AssetsFolder, "texts");

    /// <summary>The tables, read once for the process.</summary>
    /// <exception cref="TableException">A table is malformed or inconsistent.</exception>
    public static GameTables Load() => tables.Value;

    public void Register() => TextTable.Current = TextTable.Load(TextsFolder);
}
