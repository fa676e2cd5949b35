namespace Forecourt.Engine.Core;

/// <summary>
/// The handlers of an event that many come to and leave often, as the tags over the town do each time they show or hide. A delegate's
/// own list is made anew on every add and remove, dozens of entries long; this one allocates nothing once it has grown. It behaves as
/// a delegate's list does: a handler added twice is told twice, a removal takes the last one added that is equal, and what is added or
/// removed while the handlers are told takes effect from the next time.
/// </summary>
public sealed class Listeners<T>
{
    private readonly List<Action<T>> handlers = [];
    private Action<T>[] spare = [];
    private bool isTelling;

    public int Count => handlers.Count;

    public void Add(Action<T>? handler)
    {
        if (handler is not null)
        {
            handlers.Add(handler);
        }
    }

    public void Remove(Action<T>? handler)
    {
        int at = handler is null ? -1 : handlers.LastIndexOf(handler);
        if (at >= 0)
        {
            handlers.RemoveAt(at);
        }
    }

    public void Clear() => handlers.Clear();

    /// <summary>Tells every handler in the order they came; the first that throws stops the telling, as with a delegate.</summary>
    public void Invoke(T value)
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
            spare = new Action<T>[count];
        }

        Action<T>[] told = isOuter ? spare : new Action<T>[count];
        isTelling = true;
        try
        {
            handlers.CopyTo(told);
            for (int i = 0; i < count; i++)
            {
                told[i](value);
            }
        }
        finally
        {
            Array.Clear(told, 0, count);
            isTelling = !isOuter;
        }
    }
}
