namespace Forecourt.Engine.Assets.Remote;

/// <summary>
/// Reads one answer of the content server, no longer than it may be, and fails one that makes too little progress as it fails one that
/// stops: in every <see cref="Patience"/> it must bring <see cref="LeastProgress"/>, or all that was still to come. The windows are
/// measured on the game's calendar, so that a test can move it on.
/// </summary>
internal sealed class Transfer(string name, long longest, CancellationToken quitting)
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public const int LeastProgress = 4 << 10;

    private const int ChunkSize = 64 << 10;

    /// <summary>Hands on each piece as it comes, and returns how many bytes came.</summary>
    public async Task<long> Receive(Stream body, Func<Exception> tooLong, Func<ReadOnlyMemory<byte>, CancellationToken, ValueTask> take)
    {
        using var stalled = CancellationTokenSource.CreateLinkedTokenSource(quitting);
        byte[] chunk = new byte[ChunkSize];
        long received = 0, windowStart = 0;
        DateTimeOffset windowOpened = Clock.UtcNow;
        while (true)
        {
            // A read that never returns fails too, by the real clock, since nothing else would end it.
            stalled.CancelAfter(Patience);
            int count = await body.ReadAsync(chunk, stalled.Token);
            if (count == 0)
            {
                return received;
            }

            received += count;
            if (received > longest)
            {
                throw tooLong();
            }

            await take(chunk.AsMemory(0, count), quitting);
            if (Clock.UtcNow - windowOpened >= Patience)
            {
                if (received - windowStart < Math.Min(LeastProgress, longest - windowStart))
                {
                    throw new HttpRequestException(
                        $"\"{name}\" comes too slowly: {received - windowStart} bytes in {(Clock.UtcNow - windowOpened).TotalSeconds:0} s.");
                }

                (windowStart, windowOpened) = (received, Clock.UtcNow);
            }
        }
    }
}
