using Forecourt.Engine.Animation;

namespace Forecourt.Game.Showroom.Guests;

/// <summary>The clips of a vehicle that carries people.</summary>
public enum CarAnimState
{
    IdleInCar,
    IdleOutCar,
    GetIn,
    GetDown,
}

/// <summary>The bus itself: its wheels, doors and passengers, and the number of them drawn for the next trip.</summary>
public sealed class BusWheel : Component
{
    private const float ReverseDegrees = -1;

    /// <summary>Its children are shown in order as the bus fills.</summary>
    public Node fullObject = null!;

    public IReadOnlyList<Node> busWheels = [];

    /// <summary>The wheels that steer.</summary>
    public IReadOnlyList<Node> burRotateWheels = [];

    public ClipPlayer? player;

    /// <summary>Degrees for each frame.</summary>
    public float autoRotateSpeed = 20;

    public float rotateSpeed = 20;

    public int sumPeople { get; private set; }

    /// <summary>Handles <c>SHOW_GETBUS</c>, whose maximum is never drawn.</summary>
    public void GetPeople(EEvent e, object[] args) =>
        sumPeople = Chance.Range((int)MathF.Round(Convert.ToSingle(args[0])), (int)MathF.Round(Convert.ToSingle(args[1])));

    public void ChangeBusFrontWheels(Quaternion heading, bool backwards)
    {
        foreach (Node wheel in burRotateWheels)
        {
            wheel.Rotation = Quaternion.Slerp(wheel.Rotation, heading, MathX.Clamp01(rotateSpeed * Clock.DeltaTime));
        }

        foreach (Node wheel in busWheels)
        {
            wheel.Rotate(Vector3.UnitX * (backwards ? ReverseDegrees : autoRotateSpeed));
        }
    }

    /// <summary>Shows how full the bus is, from 0 to 1.</summary>
    public void SetProcess(float process)
    {
        for (int i = 0; i < fullObject.ChildCount; i++)
        {
            fullObject.Child(i).SetActive(process >= (i + 1f) / fullObject.ChildCount);
        }
    }

    public void PlayAnim(CarAnimState clip) => player?.Play(clip.ToString());
}
