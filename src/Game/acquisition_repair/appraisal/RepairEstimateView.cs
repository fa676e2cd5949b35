/*
 * Presents the result of a repair in stages, using the car and the two prices that are read once
 * on creation. The texts are filled while the revenue area is hidden, then the roller is set to
 * the price paid and the stars start to pop. The roller then turns to the estimate, and its
 * completion callback reveals the gain or loss and the confirm button. Confirming loads the town
 * scene.
 */
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Platform;

namespace Forecourt.Game.AcquisitionRepair.Appraisal;

/// <summary>The appraisal of the repaired car: what it cost, what it is worth now, and the way back to the town.</summary>
public sealed class RepairEstimateView : BaseUIView
{
    private const float StarInterval = 0.4f;
    private const float StarPop = 3.5f;

    public Label carNameText = null!;
    public CarStar starArea = null!;
    public Label mileageText = null!;
    public Label arrivalPriceText = null!;
    public Label exhibitionRevenueText = null!;
    public PriceRoller roller = null!;
    public RectNode revenueArea = null!;
    public Label revenueText = null!;
    public Color lossColor;
    public Button confirmButton = null!;

    private CarBaseInfo currentBaseInfo = null!;
    private ulong estimatedPrice;
    private ulong arrivalPrice;

    /// <summary>The gain as a whole percentage, rounded down. Nothing can be gained on a price of 0.</summary>
    public static long GainPercent(ulong paid, ulong estimate) =>
        paid == 0 ? 0 : (long)MathF.Floor((long)(estimate - paid) / (float)paid * 100);

    /// <summary>
    /// The roller needs its wheels first, so SetEstimatePriceStartState must have run before this.
    /// </summary>
    public void SetEstimatedPrice(Action completed) => roller.PlayEstimatePriceAnimation(completed);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A click does not wait for the scene load, which runs on as a task of its own.
        confirmButton.Clicked += () => OnClickConfirmButton().Forget();
        currentBaseInfo = RepairManager.Repairing.RepairingCarBaseInfo;
        (estimatedPrice, arrivalPrice) = (currentBaseInfo.GetBasePrice(), (ulong)RepairManager.Repairing.RepairingCarHandPrice);
    }

    protected override void BeforeShow()
    {
        revenueArea.SetActive(false);
        SetInfoState();
    }

    protected override void AfterShowImmediately()
    {
        roller.SetEstimatePriceStartState(arrivalPrice, estimatedPrice);
        StartRoutine(SetStarAreaAnimation(currentBaseInfo.StarLevel));
    }

    protected override void AfterShow() => SetEstimatedPrice(PlayRevenueAnimation);

    private static async Task OnClickConfirmButton()
    {
        EventLogManager.EventLog("Click_Repair_Confirm");
        // The handler is cleared only after the load has finished; if the load throws, that step
        // is not reached.
        await ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_GAME);
        RepairCarLoadManager.Instance.ClearHandler();
    }

    private void SetInfoState()
    {
        carNameText.Text = currentBaseInfo.CarName();
        mileageText.Text = "game_collect_tip_7".Translation(currentBaseInfo.Years, currentBaseInfo.Mileage);
        arrivalPriceText.Text = $"{"game_collect_tip_9".Translation()}:<size=48>{arrivalPrice.ToShortString()}</size>";
        string income = currentBaseInfo.GetParkingEarningPreMinute().ToShortString();
        exhibitionRevenueText.Text = $"Basic Income: <size=60><color=#B7F10FFF>{income}/min</color></size>"
            + $"\n<size=34>{"repair_income_before_slot".Translation()}</size>";
    }

    private IEnumerable<Pause> SetStarAreaAnimation(int starLevel)
    {
        // Each pass adds up to two levels and pops one star: level 4 refreshes to 1, 3 and 4 and
        // pops stars 0, 1 and 2. Level 0 still pops the first star, and starArea needs starLevel /
        // 2 + 1 stars.
        for (int slot = 0; 2 * slot <= starLevel; slot++)
        {
            starArea.RefreshStar(Math.Min(2 * slot + 1, starLevel));
            Node star = starArea.stars[slot].Node;
            // Growing and shrinking take 0.2 seconds together, so one star is at rest before the
            // next begins at 0.4.
            star.ScaleTo(StarPop, 0.1f).Then(() => star.ScaleTo(1, 0.1f));
            yield return Pause.For(StarInterval);
        }
    }

    private void PlayRevenueAnimation()
    {
        // The sign chooses both the word and the colour: 2000 paid and 1500 estimated give -25, a
        // loss, while 0 counts as earned.
        long percent = GainPercent(arrivalPrice, estimatedPrice);
        revenueText.Text = $"<sprite=0> {(percent >= 0 ? "Earn" : "Loss")} <size=60>{percent}%</size>";
        revenueText.Color = percent >= 0 ? revenueText.Color : lossColor;
        // The double size is set before the area appears, so that it is first seen large and then
        // shrinks into place.
        revenueArea.LocalScale = new Vector3(2);
        revenueArea.SetActive(true);
        revenueArea.ScaleTo(1, 0.3f);
        confirmButton.Node.SetActive(true);
    }
}
