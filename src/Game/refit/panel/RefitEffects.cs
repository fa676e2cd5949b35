using Forecourt.Engine.Particles;
using static Forecourt.Game.Refit.Panel.RefitContext;

namespace Forecourt.Game.Refit.Panel;

/// <summary>Shows what refitting does for the car's income and price: all its parts together, and the one that was picked last.</summary>
public sealed class RefitEffects : Component
{
    private const int SecondsPerMinute = 60;

    // The car without any parts, and what those that it has on add.
    public Label showPriceAdditionText = null!;
    public Label showPriceAdditionDifferenceText = null!;
    public Label salePriceAdditionText = null!;
    public Label salePriceAdditionDifferenceText = null!;

    // One part.
    public SlideOut partAdditionArea = null!;
    public Image partIcon = null!;
    public Label showPriceText = null!;
    public Label salePriceText = null!;

    public ParticleSystem confetti = null!;

    public void SetAdditionTexts()
    {
        StockInfo working = Workshop.currentStockInfo;
        double baseIncome = IncomeWith(null), basePrice = Car.GetFinalPrice(null, ifShowAddition: false);
        showPriceAdditionText.Text = $"<sprite=0>{baseIncome.ToShortString()}/min";
        showPriceAdditionDifferenceText.Text = $"{Signed(IncomeWith(working) - baseIncome)}/min";
        salePriceAdditionText.Text = $"<sprite=0>{basePrice.ToShortString()}";
        salePriceAdditionDifferenceText.Text = Signed(Car.GetFinalPrice(working) - basePrice);
    }

    /// <summary>The box slides in only for a part that adds to the income.</summary>
    public void ShowPart(STOCK_TYPE kind, int partNumber, Sprite icon)
    {
        partIcon.Sprite = icon;
        showPriceText.Text = $"Basic Income\n{Signed(SecondsPerMinute * Car.GetPartShowAddition((int)kind, partNumber))}/min<sprite=0>";
        salePriceText.Text = $"Sale Price\n{Signed(Car.GetPartSaleAddition((int)kind, partNumber))}<sprite=0>";
        if (PartsOf(kind)[partNumber - 1].ShowAddition > 0)
        {
            partAdditionArea.MoveIn();
        }
    }

    public void Celebrate() => confetti.Play();

    private static double IncomeWith(StockInfo? parts) => SecondsPerMinute * Car.GetParkingEarningPreSecond(
        isGetShowroomEarn: false, tempStockInfo: parts, ifMoneyUp: false, ifShowAddition: parts is not null);

    private static string Signed(double amount) => (amount >= 0 ? "+" : "") + amount.ToShortString();
}
