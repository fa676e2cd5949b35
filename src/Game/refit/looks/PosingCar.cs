namespace Forecourt.Game.Refit.Looks;

/// <summary>A model that is dressed within the call, outside any scene, to have its picture taken.</summary>
public sealed class PosingCar : CarLook
{
    protected override int DecalSize => 512;

    public static Node Build(CarBaseInfo car)
    {
        PosingCar look = AssetLoader.Build(PartKeys.Car(car.CarBaseId)).Add<PosingCar>();
        look.Bind(car);

        // Nothing in it waits, so this only passes a failure on.
        look.ShowSavedLook().GetAwaiter().GetResult();
        return look.Node;
    }

    protected override void SetFinish(Material paint, bool frosted) => PaintFinish.SetSurface(paint, frosted, glossMap: null);

    protected override Task<Template> LoadPart(string key) => Task.FromResult(AssetLoader.Load<Template>(key));

    protected override Task<Texture> LoadDecal(string key) => Task.FromResult(AssetLoader.Load<Texture>(key));
}
