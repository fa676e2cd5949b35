namespace Forecourt.Game.State.Config.Loading;

/// <summary>A table is malformed or inconsistent. The row is the line of the file, as a spreadsheet numbers it.</summary>
public sealed class TableException(string file, int row, string reason) : Exception($"{file}, row {row}: {reason}.");
