/*
 * Checks how the shared event bus behaves when handlers change its subscriptions, or fail, while a
 * dispatch is running. The tests build a BareEngine first, then register handlers on the static
 * Bus, send events and compare what the handlers appended to calls.
 */
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Game.Framework;

public sealed class EventManagerTests
{
    private const EEvent First = EEvent.SALE_CAR;
    private const EEvent Second = EEvent.SHOW_BUS;

    private readonly List<string> calls = [];

    private static EventManager Bus => EventManager.Instance;

    [Fact]
    public void AHandlerAddedInANestedDispatchIsCalledOnceAndOnlyFromTheNextOn()
    {
        using var engine = new BareEngine();
        GlobalEventHandler late = Record("late");
        // The handler of First sends Second, whose handler adds late to First while that outer
        // dispatch is still running. All three sends add late again, yet only the second and third
        // call it, once each, so adding the same delegate repeatedly must not stack.
        Bus.AddHandler((_, _) => Bus.SendEvent(Second), First);
        Bus.AddHandler((_, _) => Bus.AddHandler(late, First), Second);

        Bus.SendEvent(First);
        Assert.Empty(calls);
        Bus.SendEvent(First);
        Bus.SendEvent(First);

        Assert.Equal(["late", "late"], calls);
    }

    [Fact]
    public void AHandlerAddedAndRemovedInOneDispatchStaysRemoved()
    {
        using var engine = new BareEngine();
        GlobalEventHandler brief = Record("brief");
        Bus.AddHandler((_, _) => Bus.AddHandler(brief, Second), First);
        Bus.AddHandler((_, _) => Bus.DelHandler(Second, brief), First);

        Bus.SendEvent(First);
        Bus.SendEvent(Second);

        Assert.Empty(calls);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndEndsOnlyItsOwnDispatch()
    {
        using var engine = new BareEngine();
        // A send without arguments makes args[0] throw, so "next" is skipped in that dispatch. The
        // second send must still reach both handlers.
        Bus.AddHandler((_, args) => calls.Add((string)args[0]), First);
        Bus.AddHandler(Record("next"), First);

        Bus.SendEvent(First);
        Bus.SendEvent(First, "sound");

        Assert.Single(engine.TakeFailures());
        Assert.Equal(["sound", "next"], calls);
    }

    private GlobalEventHandler Record(string name) => (_, _) => calls.Add(name);
}
