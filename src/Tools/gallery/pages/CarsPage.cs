/*
 * Builds contact sheets of the car models without launching a game. Shots pairs each sheet's name
 * with a delegate, and no picture is taken until that delegate runs. Lineup and Large turn model
 * ids into captioned pictures for Studio.Sheet. The undamaged line-ups and the large views build
 * their cars from ShowCarTemplate, while the damage, fault and engine-bay sheets go through Sound,
 * which puts a repair car and the tables it needs on Stage.Kept.
 */
using Forecourt.Content;
using Forecourt.Content.Cars;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Templates;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The 35 models: together, one by one, damaged, under the bonnet and on their posters.</summary>
public sealed class CarsPage : IGalleryPage
{
    /// <summary>
    /// Nine ids, so that the three-column engine-bay sheet fills three whole rows.
    /// </summary>
    private static readonly int[] Samples = [1, 3, 8, 16, 18, 25, 27, 32, 35];

    private static IEnumerable<int> Models => CarDesigns.All.Select(design => design.Id);

    /// <summary>
    /// The posters keep the odd ids and stop after 15 (1, 3 and so on to 29), which fills three
    /// rows of five. The last entry adds a shot per model with the id padded to two digits, so
    /// model 3 becomes car-03.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("cars", () => Lineup(5, Models, id => Studio.Shoot(ShowCarTemplate.BuildOnWheels(id), -38, 16, 400, 250))),
        new("cars-rear", () => Lineup(5, Models, id => Studio.Shoot(ShowCarTemplate.BuildOnWheels(id), 140, 18, 400, 250))),
        new("cars-side", () => Lineup(5, Models, id => Studio.Shoot(ShowCarTemplate.BuildOnWheels(id), 90, 4, 400, 200))),
        new("cars-light", () => Lineup(5, Models, id => Studio.Shoot(ShowCarTemplate.BuildOnWheels(id, fine: false), -45, 32, 220, 140))),
        new("cars-damaged", () => Lineup(5, Models, id => Studio.Shoot(Damaged(id), -38, 20, 400, 250))),
        new("cars-faults", Faults),
        new("engine-bay", () => Lineup(3, Samples, OpenBay)),
        new("cars-posters", () => Lineup(5, Models.Where(id => id % 2 == 1).Take(15), id => CarPictures.DrawPoster(id, 0.3f))),
        .. Models.Select(id => new Shot($"car-{id:00}", () => Studio.Sheet(2, Large(id, "front", -36), Large(id, "rear", 138)))),
    ];

    private static Texture Lineup(int columns, IEnumerable<int> models, Func<int, Texture> shoot) =>
        Studio.Sheet(columns, models.Select(id => ($"{id}", shoot(id))));

    private static (string, Texture) Large(int id, string caption, float yaw) =>
        ($"{id} {caption}", Studio.Shoot(ShowCarTemplate.BuildOnWheels(id), yaw, 15, 900, 520));

    /// <summary>
    /// The packs and tables are registered when CarShadow is missing, so later calls skip that
    /// step. It has to come before Build, which looks the repair car up by name.
    /// </summary>
    private static CarBase Sound(int id)
    {
        if (!AssetLoader.Contains("CarShadow"))
        {
            ContentPacks.RegisterAll();
            Stage.Kept.Add(new GlobalConfigDataManager { tables = TableAssets.Load() });
        }

        var car = Stage.Kept.AddChild(AssetLoader.Build($"Repair_Car_{id}")).Require<CarBase>();
        car.Init();
        return car;
    }

    private static Node Damaged(int id)
    {
        CarBase car = Sound(id);
        car.ShowBreakFront(showFine: false);
        car.ShowGlassGroup(showBreak: true);
        car.ShowOldWheelsGroup(showOld: true, finishStep: false);
        car.ShowDirty(0);
        // The parity of the id picks the place and the dent takes the other one: model 4 gets rust
        // at 1 and a dent at 2, model 5 the reverse.
        car.ShowRust(0, 1 + id % 2);
        car.ShowSheetMetal(id - 1, 2 - id % 2);
        return car.Node;
    }

    private static Texture Faults()
    {
        (string Name, float Yaw, Action<CarBase> Show)[] faults =
        [
            ("front", -25, car => car.ShowBreakFront(showFine: false)),
            ("front off", -25, car => car.FineFront.SetActive(false)),
            ("glass and wheel", -50, car =>
            {
                car.ShowGlassGroup(showBreak: true);
                car.ShowOldWheelsGroup(showOld: true, finishStep: false);
            }),
            ("mud", -50, car => car.ShowDirty(0)),
            ("rust", -50, car => Array.ForEach([1, 2], position => car.ShowRust(0, position))),
            ("dents", -55, car => Array.ForEach([1, 2], position => car.ShowSheetMetal(car.modelId - 1, position))),
        ];
        return Studio.Sheet(2, faults.Select(fault =>
        {
            // Each fault gets a new car, since the Show delegates change it and nothing here
            // undoes them.
            CarBase car = Sound(5);
            fault.Show(car);
            return (fault.Name, Studio.Shoot(car.Node, fault.Yaw, 20, 560, 340));
        }));
    }

    private static Texture OpenBay(int id)
    {
        CarBase car = Sound(id);
        // Turning the parent swings the cover about that node's origin instead of its own.
        car.Cover.Parent!.LocalEuler = new Vector3(-60, 0, 0);
        Runtime.Step(0);
        return Studio.Shoot(car.Node, -12, 50, 560, 480, zoom: 2.7f, focus: car.GetEngineTop().Position);
    }
}
