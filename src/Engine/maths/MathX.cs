namespace Forecourt.Engine.Maths;

/// <summary>The few sums that the standard library lacks.</summary>
public static class MathX
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> lies on the way from one number to another, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at the first edge, 1 at the second, and a soft step between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The remainder that is never negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + Vector3.Normalize(to - from) * step;

    public static Vector3 DivideOrZero(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    /// <summary>Of length one, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);
}
