namespace Forecourt.Game.Framework.UI.Views;

/// <summary>
/// A panel. <see cref="GameUIManager"/> opens it, and it closes itself with <see cref="Hide"/>. Its hooks run in this order: initialize
/// (once), before show, after show immediately, after show, show in screen, before hide, after hide.
/// </summary>
public class BaseUIView : Component
{
    public UI_TYPE UIType;
    public UI_SUB_TYPE UISubType;
    public Action<UI_TYPE>? OnBeforeCloseAction;
    public Action<UI_TYPE>? OnCloseAction;
    public Action? OnAfterCloseAction;

    /// <summary>The view's rectangle is fitted to the screen's safe area.</summary>
    public bool isSafeArea;

    private bool isInitialize;
    private bool isDestory;

    /// <summary>From the start of the opening to the start of the hiding.</summary>
    public bool isShowing { get; private set; }

    /// <summary>Ends when the view is fully open. Only the view manager calls this.</summary>
    public async Task Show()
    {
        if (!isInitialize)
        {
            Initialize();
        }

        if (isShowing)
        {
            return;
        }

        isInitialize = isShowing = true;
        BeforeShow();
        TrySetActive(true);
        AfterShowImmediately();
        Node.Require<DialogShow>().OnShow();
        await Wait.Seconds(UIConstData.UI_SHOW_HIDE_DURATION);
        if (!isDestory)
        {
            AfterShow();
            ShowInScreen();
        }
    }

    /// <summary>Starts hiding and returns at once.</summary>
    public void Hide() => HideAndReport().Forget();

    /// <summary>Removes the view for good.</summary>
    public void Remove()
    {
        isDestory = true;
        Node.Destroy();
    }

    public void TrySetActive(bool active) => Node.IfAlive()?.SetActive(active);

    /// <summary>The view is the top one and fully visible: after its opening, and again when a view stacked over it has closed.</summary>
    public virtual void ShowInScreen()
    {
    }

    /// <summary>Takes back an opening that failed half way, without running a hook.</summary>
    internal void Abandon()
    {
        isShowing = false;
        TrySetActive(false);
    }

    protected override void OnStart()
    {
        if (isSafeArea)
        {
            CanvasSafeArea.Instance.AddSafeArea(RectNode);
        }
    }

    protected virtual void Initialize()
    {
    }

    protected virtual void BeforeShow()
    {
    }

    protected virtual void AfterShowImmediately()
    {
    }

    protected virtual void AfterShow()
    {
    }

    protected virtual void BeforeHide()
    {
    }

    protected virtual void AfterHide()
    {
    }

    // A hook that fails is only logged: the view must still close, or the player would be shut in with it.
    private async Task HideAndReport()
    {
        await MaskController.Instance.ExecuteTask(PlayHiding());
        if (isDestory)
        {
            OnCloseAction?.Invoke(UIType);
            return;
        }

        TrySetActive(false);
        Log.Guard(AfterHide);
        OnCloseAction?.Invoke(UIType);
        OnAfterCloseAction?.Invoke();
    }

    private async Task PlayHiding()
    {
        Log.Guard(BeforeHide);
        isShowing = false;
        OnBeforeCloseAction?.Invoke(UIType);
        Node.Get<DialogShow>()?.OnClose();
        await Wait.Seconds(UIConstData.UI_SHOW_HIDE_DURATION);
    }
}

/// <summary>A view under the id that the manager knows it by.</summary>
public sealed record GameUIObjectMap(UI_TYPE Type, BaseUIView GameView)
{
    public void TrySetActive(bool active) => GameView.TrySetActive(active);
}
