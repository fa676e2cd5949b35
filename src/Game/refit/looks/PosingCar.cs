namespace Forecourt.Game.Refit.Looks;

/// <summary>A model that is dressed within the call, outside any scene, to have its picture taken.</summary>
public sealed class PosingCar : CarLook
{
    protected override int DecalSize => 512;

    protected override bool TakesTurns => false;

    public static Node Build(CarBaseInfo car)
    {
        PosingCar look = AssetLoader.Build(PartKeys.Car(car.CarBaseId)).Add<PosingCar>();
        look.Bind(car);

        // Its parts and pictures come at once and it takes no turn, so the dressing is done by now; were it not, it would wait for a
        // frame that cannot come while this call holds up the thread that runs them.
        Task dressing = look.ShowSavedLook();
        if (!dressing.IsCompleted)
        {
            look.Node.DestroyNow();
            throw new InvalidOperationException($"The picture's car {car.CarBaseId} waited for a frame to be dressed.");
        }

        // Done, so this only passes a failure on.
        dressing.GetAwaiter().GetResult();
        return look.Node;
    }

    protected override void SetFinish(Material paint, bool frosted) => PaintFinish.SetSurface(paint, frosted, glossMap: null);

    protected override Task<Template> LoadPart(string key) => Task.FromResult(AssetLoader.Load<Template>(key));

    protected override Task<Texture> LoadDecal(string key) => Task.FromResult(AssetLoader.Load<Texture>(key));
}
