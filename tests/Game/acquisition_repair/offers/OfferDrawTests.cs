/*
 * Checks the random offers on the lot in two ways. Some tests draw many offers and hold each one
 * to the config tables, through CheckFaults, CheckPrices and CheckGrade; others compare how often
 * a result comes up with the share it should have. The frequency tests seed Chance first, so that
 * their tolerances meet the same sequence on each run. Tests that need the limits of the lot visit
 * it before they draw, because a draw made elsewhere follows other fault counts.
 */
using Forecourt.Game.AcquisitionRepair;
using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Game.AcquisitionRepair.Offers.Panel;
using Forecourt.Game.AcquisitionRepair.Repair;
using static Forecourt.Game.State.Config.REPAIR_TYPE;

namespace Forecourt.Tests.Game.AcquisitionRepair.Offers;

public sealed class OfferDrawTests
{
    [Fact]
    public void OffersOfEveryModelKeepToTheRules()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        new CarBuyer(game).Visit(1);
        GameTables tables = GlobalConfigDataManager.Instance.tables;
        foreach (CarInfoObjet model in tables.CarInfoDataSo.CarInfoObjets.Values)
        {
            // The level and repair lists start at 0 and car ids at 1, hence the subtraction; the
            // star table is looked up by the level itself.
            LevelData level = tables.LevelDataSo.levelDataList[model.CarID - 1];
            AcquisitionCar[] offers = [.. Enumerable.Range(0, 200).Select(_ => Draw(model.CarID))];
            foreach (AcquisitionCar offer in offers)
            {
                CheckFaults(offer.MyRepairInfo, level, tables.RepairAndStockDataSo.RepairAndStockDatas[model.CarID - 1]);
                CheckPrices(offer, model);
                CheckGrade(offer.MyBaseInfo, tables.StarConfigDataSo.GetRow(offer.MyBaseInfo.StarLevel));
            }

            // Checked over the whole batch: above model 20 at least one of the 200 offers must
            // have a single fault, and up to model 20 none may.
            Assert.Equal(model.CarID > 20, offers.Any(offer => offer.bargainPriceList.Count == 1));
            // RepairStepIds hold the enum value plus one. The pair is only worth testing where the
            // level allows both faults; then model 1 must show them together at least once, and
            // later models never.
            if (level.RepairStepIds.Contains((int)WINDOW + 1) && level.RepairStepIds.Contains((int)FOAM + 1))
            {
                Assert.Equal(model.CarID == 1, offers.Any(offer => offer.MyRepairInfo.HasFault(WINDOW) && offer.MyRepairInfo.HasFault(FOAM)));
            }
            Assert.True(offers.DistinctBy(offer => offer.MyBaseInfo.ColorIndex).Count() > 1);
        }
    }

    [Theory]
    [InlineData(true, new[] { 10, 11, 11, 11, 12, 12, 12, 9, 7, 5 })]
    [InlineData(false, new[] { 0, 0, 0, 0, 0, 12, 12, 9, 7, 5 })]
    public void StarsComeWithTheirChances(bool firstWave, int[] weights)
    {
        // The first row of weights adds up to 100, so level 0 is due in 10% of draws; the second
        // adds up to 45, so level 5 is due in 12 / 45, about 26.7%. With 200,000 draws the chance
        // error is about 0.001 at most, well inside 0.004. A weight of zero gets no tolerance:
        // that level must not come up once.
        const int Draws = 200_000;
        Chance.Seed(7);
        ILookup<int, int> drawn = Enumerable.Range(0, Draws).ToLookup(_ => AcquisitionCar.GetStarLevelFromTable(firstWave));
        for (int level = 0; level < weights.Length; level++)
        {
            Assert.Equal(weights[level] / (double)weights.Sum(), drawn[level].Count() / (double)Draws, weights[level] == 0 ? 0 : 0.004);
        }
    }

    /// <summary>Off the lot a draw takes at least two faults, and above model 20 at least one.</summary>
    [Theory]
    [InlineData(4, 2, 3)]
    [InlineData(27, 1, 5)]
    public void EveryFaultCountAndEveryFaultIsEquallyLikely(ushort model, int least, int most)
    {
        const int Draws = 30_000;
        using var game = TestGame.Launch(Saves.Empty);
        Chance.Seed(11);
        IReadOnlyList<bool> isPossible = GlobalConfigDataManager.Instance.tables.RepairAndStockDataSo.RepairAndStockDatas[model - 1].RepairSteps;
        // FOAM, RUST and their partners WATER and PAINT are left out, so that one candidate adds
        // one fault and the counts below stay plain.
        REPAIR_TYPE[] candidates = [.. new[] { HEAD, WINDOW, SHEET_METAL, WHEEL, GLASS_WATER, AIR_FILTER, BATTERY, FIRE }
            .Where(type => isPossible[(int)type])];
        List<REPAIR_TYPE>[] draws = [.. Enumerable.Range(0, Draws).Select(_ => AcquisitionCarTools.GetRandomRepairStepsInts(candidates, model))];

        for (int count = 0; count <= candidates.Length; count++)
        {
            // Model 4 may take 2 or 3 faults, so each count is due in half the draws; model 27 may
            // take 1 to 5, so each is due in a fifth. Counts outside the range are due in none.
            double share = count >= least && count <= most ? 1.0 / (most - least + 1) : 0;
            Assert.Equal(share, draws.Count(faults => faults.Count == count) / (double)Draws, 0.015);
        }

        // If no fault is favoured, each turns up in the mean count divided by the number of
        // candidates: for model 4 that is 2.5 / candidates.Length.
        double meanCount = (least + most) / 2.0;
        Assert.All(candidates, fault =>
            Assert.Equal(meanCount / candidates.Length, draws.Count(faults => faults.Contains(fault)) / (double)Draws, 0.015));
    }

    [Fact]
    public void PricesSpreadEvenlyOverTheirRanges()
    {
        const int Draws = 8000;
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        new CarBuyer(game).Visit(1);
        // Seeding comes after the visit, so whatever the visit drew can't shift the sequence.
        Chance.Seed(5);
        CarInfoObjet model = GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[9];
        AcquisitionCar[] offers = [.. Enumerable.Range(0, Draws).Select(_ => Draw(model.CarID))];
        AcquisitionDataConfig config = AcquisitionDataConfig.Instance;

        // Both lists are rescaled so that 0 is the low end of the range and 1 the high end: an
        // asking price of 0.95 times the base price becomes 0.5. Cuts are first taken as a share
        // of the asking price, then placed within the range of their own fault, which lets
        // different faults share one list.
        double[] asking = [.. offers.Select(offer => (offer.askingPrice / (double)model.BaseSalePrice - 0.9) / 0.1)];
        double[] cuts =
        [
            .. offers.SelectMany(offer => offer.MyRepairInfo.Steps().Zip(offer.bargainPriceList, (fault, cut) =>
                (cut / offer.askingPrice - config.RepairPriceMinList[(int)fault])
                / (config.RepairPriceMaxList[(int)fault] - config.RepairPriceMinList[(int)fault]))),
        ];
        foreach (double[] spread in (double[][])[asking, cuts])
        {
            // The shares below a quarter and a half catch a lopsided spread that the average alone
            // could miss.
            Assert.Equal(0.25, spread.Count(place => place < 0.25) / (double)spread.Length, 0.02);
            Assert.Equal(0.5, spread.Count(place => place < 0.5) / (double)spread.Length, 0.02);
            Assert.Equal(0.5, spread.Average(), 0.02);
        }
    }

    [Fact]
    public void ThereAreNeverMoreFaultsThanEligibleCandidates()
    {
        using var game = TestGame.Launch(Saves.Empty);
        // Two faults is the usual least for a low model, but a single candidate yields just that
        // one. Model 27 takes neither of its two and must return an empty list.
        Assert.Equal([BATTERY], AcquisitionCarTools.GetRandomRepairStepsInts([BATTERY], carId: 1));
        Assert.Empty(AcquisitionCarTools.GetRandomRepairStepsInts([WHEEL, WINDOW], carId: 27));
    }

    /// <summary>
    /// The exact tenth falls differently in each pair. Inspected, a cut of 100 from 1000 still
    /// gives tip 10 and 101 gives tip 11; not inspected, asking 99 above 1000 gives tip 12 and 100
    /// above gives tip 13.
    /// </summary>
    [Theory]
    [InlineData(1000, 900, true, "game_collect_tip_10")]
    [InlineData(1000, 899, true, "game_collect_tip_11")]
    [InlineData(1099, 1000, false, "game_collect_tip_12")]
    [InlineData(1100, 1000, false, "game_collect_tip_13")]
    public void TheVerdictTurnsAtATenth(float asking, float haggled, bool inspected, string key) =>
        Assert.Equal(key, VerdictStamp.VerdictKey(asking, haggled, inspected));

    private static AcquisitionCar Draw(ushort model)
    {
        var offer = new AcquisitionCar();
        offer.RandomSetAcquisitionState(model, useFullStarCard: false, place: 0);
        return offer;
    }

    private static void CheckFaults(RepairInfo record, LevelData level, RepairAndStockData possible)
    {
        List<REPAIR_TYPE> faults = record.Steps();
        // WATER and PAINT come along with FOAM and RUST, so they don't count toward the upper
        // limit: FOAM, WATER, RUST and PAINT count as 2. The lower limit in the next check takes
        // the full list.
        int partners = faults.Count(fault => fault is WATER or PAINT);
        Assert.InRange(faults.Count - partners, 1, level.MaxRepairStepsCount - 2);
        Assert.True(level.CarID > 20 || faults.Count >= level.MinRepairStepsCount);
        Assert.All(faults.Except([WATER, PAINT]), fault =>
            Assert.True(level.RepairStepIds.Contains((int)fault + 1) && possible.RepairSteps[(int)fault]));
        Assert.Equal(record.HasFault(FOAM), record.HasFault(WATER));
        Assert.Equal(record.RepairSteps[(int)RUST], record.RepairSteps[(int)PAINT]);
        Assert.False(level.CarID > 1 && record.HasFault(FOAM) && record.HasFault(WINDOW));
        foreach (REPAIR_TYPE type in ConstData.RepairTypes)
        {
            Assert.InRange(record.RepairSteps[(int)type][0], -1, type is FOAM or RUST or PAINT ? 4 : 0);
            Assert.InRange(record.RepairSteps[(int)type][1], 0, type is SHEET_METAL ? 3 : 0);
        }
    }

    private static void CheckPrices(AcquisitionCar offer, CarInfoObjet model)
    {
        Assert.InRange(offer.askingPrice / (double)model.BaseSalePrice, 0.899, 1.000001);
        // Compared without tolerance: the cuts must add up exactly to the gap between the asking
        // price and the hand price.
        Assert.Equal(offer.askingPrice - offer.handPrice, offer.bargainPriceList.Sum(cut => (double)cut));
        foreach ((REPAIR_TYPE fault, float cut) in offer.MyRepairInfo.Steps().Zip(offer.bargainPriceList))
        {
            (double least, double most) = fault switch
            {
                HEAD or PAINT or WHEEL => (0.08, 0.12),
                SHEET_METAL or BATTERY => (0.07, 0.11),
                WINDOW or RUST => (0.03, 0.06),
                _ => (0.02, 0.04),
            };
            // The lower bound leaves a whole coin for rounding, the upper only a trace. For HEAD
            // at an asking price of 1000, a cut may lie between 78.992 and 120.012.
            Assert.InRange(cut, least * offer.askingPrice * 0.9999 - 1, most * offer.askingPrice * 1.0001);
        }
    }

    private static void CheckGrade(CarBaseInfo car, StarConfigObject grade)
    {
        // The maximum is exclusive for years and mileage, hence the minus one, but inclusive for
        // the star addition.
        Assert.InRange((int)car.Years, grade.MinYears, grade.MaxYears - 1);
        Assert.InRange((int)car.Mileage, grade.MinMileage, grade.MaxMileage - 1);
        Assert.Equal(0u, car.Mileage % 100);
        Assert.InRange(car.StarAddition, grade.MinAddition, grade.MaxAddition);
    }
}
