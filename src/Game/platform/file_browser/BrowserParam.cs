namespace Forecourt.Game.Platform.FileBrowser;

/// <summary>What the file picker offers. It travels as the number.</summary>
public enum FileKind
{
    All,
    Image,
    Video,
    Audio,
    File,
}

/// <summary>A request to the host's file picker. The members' names are the JSON keys; a size of 0 sets no limit.</summary>
public sealed record BrowserParam(
    FileKind mimeType,
    int selectCount,
    CropParam? cropParam = null,
    bool compress = false,
    bool displayCamera = false,
    long fileMinKbSize = 0,
    long fileMaxKbSize = 0)
{
    public static BrowserParam OfAll(int selectCount) => new(FileKind.All, selectCount);

    public static BrowserParam OfImage(
        int selectCount, CropParam? cropParam, bool compress, bool displayCamera, long fileMinKbSize, long fileMaxKbSize) =>
        new(FileKind.Image, selectCount, cropParam, compress, displayCamera, fileMinKbSize, fileMaxKbSize);

    public static BrowserParam OfVideo(int selectCount) => new(FileKind.Video, selectCount);

    public static BrowserParam OfAudio(int selectCount) => new(FileKind.Audio, selectCount);

    public static BrowserParam OfFile(int selectCount, long fileMinKbSize, long fileMaxKbSize) =>
        new(FileKind.File, selectCount, fileMinKbSize: fileMinKbSize, fileMaxKbSize: fileMaxKbSize);
}

public sealed record CropParam(float aspectRatioX, float aspectRatioY, bool circleDimmedLayer)
{
    public static CropParam Circle() => new(1, 1, circleDimmedLayer: true);

    public static CropParam Rectangle(float aspectRatioX, float aspectRatioY) => new(aspectRatioX, aspectRatioY, circleDimmedLayer: false);
}

/// <summary>One picked file. Only a picture has a height and a width.</summary>
public sealed record FileSelectResult(string path, string? mimeType, int height, int width);
