using Forecourt.Engine.Hosting;

namespace Forecourt.Game.Platform;

/// <summary>On phones, reports the log's errors: one a minute at most, and those in between are dropped.</summary>
public sealed class ExceptionRecord : Component
{
    private const float COUNT_DOWN = 60;

    private float sendCountDown;

    protected override void OnCreate()
    {
        Node.SetParent(Stage.Kept);
        Enabled = Device.IsMobile;
        if (Enabled)
        {
            Log.Written += Handler;
        }
    }

    protected override void OnUpdate() => sendCountDown -= Clock.DeltaTime;

    protected override void OnDestroy() => Log.Written -= Handler;

    private void Handler(LogEntry entry)
    {
        if (entry.IsFailure && sendCountDown <= 0)
        {
            sendCountDown = COUNT_DOWN;
            FeishuManager.SendFeishuExceptionMessage(entry.Message, entry.Stack);
        }
    }
}
