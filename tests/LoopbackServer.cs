using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Forecourt.Tests;

/// <summary>A real HTTP server on this machine, which keeps what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url { get; } = UnusedUrl();

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>Set when the first request has come, so that a test waits for it and not for a time.</summary>
    public ManualResetEventSlim FirstRequestCame { get; } = new();

    /// <summary>Set at each request, so that a test waits for the one it needs and not for a time.</summary>
    public AutoResetEvent RequestCame { get; } = new(false);

    public Func<Received, (int Status, string Body)> Answer { get; set; } = _ => (200, "{}");

    /// <summary>Where an answer sends the request on to, if anywhere.</summary>
    public Func<Received, string?> Location { get; set; } = _ => null;

    /// <summary>An address on this machine at which nothing listens.</summary>
    public static string UnusedUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
    }

    public void Dispose()
    {
        listener.Close();
        FirstRequestCame.Dispose();
        RequestCame.Dispose();
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context = await listener.GetContextAsync();
            HttpListenerRequest request = context.Request;
            string[] target = request.RawUrl!.Split('?');
            string body = await new StreamReader(request.InputStream, Encoding.UTF8).ReadToEndAsync();
            var received = new Received(
                request.HttpMethod, target[0], target.ElementAtOrDefault(1) ?? "", request.ContentType, request.Headers["Authorization"],
                body);
            Requests.Enqueue(received);
            FirstRequestCame.Set();
            RequestCame.Set();
            (context.Response.StatusCode, string answer) = Answer(received);
            context.Response.RedirectLocation = Location(received);
            context.Response.Close(Encoding.UTF8.GetBytes(answer), willBlock: true);
        }
    }

    public sealed record Received(string Method, string Path, string Query, string? ContentType, string? Authorization, string Body);
}
