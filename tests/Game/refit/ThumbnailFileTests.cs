/*
 * Checks how ScreenShotManager copes with unusable picture files, a blocked folder and a failing
 * camera. Each test launches a game that owns a single car, spoils one thing, then calls
 * GetTexture or TakeShot. The file's path is built from the car's id, so the spoiling has to
 * follow the launch. Where warnings matter, they are gathered through the static Log.Written
 * event, which outlives a test, so the listener is taken off again after the call.
 */
using System.IO.Compression;
using Forecourt.Engine.Storage;
using Forecourt.Game.Refit.Looks;
using SkiaSharp;

namespace Forecourt.Tests.Game.Refit;

/// <summary>Thumbnail files that are no thumbnail of this game, made here: each is refused quickly, in little memory, and logged.</summary>
public sealed class ThumbnailFileTests
{
    [Theory]
    [InlineData("inflates to 256 MB", "unpacks to more than 1 MB")]
    [InlineData("a picture 2000 a side", "larger than 1024 a side")]
    [InlineData("2 MB long", "larger than 1 MB")]
    public void AThumbnailBeyondItsLimitsIsRefusedWithoutFillingTheMemory(string kind, string why)
    {
        using var game = TestGame.Launch(Saves.Empty.WithCar(12, CarBaseInfo.FiveStars));
        string carId = game.Data.CarportData.GetAllCars().Single().CarId;
        string path = DataFolder.PathOf(ScreenShotManager.PathOf(carId));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Generate(kind));
        List<string> warnings = [];
        void Listen(LogEntry entry) => warnings.Add(entry.Message);
        Log.Written += Listen;

        // The count covers managed allocations of the whole process. The bound below, 8 << 20 or
        // 8,388,608 bytes, leaves room for other work yet lies far under the 256 MB that full
        // unpacking would need.
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        Texture? thumbnail = ScreenShotManager.Instance.GetTexture(carId);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Log.Written -= Listen;

        Assert.Null(thumbnail);
        Assert.Contains(warnings, warning => warning.Contains($"thumbnail of {carId}") && warning.Contains(why));
        Assert.InRange(allocated, 0, 8 << 20);
    }

    [Fact]
    public void AFolderThatRefusesThePictureIsLoggedAndTheCarKeepsItsPictureInMemory()
    {
        using var game = TestGame.Launch(Saves.Empty.WithCar(12, CarBaseInfo.FiveStars));
        string carId = game.Data.CarportData.GetAllCars().Single().CarId;
        // With a plain file holding the folder's name, the folder cannot be created, so the save
        // fails whatever rights the tests run with.
        File.WriteAllText(DataFolder.PathOf("CarTextures"), "a file where the pictures' folder belongs");
        List<string> warnings = [];
        void Listen(LogEntry entry) => warnings.Add(entry.Message);
        Log.Written += Listen;

        ScreenShotManager.Instance.TakeShot(carId);
        Log.Written -= Listen;

        Assert.Contains(warnings, warning => warning.Contains($"thumbnail of {carId} cannot be made"));
        Assert.NotNull(ScreenShotManager.Instance.GetTexture(carId));
    }

    [Fact]
    public void AFaultInTheGamesOwnCodeIsNoMissingPictureAndReachesTheCaller()
    {
        using var game = TestGame.Launch(Saves.Empty.WithCar(12, CarBaseInfo.FiveStars));
        string carId = game.Data.CarportData.GetAllCars().Single().CarId;
        // The exception starts inside TakeShot, which must let it through instead of logging it
        // like a failed save.
        ScreenShotManager.Instance.aim = (_, _) => throw new InvalidOperationException("The camera has no place to stand.");

        var fault = Assert.Throws<InvalidOperationException>(() => ScreenShotManager.Instance.TakeShot(carId));
        Assert.Contains("no place to stand", fault.Message);
    }

    private static byte[] Generate(string kind) => kind switch
    {
        "inflates to 256 MB" => Packed(gzip =>
        {
            // One buffer is written 256 times. Zeros pack so tightly that the file stays under the
            // 1 MB file limit, which leaves the limit on unpacked size to refuse it.
            byte[] zeros = new byte[1 << 20];
            for (int i = 0; i < 256; i++)
            {
                gzip.Write(zeros);
            }
        }),
        "a picture 2000 a side" => Packed(gzip =>
        {
            using var bitmap = new SKBitmap(2000, 2000);
            bitmap.Encode(gzip, SKEncodedImageFormat.Png, 100);
        }),
        "2 MB long" => [.. Enumerable.Range(0, 2 << 20).Select(i => (byte)(i * 31 % 251))],
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static byte[] Packed(Action<Stream> write)
    {
        using var file = new MemoryStream();
        // This block must end before the bytes are read, since closing the gzip stream writes its
        // last data and trailer. It closes the memory stream too, whose ToArray still works
        // afterwards.
        using (var gzip = new GZipStream(file, CompressionLevel.SmallestSize))
        {
            write(gzip);
        }

        return file.ToArray();
    }
}
