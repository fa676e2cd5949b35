/*
 * Shows the host chosen through OpenPanel and handles the hire or promotion. BeforeShow takes over
 * the chosen host, draws the record and starts loading the model, which OnDisable releases.
 * LevelUpEvent either raises the level and redraws, or leads to the purchase of cards, whose
 * BUY_FRAG event brings this panel up to date again.
 */
using Forecourt.Engine.Audio;
using static Forecourt.Game.Showroom.Panels.Hosts.HostFacts;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>One host in person, with their skills and the button that hires or promotes them.</summary>
public sealed class CarModelDetailsView : BaseUIView
{
    /// <summary>Tells the analytics that a level came from this panel.</summary>
    private const int LevelPath = 1;

    public Image roleImage = null!;
    public Label nameText = null!;
    public Label rarityText = null!;
    public Label levelText = null!;
    public Label areaText = null!;
    public Label cardCountText = null!;
    public Label largeCardText = null!;
    public Label levelUpText = null!;
    public Slider levelBar = null!;
    public Node levelUpObj = null!;

    /// <summary>While cards are missing the button sells them for diamonds, and looks it.</summary>
    public PaymentLook levelUpLook = null!;
    public Node maxObj = null!;
    public CarModelProperty[] properties = new CarModelProperty[3];

    /// <summary>One for each rarity.</summary>
    public Node[] backgrounds = [];

    public AudioClip levelUpClip = null!;

    /// <summary>
    /// Copied from CurrentHost before each showing, so redraws and clicks keep to one host while
    /// the panel is open.
    /// </summary>
    private MODEL_TYPE modelType;

    public void LevelUpEvent()
    {
        if (HostManager.IsMaxLevel(modelType))
        {
            return;
        }

        // A refusal is treated as a lack of cards and opens their purchase. The top level has to
        // be ruled out above, or it would lead there too.
        if (!HostManager.LevelUp(modelType, 0, LevelPath))
        {
            modelType.OpenPanel(UI_TYPE.CarModelBuyFragView);
            return;
        }

        PlaySound(levelUpClip);
        // The roster listens for this and redraws its cards. This panel does not, hence its own
        // Refresh next.
        Bus.SendEvent(EEvent.SHOWGIRL_LEVEL_UP, ShowroomModelDataSo.ShowroomOf(modelType), modelType);
        Refresh();
        levelText.Node.DoScaleLoops(1.25f, 0.1f);
    }

    // The shop, which the purchase of cards leads to, hands out cards too.
    public override void ShowInScreen() => Refresh();

    protected override void OnEnable() => this.ListenWhileEnabled((_, _) => Refresh(), EEvent.BUY_FRAG);

    /// <summary>
    /// Current may be null here, in which case there is nothing to release.
    /// </summary>
    protected override void OnDisable() => ShowgirlModelManager.Current?.ReleaseModel();

    protected override void BeforeShow()
    {
        modelType = CurrentHost;
        Refresh();
        roleImage.Sprite = ShowgirlModelManager.Instance.Picture;
        // The load is not awaited, so the panel can appear before the model is ready.
        ShowgirlModelManager.Instance.LoadModel(modelType).Forget();
    }

    protected override void AfterShow() => Guide.CloseMain();

    private void Refresh()
    {
        ModelStateObject record = modelType.Record();
        int rarity = (int)modelType.Rarity();
        (long cards, int cost) = (record.SummonCardCount, HostManager.GetLevelUpCost(modelType));
        nameText.Text = modelType.HostName();
        // Translation keys count from one, so rarity 0 reads "Showgirl_rarity_1".
        rarityText.Text = $"Showgirl_rarity_{rarity + 1}".Translation();
        areaText.Text = ShowroomModelDataSo.ShowroomOf(modelType).AreaName();
        levelText.Text = $"Level {record.Level}";
        // Level 0 means that the host is not hired yet.
        levelUpText.Text = record.Level > 0 ? "UPGRADE" : "UNLOCK";
        levelBar.Value = modelType.CardProgress();
        cardCountText.Text = record.IsFullLevel ? "MAX" : $"{cards}/{cost}";
        largeCardText.Text =
            $"<sprite name=\"{modelType.CardSprite()}_large\">{(cards < cost ? $"<#FF3376>{cards}</color>" : cards)}/{cost}";
        levelUpObj.SetActive(!record.IsFullLevel);
        levelUpLook.Show(modelType, cards < cost);
        maxObj.SetActive(record.IsFullLevel);
        foreach ((int index, Node background) in backgrounds.Index())
        {
            background.SetActive(index == rarity);
        }

        foreach (CarModelProperty property in properties)
        {
            // A row must exist for the current level, even level 0. The next one may be null, and
            // the skill then shows no upgrade.
            property.Refresh(
                HostManager.GetModelDataObjectByModelType(modelType, record.Level)!,
                HostManager.GetModelDataObjectByModelType(modelType, record.Level + 1));
        }
    }
}
