/*
 * Checks the order of calls, changes made during a call, nested calls and allocation in a list of
 * handlers. In the first three tests the handlers write to a shared list of strings, whose order
 * is the order in which they were told; the last one counts bytes allocated by its own thread.
 */
namespace Forecourt.Tests.Engine.Core;

/// <summary>A list of handlers answers as a delegate's list does, and coming and going on it makes no garbage.</summary>
public sealed class ListenersTests
{
    [Fact]
    public void HandlersAreToldInTheOrderTheyCameAndARemovalTakesTheLastOneEqual()
    {
        var listeners = new Listeners<int>();
        List<string> told = [];
        Action<int> first = value => told.Add($"first {value}"), second = value => told.Add($"second {value}");
        listeners.Add(first);
        listeners.Add(second);
        listeners.Add(first);
        listeners.Add(null);

        listeners.Invoke(1);
        // The handler is in the list twice. Taking the later one leaves first, second; taking the
        // earlier one would leave second, first.
        listeners.Remove(first);
        listeners.Remove(null);
        listeners.Invoke(2);

        Assert.Equal(["first 1", "second 1", "first 1", "first 2", "second 2"], told);
    }

    [Fact]
    public void WhatComesOrGoesWhileTheyAreToldCountsFromTheNextTime()
    {
        var listeners = new Listeners<int>();
        List<string> told = [];
        Action<int> late = value => told.Add($"late {value}");
        Action<int> leaving = value => told.Add($"leaving {value}");
        listeners.Add(value =>
        {
            told.Add($"changer {value}");
            // This runs before the leaving handler has had its turn, yet that one is still told in
            // this round.
            listeners.Remove(leaving);
            listeners.Add(late);
        });
        listeners.Add(leaving);

        listeners.Invoke(1);
        Assert.Equal(["changer 1", "leaving 1"], told);

        told.Clear();
        // With the late handler out again, the changer is the only one left. It adds the late one
        // anew during the next call, which again does not tell it.
        listeners.Remove(late);
        listeners.Invoke(2);
        Assert.Equal(["changer 2"], told);
    }

    [Fact]
    public void AHandlerThatTellsAgainIsAnsweredInFullWithinTheOuterTelling()
    {
        var listeners = new Listeners<int>();
        List<string> told = [];
        listeners.Add(value =>
        {
            told.Add($"outer {value}");
            // Without this condition the handler would call itself without end.
            if (value == 1)
            {
                listeners.Invoke(2);
            }
        });
        listeners.Add(value => told.Add($"second {value}"));

        listeners.Invoke(1);

        Assert.Equal(["outer 1", "outer 2", "second 2", "second 1"], told);
    }

    [Fact]
    public void ComingGoingAndTellingAllocateNothingOnceTheListHasGrown()
    {
        var listeners = new Listeners<int>();
        int sum = 0;
        Action<int>[] handlers = [.. Enumerable.Range(0, 50).Select(_ => (Action<int>)(value => sum += value))];
        // The first round lets the list grow to fifty entries, so that its growth is not measured.
        Cycle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        // The difference is taken before the asserts, which may allocate themselves.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Fifty handlers add 1 in each of two rounds, which makes 100.
        Assert.Equal((100, 0), (sum, listeners.Count));

        void Cycle()
        {
            foreach (Action<int> handler in handlers)
            {
                listeners.Add(handler);
            }

            listeners.Invoke(1);
            foreach (Action<int> handler in handlers)
            {
                // The handlers share one target and one method, so they are equal as delegates,
                // and each removal takes an entry from the end.
                listeners.Remove(handler);
            }
        }
    }
}
