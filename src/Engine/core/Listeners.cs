namespace Forecourt.Engine.Core;

/// <summary>
/// The handlers of an event that many come to and leave often, as the tags over the town do each time they show or hide. A delegate's
/// own list is made anew on every add and remove, dozens of entries long; this one allocates nothing once it has grown, and otherwise
/// behaves as a delegate's list does (see <see cref="HandlerList{THandler}"/>).
/// </summary>
public sealed class Listeners<T>
{
    private readonly HandlerList<Action<T>> handlers = new();

    public int Count => handlers.Count;

    public void Add(Action<T>? handler) => handlers.Add(handler);

    public void Remove(Action<T>? handler) => handlers.Remove(handler);

    public void Clear() => handlers.Clear();

    /// <summary>Tells every handler in the order they came; the first that throws stops the telling, as with a delegate.</summary>
    public void Invoke(T value) => handlers.Invoke(value, static (handler, told) => handler(told));
}

/// <summary>As <see cref="Listeners{T}"/>, for handlers that are told nothing but that it happened: a node's own events, say.</summary>
public sealed class Listeners
{
    private readonly HandlerList<Action> handlers = new();

    public int Count => handlers.Count;

    public void Add(Action? handler) => handlers.Add(handler);

    public void Remove(Action? handler) => handlers.Remove(handler);

    public void Clear() => handlers.Clear();

    /// <summary>Tells every handler in the order they came; the first that throws stops the telling, as with a delegate.</summary>
    public void Invoke() => handlers.Invoke(0, static (handler, _) => handler());
}
