namespace Forecourt.Engine.Storage;

/// <summary>
/// A file opened for reading that yields no byte past its limit: each read asks the handle for at most one byte more than the limit
/// leaves, and that byte, when it comes, refuses the file. The length that the file claims is never trusted for it.
/// </summary>
public sealed class BoundedStream(FileStream file, string fileName, FileLimit limit) : Stream
{
    public FileLimit Limit => limit;

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    /// <summary>What the file system says the file holds now; a file that grows while it is read holds more by its end.</summary>
    public override long Length => file.Length;

    public override long Position
    {
        get => file.Position;
        set => file.Position = value;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        long room = limit.Bytes + 1L - file.Position;
        int read = file.Read(buffer[..(int)Math.Clamp(room, 0, buffer.Length)]);
        if (file.Position > limit.Bytes)
        {
            throw limit.Exceeded(fileName, Math.Max(file.Length, file.Position));
        }

        return read;
    }

    /// <summary>The rest of the file, up to the limit.</summary>
    /// <exception cref="InvalidDataException">The file holds more.</exception>
    public byte[] ReadToEnd()
    {
        using var content = new MemoryStream((int)Math.Clamp(file.Length - file.Position, 0, limit.Bytes));
        CopyTo(content);
        return content.Length == content.Capacity ? content.GetBuffer() : content.ToArray();
    }

    public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            file.Dispose();
        }

        base.Dispose(disposing);
    }
}
