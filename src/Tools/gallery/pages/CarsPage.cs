using Forecourt.Content;
using Forecourt.Content.Cars;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Templates;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The 35 models: together, one by one, damaged, and under the bonnet.</summary>
public sealed class CarsPage : IGalleryPage
{
    private static IEnumerable<int> Models => CarDesigns.All.Select(design => design.Id);

    public IEnumerable<Shot> Shots() =>
    [
        new("cars", () => Lineup(id => Studio.Shoot(ShowCarTemplate.BuildOnWheels(id), -38, 16, 400, 250, 1.15f))),
        new("cars-rear", () => Lineup(id => Studio.Shoot(ShowCarTemplate.BuildOnWheels(id), 140, 18, 400, 250, 1.15f))),
        new("cars-light", () => Lineup(id => Studio.Shoot(ShowCarTemplate.BuildOnWheels(id, fine: false), -45, 32, 260, 180, 1.15f))),
        .. Models.Select(id => new Shot($"car-{id:00}", () => Studio.Sheet(2, Large(id, "front", -36), Large(id, "rear", 138)))),
    ];

    private static Texture Lineup(Func<int, Texture> shoot) => Studio.Sheet(5, Models.Select(id => ($"{id}", shoot(id))));

    private static (string, Texture) Large(int id, string caption, float yaw) =>
        ($"{id} {caption}", Studio.Shoot(ShowCarTemplate.BuildOnWheels(id), yaw, 15, 960, 600, 1.18f));
}
