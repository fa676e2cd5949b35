namespace Forecourt.Engine.Scenes;

public partial class Node
{
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isMatrixStale = true;

    // The inverse is asked for far less often than the matrix, so it is worked out only when asked for.
    private Matrix4x4 inverseWorldMatrix;
    private bool isInverseStale = true;
    private bool isInvertible;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition != value)
            {
                localPosition = value;
                Moved();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Moved();
            }
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Moved();
            }
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scale in the world; approximate under a parent that is both turned and scaled unevenly.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    /// <summary>Local to world, for row vectors as <c>System.Numerics</c> has them.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Freshen();
        if (isInverseStale)
        {
            isInvertible = Matrix4x4.Invert(worldMatrix, out inverseWorldMatrix);
            isInverseStale = false;
        }

        return isInvertible ? Vector3.Transform(world, inverseWorldMatrix) : Vector3.Zero;
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Turns the forward axis toward a point of the world.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(euler));

    /// <summary>Swings about an axis of the world through <paramref name="point"/>.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.About(axis, degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    private void Freshen()
    {
        if (!isMatrixStale)
        {
            return;
        }

        Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        if (Parent is null)
        {
            (worldMatrix, worldRotation) = (local, LocalRotation);
        }
        else
        {
            Parent.Freshen();
            (worldMatrix, worldRotation) = (local * Parent.worldMatrix, Parent.worldRotation * LocalRotation);
        }

        (isMatrixStale, isInverseStale) = (false, true);
    }

    /// <summary>The node itself was moved, turned or scaled.</summary>
    private protected void Moved()
    {
        NoteChange();
        InvalidateTransform();
    }

    // A stale node's descendants are all stale already, since reading a matrix or a rotation freshens the ancestors first.
    private protected void InvalidateTransform()
    {
        if (isMatrixStale)
        {
            return;
        }

        isMatrixStale = true;
        moved?.Invoke();
        foreach (Node child in children)
        {
            child.InvalidateTransform();
        }
    }
}
