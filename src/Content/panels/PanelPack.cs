/*
 * Registers the builders of nine panels with the asset loader, each under the name of a UI_TYPE
 * member.
 */
namespace Forecourt.Content.Panels;

/// <summary>The panels of the showrooms, the carports, the hosts and the company.</summary>
public sealed class PanelPack : IContentPack
{
    public void Register()
    {
        // The builders are passed as methods and not called here. The key comes from nameof, so it
        // follows a renamed enum member, and a lookup has to use that same name.
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.ShowroomInfoView), ShowroomLayout.Build);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.ShowroomServiceAreaView), GrowthLayouts.BuildingSite);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.ShowroomCarportView), CarGridLayout.Build);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.CarportView), CarportLayouts.Carport);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.CarportCarInfoShowView), CarportLayouts.CarDetails);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.InformationView), CompanyLayout.Build);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.CarModelView), HostLayouts.Roster);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.CarModelDetailsView), HostLayouts.Details);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.CarModelBuyFragView), HostLayouts.CardPurchase);
    }
}
