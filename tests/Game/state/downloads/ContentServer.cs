using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Forecourt.Tests.Game.State.Downloads;

public enum Mischief
{
    None,
    DroppedConnection,
    WrongHash,
    HostileName,

    /// <summary>Sends more than the manifest says, after the bytes that it describes.</summary>
    TooLong,

    /// <summary>Sends half of the file, and the rest when the mischief is over.</summary>
    Stall,

    /// <summary>Sends the file a byte at a time, with a pause between bytes.</summary>
    Drip,

    /// <summary>A manifest far longer than any real one, with no length given ahead.</summary>
    HugeManifest,

    /// <summary>Sends the manifest's request on in plain HTTP to another machine.</summary>
    RedirectAway,

    /// <summary>Sends every request on to another path of this server.</summary>
    RedirectHome,
}

/// <summary>
/// Serves groups of one drawing each over a bare socket, so that it can also break off in the middle of an answer. Its mischief is done
/// to the game's own group; any other group it serves as it should.
/// </summary>
public sealed class ContentServer : IDisposable
{
    public const string FilePath = "sprites/poster of the week.svg";

    private const string Group = "/content/DownWhenNeed/";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly byte[] drawing;
    private volatile string filePath;
    private volatile Mischief mischief;

    /// <param name="size">The drawing is padded with spaces to this many bytes.</param>
    public ContentServer(Mischief mischief = Mischief.None, int size = 4096)
        : this(Padded(size), FilePath, mischief)
    {
    }

    public ContentServer(byte[] drawing, string filePath, Mischief mischief = Mischief.None)
    {
        (this.drawing, this.filePath, this.mischief) = (drawing, filePath, mischief);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Settings => JsonSerializer.Serialize(new { contentUrl = $"http://{listener.LocalEndpoint}/content/" });

    /// <summary>The requests for anything but the manifest.</summary>
    public ConcurrentQueue<string> Fetches { get; } = new();

    public void Behave() => mischief = Mischief.None;

    /// <summary>From now on the manifest lists the drawing under this name.</summary>
    public void Rename(string path) => filePath = path;

    public void Dispose()
    {
        Behave();
        listener.Stop();
    }

    private async Task Serve()
    {
        while (true)
        {
            TcpClient client = await listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using NetworkStream stream = client.GetStream();
        var request = new StreamReader(stream);
        string path = Uri.UnescapeDataString((await request.ReadLineAsync())!.Split(' ')[1]);
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        bool isManifest = path.EndsWith("/manifest.json", StringComparison.Ordinal);
        Mischief done = path.StartsWith(Group, StringComparison.Ordinal) ? mischief : Mischief.None;
        if (done is Mischief.RedirectAway or Mischief.RedirectHome && isManifest || done == Mischief.RedirectHome)
        {
            string elsewhere = done == Mischief.RedirectAway ? "http://unencrypted.invalid" : "/moved";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 302 Found\r\nConnection: close\r\nLocation: {elsewhere}{path}\r\nContent-Length: 0\r\n\r\n"));
            return;
        }

        path = path.StartsWith("/moved/", StringComparison.Ordinal) ? path["/moved".Length..] : path;
        if (!isManifest)
        {
            Fetches.Enqueue(path);
        }

        byte[] body = isManifest ? Manifest(done) : done == Mischief.TooLong ? [.. drawing, .. "<!-- and more -->"u8] : drawing;
        string length = done == Mischief.HugeManifest && isManifest ? "" : $"Content-Length: {body.Length}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n{length}\r\n"));
        if (!isManifest && done == Mischief.Drip)
        {
            for (int i = 0; i < body.Length && mischief == Mischief.Drip; i++)
            {
                await stream.WriteAsync(body.AsMemory(i, 1));
                await Task.Delay(20);
            }

            return;
        }

        await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
        while (!isManifest && done == Mischief.Stall && mischief == Mischief.Stall)
        {
            await Task.Delay(1);
        }

        if (isManifest || done != Mischief.DroppedConnection)
        {
            await stream.WriteAsync(body.AsMemory(body.Length / 2));
        }
    }

    private static byte[] Padded(int size)
    {
        byte[] drawing = new byte[size];
        Array.Fill(drawing, (byte)' ');
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 40 30\"><rect width=\"40\" height=\"30\"/></svg>"u8.CopyTo(drawing);
        return drawing;
    }

    private byte[] Manifest(Mischief done)
    {
        string path = done == Mischief.HostileName ? "../../escaped.svg" : filePath;
        string sha256 = Convert.ToHexStringLower(SHA256.HashData(done == Mischief.WrongHash ? [] : drawing));
        byte[] manifest = JsonSerializer.SerializeToUtf8Bytes(new { files = new[] { new { path, size = drawing.Length, sha256 } } });
        return done == Mischief.HugeManifest ? [.. manifest, .. Enumerable.Repeat((byte)' ', 5 << 20)] : manifest;
    }
}
