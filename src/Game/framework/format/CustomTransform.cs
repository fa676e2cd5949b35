namespace Forecourt.Game.Framework.Format;

/// <summary>A position and a rotation, for tables and saved records.</summary>
public sealed class CustomTransform
{
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
}
