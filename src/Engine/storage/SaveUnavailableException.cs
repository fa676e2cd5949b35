namespace Forecourt.Engine.Storage;

/// <summary>A save that is there but cannot be opened or read for now: nothing has been changed, and a later try may succeed.</summary>
public sealed class SaveUnavailableException(string fileName, WriteTrouble trouble, Exception failure)
    : IOException($"{fileName} cannot be opened for now: {failure.Message}", failure)
{
    public string FileName => fileName;

    public WriteTrouble Trouble => trouble;
}
