/*
 * Builds one tab of the parts panel and carries out its tap. SetMyInfo has to come first, since it
 * gives the view and the kind that all later steps read. A tap loads the kind's atlas, clears the
 * highlights of all listening tabs through an event and sets its own. For an unlocked kind it also
 * moves the hood, and hands over ShowMyParts as the callback that fills the list and turns the
 * camera.
 */
using static Forecourt.Game.Refit.Panel.RefitContext;

namespace Forecourt.Game.Refit.Panel;

/// <summary>The tab of one kind of part.</summary>
public sealed class PartButtonItem : Component
{
    public Image icon = null!;
    public Label caption = null!;

    /// <summary>The highlight of the chosen tab.</summary>
    public Node myMask = null!;
    public Node padlock = null!;

    private SceneRefitView sceneRefitView = null!;

    public STOCK_TYPE myStockType { get; private set; }

    private int NeededLevel => RefitCarDataConfig.StockTypeUnlockLevels[(int)myStockType];

    /// <summary>
    /// Reaching the needed level is enough: a kind that needs level 5 is locked at 4 and open at 5.
    /// </summary>
    private bool IsLocked => Storage.StorageGameData.Level < NeededLevel;

    /// <summary>The key of both a kind's name and its icon.</summary>
    public static string KeyOf(STOCK_TYPE kind) => $"refit_{kind}".ToLowerInvariant();

    public void SetMyInfo(SceneRefitView view, STOCK_TYPE kind)
    {
        (sceneRefitView, myStockType) = (view, kind);
        icon.Sprite = Sprites.Get(KeyOf(kind));
        caption.Text = KeyOf(kind).Translation();
        padlock.SetActive(icon.Grey = IsLocked);
    }

    public async Task OnClickMe()
    {
        await sceneRefitView.LoadAtlas(myStockType);
        // The tab can be destroyed while the atlas loads, and its view must not be touched after
        // that.
        if (IsDestroyed)
        {
            return;
        }

        // This tab hears the event too, and CancelClick turns its highlight off, so myMask is set
        // only further down.
        Bus.SendEvent(EEvent.REFIT_BUTTON_CANCEL_CLICK);
        sceneRefitView.lockedArea.SetActive(IsLocked);
        sceneRefitView.partsScrollRect.Node.SetActive(!IsLocked);
        if (IsLocked)
        {
            sceneRefitView.lockedText.Text = "scene_menu_tip_14".Translation($"{NeededLevel}");
        }
        else if (myStockType == STOCK_TYPE.ENGINE)
        {
            Workshop.currentCar?.OpenCover(ShowMyParts);
        }
        else
        {
            Workshop.currentCar?.CloseCover(ShowMyParts);
        }

        myMask.SetActive(true);
        sceneRefitView.ClickChangePart(myStockType);
    }

    protected override void OnCreate() => this.Listen(CancelClick, EEvent.REFIT_BUTTON_CANCEL_CLICK);

    private void CancelClick(EEvent e, object[] args) => myMask.SetActive(false);

    private void ShowMyParts()
    {
        sceneRefitView.CreateParts(myStockType);
        Workshop.CameraMove(myStockType);
    }
}
