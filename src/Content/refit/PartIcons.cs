using Forecourt.Content.Cars;
using Forecourt.Content.Refit.Parts;
using Forecourt.Engine.Modelling;
using Forecourt.Game.Refit.Looks;

namespace Forecourt.Content.Refit;

/// <summary>The pictures on the garage's tiles, photographed from the parts when they are first shown.</summary>
public static class PartIcons
{
    /// <summary>A plain coupe, which the paint jobs and the tailored parts are shown on.</summary>
    private const ushort MannequinModel = 12;
    private const int MannequinColor = 13;

    private static readonly Vector2 Size = new(240, 200);
    private static readonly Color PartPaint = Color.Hex(0x22A9F5);

    /// <summary>
    /// Photographs taken this run. Each costs the main thread a draw, and the tiles show the same parts on every visit to the
    /// garage, whose atlases go when it closes.
    /// </summary>
    private static readonly Dictionary<(STOCK_TYPE Kind, int Number), Texture> Taken = [];

    static PartIcons() => Runtime.ResetOnShutdown(Taken.Clear);

    public static Sprite Of(STOCK_TYPE kind, int number) =>
        Sprite.FromPicture(PartKeys.Part(kind, number), Size, () => Kept(kind, number), () => Prepare(kind, number));

    /// <summary>A paint job's pictures and its mannequin's meshes are made on workers, which leaves the frame its painting and its photograph.</summary>
    private static Task Prepare(STOCK_TYPE kind, int number) => kind == STOCK_TYPE.PAINTING && !Taken.ContainsKey((kind, number))
        ? AssetLoader.Preparing(PosingCar.PreparedKeys(Mannequin(number), light: true))
        : Task.CompletedTask;

    private static Texture Kept(STOCK_TYPE kind, int number)
    {
        if (!Taken.TryGetValue((kind, number), out Texture? picture))
        {
            Taken[(kind, number)] = picture = Photograph(kind, number);
        }

        return picture;
    }

    public static Texture Photograph(STOCK_TYPE kind, int number) => kind switch
    {
        STOCK_TYPE.COLOR => Shoot(PaintDrop(number), pitch: 18, yaw: 180, fill: 0.86f),
        STOCK_TYPE.PAINTING => Shoot(Painted(number), pitch: 30, yaw: 128, fill: 1.04f),
        STOCK_TYPE.BUMPER => Shoot(Alone(kind, number), pitch: 16, yaw: 142),
        STOCK_TYPE.TAIL => Shoot(Alone(kind, number), pitch: 24, yaw: 42),
        STOCK_TYPE.WHEEL => Shoot(Alone(kind, number), pitch: 8, yaw: -112),
        STOCK_TYPE.NITRO => Shoot(Model(Nitros.Bottle(number), new Material(Shader.CarPaint)), pitch: 10, yaw: 142),
        _ => Shoot(Alone(kind, number), pitch: 28, yaw: 148, fill: 0.86f),
    };

    private static Texture Shoot(Node subject, float pitch, float yaw, float fill = 0.92f)
    {
        // Car paint darkens toward the ground.
        subject.LocalPosition = Vector3.UnitY * 2;
        Camera camera = CarPictures.NewCamera(pitch, yaw);
        CarPictures.Aim(camera, subject, Size, fill);
        Texture picture = camera.Capture((int)Size.X, (int)Size.Y, subject);

        // Its paint layers go from the graphics card with it.
        subject.DestroyNow();
        return picture;
    }

    private static Node Model(Mesh mesh, Material material) => new Node().Add(new MeshRenderer(mesh, material)).Node;

    private static Node PaintDrop(int number)
    {
        bool frosted = number > CarPalettes.Gloss.Length;
        var paint = new Material(Shader.CarPaint) { Color = Color.Hex(CarPalettes.Gloss.Concat(CarPalettes.Frosted).ElementAt(number - 1)) };
        PaintFinish.SetSurface(paint, frosted, glossMap: null);
        return Model(new MeshBuilder().With(CarSurfaces.Paint).Sphere(default, 1, 36).Build(), paint);
    }

    private static CarBaseInfo Mannequin(int paintJob)
    {
        var car = new CarBaseInfo { CarBaseId = MannequinModel };
        (car.StockInfo.StockInts[(int)STOCK_TYPE.COLOR], car.StockInfo.StockInts[(int)STOCK_TYPE.PAINTING]) = (MannequinColor, paintJob);
        return car;
    }

    private static Node Painted(int number)
    {
        Node model = PosingCar.Build(Mannequin(number), light: true);
        model.Child("CarShadow").SetActive(false);
        return model;
    }

    private static Node Alone(STOCK_TYPE kind, int number)
    {
        Node part = AssetLoader.Build(PartKeys.Part(kind, number));
        part.Get<TailoredPart>()?.FitTo(MannequinModel, part);
        part.GetInChildren<MeshRenderer>()!.OwnMaterial.Color = PartPaint;
        return part;
    }
}
