using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Framework.UI.Scroll;

namespace Forecourt.Game.AcquisitionRepair.Appraisal;

/// <summary>An odometer that rolls from the price paid to the leading digits of the estimate.</summary>
public sealed class PriceRoller : Component
{
    public const float eightCellWidth = 102.5f;

    private const int LeastWheels = 8;
    private const int KeptDigits = 4;
    private const int Turns = 3;

    /// <summary>The pages of a wheel, which read 2, 1, 0, 9, 8 and on down to 0.</summary>
    private const int rotateItemMaxCount = 13;

    private static readonly float[] CellWidths = [eightCellWidth, 92.27f, 83.87f, 77];
    private static readonly (int Rank, ulong Above, string Letter)[] Units = [(3, 0, "K"), (6, 1_000_000, "M"), (9, 1_000_000_000, "B")];

    /// <summary>Its first child is a fixed ornament; the wheels follow.</summary>
    public GridLayout rotateArea = null!;

    public Func<DigitWheel> wheelTemplate = null!;

    private readonly List<DigitWheel> pages = [];
    private int[] estimate = [];
    private ulong unitsOf;

    /// <summary>The number that the wheels show, or are rolling to.</summary>
    public ulong Reading => pages.Select(wheel => wheel.Digit).Reverse().Aggregate(0ul, (number, digit) => number * 10 + (ulong)digit);

    /// <summary>Builds the wheels and sets them to the price paid.</summary>
    public void SetEstimatePriceStartState(ulong arrivalPrice, ulong estimatedPrice)
    {
        int[] paid = AcquisitionCarTools.IntsBack(arrivalPrice);
        estimate = AcquisitionCarTools.IntsBack(estimatedPrice);
        AddCells(Math.Max(LeastWheels, Math.Max(paid.Length, estimate.Length)));
        foreach ((int rank, DigitWheel wheel) in pages.Index())
        {
            wheel.list.Init(FlipPageCallBack);
            wheel.list.ShowList(rotateItemMaxCount, PageOf(paid.ElementAtOrDefault(rank)), true, true, wheel.WidthFactor);
        }

        unitsOf = estimatedPrice;
    }

    public void PlayEstimatePriceAnimation(Action completed) => StartRoutine(Roll(completed));

    protected override void OnDisable() => AudioManager.Current?.StopLoopSFX();

    private static int PageOf(int digit) => rotateItemMaxCount - digit;

    private static void FlipPageCallBack(RectNode cell, int index) => cell.GetInChildren<Label>()!.Text = $"{(index - 1) % 10}";

    private void AddCells(int count)
    {
        float width = CellWidths[Math.Min(count - LeastWheels, CellWidths.Length - 1)];
        (rotateArea.Columns, rotateArea.CellSize) = (count + 1, rotateArea.CellSize with { X = width });
        for (int i = 0; i < count; i++)
        {
            pages.Insert(0, wheelTemplate());
            rotateArea.Node.AddChild(pages[0].Node);
        }

        UILayout.Flush();
    }

    private void ShowUnitText(ulong estimatedPrice)
    {
        foreach ((int rank, _, string letter) in Units.Where(unit => unit.Above == 0 || estimatedPrice > unit.Above))
        {
            pages[rank].unitText.Text = letter;
        }
    }

    private IEnumerable<Pause> Roll(Action completed)
    {
        yield return Pause.For(0.3f);

        // What the price paid has in front of the estimate's first digit rolls away with that digit.
        pages[estimate.Length..].ForEach(wheel => wheel.list.SetToPageIndex(PageOf(0)));
        for (int rank = estimate.Length - 1; rank >= 0; rank--)
        {
            StartRoutine(PagePlayAnimation(rank, rank >= estimate.Length - KeptDigits ? estimate[rank] : 0));
            yield return Pause.For(0.2f);
        }

        // The letters name the groups of the number that the wheels come to rest on; on a number on its way they read as digits.
        yield return Pause.For(0.7f);
        ShowUnitText(unitsOf);
        completed();
    }

    private IEnumerable<Pause> PagePlayAnimation(int rank, int digit)
    {
        FlipPageCircularScrollView list = pages[rank].list;
        for (int turn = 0; turn < Turns; turn++)
        {
            AudioManager.Instance.PlayLoopSFX(SceneRepairSoundManager.Instance.priceRotate);
            list.SetToPageIndex(rotateItemMaxCount);
            yield return Pause.For(0.15f);
            list.SetIndexWithoutRoll(1);
        }

        if (rank == 0)
        {
            AudioManager.Instance.StopLoopSFX();
        }

        AudioManager.Instance.ActionSfxPlayer(SceneRepairSoundManager.Instance.priceRotateFinish);
        list.SetToPageIndex(PageOf(digit));
    }

    /// <summary>One digit of the odometer.</summary>
    public sealed class DigitWheel : Component
    {
        public FlipPageCircularScrollView list = null!;
        public Label unitText = null!;

        internal int Digit => (rotateItemMaxCount - list.Page) % 10;

        internal float WidthFactor => RectNode.Size.X / eightCellWidth;
    }
}
