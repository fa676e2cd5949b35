using static Forecourt.Game.State.Config.CAR_TYPE;

namespace Forecourt.Game.Showroom.World.Extensions;

/// <summary>The fences of one showroom. The five sets follow the same rules and differ in their neighbours.</summary>
/// <param name="carType">The showroom.</param>
/// <param name="boundaries">The neighbours that it is fenced off from until they open.</param>
/// <param name="expandBoundaries">The neighbours that its rear wing is fenced off from until they have one too.</param>
public abstract class ShowroomFenceArea(CAR_TYPE carType, CAR_TYPE[] boundaries, CAR_TYPE[] expandBoundaries) : FenceAreaBase
{
    /// <summary>Stands as long as the showroom is open; only the last three showrooms have one.</summary>
    public Node? level1Obj;

    /// <summary>Round the rear wing.</summary>
    public Node level2Obj = null!;

    /// <summary>Closes the hall while there is no rear wing.</summary>
    public Node internalObj = null!;

    public Dictionary<CAR_TYPE, Node> boundaryObjs = [];
    public Dictionary<CAR_TYPE, Node> expandBoundaryObjs = [];

    public CAR_TYPE CarType => carType;

    public IReadOnlyList<CAR_TYPE> Boundaries => boundaries;

    public IReadOnlyList<CAR_TYPE> ExpandBoundaries => expandBoundaries;

    public override void Refresh(CAR_TYPE? previewed)
    {
        bool isAreaShow = Showroom(carType).IsOnShow, hasWing = isAreaShow && HasWing(carType, previewed);
        level1Obj?.SetActive(isAreaShow);
        level2Obj.SetActive(hasWing);
        internalObj.SetActive(isAreaShow && !hasWing);
        foreach (CAR_TYPE neighbour in boundaries)
        {
            boundaryObjs[neighbour].SetActive(isAreaShow && !Showroom(neighbour).IsOnShow);
        }

        foreach (CAR_TYPE neighbour in expandBoundaries)
        {
            expandBoundaryObjs[neighbour].SetActive(hasWing && !HasCaughtUp(neighbour, previewed));
        }
    }

    protected virtual bool HasCaughtUp(CAR_TYPE neighbour, CAR_TYPE? previewed) => HasWing(neighbour, previewed);
}

public sealed class TruckFenceArea() : ShowroomFenceArea(TRUCK, [SEDAN], [SEDAN]);

public sealed class SedanFenceArea() : ShowroomFenceArea(SEDAN, [SUV, SPORTCAR], [TRUCK, SPORTCAR]);

public sealed class SUVFenceArea() : ShowroomFenceArea(SUV, [SPORTCAR, RACINGCAR], [RACINGCAR])
{
    protected override bool HasCaughtUp(CAR_TYPE neighbour, CAR_TYPE? previewed) => Showroom(neighbour).Level >= LastLevelWithoutWing;
}

public sealed class SportCarFenceArea() : ShowroomFenceArea(SPORTCAR, [RACINGCAR], [SEDAN]);

public sealed class RacingCarFenceArea() : ShowroomFenceArea(RACINGCAR, [], [SUV]);
