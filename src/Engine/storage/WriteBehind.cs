namespace Forecourt.Engine.Storage;

/// <summary>
/// One writer beside the game: each write given to it runs, in the order they came, one at a time, on a thread of its own (not the
/// pool's, whose threads a busy machine may all have taken), so a disk that stalls holds up no frame. A write tells its outcome itself;
/// one that throws is logged. The end of a run waits for every writer (the data folder's reset does), so no write of one run lands in
/// the next.
/// </summary>
public sealed class WriteBehind(string name)
{
    private static readonly Lock Busy = new();
    private static readonly HashSet<Thread> Running = [];

    private readonly Lock gate = new();
    private readonly Queue<Action> waiting = new();
    private Thread? writer;

    /// <summary>Until every writer of the process has written all that it was given.</summary>
    public static void WaitForAll()
    {
        for (Thread? thread; (thread = AnyRunning()) != null;)
        {
            thread.Join();
        }
    }

    /// <summary>Hands on a write, to run after those before it.</summary>
    public void Queue(Action write)
    {
        lock (gate)
        {
            waiting.Enqueue(write);
            if (writer == null)
            {
                writer = new Thread(WriteAll) { IsBackground = true, Name = name };
                lock (Busy)
                {
                    Running.Add(writer);
                }

                writer.Start();
            }
        }
    }

    /// <summary>Until every write handed on so far has run.</summary>
    public void WaitUntilDone()
    {
        for (Thread? busy; (busy = Writer()) != null;)
        {
            busy.Join();
        }
    }

    private static Thread? AnyRunning()
    {
        lock (Busy)
        {
            return Running.FirstOrDefault();
        }
    }

    private Thread? Writer()
    {
        lock (gate)
        {
            return writer;
        }
    }

    private void WriteAll()
    {
        while (true)
        {
            Action write;
            lock (gate)
            {
                if (!waiting.TryDequeue(out write!))
                {
                    lock (Busy)
                    {
                        Running.Remove(writer!);
                    }

                    writer = null;
                    return;
                }
            }

            try
            {
                write();
            }
            catch (Exception fault)
            {
                // The write hands its own failures back; this is a fault of the program, and the next write still runs.
                Log.Exception(fault);
            }
        }
    }
}
