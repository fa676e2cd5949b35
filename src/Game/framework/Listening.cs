namespace Forecourt.Game.Framework;

/// <summary>Subscriptions to the bus that end by themselves, so that no component can forget to leave.</summary>
public static class Listening
{
    /// <summary>For the create hook: listens until the component is destroyed.</summary>
    public static void Listen(this Component listener, GlobalEventHandler handler, params EEvent[] events) =>
        listener.WhenDestroyed(Subscribe(handler, events));

    /// <summary>For the enable hook: listens until the component is disabled.</summary>
    public static void ListenWhileEnabled(this Component listener, GlobalEventHandler handler, params EEvent[] events) =>
        listener.WhenDisabled(Subscribe(handler, events));

    private static Action Subscribe(GlobalEventHandler handler, EEvent[] events)
    {
        EventManager bus = EventManager.Instance;
        bus.AddHandler(handler, events);
        return () => Array.ForEach(events, e => bus.DelHandler(e, handler));
    }
}
