using Forecourt.Desktop.Hosting;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Platforms;

namespace Forecourt.Tools.Testing;

/// <summary>The world around a <see cref="TestGame"/>, for the tests that need another than the usual one.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>What the calendar says at the launch.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 6, 12, 10, 0, 0, TimeSpan.Zero);

    public float FrameSeconds { get; init; } = 1 / 30f;

    public Vector2 ScreenSize { get; init; } = Screen.DefaultSize;

    public bool IsDevelopment { get; init; }

    /// <summary>Off-screen pictures come out blank without one. <see cref="Draws"/> brings its own.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>
    /// Draws every frame with the off-screen renderer, which also takes the pictures, as the window would: what only happens while the game
    /// is drawn (pictures made when first shown, textures on the graphics card) is then played too.
    /// </summary>
    public bool Draws { get; init; }

    /// <summary>
    /// Notes a frame that has made no progress (the process did no work) for five seconds, as the window's loop does, in
    /// <see cref="TestGame.Errors"/>: a slow machine makes frames late, and fails nothing. One that has made none for
    /// <see cref="GivesUpAfter"/>, or has run ten times as long whatever it did, ends the process.
    /// </summary>
    public bool WatchesStalls { get; init; }

    /// <summary>With <see cref="WatchesStalls"/>: far longer than any frame takes on a loaded machine.</summary>
    public TimeSpan GivesUpAfter { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>With <see cref="WatchesStalls"/>: the clock that the watch reads, which the frames do not move.</summary>
    public TimeProvider StallClock { get; init; } = TimeProvider.System;

    /// <summary>With <see cref="WatchesStalls"/>: how the process ends, with its status, when a frame is stuck for good.</summary>
    public Action<int> EndsStuckProcess { get; init; } = StuckProcess.End;

    /// <summary>Makes the host of each launch. Without one, calls to the host go nowhere.</summary>
    public Func<IHost>? Host { get; init; } = () => new DesktopHost();

    /// <summary>The key of a developer's scene to start in; the launch is then not waited for.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The text of settings.json.</summary>
    public string? Settings { get; init; }

    /// <summary>Runs at each launch, when the content is registered and before the first frame.</summary>
    public Action<TestGame>? BeforeFirstFrame { get; init; }

    /// <summary>False hands the game over before its first frame, and not when the player can first act.</summary>
    public bool WaitsForLaunch { get; init; } = true;
}

/// <summary>The game did not do what its driver was told to expect.</summary>
public sealed class PlayException(string message) : Exception(message)
{
    /// <summary>The game itself is at fault, whatever the driver did: it logged an error or broke one of its own rules.</summary>
    public bool IsFault { get; init; }
}
