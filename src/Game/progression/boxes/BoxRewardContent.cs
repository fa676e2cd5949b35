using Forecourt.Game.Progression.Rewards;
using Forecourt.Game.Showroom.Panels.Hosts;

namespace Forecourt.Game.Progression.Boxes;

/// <summary>The card of one draw from a box. It only shows: the draw has already granted.</summary>
public sealed class BoxRewardContent : Component
{
    public ManagerContentItem managerContentItem = null!;
    public Node imageIcon = null!;
    public Label textIncrCount = null!;

    /// <summary>The small cards of the summary have none.</summary>
    public Label? textTitle;

    /// <summary>Says what a host at the top level gets in place of cards.</summary>
    public Label compensationText = null!;

    public void Show(BoxDraw draw)
    {
        managerContentItem.Node.SetActive(draw.Host is not null);
        imageIcon.SetActive(draw.Host is null);
        compensationText.SetActive(draw.Compensation > 0);
        compensationText.Text = "box_compensation".Translation(draw.Compensation);
        if (draw.Host is { } host)
        {
            InitializeManager(host, draw.Amount);
        }
        else
        {
            InitializeNormal(ConstData.REWARD_COIN, draw.Amount);
        }
    }

    private void InitializeNormal(string kind, double amount)
    {
        textTitle?.Text = $"reward_name_{kind}".Translation();
        textIncrCount.Text = RewardManager.Describe(kind, amount);
    }

    private void InitializeManager(MODEL_TYPE host, double cards)
    {
        managerContentItem.Initialize(host, showLevelInfo: true, showCondition: false);
        textTitle?.Text = $"manager_name_{host}".Translation();
        textIncrCount.Text = $"+{cards}";
    }
}
