using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.Framework.UI.Views;

/// <summary>Opens views and keeps the stack of the open ones. Every change of the top view saves the game.</summary>
public sealed partial class GameUIManager : SceneSingleton<GameUIManager>
{
    /// <summary>The views that stand in the scene from the start. They are never unloaded.</summary>
    public List<GameUIObjectMap> uiObjectMaps = [];

    /// <summary>Its child n + 1 holds the views of layer n.</summary>
    public RectNode baseRoot = null!;

    public ViewBackdrop backdrop = null!;

    /// <summary>The view that was last opened, or uncovered as the top one.</summary>
    public UI_TYPE CurrentShowUIType
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                TopChanged?.Invoke();
            }
        }
    }

    static GameUIManager() => Runtime.ResetOnShutdown(() => TopChanged = null);

    /// <summary>Raised when <see cref="CurrentShowUIType"/> changes, whichever manager's it is.</summary>
    public static event Action? TopChanged;

    private readonly List<GameUIObjectMap> uiObjectQueue = [];

    /// <summary>The views that hid because another took their place; they stay in the stack until they are uncovered.</summary>
    private readonly HashSet<BaseUIView> covered = [];
    private UI_TYPE currentNeedTopShow;
    private bool isFirstEnter = true;

    public int currentCountIndex => uiObjectQueue.Count - 1;

    /// <summary>The open views, from the lowest to the top one.</summary>
    public IEnumerable<UI_TYPE> Stack => uiObjectQueue.Select(entry => entry.Type);

    private GameUIObjectMap? Top => uiObjectQueue.LastOrDefault();

    /// <summary>True as soon as the view's opening or uncovering has started.</summary>
    public bool GetIsShowInTop(UI_TYPE uiType) => uiType == currentNeedTopShow;

    /// <summary>
    /// The one way to open a view; it ends when the view is fully open. A view that fails to load or to open is logged, the player is
    /// told, the view beneath stays in charge, and the result is false.
    /// </summary>
    public async Task<bool> OnUIShow(
        UI_TYPE uiType, UI_SHOW_TYPE uiShowType, UI_SUB_TYPE uiSubType = UI_SUB_TYPE.NULL, Action? onAfterClose = null)
    {
        currentNeedTopShow = uiType;
        if (uiType == CurrentShowUIType)
        {
            return true;
        }

        MaskController.Instance.IncrShowCount();
        try
        {
            // While the view loaded, the scene may have changed, or a second request for it may have come first.
            if (await LoadUI(uiType) is { } entry && uiType != CurrentShowUIType)
            {
                Push(entry, uiShowType, uiSubType);
                await ShowUI(entry);
                WireClosing(entry.GameView, uiShowType, onAfterClose);
            }

            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            GiveUpOpening(uiType);
            return false;
        }
        finally
        {
            MaskController.Instance.DecrShowCount();
        }
    }

    /// <summary>Opens the full-screen view of a scene set.</summary>
    public Task<bool> OpenBaseView(UI_TYPE uiType)
    {
        // After a switch, the last view still counts as the current one, though it is gone.
        CurrentShowUIType = Top?.Type ?? UI_TYPE.NULL;
        return OnUIShow(uiType, UI_SHOW_TYPE.HIDE_SHOW);
    }

    /// <summary>Opens the main menu; at the first arrival of a run, the offline earnings come before it when any are due.</summary>
    public async Task EnterMainScene()
    {
        GlobalDataManager data = GlobalDataManager.Instance;
        bool paysOffline = isFirstEnter
            && data.OfflineDuration >= GlobalConfigDataManager.Instance.ConstDataSo.OfflineLimit
            && data.GetEarnPreSecond() > 0;
        // Offline earnings that fail to open must not leave the player without a menu.
        if (!paysOffline || !await OnUIShow(UI_TYPE.OfflineView, UI_SHOW_TYPE.ADD_SHOW, onAfterClose: () => OpenMenu().Forget()))
        {
            await OpenMenu();
        }

        isFirstEnter = false;

        Task OpenMenu() => OpenBaseView(UI_TYPE.MenuView);
    }

    /// <summary>Opens the panel of a showroom that was tapped: its information once it is built, else the offer to build it.</summary>
    public void ShowShowroomInfo(CAR_TYPE carType, ushort propIndex)
    {
        GlobalDataManager data = GlobalDataManager.Instance;
        data.CurrentShowroomType = carType;
        data.CurrentShowroomPropIndex = propIndex;
        switch (data.GetShowRoomState(carType).ShowroomBuildState)
        {
            case SHOWROOM_BUILD_STATE.SHOW:
                OnUIShow(UI_TYPE.ShowroomInfoView, UI_SHOW_TYPE.ADD_SHOW).Forget();
                break;
            case SHOWROOM_BUILD_STATE.SERVICE:
                GuideManager.Instance.CloseMain();
                OnUIShow(UI_TYPE.ShowroomServiceAreaView, UI_SHOW_TYPE.ADD_SHOW).Forget();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (GameUIObjectMap placed in uiObjectMaps)
        {
            placed.TrySetActive(false);
            uiObjectMapsDic[placed.Type] = placed;
        }
    }

    private void Push(GameUIObjectMap entry, UI_SHOW_TYPE showType, UI_SUB_TYPE subType)
    {
        EventLogManager.EventLog($"ui_page_{entry.Type}_show");
        CurrentShowUIType = entry.Type;
        GlobalDataManager.Instance.Save();
        if (showType == UI_SHOW_TYPE.HIDE_SHOW && Top is { } replaced)
        {
            covered.Add(replaced.GameView);
            replaced.GameView.Hide();
        }

        PlaceOverOpenViews(entry.GameView, UIConstData.LayerOf(entry.Type));
        uiObjectQueue.Add(entry);
        entry.GameView.Node.SiblingIndex = int.MaxValue;
        entry.GameView.UIType = entry.Type;
        entry.GameView.UISubType = subType;
    }

    /// <summary>
    /// A view goes into its own layer, or into a higher one while a view of that layer stays in sight beneath it: a dialog opened
    /// over a page must be drawn, and tapped, over that page.
    /// </summary>
    private void PlaceOverOpenViews(BaseUIView view, UI_WINDOW_TYPE ownLayer)
    {
        int layer = (int)ownLayer;
        foreach (GameUIObjectMap open in uiObjectQueue)
        {
            if (open.GameView != view && open.GameView.isShowing && open.GameView.Node.Parent is { } container)
            {
                layer = Math.Max(layer, container.SiblingIndex - 1);
            }
        }

        Node wanted = baseRoot.Child(layer + 1);
        if (view.Node.Parent != wanted)
        {
            view.Node.SetParent(wanted);
        }
    }

    private async Task ShowUI(GameUIObjectMap entry)
    {
        currentNeedTopShow = entry.Type;
        covered.Remove(entry.GameView);
        backdrop.PlayBgAnim(isOpening: true, entry.Type);
        backdrop.PlayIntro(CurrentShowUIType);
        await entry.GameView.Show();
        SpareCoveredWorld();
    }

    /// <summary>A page also hides the world while a dialog is stacked over it.</summary>
    private void SpareCoveredWorld() =>
        GlobalCamera.Instance.ShowWorld(!uiObjectQueue.Exists(open => open.GameView.isShowing && !UIConstData.ShowsWorld(open.Type)));

    private void WireClosing(BaseUIView view, UI_SHOW_TYPE showType, Action? onAfterClose)
    {
        view.OnBeforeCloseAction = OnBeforeClose;
        if (view.UIType != UI_TYPE.MenuView)
        {
            view.OnCloseAction = showType == UI_SHOW_TYPE.HIDE_SHOW ? OnUIClose : CloseTopView;
            view.OnAfterCloseAction = onAfterClose;
        }
    }

    private void OnBeforeClose(UI_TYPE uiType)
    {
        SpareCoveredWorld();
        backdrop.PlayBgAnim(isOpening: false, uiType);
    }

    /// <summary>A view that replaced another has closed, so that one opens again.</summary>
    private void OnUIClose(UI_TYPE uiType)
    {
        if (Top is not null)
        {
            RemoveUIQueueTop(uiType);
            ReopenTop();
        }
    }

    private void ReopenTop()
    {
        if (Top is { } uncovered)
        {
            ShowUI(uncovered).Forget();
        }
    }

    /// <summary>A view that was stacked over another has closed.</summary>
    private void CloseTopView(UI_TYPE uiType)
    {
        RemoveUIQueueTop(uiType);
        if (Top is { GameView.isShowing: true } uncovered)
        {
            currentNeedTopShow = uncovered.Type;
            uncovered.GameView.ShowInScreen();
        }
        else
        {
            // The view beneath closed while this one covered it: it opens again, or the player would face an empty screen.
            ReopenTop();
        }
    }

    /// <summary>
    /// Takes a closed view out of the stack, wherever it lies: a view drawn on a higher layer than the one stacked over it can be closed
    /// first. A view that was only covered stays.
    /// </summary>
    private void RemoveUIQueueTop(UI_TYPE uiType)
    {
        int index = uiObjectQueue.FindLastIndex(open => open.Type == uiType);
        if (index >= 0 && (index == currentCountIndex || !covered.Contains(uiObjectQueue[index].GameView)))
        {
            uiObjectQueue.RemoveAt(index);
            CurrentShowUIType = Top?.Type ?? UI_TYPE.NULL;
            if (Top is not null)
            {
                GlobalDataManager.Instance.Save();
            }
        }

        if (UIConstData.NEED_DESTORY_UI_DIC.Contains(uiType))
        {
            UnLoadUI(uiType);
        }
    }

    private void GiveUpOpening(UI_TYPE uiType)
    {
        EventManager.Instance.SendToast("view_open_failed".Translation());
        if (Top is { } failed && failed.Type == uiType)
        {
            failed.GameView.Abandon();
            OnBeforeClose(uiType);

            RemoveUIQueueTop(uiType);

            // The view beneath may still be hiding, and can only open again after that.
            Invoke(ReopenTop, UIConstData.UI_SHOW_HIDE_DURATION);
            MaskController.Instance.ExecuteTask(Wait.Seconds(UIConstData.UI_SHOW_HIDE_DURATION)).Forget();
        }
        else
        {
            UnLoadUI(uiType);
            currentNeedTopShow = CurrentShowUIType;
        }
    }
}
