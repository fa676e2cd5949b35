/*
 * Gives noise that depends on its input alone: Hash turns a grid point into a fixed number, Value
 * blends the four around a point, and Rough and Ridged are built from Value.
 */
using System.Runtime.CompilerServices;

namespace Forecourt.Content.Cars.Repair;

/// <summary>Smooth, repeatable randomness from 0 to 1, with about one bump to the unit.</summary>
internal static class Noise
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Value(Vector2 point)
    {
        // A plain cast would take -0.3 to cell 0; floor gives cell -1 and an offset of 0.7, so the
        // noise runs on smoothly through zero.
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        float across = MathX.SmoothStep(0, 1, point.X - x), up = MathX.SmoothStep(0, 1, point.Y - y);
        return float.Lerp(float.Lerp(Hash(x, y), Hash(x + 1, y), across), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), across), up);
    }

    /// <summary>With finer and finer detail on top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rough(Vector2 point) =>
        Value(point) * 0.52f + Value(point * 2.3f) * 0.28f + Value(point * 5.1f) * 0.13f + Value(point * 11) * 0.07f;

    /// <summary>With sharp crests.</summary>
    public static float Ridged(Vector2 point) => 1 - MathF.Abs(Value(point) * 2 - 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Hash(int x, int y)
    {
        // Relies on 32-bit products wrapping round, which also lets negative x and y in. Hash(0,
        // 0) comes out as 0.
        var bits = (uint)x * 374761393 + (uint)y * 668265263;
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
