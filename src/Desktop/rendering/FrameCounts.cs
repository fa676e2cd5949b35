namespace Forecourt.Desktop.Rendering;

/// <summary>How much one frame asked of the graphics card, shadows and off-screen cameras included.</summary>
public readonly record struct FrameCounts(int DrawCalls, int Triangles);
