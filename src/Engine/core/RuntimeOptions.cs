namespace Forecourt.Engine.Core;

/// <summary>What a run takes from the world outside it.</summary>
public sealed record RuntimeOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public bool IsDevelopment { get; init; }

    public Vector2 ScreenSize { get; init; } = Screen.DefaultSize;

    /// <summary>Without one the game runs all the same, and off-screen pictures come back blank.</summary>
    public IRenderer? Renderer { get; init; }
}
