namespace Forecourt.Game.Framework.Effects;

/// <summary>A pointing finger that jabs for as long as it is shown.</summary>
public sealed class GameEffectFinger : Component
{
    private const float JabTime = 0.4f;

    public Vector3 offsetPosition = new(0, -45, 0);

    private Vector2 home;

    protected override void OnCreate() => home = RectNode.AnchoredPosition;

    protected override void OnEnable()
    {
        RectNode.AnchoredPosition = home;
        WhenDisabled(new Sequence(this)
            .Append(RectNode.AnchorMoveTo(home + offsetPosition.XY(), JabTime))
            .Append(RectNode.AnchorMoveTo(home, JabTime))
            .Loop().Kill);
    }
}

/// <summary>Swells and shrinks for as long as it is shown.</summary>
public sealed class GameEffectScaler : Component
{
    public float scaleRange = 0.3f;
    public float duration = 0.5f;

    protected override void OnEnable()
    {
        Node.LocalScale = Vector3.One;
        WhenDisabled(new Sequence(this).Append(Node.ScaleTo(1 + scaleRange, duration)).Append(Node.ScaleTo(1, duration)).Loop().Kill);
    }
}
