namespace Forecourt.Engine.Maths;

/// <summary>Turns in degrees. Euler angles apply z, then x, then y: yaw +90 turns forward to right, pitch +90 forward to down.</summary>
public static class Rotations
{
    private const float ToRadians = MathF.PI / 180;

    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion FromEuler(Vector3 euler) => FromEuler(euler.X, euler.Y, euler.Z);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * ToRadians);

    /// <summary>Each angle is read back in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        (float yaw, float roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        // Rounding must not turn 0 into 359.99997.
        static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : MathX.Repeat(radians / ToRadians, 360);
    }

    /// <summary>The turn that points +z along <paramref name="forward"/> and keeps +y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
        {
            x = MathF.Abs(z.X) < 0.9f ? Vector3.Normalize(Vector3.UnitX - z * z.X) : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, z));
        }

        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
