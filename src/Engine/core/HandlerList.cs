namespace Forecourt.Engine.Core;

/// <summary>
/// The handlers behind <see cref="Listeners{T}"/> and <see cref="Listeners"/>. It behaves as a delegate's own list does: a handler added
/// twice is told twice, a removal takes the last one added that is equal, and what is added or removed while the handlers are told takes
/// effect from the next time. Unlike a delegate's, it allocates nothing once it has grown.
/// </summary>
internal sealed class HandlerList<THandler>
    where THandler : Delegate
{
    private readonly List<THandler> handlers = [];
    private THandler[] spare = [];
    private bool isTelling;

    public int Count => handlers.Count;

    public void Add(THandler? handler)
    {
        if (handler is not null)
        {
            handlers.Add(handler);
        }
    }

    public void Remove(THandler? handler)
    {
        int at = handler is null ? -1 : handlers.LastIndexOf(handler);
        if (at >= 0)
        {
            handlers.RemoveAt(at);
        }
    }

    public void Clear() => handlers.Clear();

    /// <summary>Has <paramref name="tell"/> call every handler in the order they came; the first that throws stops the telling.</summary>
    /// <param name="value">What the handlers are told.</param>
    /// <param name="tell">Calls one handler with the value: a static lambda, made once.</param>
    public void Invoke<T>(T value, Action<THandler, T> tell)
    {
        int count = handlers.Count;
        if (count == 0)
        {
            return;
        }

        // The handlers as they are now, in an array kept for the next time; a handler that tells again takes a copy of its own.
        bool isOuter = !isTelling;
        if (isOuter && spare.Length < count)
        {
            spare = new THandler[count];
        }

        THandler[] told = isOuter ? spare : new THandler[count];
        isTelling = true;
        try
        {
            handlers.CopyTo(told);
            for (int i = 0; i < count; i++)
            {
                tell(told[i], value);
            }
        }
        finally
        {
            Array.Clear(told, 0, count);
            isTelling = !isOuter;
        }
    }
}
