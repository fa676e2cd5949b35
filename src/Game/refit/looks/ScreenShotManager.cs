using System.IO.Compression;
using Forecourt.Engine.Storage;

namespace Forecourt.Game.Refit.Looks;

/// <summary>Takes the thumbnails of owned cars, and keeps them in memory and as files. A failure is logged and stops nobody.</summary>
public sealed class ScreenShotManager : SceneSingleton<ScreenShotManager>
{
    public const int Size = 278;

    /// <summary>
    /// A thumbnail's file, packed or unpacked, is under 400 KB (278 x 278 pixels of 4 bytes, and the PNG's own few); a file beyond
    /// these is no thumbnail of this game, and is refused before it can take more memory than they allow.
    /// </summary>
    private const int LargestFile = 1 << 20, LargestPicture = 1024;

    /// <summary>It never runs: it is only asked for single pictures.</summary>
    public Camera shotCamera = null!;

    /// <summary>Moves the camera to where a model fills its picture.</summary>
    public Action<Camera, Node> aim = null!;

    private readonly Dictionary<string, Texture> TextureDic = [];

    /// <summary>The pictures still to be taken of cars that came without one, by car id.</summary>
    private readonly Dictionary<string, Sprite> pending = [];

    public static string PathOf(string carId) => $"CarTextures/{carId}.png";

    /// <summary>The name of the sprite that shows a car's thumbnail.</summary>
    public static string PictureName(string carId) => $"thumbnail_{carId}";

    /// <summary>
    /// The car's thumbnail. One that has none, such as a car of a save that came without its pictures, has it taken when first drawn:
    /// the model's icon wears the model's first colour, which is seldom the car's own.
    /// </summary>
    public Sprite GetPicture(CarBaseInfo car)
    {
        if (GetTexture(car.CarId) is { } picture)
        {
            return Sprite.FromTexture(picture, PictureName(car.CarId));
        }

        string carId = car.CarId;
        return pending.TryGetValue(carId, out Sprite? sprite) ? sprite : pending[carId] = Sprite.FromPicture(
            PictureName(carId),
            new Vector2(Size),
            () =>
            {
                TakeShot(carId);
                return TextureDic.GetValueOrDefault(carId) ?? new Texture(Size, Size);
            },
            () => AssetLoader.Preparing(PosingCar.PreparedKeys(car, light: true)));
    }

    /// <summary>
    /// Photographs a car of the carport as it is stored, on a model of its own, wherever the player is. The thumbnail is small, so the
    /// model is the light one that the showrooms already hold, rather than a fine body kept for the rest of the run for one picture.
    /// </summary>
    public void TakeShot(string carId) => Attempt($"The thumbnail of {carId} cannot be made", () =>
    {
        pending.Remove(carId);
        CarBaseInfo car = GlobalDataManager.Instance.GetCarBaseInfo(carId) ?? throw new KeyNotFoundException("It is not owned.");
        Node model = PosingCar.Build(car, light: true);
        aim(shotCamera, model);
        Texture picture = TextureDic[carId] = shotCamera.Capture(Size, Size, model);

        // Its paint layers go from the graphics card with it.
        model.DestroyNow();
        AtomicWrites.Write(PathOf(carId), Pack(picture));
    });

    /// <summary>Null when the car has none, or its file cannot be read.</summary>
    public Texture? GetTexture(string carId)
    {
        if (!TextureDic.ContainsKey(carId))
        {
            Attempt($"The thumbnail of {carId} cannot be read", () =>
            {
                if (DataFolder.Exists(PathOf(carId)))
                {
                    TextureDic[carId] = Unpack(ReadFile(PathOf(carId)));
                }
            });
        }

        return TextureDic.GetValueOrDefault(carId);
    }

    public void DelTexture(string carId)
    {
        TextureDic.Remove(carId);
        pending.Remove(carId);
        Attempt($"The thumbnail of {carId} cannot be deleted", () => DataFolder.Delete(PathOf(carId)));
    }

    /// <summary>Empties the memory; the files stay.</summary>
    public void ClearAllTexture()
    {
        TextureDic.Clear();
        pending.Clear();
    }

    /// <summary>
    /// Runs work on a thumbnail's file, and logs what the disk or the file's content can make it fail with: a fault in the game's own
    /// code is no missing picture, and goes on to the caller.
    /// </summary>
    private static void Attempt(string complaint, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (IsTroubleOfTheFile(failure))
        {
            Log.Warning($"{complaint}: {failure.Message}");
        }
    }

    /// <summary>The disk, its rights, a damaged or foreign file, or a car id from the save that names no file inside the folder.</summary>
    private static bool IsTroubleOfTheFile(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException { ParamName: "relativePath" };

    private static byte[] Pack(Texture picture)
    {
        var file = new MemoryStream();
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
        {
            Bitmaps.WritePng(picture, gzip);
        }

        return file.ToArray();
    }

    private static byte[] ReadFile(string relativePath)
    {
        using BoundedStream file = BoundedReads.Open(relativePath, new FileLimit(LargestFile));
        return file.ReadToEnd();
    }

    private static Texture Unpack(byte[] file) => Bitmaps.ReadPng(Gzip.Unpack(file, LargestFile), LargestPicture);
}
