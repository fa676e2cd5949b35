using System.Globalization;

namespace Forecourt.Engine.Maths;

/// <summary>A colour as a designer writes it: sRGB from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From a number such as 0xFF3376.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return false;
        }

        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A colour as textures and vertices store it: four bytes in the order red, green, blue, alpha.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float value) => (byte)(MathX.Clamp01(value) * 255 + 0.5f);
}
