/*
 * Plays the timed first report on a car that is no lemon. CheckShow runs it after an inspection,
 * cutting the price row by row while the mileage, stars and verdict start on a delay of their own.
 * UnCheckShow runs it after a purchase without one, with quick rows first and the condition after
 * them. Both shrink the parts in Conceal before starting a routine, and StopReveal undoes whatever
 * is under way before another car is laid out.
 */
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.AcquisitionRepair.Offers.Panel;

// The first showing of a report. Its rows take their places at once, shrunk to nothing, so that the sheet keeps its size as they appear.
public sealed partial class BargainAreaItem
{
    private const float MileageDelay = 1;
    private const float MileageSeconds = 0.3f;
    private const float RowSeconds = 0.2f;
    private const float RowInterval = 0.46f;
    private const float QuickSeconds = 0.1f;
    private const float CutScale = 0.2f;
    private const float CutSeconds = 0.12f;
    private const float StarPop = 3.5f;
    private const float StarInterval = 0.4f;

    /// <summary>
    /// True while this report owes the mask one DecrShowCount. HoldInput overwrites it, so an
    /// earlier hold has to be released first, which StopReveal does for each new report.
    /// </summary>
    private bool holdsInput;

    private IEnumerable<Node> RevealedParts => [mileageText.Node, .. listArea.Select(row => row.Node)];

    private void CheckShow(AcquisitionCar car)
    {
        Conceal(car);
        DelayAction(MileageDelay, () => RevealCondition(car, MileageSeconds, bargain: true));
        StartRoutine(PlayListAnimation(car));
    }

    private void UnCheckShow(AcquisitionCar car)
    {
        Conceal(car);
        noBargainPriceText.Text = "";
        StartRoutine(PlayUnCheckListAnimation(car));
    }

    /// <summary>
    /// Runs beside the delayed condition, not before it. The last row's price lands about 0.2 +
    /// 0.12 = 0.32 seconds after the row starts, within the 0.46 second interval, so
    /// SetHaggledPrice has the final word.
    /// </summary>
    private IEnumerable<Pause> PlayListAnimation(AcquisitionCar car)
    {
        int? lessonStep = Guide.GetBool("E_4", "E_5") ? 5 : Guide.GetBool("E_6", "E_7") ? 7 : null;
        HoldInput(lessonStep is not null);
        ulong price = car.askingPrice;
        foreach ((int i, float cut) in car.bargainPriceList.Index())
        {
            // Each turn has its own copy, so the callback keeps this row's price while the running
            // one falls. An asking price of 1000 with cuts of 100 and 50 gives 900, then 850. The
            // cast drops fractions, and the final figure comes from handPrice instead.
            ulong priceAfterCut = price -= (ulong)cut;
            AudioManager.Instance.PlaySFX(faultSound);
            listArea[i].Node.ScaleTo(1, RowSeconds).Then(() => CutPrice(car, priceAfterCut));
            yield return Pause.For(RowInterval);
        }

        SetHaggledPrice(car);
        OfferEvents.ShowArrows(car.index);
        ReleaseInput();
        if (lessonStep is { } step)
        {
            Guide.GuideRefore(GUIDE_TYPE.E, step);
        }
    }

    private IEnumerable<Pause> PlayUnCheckListAnimation(AcquisitionCar car)
    {
        bool isLesson = Guide.GetBool("B_5", "B_6");
        HoldInput(isLesson);
        // There may be more rows than this car has faults, so only as many grow as there are cuts.
        foreach (FaultRow row in listArea.Take(car.bargainPriceList.Count))
        {
            row.Node.ScaleTo(1, QuickSeconds);
            yield return Pause.For(QuickSeconds);
        }

        ReleaseInput();
        if (isLesson)
        {
            Guide.GuideRefore(GUIDE_TYPE.B, 6);
        }

        noBargainPriceText.Text = "game_collect_tip_18".TranslationWithColor(car.handPrice.ToShortString(), InkColor, LossColor);
        RevealCondition(car, QuickSeconds, bargain: false);
    }

    /// <summary>
    /// The figure and the knife shrink together for 0.12 seconds, and the text changes at the end
    /// of that, when the figure is smallest.
    /// </summary>
    private void CutPrice(AcquisitionCar car, ulong price)
    {
        Node figure = finalPriceText.Node;
        figure.ScaleTo(CutScale, CutSeconds).Then(() => figure.ScaleTo(1, QuickSeconds));
        knife.LocalScale = Vector3.One;
        knife.SetActive(true);
        knife.ScaleTo(CutScale, CutSeconds).Then(() =>
        {
            knife.SetActive(false);
            SetFinalPriceText(car, price);
        });
    }

    private void RevealCondition(AcquisitionCar car, float seconds, bool bargain) =>
        mileageText.Node.ScaleTo(1, seconds).Then(() => StartRoutine(SetStarAreaAnimation(car, bargain)));

    private IEnumerable<Pause> SetStarAreaAnimation(AcquisitionCar car, bool bargain)
    {
        int level = car.MyBaseInfo.StarLevel;
        // Each turn covers two levels, and Math.Min keeps the last from overshooting. Level 4
        // passes 1, 3, 4 and level 5 passes 1, 3, 5. Level 0 still gets one turn, which passes 0.
        for (int i = 0; 2 * i <= level; i++)
        {
            Node star = starArea.stars[i].Node;
            starArea.RefreshStar(Math.Min(level, 2 * i + 1));
            star.ScaleTo(StarPop, QuickSeconds).Then(() => star.ScaleTo(1, QuickSeconds));
            AudioManager.Instance.PlaySFX(starSound);
            yield return Pause.For(StarInterval);
        }

        temp.SetTempAnimation(car, bargain);
        if (car.HasFiveStars)
        {
            AudioManager.Instance.PlaySFX(fiveStarSound);
            OfferEvents.Send(EEvent.SHOW_FIVE_START_VIEW, starArea.Node.Position);
        }
    }

    private void Conceal(AcquisitionCar car)
    {
        // Set at the start, so a player who leaves halfway finds the finished report on return.
        car.hasChecked = true;
        foreach (Node part in RevealedParts)
        {
            part.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Ends whatever still moves, so that nothing of one car's report lands in another's.</summary>
    private void StopReveal()
    {
        // Routines stop before tweens, since one still running could start new tweens on parts
        // already reset.
        StopAllRoutines();
        ReleaseInput();
        knife.SetActive(false);
        foreach (Node part in RevealedParts.Concat([knife, finalPriceText.Node]))
        {
            part.KillTweens();
            part.LocalScale = Vector3.One;
        }
    }

    /// <summary>During a lesson the player sits the reveal out.</summary>
    private void HoldInput(bool isLesson)
    {
        holdsInput = isLesson;
        if (isLesson)
        {
            MaskController.Instance.IncrShowCount();
        }
    }

    private void ReleaseInput()
    {
        // Both the end of a reveal and its interruption come here, so the flag limits each hold to
        // one decrement.
        if (holdsInput)
        {
            holdsInput = false;
            MaskController.Current?.DecrShowCount();
        }
    }
}
