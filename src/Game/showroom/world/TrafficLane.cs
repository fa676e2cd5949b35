namespace Forecourt.Game.Showroom.World;

/// <summary>Moves its node's children along +z; each starts over when it reaches the lane's end, out of sight.</summary>
public sealed class TrafficLane : Component
{
    public float length;
    public float speed;

    protected override void OnUpdate()
    {
        for (var i = 0; i < Node.ChildCount; i++)
        {
            Node car = Node.Child(i);
            car.LocalPosition = car.LocalPosition with { Z = MathX.Repeat(car.LocalPosition.Z + speed * Clock.DeltaTime, length) };
        }
    }
}
