using Forecourt.Engine.Hosting;

namespace Forecourt.Game.Platform.Bridge;

/// <summary>
/// Calls into one class of the host, or into the object in one of its static fields. Each is looked up once, on first use.
/// </summary>
public sealed class NativeBridge(string className, string fieldName = "")
{
    public const string AppClass = "com.vantiro.sdk.App";

    // A posted call looks up on the host's thread while a value call may do so on the game's.
    private readonly Lock lookup = new();
    private IHostActivity? activityObject;
    private IHostClass? bridgeClass;
    private IHostObject? bridgeObject;

    /// <summary>Posts the call to the host's UI thread and returns at once.</summary>
    public void CallNative(string methodName, params object[] args)
    {
        Log.Debug($"CallNative Method {methodName} in UI Thread");
        Post(methodName, args);
    }

    /// <summary>Waits for the host's answer.</summary>
    public T? CallNative<T>(string methodName, params object[] args)
    {
        Log.Debug($"CallNative Method {methodName}");
        return Ask<T>(methodName, args);
    }

    public void CallStatic(string methodName, params object[] args) => CallStatic<object>(methodName, args);

    public T? CallStatic<T>(string methodName, params object[] args)
    {
        Log.Debug($"CallNative Static Method {methodName}");
        return As<T>(GetBridgeClass()?.Call(methodName, args));
    }

    internal void Post(string methodName, object[] args) =>
        GetActivityObject()?.RunOnUiThread(() => GetBridgeObject()?.Call(methodName, args));

    internal T? Ask<T>(string methodName, object[] args) => As<T>(GetBridgeObject()?.Call(methodName, args));

    internal IHostActivity? GetActivityObject()
    {
        lock (lookup)
        {
            return activityObject ??= Host.Current?.Activity;
        }
    }

    private static T? As<T>(object? result) => result is null ? default : (T)result;

    private IHostClass? GetBridgeClass()
    {
        lock (lookup)
        {
            return bridgeClass ??= Host.Current?.FindClass(className);
        }
    }

    private IHostObject? GetBridgeObject()
    {
        if (fieldName.Length == 0)
        {
            throw new InvalidOperationException("fieldName must not null");
        }

        lock (lookup)
        {
            return bridgeObject ??= GetBridgeClass()?.GetStatic(fieldName);
        }
    }
}
