/*
 * Reads a fill as colour vectors and converts between these and packed texels, so that a stroke
 * can blend all four channels at once. The fill's pixels, size and tint are taken when the sampler
 * is made, and each read works from them. Under picks the pixel directly when layer and texture
 * sizes match, and otherwise interpolates through At; a fill without a texture gives its tint
 * everywhere.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Forecourt.Engine.Painting;

/// <summary>Reads a <see cref="Fill"/>, in channels from 0 to 255.</summary>
internal readonly struct Sampler(Fill fill)
{
    private readonly Color32[]? texels = fill.Texture?.Pixels;
    private readonly int width = fill.Texture?.Width ?? 1;
    private readonly int height = fill.Texture?.Height ?? 1;
    private readonly Vector4 tint = fill.Tint.ToVector();

    /// <summary>What lies under one texel of a layer when the fill is stretched over that layer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Under(int x, int y, int layerWidth, int layerHeight) =>
        texels is not null && layerWidth == width && layerHeight == height
            ? Texel.Unpack(texels[y * width + x]) * tint
            : At((x + 0.5f) / layerWidth, (y + 0.5f) / layerHeight);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 At(float u, float v)
    {
        if (texels is null)
        {
            return tint * Texel.Full;
        }

        // Texel middles lie at half coordinates, hence the 0.5. With width 4, u = 0.5 gives x =
        // 1.5, an even mix of columns 1 and 2; u = 1 gives 3.5, where left and right are both 3,
        // so the edge is held, not wrapped.
        float x = float.MaxNative(u * width - 0.5f, 0), y = float.MaxNative(v * height - 0.5f, 0);
        int left = Math.Min(float.ConvertToIntegerNative<int>(x), width - 1), right = Math.Min(left + 1, width - 1);
        int row = Math.Min(float.ConvertToIntegerNative<int>(y), height - 1);
        int below = row * width, above = Math.Min(row + 1, height - 1) * width;
        Vector4 lower = Vector4.Lerp(Texel.Unpack(texels[below + left]), Texel.Unpack(texels[below + right]), x - left);
        Vector4 upper = Vector4.Lerp(Texel.Unpack(texels[above + left]), Texel.Unpack(texels[above + right]), x - left);
        return Vector4.Lerp(lower, upper, y - row) * tint;
    }
}

/// <summary>Converts all four channels of a texel at once.</summary>
internal static class Texel
{
    public const float Full = 255;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(Color32 texel)
    {
        // The upper lanes are undefined here, but only the lowest four bytes get widened.
        Vector128<byte> bytes = Vector128.CreateScalarUnsafe(Unsafe.BitCast<Color32, uint>(texel)).AsByte();
        return Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(bytes)).AsInt32()).AsVector4();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color32 Pack(Vector4 channels)
    {
        // Adding a half makes the truncating conversion round: 127.6 becomes 128. Only each
        // integer's low byte is kept, so channels must stay within 0 to 255; 256 would come out as
        // 0.
        Vector128<byte> words = Vector128.ConvertToInt32Native((channels + new Vector4(0.5f)).AsVector128()).AsByte();
        Vector128<byte> lowBytes = Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        return Unsafe.BitCast<uint, Color32>(Vector128.Shuffle(words, lowBytes).AsUInt32().ToScalar());
    }
}
