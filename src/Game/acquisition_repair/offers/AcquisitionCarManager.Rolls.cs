namespace Forecourt.Game.AcquisitionRepair.Offers;

// What a car turns out to be is settled only when it is inspected or bought: whether it is a lemon, and in some cases its stars.
public sealed partial class AcquisitionCarManager
{
    private const int MostLemonsInARow = 2;
    private const float ReliefAfterALemon = 0.1f;
    private const float FullStarChance = 0.7f;
    private const int LastPlace = 2;

    /// <summary>The cars of this row in the order in which they were rolled.</summary>
    private readonly List<AcquisitionCar> hasCheckedCars = [];

    private ushort currentChapter;
    private bool ifUseFullStarCard;
    private bool TypeBGuide;
    private bool TypeEGuide;
    private bool noDiscard;

    /// <summary>The stars that a lesson's story needs, or null outside the two lessons on buying.</summary>
    internal int? TutorialStarLevel => TypeBGuide ? (checkCount == 1 ? 1 : 5) : TypeEGuide ? (hasCheck ? 7 : 1) : null;

    private IEnumerable<AcquisitionCar> EarlierCars => hasCheckedCars.Take(checkCount);

    /// <summary>A developer's switch: no more lemons in this visit.</summary>
    public void OnClickNoDiscardBuy()
    {
        noDiscard = true;
        EventManager.Instance.SendToast("lot_no_discard".Translation());
    }

    private static bool JudgeMinimumGuarantee() => Saved.RepairingCar.continuityDiscardCount >= MostLemonsInARow;

    private static void SetDiscardCount(AcquisitionCar car)
    {
        RepairingCar record = Saved.RepairingCar;
        record.continuityDiscardCount = (ushort)(car.discard ? record.continuityDiscardCount + 1 : 0);
    }

    private void SetCar(AcquisitionCar car)
    {
        if (car.hasChecked)
        {
            return;
        }

        car.discard = FirstWave && Chance.Value < LemonChance() && !JudgeMinimumGuarantee();
        if (FirstWave)
        {
            RigForTutorial(car);
        }
        else if (!ifUseFullStarCard)
        {
            car.SetStarInfo(full: false, firstWave: false);
        }

        if (ifUseFullStarCard)
        {
            SetFullStarCar(car);
        }

        car.discard &= !noDiscard;
        SetDiscardCount(car);
        hasCheckedCars.Add(car);
    }

    /// <summary>A lemon makes the next less likely, and a row is never all lemons.</summary>
    private float LemonChance()
    {
        float rate = GlobalConfigDataManager.Instance.ChapterDataSo.ChapterObjects[currentChapter - 1].DiscardRate;
        if (!hasCheck || !EarlierCars.All(car => car.discard))
        {
            return rate;
        }

        return checkCount == 1 ? rate - ReliefAfterALemon : 0;
    }

    private void RigForTutorial(AcquisitionCar car)
    {
        bool isFirstLesson = !Guide.GetBoolOne("C_1");
        if (checkCount == 0)
        {
            car.discard |= isFirstLesson && car.myIndex == AcquisitionCar.TutorialLemon;
            car.discard &= !Guide.GetBool("E_4", "E_5");
        }
        else if (checkCount == 1 && (isFirstLesson ? car.myIndex == LastPlace : Guide.GetBool("E_6", "E_7") && !hasCheckedCars[0].discard))
        {
            car.discard = false;
            car.SetStarInfo(full: false, firstWave: true);
        }
    }

    /// <summary>The card makes five stars likely for each car, and certain for the last of a row that has had none.</summary>
    private void SetFullStarCar(AcquisitionCar car)
    {
        if (car is { discard: false, HasFiveStars: true })
        {
            return;
        }

        bool isLast = checkCount == LastPlace;
        if (isLast && !EarlierCars.Any(earlier => earlier.HasFiveStars))
        {
            car.discard = false;
            car.SetStarInfo(full: true, FirstWave);
        }
        else if (!car.discard)
        {
            // Every sound car gets a grade here: with a card it has had none so far.
            car.SetStarInfo(full: (FirstWave || !isLast) && Chance.Value < FullStarChance, FirstWave);
        }
    }
}
