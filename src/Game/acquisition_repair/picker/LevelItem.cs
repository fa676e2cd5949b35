/*
 * Binds a strip button to a model number and to the picker view that turns pages. SetMyInfo has to
 * run before a click, because the click goes through the view stored there. The highlight travels
 * by events: on CHOOSE_LEVEL the item whose number matches sends HIDE_LEVEL_ITEM_BG to its fellows
 * and then shows its own mark.
 */
namespace Forecourt.Game.AcquisitionRepair.Picker;

/// <summary>The small button of one model in the chapter strip.</summary>
public sealed class LevelItem : Component
{
    public Button levelButton = null!;
    public Label levelText = null!;
    public Image icon = null!;
    public Image face = null!;
    public Sprite bgLockedSprite = null!;
    public Sprite bgUnlockedSprite = null!;
    public Color lockedTextColor;

    /// <summary>Marks the model that the picker opened on.</summary>
    public Node maxImage = null!;

    /// <summary>Marks the model whose poster is in view.</summary>
    public Node bgImage = null!;

    private CollectCarView collectCarView = null!;

    public ushort myLevelIndex { get; private set; }

    public void SetMyInfo(ushort levelId, CollectCarView view)
    {
        (myLevelIndex, collectCarView) = (levelId, view);
        levelText.Text = $"{levelId}";
        icon.Sprite = Sprites.Get($"{GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[levelId].CarType}");
    }

    public void RefreshState(bool locked)
    {
        icon.Grey = locked;
        levelText.Color = locked ? lockedTextColor : Color.Black;
        levelButton.Interactable = !locked;
        face.Sprite = locked ? bgLockedSprite : bgUnlockedSprite;
    }

    public void OnClickMe() => collectCarView.FlipToPage(myLevelIndex);

    protected override void OnCreate()
    {
        this.Listen(ChooseMe, EEvent.CHOOSE_LEVEL);
        this.Listen(HideBg, EEvent.HIDE_LEVEL_ITEM_BG);
    }

    private void ChooseMe(EEvent e, object[] args)
    {
        // The payload must be a boxed ushort, since unboxing to ushort throws for a boxed int of
        // the same value.
        if ((ushort)args[0] == myLevelIndex)
        {
            // This item listens for the hide event too, so its own mark goes on afterwards.
            EventManager.Instance.SendEvent(EEvent.HIDE_LEVEL_ITEM_BG);
            bgImage.SetActive(true);
        }
    }

    private void HideBg(EEvent e, object[] args) => bgImage.SetActive(false);
}
