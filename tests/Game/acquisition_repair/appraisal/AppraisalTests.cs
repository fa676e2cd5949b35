/*
 * Checks the price wheels shown after a repair. The test sets the price paid and a chosen estimate
 * on the saved car, waits for the roller, and compares its reading before and after the roll,
 * together with the result text and the unit letters.
 */
using Forecourt.Game.AcquisitionRepair.Appraisal;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Framework.Audio;
using Forecourt.Tools.Bot.Repairs;

namespace Forecourt.Tests.Game.AcquisitionRepair.Appraisal;

public sealed class AppraisalTests
{
    /// <summary>
    /// Readings keep four leading digits, so 45,678 shows as 45,670. Percentages round down: 877
    /// for 1000 is -12.3% and shows as -13%. A price of 0 gives 0%.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 1_234_567, 1_234_000, "Earn 23%", "KM")]
    [InlineData(1000, 877, 877, "Loss -13%", "K")]
    [InlineData(0, 5000, 5000, "Earn 0%", "K")]
    [InlineData(987_654_336, 45_678, 45_670, "Loss -100%", "K")]
    [InlineData(2_000_000_000, 12_345_678_000, 12_340_000_000, "Earn 517%", "KMB")]
    public void TheWheelsRollFromThePricePaidToTheEstimatesLeadingDigits(long paid, long worth, long reading, string result, string units)
    {
        using var game = TestGame.Launch(new RepairJob(1, 0).Save);
        RepairingCar car = RepairManager.Repairing;
        car.RepairingCarHandPrice = paid;
        car.RepairingCarBaseInfo.StarAddition = 0;
        // Solves base price times (1 + addition) = worth. The extra half coin keeps a rounding
        // down from ending one coin short.
        car.RepairingCarBaseInfo.StarAddition = (worth + 0.5f) / car.RepairingCarBaseInfo.GetBasePrice() - 1;

        game.Until(() => Stage.Find<PriceRoller>() is not null);
        PriceRoller roller = game.Find<PriceRoller>();
        Assert.Equal(paid, (long)roller.Reading);
        string Units() => string.Concat(roller.Node.GetAllInChildren<PriceRoller.DigitWheel>().Reverse().Select(w => w.unitText.Text));
        // The second condition ends the wait even if the reading never leaves the price paid.
        game.Until(() => roller.Reading != (ulong)paid || game.Find<RepairEstimateView>().revenueArea.IsActive);
        Assert.Equal("", Units());
        RepairEstimateView view = new RepairBot(game).AwaitAppraisal();

        Assert.Equal(reading, (long)roller.Reading);
        Assert.Equal(result, view.revenueText.PlainText.Trim());
        Assert.Equal(units, Units());
        Assert.False(AudioManager.Instance.sfxSource is { IsPlaying: true, Loop: true });
    }
}
