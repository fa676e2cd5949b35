using System.Text.Json;

namespace Forecourt.Engine.Storage;

/// <summary>
/// The failures that tell of what a save holds, which make a file damaged: it is no gzip file or is cut short, is no JSON, holds a
/// record of another shape, or breaks a rule that the loader checks; or what stands under the name is no regular file. Any other
/// failure is the game's own fault, and sets no file aside.
/// </summary>
public static class DamagedContent
{
    public static bool Tells(Exception failure) =>
        failure is JsonException or InvalidDataException or FormatException or NotARegularFileException;
}
