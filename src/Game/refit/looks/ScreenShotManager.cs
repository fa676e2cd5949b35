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

    public static string PathOf(string carId) => $"CarTextures/{carId}.png";

    /// <summary>The icon of the car's model, for a car that has no thumbnail.</summary>
    public static Sprite GetSprite(string carId) => Sprites.Get($"car_{carId.Split('_')[0]}");

    /// <summary>Photographs a car of the carport as it is stored, on a model of its own, wherever the player is.</summary>
    public void TakeShot(string carId) => Attempt($"The thumbnail of {carId} cannot be made", () =>
    {
        Node model = PosingCar.Build(GlobalDataManager.Instance.GetCarBaseInfo(carId) ?? throw new KeyNotFoundException("It is not owned."));
        aim(shotCamera, model);
        Texture picture = TextureDic[carId] = shotCamera.Capture(Size, Size, model);

        // Its paint layers go from the graphics card with it.
        model.DestroyNow();
        DataFolder.Write(PathOf(carId), Pack(picture));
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
        Attempt($"The thumbnail of {carId} cannot be deleted", () => DataFolder.Delete(PathOf(carId)));
    }

    /// <summary>Empties the memory; the files stay.</summary>
    public void ClearAllTexture() => TextureDic.Clear();

    private static void Attempt(string complaint, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Warning($"{complaint}: {failure.Message}");
        }
    }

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
        using FileStream file = DataFolder.OpenRegular(relativePath, LargestFile);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private static Texture Unpack(byte[] file) => Bitmaps.ReadPng(Gzip.Unpack(file, LargestFile), LargestPicture);
}
