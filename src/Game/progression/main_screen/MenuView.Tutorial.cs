namespace Forecourt.Game.Progression.MainScreen;

// Each time the main screen comes back on top, it decides which chapter of the tutorial starts or goes on.
public sealed partial class MenuView
{
    private const double SecondCarCoins = 1500;

    /// <summary>The last choice of a chapter started one.</summary>
    private bool flagOpen;

    /// <summary>This panel has already looked for an interrupted first chapter.</summary>
    private bool IsGuide;

    /// <summary>This showing resumed a step, and so starts nothing else.</summary>
    private bool FuyuanBool;

    private static double Coins => Data.CoinBalance.Amount;

    private static bool IsExtensionLessonDue => !Guide.GetBoolOne("G_1")
        && Coins >= GlobalConfigDataManager.Instance.ConstDataSo.guide_G_Money && Game.HaveCouldExtendArea(isFirst: false);

    private static bool ResumeWelcome()
    {
        int step = Enumerable.Range(1, 4).FirstOrDefault(step => !Guide.GetBoolOne($"A_{step}"));
        if (step == 0 && (Guide.GetBool("A_4", "A_7") || Guide.GetBool("A_7", "B_6")))
        {
            // Back on the main screen without a car: the way to the lot has to be shown again.
            Guide.DelBoolGuidFalse([.. GuideState.Steps(GUIDE_TYPE.A, 4, 7), .. GuideState.Steps(GUIDE_TYPE.B, 1, 5)]);
            step = 4;
        }

        if (step > 0)
        {
            Guide.GuideRefore(GUIDE_TYPE.A, step);
        }

        return step > 0;
    }

    private static bool ResumeFirstShow()
    {
        bool carOnShow = Game.GetShowRoomState(CAR_TYPE.TRUCK).GetHaveParkingCar().Contains(0);
        if (Guide.GetBool("D_6", "D_7") || (Guide.GetBool("D_4", "D_5") && carOnShow))
        {
            Guide.DelBoolGuidFalse("D_6");
            GameUIManager.Instance.OnUIShow(UI_TYPE.ShowroomInfoView, UI_SHOW_TYPE.ADD_SHOW).Forget();
            return true;
        }

        int step = Guide.GetBool("D_7", "D_8") ? 8 : Guide.GetBool("D_8", "D_9") ? 9 : 0;
        if (step > 0)
        {
            Guide.GuideRefore(GUIDE_TYPE.D, step);
        }

        return step > 0 || Guide.GetBool("D_5", "D_6");
    }

    /// <summary>Starts a chapter that has not been seen, with the camera locked, once the lesson before it has ended.</summary>
    private static bool TryStart(GUIDE_TYPE chapter, bool isDue)
    {
        Guide.LeaveOutWhatIsDone();
        if (!isDue || Guide.GetBoolOne($"{chapter}_1") || Guide.IsLessonUnderWay)
        {
            return false;
        }

        Guide.guideCamera = true;
        Guide.GuideRefore(chapter, 1);
        return true;
    }

    private static bool GetIfHaveEnoughExp() =>
        TryStart(GUIDE_TYPE.C, Company.HaveFixCarCount >= 1)
        || TryStart(GUIDE_TYPE.F, Company.HaveFixCarCount >= 2)
        || TryStart(GUIDE_TYPE.GG, Company.Level >= 2)
        || TryStart(GUIDE_TYPE.H, Company.Level >= HostsLevel)
        || TryStart(GUIDE_TYPE.I, Company.Level >= ConstData.REFIT_BUTTON_LEVEL && Game.HaveCouldRefitCar())
        || TryStart(GUIDE_TYPE.G, IsExtensionLessonDue);

    private void GetIfGuide()
    {
        if (Guide.GetBoolOne("G_5") && Guide.showGuide)
        {
            Guide.DelBoolGuidTure([.. GuideState.Steps(GUIDE_TYPE.G, 1, 4)]);
        }

        FuyuanBool = !IsGuide && (ResumeWelcome() || (Data.CarportData.CheckHaveCar() && ResumeFirstShow()));
        IsGuide = true;
        IsGuidePan();
    }

    // Also runs on every change of a balance, until the second purchase has been taught.
    private void GetIfHaveEnoughMoney()
    {
        if (!GameUIManager.Instance.GetIsShowInTop(UI_TYPE.MenuView) || !isShowing || flagOpen || Guide.IsOverlayShowing)
        {
            return;
        }

        if (Guide.GetBool("D_9", "E_1") && Coins >= SecondCarCoins)
        {
            Guide.GuideRefore(GUIDE_TYPE.E, 1);
            DisposeEGuide();
        }
        else
        {
            TryStart(GUIDE_TYPE.G, IsExtensionLessonDue);
        }
    }

    private void GetIfSecondTimeCollectCar()
    {
        if (Guide.GetBool("C_1", "E_2"))
        {
            DisposeEGuide();
        }
    }

    private void DisposeEGuide() => EventManager.Instance.FinanceChangeAction -= GetIfHaveEnoughMoney;

    private void IsGuidePan()
    {
        Guide.AddMyGuide("A_5", guide_CollectCarBtn);
        Guide.AddMyGuide("E_1", guide_CollectCarBtn);
        Guide.AddMyGuide("F_1", guide_CarPortBtn);
        Guide.AddMyGuide("H_2", guide_CarModelBtn);
        Guide.AddMyGuide("I_3", guide_RefitBtn);
    }
}
