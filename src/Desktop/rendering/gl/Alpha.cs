/*
 * Converts pixels in place between the two forms of alpha, rounding to whole bytes, so a trip
 * there and back can be slightly off.
 */
using System.Runtime.CompilerServices;

namespace Forecourt.Desktop.Rendering.Gl;

/// <summary>The engine's pictures have straight alpha, and the graphics card's have it multiplied in.</summary>
internal static class Alpha
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(Span<Color32> pixels)
    {
        foreach (ref Color32 pixel in pixels)
        {
            int alpha = pixel.A;
            if (alpha != byte.MaxValue)
            {
                // Full transparency clears the colour too, which Straighten cannot bring back.
                pixel = alpha == 0 ? default : new Color32(Scale(pixel.R, alpha), Scale(pixel.G, alpha), Scale(pixel.B, alpha), pixel.A);
            }
        }

        static byte Scale(int value, int alpha) => (byte)((value * alpha + 127) / 255);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Straighten(Span<Color32> pixels)
    {
        foreach (ref Color32 pixel in pixels)
        {
            int alpha = pixel.A;
            // Alpha 0 would divide by zero, and 255 changes nothing.
            if (alpha is not (0 or byte.MaxValue))
            {
                pixel = new Color32(Scale(pixel.R, alpha), Scale(pixel.G, alpha), Scale(pixel.B, alpha), pixel.A);
            }
        }

        // Adding half the divisor rounds to nearest: 100 at alpha 128 gives 199. A colour above
        // its alpha would pass 255, hence the cap.
        static byte Scale(int value, int alpha) => (byte)Math.Min(255, (value * 255 + alpha / 2) / alpha);
    }
}
