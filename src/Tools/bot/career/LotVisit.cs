/*
 * Chooses one errand at a time on the lot where cars are offered. Next reads the screen and the
 * lot afresh and returns a step without playing it; Dealer plays it and asks again, so inspecting,
 * buying and leaving are separate moves. No progress is kept here between calls.
 */
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Career;

/// <summary>How the bot buys: it inspects, passes over lemons, and with a five-star card looks on until it has found the five stars.</summary>
public sealed class LotVisit(TestGame game)
{
    private const float ReportTime = 15;

    private readonly CarBuyer buyer = new(game);

    public Errand Next()
    {
        if (game.TopView != UI_TYPE.SceneCollectCarView)
        {
            return new Errand($"close {game.TopView}", () => game.CloseTopView());
        }

        AcquisitionCarManager lot = buyer.Lot;
        if (lot.HasBought)
        {
            return new Errand("leave with the purchase", LeaveWithPurchase);
        }

        if (!IsAtRest())
        {
            return new Errand("wait for the camera or the report", () => game.Until(IsAtRest, ReportTime));
        }

        // The first car is inspected last: with three unseen cars the list positions go 1, 2, 0,
        // since the appended list brings 0 back.
        AcquisitionCar? found = lot.cars.Find(IsGoodEnough), unseen = lot.cars.Skip(1).Concat(lot.cars).FirstOrDefault(car => !car.hasChecked);
        if (found is null && unseen is not null)
        {
            return new Errand($"inspect offer {unseen.index}", () =>
            {
                buyer.LookAt(unseen.myIndex);
                buyer.Inspect();
            });
        }

        // With every car inspected and none good enough, one without five stars will do; discarded
        // cars stay out.
        found ??= lot.cars.Find(car => !car.discard);
        return found is null || found.Price > game.Coins
            ? new Errand("leave the lot", () => game.Tap("back"))
            : new Errand($"buy offer {found.index}", () =>
            {
                buyer.LookAt(found.myIndex);
                buyer.Buy();
            });
    }

    /// <summary>
    /// Without the card, the first inspected car that is not discarded passes, which ends the
    /// search early.
    /// </summary>
    private static bool IsGoodEnough(AcquisitionCar car) =>
        car is { hasChecked: true, discard: false } && (car.HasFiveStars || !GlobalDataManager.Instance.UseFullStarCard);

    // Either the row can be tapped, or the camera is at a car and its arrows are out.
    private bool IsAtRest() =>
        buyer.Lot.cars[0].Node.Require<Collider>().Enabled || buyer.Panel.previousButton.IsRunning || buyer.Panel.nextButton.IsRunning;

    private void LeaveWithPurchase()
    {
        Button repair = buyer.Panel.repairButton, discard = buyer.Panel.discardButton;
        // Either button ends the wait, and repair wins if both are running.
        game.Until(() => repair.IsRunning || discard.IsRunning, ReportTime);
        game.Tap(repair.IsRunning ? repair : discard);
    }
}
