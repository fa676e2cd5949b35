/*
 * Draws one skill line of a host, with the skill chosen by the component's field. The details
 * panel passes in the rows of the current and next level, and the same field selects the colour,
 * the title and the effect that Percent reads from each row.
 */
namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>The skills that the details of a host list.</summary>
public enum HostSkill
{
    SaleTime,
    SalePrice,
    AreaIncome,
}

/// <summary>One skill of a host, now and at the next level; a placeholder when hosts of that rarity lack it.</summary>
public sealed class CarModelProperty : Component
{
    public HostSkill skill;
    public Node rowObj = null!;
    public Node placeholderObj = null!;
    public Label titleText = null!;
    public Label valueText = null!;

    public void Refresh(ShowroomModelObject current, ShowroomModelObject? next)
    {
        // Rare hosts lack the sale time skill and normal hosts lack the other two, so any further
        // rarity has all three.
        bool hasSkill = current.Rarity != (skill == HostSkill.SaleTime ? MODEL_RARITY.RARE : MODEL_RARITY.NORMAL);
        rowObj.SetActive(hasSkill);
        placeholderObj.SetActive(!hasSkill);
        (string color, string key, string arrow) = skill switch
        {
            HostSkill.SaleTime => ("<#FA460F>", "Showgirl_skill_sale_time", "levelUp_orenge"),
            HostSkill.SalePrice => ("<#3EF20C>", "Showgirl_skill_sale_price", "levelUp_green"),
            _ => ("<#0CD4F2>", "Showgirl_skill_area_income", "levelUp_blue"),
        };
        string value = skill == HostSkill.SaleTime ? Percent(current) : $"<#FA0ECB> {Percent(current)}</color>";
        titleText.Text = $"{color}{key.Translation("")}</color>";
        // Without a next level, only the current value is shown, with no arrow.
        valueText.Text = next is null ? value : $"{value}  <sprite name=\"{arrow}\"><#FCFF00> {Percent(next)}</color>";
    }

    private string Percent(ShowroomModelObject row)
    {
        float effect = skill switch
        {
            HostSkill.SaleTime => row.SaleTimeEffect,
            HostSkill.SalePrice => row.SalePriceEffect,
            _ => row.ShowroomEarnEffect,
        };
        // Keeps at most two decimals and drops trailing zeros: 0.125 becomes 12.5% and 0.1 becomes
        // 10%.
        return $"{effect * 100:0.##}%";
    }
}
