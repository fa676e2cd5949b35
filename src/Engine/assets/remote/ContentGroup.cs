using System.Security.Cryptography;
using System.Text.Json;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Platforms;
using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Assets.Remote;

/// <summary>A line of a manifest, whose form is { "files": [ { "path": "sprites/a.svg", "size": 512, "sha256": "…" } ] }.</summary>
internal sealed record ContentFile(string Path, long Size, string Sha256);

/// <summary>A group on the server and its cache. A file enters the cache only whole, with the right hash, and inside the folder.</summary>
internal sealed class ContentGroup(string address, string folder, CancellationToken quitting)
{
    /// <summary>Far above a manifest of thousands of files.</summary>
    public const int LargestManifest = 4 << 20;

    private static readonly HttpClient Http = SecureHttp.Client(followsRedirects: true, Transfer.Patience);

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Whether the network, the server, its address or the disk is to blame, and not the program.</summary>
    public static bool IsTransferFailure(Exception failure) => DataFolder.IsFileError(failure) || failure
        is HttpRequestException or OperationCanceledException or JsonException or InvalidDataException or UriFormatException
        or NotSupportedException;

    public async Task<ContentFile[]> ListMissing() => [.. (await ReadManifest()).Where(IsMissing)];

    /// <summary>Fetches what the cache lacks, and then drops what the manifest no longer lists.</summary>
    public async Task Update(Action<long> reportTotal, Action<long> reportMore)
    {
        ContentFile[] listed = await ReadManifest();
        ContentFile[] missing = [.. listed.Where(IsMissing)];
        reportTotal(missing.Sum(file => file.Size));
        foreach (ContentFile file in missing)
        {
            await Fetch(file, reportMore);
        }

        CacheCleaning.DropAllBut(folder, [.. listed.Select(PathOf)]);
    }

    private async Task<ContentFile[]> ReadManifest()
    {
        using HttpResponseMessage response =
            await Http.GetAsync(new Uri($"{address}/manifest.json"), HttpCompletionOption.ResponseHeadersRead, quitting);
        if (response.EnsureSuccessStatusCode().Content.Headers.ContentLength > LargestManifest)
        {
            throw ManifestTooLong();
        }

        using var json = new MemoryStream();
        await using (Stream body = await response.Content.ReadAsStreamAsync(quitting))
        {
            await new Transfer("manifest.json", LargestManifest, quitting).Receive(body, ManifestTooLong, (chunk, _) =>
            {
                json.Write(chunk.Span);
                return ValueTask.CompletedTask;
            });
        }

        ContentFile[]? files = JsonSerializer.Deserialize<Manifest>(json.GetBuffer().AsSpan(0, (int)json.Length), Json)?.Files;
        if (files is null || !files.All(file => file is { Size: >= 0 and <= int.MaxValue }))
        {
            throw new InvalidDataException("The manifest is malformed.");
        }

        ManifestNames.Check(files.Select(file => file.Path));
        return files;
    }

