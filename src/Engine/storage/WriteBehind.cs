namespace Forecourt.Engine.Storage;

/// <summary>
/// One writer beside the game: each version given to it is written, in the order they came, one at a time, on a thread of its own
/// (not the pool's, whose threads a busy machine may all have taken), so a disk that stalls holds up no frame. The write tells its
/// outcome itself; one that throws is logged.
/// </summary>
public sealed class WriteBehind<T>(string name, Action<T> write)
{
    private readonly Lock gate = new();
    private readonly Queue<T> waiting = new();
    private Thread? writer;

    /// <summary>Hands on a version, to be written after those before it.</summary>
    public void Queue(T version)
    {
        lock (gate)
        {
            waiting.Enqueue(version);
            if (writer == null)
            {
                writer = new Thread(WriteAll) { IsBackground = true, Name = name };
                writer.Start();
            }
        }
    }

    /// <summary>Until every version handed on so far is written.</summary>
    public void WaitUntilDone()
    {
        for (Thread? busy; (busy = Writer()) != null;)
        {
            busy.Join();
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
            T version;
            lock (gate)
            {
                if (!waiting.TryDequeue(out version!))
                {
                    writer = null;
                    return;
                }
            }

            try
            {
                write(version);
            }
            catch (Exception fault)
            {
                // The writer hands its own failures back; this is a fault of the program, and the next version still goes.
                Log.Exception(fault);
            }
        }
    }
}
