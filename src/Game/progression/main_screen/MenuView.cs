/*
 * Runs the town's main screen: its button handlers open other panels, and each showing brings
 * buttons, red points and tutorial up to date. ShowInScreen calls GetIfGuide first, because the
 * FuyuanBool it sets decides whether a level award, a new chapter or the second-car lesson may
 * follow. The result of the chapter choice stays in flagOpen, which GetIfHaveEnoughMoney reads
 * both here and on later balance changes. Levels, car counts and the red point of the collect
 * button come from the shared storage data, so they outlast this panel.
 */
using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Missions;
using Forecourt.Game.Progression.Offers;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.Progression.MainScreen;

/// <summary>The main screen: its buttons, which appear as the company grows, and their red points. The tutorial's share is a file apart.</summary>
public sealed partial class MenuView : BaseUIView
{
    /// <summary>
    /// Used for the car model button and for the start of chapter H, so the lesson and its button
    /// become due at the same level.
    /// </summary>
    private const int HostsLevel = ConstData.HOSTS_BUTTON_LEVEL;

    /// <summary>
    /// IsGuidePan registers this node and the next three with the guide manager as targets of
    /// tutorial steps.
    /// </summary>
    public Node guide_CollectCarBtn = null!;
    public Node guide_CarPortBtn = null!;
    public Node guide_CarModelBtn = null!;
    public Node guide_RefitBtn = null!;
    public Node guide_ShopBtn = null!;
    public Node guide_TaskBtn = null!;
    public Node guide_TaskTipsBtn = null!;
    public Node guide_InfoBtn = null!;
    public Node guide_GuanggaoTipsBtn = null!;
    public MenuAdSystem menuAdSystem = null!;
    public TaskTip TaskTip = null!;
    public Node redPointCarport = null!;
    public Node redPointShop = null!;
    public Node redPointInfo = null!;
    public Node redPointTask = null!;
    public Node redPointGetCar = null!;
    public Node redPointShowgirl = null!;

    private static GlobalDataManager Game => GlobalDataManager.Instance;

    private static StorageData Data => Game.StorageData;

    private static StorageGameData Company => Data.StorageGameData;

    private static GuideManager Guide => GuideManager.Instance;

    public void OpenGetCar()
    {
        EventLogManager.EventLog("click_collectCar");
        // The stored flag is cleared along with the node, otherwise the next RedActive would light
        // the point again.
        Company.IsRedPointGetCar = false;
        redPointGetCar.SetActive(false);
        GetIfSecondTimeCollectCar();
        LeaveGuideFor(UI_TYPE.CollectCarView);
    }

    public void OpenRefit()
    {
        // With no car type in the list only a toast is sent, and the guide stays open because
        // LeaveGuideFor is not reached.
        if (Data.CarportData.GetCouldCollectCarType().Count > 0)
        {
            LeaveGuideFor(UI_TYPE.RefitView);
        }
        else
        {
            EventManager.Instance.SendToast("full_tip_1".Translation());
        }
    }

    public void OpenModle() => LeaveGuideFor(UI_TYPE.CarModelView);

    public void OpenCar()
    {
        EventLogManager.EventLog("click_carport");
        LeaveGuideFor(UI_TYPE.CarportView);
    }

    public void OpenShop()
    {
        EventLogManager.EventLog("click_shop");
        Open(UI_TYPE.ShopView);
    }

    public void ClickSet() => Open(UI_TYPE.SettingView);

    public void ClickMoneyUp() => Open(UI_TYPE.MoneyUpView);

    public void ClickModified() => Open(UI_TYPE.ModifiedView);

    public void ClickBlindBoxBtn() => Open(UI_TYPE.BlindBoxView);

    public void ClickPurchaseBtn() => Open(UI_TYPE.PurchaseView);

    public void ClickTaskBtn() => Open(UI_TYPE.TaskView);

    public void ClickInformationBtn() => Open(UI_TYPE.InformationView);

