using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Repair;
using Forecourt.Content.Cars.Templates;
using Forecourt.Content.Cars.Wheels;
using Forecourt.Game.AcquisitionRepair.Repair;

namespace Forecourt.Content.Cars;

/// <summary>Registers every model's templates and pictures, the factory wheels and the textures of wear.</summary>
public sealed class CarPack : IContentPack
{
    public void Register()
    {
        foreach (var id in CarDesigns.All.Select(design => design.Id))
        {
            AssetLoader.RegisterTemplate(RepairCarLoadManager.KeyOf(id), () => RepairCarTemplate.Build(RepairMeshes.Of(id)));
            AssetLoader.RegisterTemplate($"Car_{id}", () => ShowCarTemplate.Build(id, fine: true));
            AssetLoader.RegisterTemplate($"Light_Car_{id}", () => ShowCarTemplate.Build(id, fine: false));
            AssetLoader.RegisterPreparation(RepairCarLoadManager.KeyOf(id), () => RepairMeshes.Of(id));
            AssetLoader.RegisterPreparation($"Car_{id}", () => ShowCarTemplate.Prepare(id, fine: true));
            AssetLoader.RegisterPreparation($"Light_Car_{id}", () => ShowCarTemplate.Prepare(id, fine: false));
            Sprites.Register(CarPictures.Icon(id));
            Sprites.Register(CarPictures.Poster(id));
        }

        foreach (var number in Enumerable.Range(1, FactoryWheels.Count))
        {
            AssetLoader.RegisterTemplate($"NORMAL_Car_WHEEL_{number}", () => FactoryWheels.Build(number, fine: true));
            AssetLoader.RegisterTemplate($"Light_NORMAL_Car_WHEEL_{number}", () => FactoryWheels.Build(number, fine: false));
        }

        AssetLoader.RegisterTemplate("CarShadow", () => ShowCarTemplate.AddShadow(new Node("CarShadow"), CarDesigns.Of(1)).Parent!);
        foreach (var (name, texture) in Grime.Textures)
        {
            string key = $"DirtyAndRustTexture/Car_{name}";
            AssetLoader.Register(key, () => texture, ScenePersistenceManager.PreloadLabel);

            // Drawn on first use otherwise, which is the first worn car that the lot shows.
            AssetLoader.RegisterPreparation(key, () => _ = texture.Pixels);
        }
    }
}
