/*
 * Visits the lot of every model in the car table and checks how the scene is framed. Each offer
 * must be wholly in view, unobstructed and the thing that a tap at its centre hits; after a
 * purchase the car must stay clear above the report of its faults. One game serves the whole loop,
 * so each round ends by clearing the car under repair and going back.
 */
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Offers;

namespace Forecourt.Tests.Game.AcquisitionRepair.Offers;

public sealed class LotFramingTests
{
    [Fact]
    public void EveryModelsRowIsInViewAndItsTallestReportLeavesTheCarClear()
    {
        using var game = TestGame.Launch(Saves.Empty.WithLevel(15).WithCoins(1e15));
        game.SetLemonRate(0);
        var buyer = new CarBuyer(game);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (ushort model in GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets.Keys)
        {
            buyer.Visit(model);
            foreach (AcquisitionCar offer in buyer.Lot.cars)
            {
                Rect seen = Outline(offer);
                Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max), $"Car {offer.index} of model {model} is at {seen}.");
                Assert.Null(Sight.Obstacle(offer.Node, seen.Center));
                Assert.Same(offer.Node, ObjectTaps.ColliderAt(seen.Center)?.Node);
            }

            Assert.Same(buyer.Lot.cars[1].Node, ObjectTaps.ColliderAt(buyer.Panel.guidePos.ScreenCenter())?.Node);

            // Models 1, 2 and 3 take places 1, 2 and 0, so the places take turns.
            AcquisitionCar car = buyer.LookAt(model % 3);
            // Taking the highest count from 300 real draws gives RedrawUntil a target that is
            // known to come up.
            int mostFaults = Enumerable.Range(0, 300).Max(_ => Drawn(model).bargainPriceList.Count);
            car.RedrawUntil(drawn => drawn.bargainPriceList.Count == mostFaults);
            game.Tap("BUY");
            game.Wait(1);
            Rect shown = Outline(car), report = ((RectNode)buyer.Panel.bargainAreaItem.BargainObj).ScreenRect();
            Assert.True(screen.Contains(shown.Min) && screen.Contains(shown.Max), $"Model {model} is at {shown}.");
            // Screen Y grows upward, so the car's lowest point must lie above the report's top
            // edge.
            Assert.True(shown.Min.Y > report.Max.Y, $"Model {model} reaches down to {shown.Min.Y}, its report up to {report.Max.Y}.");

            game.Data.RepairingCar.hasRepairingCar = false;
            game.Tap("back");
        }
    }

    /// <summary>An offer of the model, drawn without a car to wear it.</summary>
    private static AcquisitionCar Drawn(ushort model)
    {
        var offer = new AcquisitionCar();
        offer.RandomSetAcquisitionState(model, useFullStarCard: false, place: 0);
        return offer;
    }

    /// <summary>
    /// Bounds the projected vertices of running, shadow-casting meshes only. With no such mesh,
    /// Aggregate throws, as it has no seed.
    /// </summary>
    private static Rect Outline(AcquisitionCar car)
    {
        Vector2[] points =
        [
            .. car.Node.GetAllInChildren<MeshRenderer>().Where(part => part is { IsRunning: true, CastsShadow: true })
                .SelectMany(part => part.Mesh.Positions.Select(part.Node.TransformPoint))
                .Select(point => Camera.Main!.WorldToScreen(point).AsVector2()),
        ];
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
