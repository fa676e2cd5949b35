namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>Holds the repair car's assets from the lot, where they are preloaded, until the appraisal is confirmed.</summary>
public sealed class RepairCarLoadManager : SceneSingleton<RepairCarLoadManager>
{
    private readonly ResLoader resLoader = new();

    public static string KeyOf(int modelId) => $"Repair_Car_{modelId}";

    public Task<Template> LoadCar(int modelId) => resLoader.LoadAssetAsync<Template>(KeyOf(modelId));

    /// <summary>A new car in the active scene, or null when the model has no such asset.</summary>
    public async Task<Node?> InitCar(int modelId) =>
        AssetLoader.Contains(KeyOf(modelId)) ? await resLoader.InstantiateAsync(KeyOf(modelId)) : null;

    public void ClearHandler() => resLoader.CleanHandler();
}