    public override void ShowInScreen()
    {
        GetIfGuide();
        if (!FuyuanBool)
        {
            // Must run before the check of IsFlag below: a due award sets that flag, and no
            // chapter is then chosen in this showing.
            LevelPan();
        }

        IsGuideBool();
        // Active from the first fixed car on, so IsGuideBool has to run before this test.
        if (guide_GuanggaoTipsBtn.ActiveSelf)
        {
            menuAdSystem.Show();
        }

        if (!Company.IsFlag && !FuyuanBool)
        {
            flagOpen = GetIfHaveEnoughExp();
        }

        // Comes after LevelPan, which may just have set the stored red point of the collect
        // button.
        RedActive();
        if (!Guide.GetBoolOne("E_1") && !FuyuanBool)
        {
            GetIfHaveEnoughMoney();
        }
    }

    protected override void OnCreate()
    {
        if (!Guide.GetBoolOne("E_1"))
        {
            EventManager.Instance.FinanceChangeAction += GetIfHaveEnoughMoney;
            // DisposeEGuide may already have run by then; removing a handler that is no longer
            // attached does nothing.
            WhenDestroyed(DisposeEGuide);
        }
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled((_, _) => RefRed(), EEvent.RefRedPoint, EEvent.TASK_REFRESH);
    }

    // Dressed before it slides in, so that no button pops up afterwards.
    protected override void BeforeShow()
    {
        IsGuideBool();
        RedActive();
    }

    protected override void AfterShow() => TaskTip.Init();

    private static void Open(UI_TYPE view) => GameUIManager.Instance.OnUIShow(view, UI_SHOW_TYPE.HIDE_SHOW).Forget();

    /// <summary>
    /// Closes the guide before the panel opens; meant for the buttons that tutorial steps point at.
    /// </summary>
    private static void LeaveGuideFor(UI_TYPE view)
    {
        Guide.CloseMain();
        Open(view);
    }

    private static void LevelPan()
    {
        // IsLevel is not changed here, so the award opens at each such showing for as long as the
        // two levels differ.
        if (Company.IsLevel != Company.Level)
        {
            GameUIManager.Instance.OnUIShow(UI_TYPE.AwardView, UI_SHOW_TYPE.ADD_SHOW).Forget();
            Company.IsFlag = Company.IsRedPointGetCar = true;
        }
    }

    // With the tutorial on, a button appears when the player has come far enough; with it off, all are there.
    private void IsGuideBool()
    {
        bool all = !Guide.showGuide;
        // With one fixed car these five nodes appear, while the car port button below waits for
        // the second.
        BtnOpen(all || Company.HaveFixCarCount > 0, guide_InfoBtn, guide_ShopBtn, guide_TaskBtn, guide_TaskTipsBtn, guide_GuanggaoTipsBtn);
        BtnOpen(all || Company.HaveFixCarCount > 1, guide_CarPortBtn);
        BtnOpen(all || Company.Level >= HostsLevel, guide_CarModelBtn);
        BtnOpen(Guide.IsRefitButtonShown, guide_RefitBtn);
    }

    /// <summary>
    /// A button that is already active stays so even if isDue is false, so repeated calls only ever
    /// add buttons.
    /// </summary>
    private static void BtnOpen(bool isDue, params Node[] buttons) => Array.ForEach(buttons, button => button.SetActive(button.ActiveSelf || isDue));

    private void RedActive()
    {
        redPointInfo.SetActive(Game.HaveCouldExtendArea(isFirst: true));
        redPointGetCar.SetActive(Company.IsRedPointGetCar);
        redPointCarport.SetActive(Data.CarportData.GetHaveSoldCar());
        redPointShop.SetActive(Data.ShopData.GetShopRedPoint(Company.ShopBoxCount));
        redPointShowgirl.SetActive(Data.ShowRoomData.CheckCanUnlockOrUpgradeShowgirl());
        RefRed();
    }

    /// <summary>
    /// Kept apart from RedActive because mission events need just this point; TaskPoint is worked
    /// out beforehand by TaskSystemManager.
    /// </summary>
    private void RefRed() => redPointTask.SetActive(TaskSystemManager.Instance.TaskPoint);
}
