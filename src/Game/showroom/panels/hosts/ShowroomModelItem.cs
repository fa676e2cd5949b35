/*
 * Shows one host's state on a card and handles the button that hires them or raises their level.
 * Refresh reads the host's record, switches the parts that fit being unknown, known, hired or at
 * full level, and then writes the texts and the price. OnLevelUp acts on the host that the last
 * Refresh stored, and refreshes the card again after a success.
 */
using Forecourt.Engine.Audio;
using static Forecourt.Game.Showroom.Panels.Hosts.HostFacts;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>One host on a showroom's tab.</summary>
public sealed class ShowroomModelItem : Component
{
    /// <summary>Tells the analytics that a level came from this tab.</summary>
    private const int LevelPath = 0;

    public HostPortrait portrait = null!;
    public Label nameText = null!;
    public Label descText = null!;
    public Label levelUpText = null!;
    public Label cardCountText = null!;
    public Node knownObj = null!;
    public Node getMoreObj = null!;
    public Node lockObj = null!;
    public Node levelUpObj = null!;
    public Node maxObj = null!;

    /// <summary>Turns into a diamond button while cards are missing: it then offers to sell them.</summary>
    public PaymentLook levelUpLook = null!;

    public AudioClip levelUpClip = null!;

    private MODEL_TYPE modelType;

    public void Refresh(MODEL_TYPE host)
    {
        modelType = host;
        ModelStateObject record = host.Record();
        bool isKnown = HostManager.CheckIsUnlock(host);
        bool isHired = record.Level > 0;
        portrait.Show(host, isKnown, isGrey: !isHired);
        knownObj.SetActive(isKnown);
        getMoreObj.SetActive(!isKnown);
        // A known host at level 0 is not hired yet, so the lock appears together with the level-up
        // button, which then carries the other caption, common_tip_3.
        lockObj.SetActive(isKnown && !isHired);
        levelUpObj.SetActive(isKnown && !record.IsFullLevel);
        maxObj.SetActive(record.IsFullLevel);
        nameText.Text = isHired ? $"{host.HostName()} Lv {record.Level}" : $"<color=#7D7D7D>{host.HostName()} </color>";

        // A host who is not hired yet has no skill, so their first one is shown.
        ShowroomModelObject row = HostManager.GetModelDataObjectByModelType(host, Math.Max(record.Level, 1))!;
        descText.Text = isHired ? row.GetSingleEffectString() : row.GetEffectString();

        (long cards, int cost) = (record.SummonCardCount, HostManager.GetLevelUpCost(host));
        levelUpText.Text = (isHired ? "common_tip_4" : "common_tip_3").Translation();
        // The card count turns red while it is below the cost: 3 cards at a cost of 10 give a red
        // 3 before /10, while 10 cards give a plain 10/10.
        cardCountText.Text = $"<sprite name=\"{host.CardSprite()}\"> {(cards < cost ? $"<color=#EA0048>{cards}</color>" : cards)}/{cost}";
        levelUpLook.Show(host, cards < cost);
    }

    public void OnLevelUp()
    {
        // The result decides what the press does: true means the level was raised and the card
        // must be redrawn, false leads to the panel for buying cards.
        if (HostManager.LevelUp(modelType, 0, LevelPath))
        {
            PlaySound(levelUpClip);
            Refresh(modelType);
            portrait.Node.DoScaleLoops(1.1f, 0.1f);
        }
        else
        {
            modelType.OpenPanel(UI_TYPE.CarModelBuyFragView);
        }
    }
}
