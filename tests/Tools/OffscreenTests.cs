/*
 * Checks that the shared offscreen renderer is bound to the thread that first asks for it, and
 * that closing it, or ending a drawn play, releases it.
 */
using Forecourt.Tools;

namespace Forecourt.Tests.Tools;

/// <summary>SDL's video calls stay on one thread, and what a drawn game made is freed when it ends.</summary>
public sealed class OffscreenTests
{
    [Fact]
    public void TheRendererBelongsToTheThreadThatMadeItUntilItIsClosed()
    {
        try
        {
            // Reading the property creates the renderer and ties it to this thread.
            _ = Offscreen.Renderer;
            Assert.IsType<InvalidOperationException>(OnAnotherThread(() => _ = Offscreen.Renderer));

            Offscreen.Close();
            Assert.Null(OnAnotherThread(() =>
            {
                // After Close another thread may draw, and it must also close what it made,
                // because the renderer is now its own.
                Offscreen.DrawFrame();
                Offscreen.Close();
            }));
        }
        finally
        {
            Offscreen.Close();
        }

        Assert.False(Offscreen.IsOpen);
    }

    [Fact]
    public void ADrawnPlayFreesItsWindowAndContext()
    {
        bool wasOpen = false;
        DrawnPlay.Run(Saves.Empty, game => wasOpen = Offscreen.IsOpen);

        Assert.Equal((true, false), (wasOpen, Offscreen.IsOpen));
    }

    private static Exception? OnAnotherThread(Action work)
    {
        Exception? failure = null;
        // The exception is caught on the worker, where an unhandled one would end the process;
        // Join makes it ready to read.
        var thread = new Thread(() => failure = Record.Exception(work));
        thread.Start();
        thread.Join();
        return failure;
    }
}
