using Forecourt.Engine.Hosting;

namespace Forecourt.Tests.Game.Platform;

/// <summary>A phone's host that writes down what it is asked, as "method(argument, argument)".</summary>
public sealed class RecordingHost : IHost, IHostActivity, IHostClass
{
    public List<string> Calls { get; } = [];

    public List<string> Lookups { get; } = [];

    /// <summary>The answers to value calls, by the call as it is written down.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    public IHostActivity Activity => this;

    public IHostClass FindClass(string name) => LookUp(name);

    public IHostObject GetStatic(string field) => LookUp(field);

    public object? Call(string method, params object[] arguments)
    {
        Calls.Add($"{method}({string.Join(", ", arguments.Select(Show))})");
        return Answers.GetValueOrDefault(Calls[^1]);
    }

    public void RunOnUiThread(Action work) => MainThread.Post(work);

    public void OpenUrl(string url) => Call("open", url);

    public void ShowLongToast(string text) => Call("toast", text);

    public void ScanMediaFile(string uri) => Call("scan", uri);

    private static string Show(object argument) => argument switch
    {
        string text => $"'{text}'",
        long number => $"{number}L",
        _ => $"{argument}",
    };

    private RecordingHost LookUp(string name)
    {
        Lookups.Add(name);
        return this;
    }
}
