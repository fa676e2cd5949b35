using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>The roster: the hosts of all five showrooms.</summary>
public sealed class CarModelView : BaseUIView
{
    /// <summary>In the order of the car types.</summary>
    public CarAreaModelView[] areas = [];

    public void Hire() => Stack(UI_TYPE.ShopView, UI_SUB_TYPE.SHOP_BOX);

    // The shop, which opens over this panel, hands out cards.
    public override void ShowInScreen() => Refresh();

    protected override void OnEnable() => this.ListenWhileEnabled((_, _) => Refresh(), EEvent.SHOWGIRL_LEVEL_UP, EEvent.BUY_FRAG);

    protected override void BeforeShow()
    {
        GiveFreeCard();
        Refresh();
    }

    protected override void AfterShow()
    {
        if (!Guide.GetBoolOne("H_3"))
        {
            Guide.guideCamera = false;
            Guide.PointAt(areas[0].items[0].Node, GUIDE_TYPE.H, 3);
        }
    }

    private static void GiveFreeCard()
    {
        ModelStateObject firstHost = MODEL_TYPE.TRUCK_1.Record();
        firstHost.SummonCardCount = Math.Max(firstHost.SummonCardCount, 1);
    }

    private void Refresh()
    {
        foreach (CAR_TYPE type in ConstData.CarTypes)
        {
            areas[(int)type].Refresh(type);
        }
    }
}

/// <summary>The hosts of one showroom in the roster.</summary>
public sealed class CarAreaModelView : Component
{
    public ModelItemView[] items = [];

    public void Refresh(CAR_TYPE type)
    {
        foreach ((int slot, ModelItemView item) in items.Index())
        {
            item.Refresh(ShowroomModelDataSo.HostAt(type, slot));
        }
    }
}
