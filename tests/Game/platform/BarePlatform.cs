using Forecourt.Content;
using Forecourt.Content.Platform;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Game.Platform;

/// <summary>The platform layer without the game, in a data folder of its own. Its host only records, unless another is given.</summary>
public sealed class BarePlatform : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-platform-");

    public BarePlatform(object? settings = null, DevicePlatform platform = DevicePlatform.Desktop, IHost? host = null)
    {
        DataFolder.Use(folder.FullName);
        AtomicWrites.Write(SettingsFile.FileName, JsonTool.ObjectToJson(settings ?? new { }));
        new TableAssets().Register();
        Log.Written += Remember;
        Device.Platform = platform;
        Host.Current = host ?? Phone;
        Engine.Scene.AddChild(PlatformRig.Build());
        EventManager.Instance.ToastAction += Toasts.Add;
        Engine.Step();
    }

    public BareEngine Engine { get; } = new();

    public RecordingHost Phone { get; } = new();

    public List<string> Logged { get; } = [];

    public List<string> Toasts { get; } = [];

    public VantiroSystem System => VantiroSystem.Instance;

    /// <summary>The calls that reach the recording host because of <paramref name="act"/>.</summary>
    public List<string> CallsOf(Action act)
    {
        Engine.Step();
        Phone.Calls.Clear();
        act();
        Engine.Step();
        return [.. Phone.Calls];
    }

    public void Reply(string message, string text, string receiver = nameof(VantiroSystem))
    {
        Host.SendMessage(receiver, message, text);
        Engine.Step();
    }

    /// <summary>
    /// Runs frames that take no game time until something from outside has arrived. Between frames it sleeps until work is posted
    /// for the frames or one of <paramref name="causes"/> is set, as a server's request that posts nothing: never for a time.
    /// </summary>
    public void Until(Func<bool> arrived, params WaitHandle[] causes)
    {
        for (Runtime.Step(0); !arrived(); Runtime.Step(0))
        {
            Assert.True(MainThread.WaitForPosted(Patience, causes), "It never arrived.");
        }
    }

    public void Finish(Task task)
    {
        Until(() => task.IsCompleted, ((IAsyncResult)task).AsyncWaitHandle);
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    public void Dispose()
    {
        Log.Written -= Remember;
        folder.Delete(recursive: true);
        Engine.Dispose();
    }

    private void Remember(LogEntry entry) => Logged.Add(entry.ToString());
}
