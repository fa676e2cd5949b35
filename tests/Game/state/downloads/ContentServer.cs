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
}

/// <summary>Serves a group of one drawing over a bare socket, so that it can also break off in the middle of an answer.</summary>
public sealed class ContentServer : IDisposable
{
    public const string FilePath = "sprites/poster of the week.svg";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly byte[] drawing;
    private volatile Mischief mischief;

    /// <param name="size">The drawing is padded with spaces to this many bytes.</param>
    public ContentServer(Mischief mischief = Mischief.None, int size = 4096)
    {
        this.mischief = mischief;
        drawing = new byte[size];
        Array.Fill(drawing, (byte)' ');
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 40 30\"><rect width=\"40\" height=\"30\"/></svg>"u8.CopyTo(drawing);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Settings => JsonSerializer.Serialize(new { contentUrl = $"http://{listener.LocalEndpoint}/content/" });

    /// <summary>The requests for anything but the manifest.</summary>
    public ConcurrentQueue<string> Fetches { get; } = new();

    public void Behave() => mischief = Mischief.None;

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

        bool isManifest = path == "/content/DownWhenNeed/manifest.json";
        if (!isManifest)
        {
            Fetches.Enqueue(path);
        }

        byte[] body = isManifest ? Manifest() : mischief == Mischief.TooLong ? [.. drawing, .. "<!-- and more -->"u8] : drawing;
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"));
        await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
        while (!isManifest && mischief == Mischief.Stall)
        {
            await Task.Delay(1);
        }

        if (isManifest || mischief != Mischief.DroppedConnection)
        {
            await stream.WriteAsync(body.AsMemory(body.Length / 2));
        }
    }

    private byte[] Manifest()
    {
        string path = mischief == Mischief.HostileName ? "../../escaped.svg" : FilePath;
        string sha256 = Convert.ToHexStringLower(SHA256.HashData(mischief == Mischief.WrongHash ? [] : drawing));
        return JsonSerializer.SerializeToUtf8Bytes(new { files = new[] { new { path, size = drawing.Length, sha256 } } });
    }
}