    /// <summary>A cached file of the right size is hashed as it is read, a piece at a time.</summary>
    private bool IsMissing(ContentFile file)
    {
        string path = PathOf(file);
        if (FileKinds.Of(path) != FileKind.Regular || new FileInfo(path).LinkTarget != null)
        {
            return true;
        }

        using FileStream content = FileKinds.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read, followLinks: false);
        return content.Length != file.Size || !Matches(file, SHA256.HashData(content));
    }

    private static bool Matches(ContentFile file, byte[] sha256) =>
        Convert.ToHexString(sha256).Equals(file.Sha256, StringComparison.OrdinalIgnoreCase);

    private string PathOf(ContentFile file)
    {
        try
        {
            return DataFolder.PathInside(folder, file.Path);
        }
        catch (ArgumentException outside)
        {
            throw new InvalidDataException($"The manifest lists \"{file.Path}\", which lies outside its group.", outside);
        }
    }

    /// <summary>
    /// Streams the file into a temporary file beside its place in the cache, and moves it there only whole and with the right hash.
    /// Whatever goes wrong, the temporary file goes, and the cached file stays as it was.
    /// </summary>
    private async Task Fetch(ContentFile file, Action<long> reportMore)
    {
        string path = PathOf(file), temporary = path + DataFolder.TemporarySuffix;
        var url = new Uri($"{address}/{string.Join('/', file.Path.Split('/').Select(Uri.EscapeDataString))}");
        using HttpResponseMessage response = await Http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, quitting);
        if (response.EnsureSuccessStatusCode().Content.Headers.ContentLength > file.Size)
        {
            throw TooLong(file);
        }

        await using Stream body = await response.Content.ReadAsStreamAsync(quitting);
        try
        {
            byte[] sha256;
            await using (FileStream stored = OnDisk(file, () => CreateTemporary(temporary)))
            {
                sha256 = await Copy(file, body, stored, reportMore);
            }

            if (!Matches(file, sha256))
            {
                throw new InvalidDataException($"\"{file.Path}\" does not match its SHA-256.");
            }

            quitting.ThrowIfCancellationRequested();
            OnDisk(file, () => File.Move(temporary, path, overwrite: true));
        }
        finally
        {
            try
            {
                DataFolder.DeleteEntry(temporary);
            }
            catch (Exception failure) when (DataFolder.IsFileError(failure))
            {
            }
        }
    }

    /// <summary>Copies no more than the manifest gives, and fails at the first byte beyond it.</summary>
    private async Task<byte[]> Copy(ContentFile file, Stream body, FileStream stored, Action<long> reportMore)
    {
        using var sha256 = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        long received = await new Transfer(file.Path, file.Size, quitting).Receive(body, () => TooLong(file), async (chunk, cancel) =>
        {
            sha256.AppendData(chunk.Span);
            try
            {
                await stored.WriteAsync(chunk, cancel);
            }
            catch (Exception failure) when (DataFolder.IsFileError(failure))
            {
                throw CannotWrite(file, failure);
            }

            reportMore(chunk.Length);
        });

        return received == file.Size ? sha256.GetHashAndReset() : throw new InvalidDataException($"\"{file.Path}\" ended early.");
    }

    private static InvalidDataException ManifestTooLong() => new($"The manifest is longer than {LargestManifest >> 20} MB.");

    private static InvalidDataException TooLong(ContentFile file) => new($"\"{file.Path}\" is longer than its manifest says.");

    /// <summary>
    /// Unbuffered, so that a full disk shows in a write, and closing has nothing left to fail at. Made anew, after whatever stood there
    /// went (a pipe would hold the write up, a link would lead it elsewhere), in folders that are no links.
    /// </summary>
    private FileStream CreateTemporary(string temporary)
    {
        string top = DataFolder.IsOpen ? DataFolder.Root : folder;
        DropLinksOnTheWay(top, temporary);
        DataFolder.RefuseLinksOnTheWay(top, temporary);
        DropFilesOnTheWay(top, temporary);
        Directory.CreateDirectory(Path.GetDirectoryName(temporary)!);
        DropFolder(temporary);
        DropFolder(temporary[..^DataFolder.TemporarySuffix.Length]);
        DataFolder.DeleteEntry(temporary);
        return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, useAsync: true);
    }

    /// <summary>
    /// A link in the cache's place, or on the way to it, is none of the game's: it goes itself, before anything is made through it, and
    /// what it names stays. Left there, it would fail every download.
    /// </summary>
    private static void DropLinksOnTheWay(string top, string path)
    {
        string[] folders = [.. Folders(Path.TrimEndingDirectorySeparator(Path.GetFullPath(top)), path).Reverse()];
        foreach (string onTheWay in folders.Where(static onTheWay => new DirectoryInfo(onTheWay).LinkTarget != null))
        {
            DataFolder.DeleteEntry(onTheWay);
        }

        static IEnumerable<string> Folders(string top, string path)
        {
            for (string? inner = Path.GetDirectoryName(path); inner != null && inner.Length > top.Length; inner = Path.GetDirectoryName(inner))
            {
                yield return inner;
            }
        }
    }

    /// <summary>
    /// A file where the cache needs a folder (the cache's own, or one of its folders), left by an older manifest that named a file so,
    /// goes: it is the game's own, and would fail every download that needs the folder.
    /// </summary>
    private static void DropFilesOnTheWay(string top, string path)
    {
        top = Path.TrimEndingDirectorySeparator(Path.GetFullPath(top));
        for (string? inner = Path.GetDirectoryName(path); inner != null && inner.Length > top.Length; inner = Path.GetDirectoryName(inner))
        {
            if (File.Exists(inner))
            {
                DataFolder.DeleteEntry(inner);
            }
        }
    }

    /// <summary>A folder of the cache where a file goes, which an older manifest made, goes with what it holds; no link is followed.</summary>
    private static void DropFolder(string path)
    {
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null } inTheWay)
        {
            inTheWay.Delete(recursive: true);
        }
    }

    /// <summary>Names the reason the disk gives, so that the player is told to free space only when it is full.</summary>
    private static ContentStoreException CannotWrite(ContentFile file, Exception failure) => new(file.Path, failure);

    private static T OnDisk<T>(ContentFile file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            throw CannotWrite(file, failure);
        }
    }

    private static void OnDisk(ContentFile file, Action work) => OnDisk(file, () =>
    {
        work();
        return true;
    });

    private sealed record Manifest(ContentFile[] Files);
}
