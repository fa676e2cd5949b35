namespace Forecourt.Engine.Storage;

/// <summary>
/// The most bytes a kind of file may hold. Every read of the data folder takes one, so that no file, however it came to be there
/// (a sparse file of gigabytes, one that grows while it is read), can fill the memory.
/// </summary>
public readonly record struct FileLimit
{
    /// <exception cref="ArgumentOutOfRangeException">The limit is not positive, or more than an array can hold.</exception>
    public FileLimit(int bytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bytes);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(bytes, Array.MaxLength);
        Bytes = bytes;
    }

    public int Bytes { get; }

    public static FileLimit Kilobytes(int kilobytes) => new(checked(kilobytes * 1024));

    public static FileLimit Megabytes(int megabytes) => new(checked(megabytes * 1024 * 1024));

    /// <summary>The failure of a file that holds more: a fault of its content, like a damaged file, and not of the disk.</summary>
    public InvalidDataException Exceeded(string fileName, long size) => new($"{fileName} is larger than {this}: it holds {size} bytes.");

    public override string ToString() => Bytes % (1 << 20) == 0 ? $"{Bytes >> 20} MB" : Bytes % 1024 == 0 ? $"{Bytes >> 10} KB" : $"{Bytes} bytes";
}
