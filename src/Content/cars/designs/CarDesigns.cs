namespace Forecourt.Content.Cars.Designs;

/// <summary>Every model, by the id that the car table gives it.</summary>
public static class CarDesigns
{
    public static IReadOnlyList<CarDesign> All { get; } =
        [.. new[] { Trucks.All, Saloons.All, OffRoaders.All, SportsCars.All, Racers.All }.SelectMany(type => type)
            .OrderBy(design => design.Id)];

    public static CarDesign Of(int modelId) => All[modelId - 1];
}
