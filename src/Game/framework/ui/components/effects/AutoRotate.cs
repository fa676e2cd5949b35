namespace Forecourt.Game.Framework.UI.Components.Effects;

/// <summary>Spins its node in the plane of the screen.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees in each frame.</summary>
    public float range = 0.01f;

    protected override void OnUpdate() => Node.Rotate(new Vector3(0, 0, range));
}
