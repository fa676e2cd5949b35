namespace Forecourt.Engine.Physics;

/// <summary>Lets its node drop, tumble and bounce until it lies on a level floor. It collides with nothing else.</summary>
public sealed class FallingBody : Component
{
    public const float Gravity = 9.81f;

    private const float RestingSpeed = 0.4f;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the node's own axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The world height at which the node's origin comes to lie.</summary>
    public float Floor { get; set; }

    /// <summary>The share of its speed that a bounce leaves it.</summary>
    public float Bounciness { get; set; } = 0.35f;

    protected override void OnUpdate()
    {
        Velocity -= Vector3.UnitY * (Gravity * Clock.DeltaTime);
        Vector3 position = Node.Position + Velocity * Clock.DeltaTime;
        Node.Rotate(Spin * Clock.DeltaTime);
        if (position.Y <= Floor && Velocity.Y < 0)
        {
            position.Y = Floor;
            Velocity = (Velocity with { Y = -Velocity.Y }) * Bounciness;
            Spin *= Bounciness;
            Enabled = Velocity.Y > RestingSpeed;
        }

        Node.Position = position;
    }
}
