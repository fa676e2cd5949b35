using System.Security.Cryptography;
using System.Text.Json;
using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Assets.Remote;

/// <summary>A line of a manifest, whose form is { "files": [ { "path": "sprites/a.svg", "size": 512, "sha256": "…" } ] }.</summary>
internal sealed record ContentFile(string Path, long Size, string Sha256);

/// <summary>A group on the server and its cache. A file enters the cache only whole, with the right hash, and inside the folder.</summary>
internal sealed class ContentGroup(string address, string folder, CancellationToken quitting)
{
    private const int LargestManifest = 4 << 20;
    private const int ChunkSize = 64 << 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly HttpClient Http = new() { Timeout = Patience, MaxResponseContentBufferSize = LargestManifest };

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
            Store(file, await Fetch(file, reportMore));
        }

        if (Directory.Exists(folder))
        {
            Array.ForEach([.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(listed.Select(PathOf))], File.Delete);
        }
    }

    private static bool Matches(ContentFile file, byte[] content) =>
        Convert.ToHexString(SHA256.HashData(content)).Equals(file.Sha256, StringComparison.OrdinalIgnoreCase);

    private async Task<ContentFile[]> ReadManifest()
    {
        byte[] json = await Http.GetByteArrayAsync(new Uri($"{address}/manifest.json"), quitting);
        ContentFile[]? files = JsonSerializer.Deserialize<Manifest>(json, Json)?.Files;
        return files is not null && files.All(file => file is { Size: >= 0 and <= int.MaxValue })
            ? files
            : throw new InvalidDataException("The manifest is malformed.");
    }

    private bool IsMissing(ContentFile file) => !File.Exists(PathOf(file)) || !Matches(file, File.ReadAllBytes(PathOf(file)));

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

    private async Task<byte[]> Fetch(ContentFile file, Action<long> reportMore)
    {
        var url = new Uri($"{address}/{string.Join('/', file.Path.Split('/').Select(Uri.EscapeDataString))}");
        using var stalled = CancellationTokenSource.CreateLinkedTokenSource(quitting);
        using HttpResponseMessage response = await Http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, quitting);
        await using Stream body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(quitting);
        using var received = new MemoryStream();
        byte[] chunk = new byte[ChunkSize];
        int count;
        do
        {
            stalled.CancelAfter(Patience);
            count = await body.ReadAsync(chunk, stalled.Token);
            received.Write(chunk, 0, count);
            reportMore(count);
        }
        while (count > 0 && received.Length <= file.Size);

        byte[] content = received.ToArray();
        return Matches(file, content) ? content : throw new InvalidDataException($"\"{file.Path}\" does not match its SHA-256.");
    }

    private void Store(ContentFile file, byte[] content)
    {
        quitting.ThrowIfCancellationRequested();
        string path = PathOf(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path + DataFolder.TemporarySuffix, content);
            File.Move(path + DataFolder.TemporarySuffix, path, overwrite: true);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            throw new IOException($"Unable to write data to \"{file.Path}\".", failure);
        }
    }

    private sealed record Manifest(ContentFile[] Files);
}
