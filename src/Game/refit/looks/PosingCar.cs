namespace Forecourt.Game.Refit.Looks;

/// <summary>A model that is dressed within the call, outside any scene, to have its picture taken.</summary>
public sealed class PosingCar : CarLook
{
    /// <summary>The model is the version with few triangles, and takes such parts: enough for a small picture, and far quicker.</summary>
    private bool isLight;

    /// <summary>The light model is for small pictures, in which finer layers would not show.</summary>
    protected override int DecalSize => isLight ? 256 : 512;

    protected override bool TakesTurns => false;

    public static Node Build(CarBaseInfo car, bool light = false)
    {
        PosingCar look = AssetLoader.Build(ModelKey(car, light)).Add<PosingCar>();
        look.isLight = light;
        look.Bind(car);
        try
        {
            look.ShowSavedLookNow(look.LoadPartNow, key => AssetLoader.Load<Texture>(key));
        }
        catch
        {
            look.Node.DestroyNow();
            throw;
        }

        return look.Node;
    }

    /// <summary>The assets of <see cref="Build"/> that workers can make ahead: the model's meshes and the pictures of its paint job.</summary>
    public static IEnumerable<string> PreparedKeys(CarBaseInfo car, bool light = false)
    {
        int paintJob = car.StockInfo.StockInts[(int)STOCK_TYPE.PAINTING];
        return [ModelKey(car, light), .. PartKeys.FacesOf(paintJob).Select(face => PartKeys.Decal(paintJob, face))];
    }

    protected override void SetFinish(Material paint, bool frosted) => PaintFinish.SetSurface(paint, frosted, glossMap: null);

    protected override Task<Template> LoadPart(string key) => Task.FromResult(LoadPartNow(key));

    protected override Task<Texture> LoadDecal(string key) => Task.FromResult(AssetLoader.Load<Texture>(key));

    private Template LoadPartNow(string key) => AssetLoader.Load<Template>(isLight ? PartKeys.Light + key : key);

    private static string ModelKey(CarBaseInfo car, bool light) => (light ? PartKeys.Light : "") + PartKeys.Car(car.CarBaseId);
}
