using Forecourt.Engine.Painting;

namespace Forecourt.Game.AcquisitionRepair.Cars;

// What a car has while it is on offer: the price tag and the inspection's scanner.
public sealed partial class CarBase
{
    private const float TruckSweep = 2.6f;
    private const float CarSweep = 1.8f;

    public Node pricePos = null!;
    public Label myPriceText = null!;
    public Label starText = null!;

    private Stamper checkMachine = null!;

    public void ShowMyPrice(ulong price)
    {
        pricePos.SetActive(true);
        myPriceText.Text = "<sprite=0>" + price.ToShortString();
    }

    /// <summary>Shows the price that the report shows, while the tag is up: the two never give two figures for one car.</summary>
    public void FollowPrice(ulong price)
    {
        if (pricePos.ActiveSelf)
        {
            ShowMyPrice(price);
        }
    }

    public void HidePriceArea() => pricePos.SetActive(false);

    /// <summary>Sweeps the scanner to the nose and then back to the tail, which takes 4.5 seconds.</summary>
    public void Check(Action callback)
    {
        bool isTruck = GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[(ushort)modelId].CarType == CAR_TYPE.TRUCK;
        float reach = isTruck ? TruckSweep : CarSweep;
        Node scanner = checkMachine.Node;
        scanner.KillTweens();
        (scanner.LocalPosition, scanner.LocalRotation) = (scanner.LocalPosition with { Z = 0 }, Quaternion.Identity);
        ShowScanner(true);
        HidePriceArea();
        scanner.LocalRotateBy(Axis.X, -20, 0.8f);
        scanner.LocalMoveTo(Axis.Z, reach, 1.5f).Then(() =>
        {
            scanner.LocalRotateBy(Axis.X, 40, 0.5f).Then(() => scanner.LocalRotateBy(Axis.X, -20, 1.2f));
            scanner.LocalMoveTo(Axis.Z, -reach, 3).Then(() =>
            {
                ShowScanner(false);
                callback();
            });
        });
    }

    private void ShowScanner(bool on)
    {
        checkMachine.Enabled = on;
        checkMachine.Node.SetActive(on);
    }
}
