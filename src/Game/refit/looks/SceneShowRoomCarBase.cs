using Forecourt.Engine.Modelling;

namespace Forecourt.Game.Refit.Looks;

/// <summary>A car's model outside the garage, on a showroom's slot or in its panel. Its assets come from the shared cache.</summary>
public sealed class SceneShowRoomCarBase : CarLook
{
    // How the model is set down under its parent.
    public const float Yaw = -90;
    public const float SlotScale = 1.5f;
    public const float SlotLift = 0.522f;
    public const float PanelLift = 0.52f;

    /// <summary>The model is the version with few triangles, and takes such parts.</summary>
    public bool isLight;

    private bool hasInit;

    protected override int DecalSize => 512;

    private string carId => myCarBaseInfo.CarId;

    /// <summary>Ends when the saved look is shown. A second call does nothing.</summary>
    public async Task Init(CarBaseInfo car, bool scale, bool showShadow)
    {
        if (hasInit)
        {
            return;
        }

        hasInit = true;
        Node.LocalEuler = new Vector3(0, Yaw, 0);
        Node.LocalPosition += Vector3.UnitY * (showShadow ? SlotLift : PanelLift);
        Node.LocalScale *= scale ? SlotScale : 1;
        Bind(car);
        BodyRoot.Child("Inside").Destroy();
        BodyRoot.Child("Replace").Destroy();
        Node.Find("CarShadow")?.SetActive(showShadow);
        await RefreshState();
    }

    /// <summary>Shows what the stored car looks like now.</summary>
    public async Task RefreshState()
    {
        Node wheels = Node.Child("Wheels");
        wheels.Get<MeshBatch>()?.Merge([]);
        await ShowSavedLook();

        // With thirty cars in the town, one draw call for the four wheels counts.
        if (isLight && !IsDestroyed)
        {
            wheels.GetOrAdd<MeshBatch>().Merge(WheelSlots.SelectMany(slot => slot.GetAllInChildren<MeshRenderer>()));
        }
    }

    protected override void SetFinish(Material paint, bool frosted) => PaintFinish.SetReflection(paint, frosted);

    protected override Task<Template> LoadPart(string key) => ResLoadManager.Instance.LoadPart(InMyDetail(key), carId);

    protected override void ReleasePart(string key) => ResLoadManager.Instance.ReleasePartHandler(InMyDetail(key), carId);

    protected override Task<Texture> LoadDecal(string key) => ResLoadManager.Instance.LoadDecal(key, carId);

    protected override void ReleaseDecal(string key) => ResLoadManager.Instance.ReleaseTextureHandler(key, carId);

    private string InMyDetail(string key) => isLight ? PartKeys.Light + key : key;
}
