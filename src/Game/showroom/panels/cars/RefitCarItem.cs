/*
 * Fills the wrapped card and, on request, hands its car to the refit scene through GameData.
 */
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>A car's card that takes it to the garage.</summary>
public sealed class RefitCarItem : Component
{
    public CarportCarItem carItem = null!;

    public CarBaseInfo? carBaseInfo => carItem.carBaseInfo;

    public void RefreshCar(CarBaseInfo car)
    {
        carItem.RefreshCarportState(car);
        Guide.CloseMain();
    }

    public Task RefitCar()
    {
        Guide.CloseMain();
        // Set before the load, because this field carries the car across to the other scene.
        GameData.CurrentRefitCarBaseInfo = carBaseInfo;
        return ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_REFIT_ROOM);
    }
}
