namespace Forecourt.Engine.Hosting;

/// <summary>The application that the game runs inside, reached by the names of its classes, fields and methods.</summary>
public interface IHost
{
    IHostActivity Activity { get; }

    /// <exception cref="MissingMemberException">The host has no such class.</exception>
    IHostClass FindClass(string name);

    void OpenUrl(string url);
}

/// <summary>The host's window and the system services that hang on it.</summary>
public interface IHostActivity
{
    /// <summary>Runs <paramref name="work"/> later, after whatever was posted before it. The caller never learns how it went.</summary>
    void RunOnUiThread(Action work);

    void ShowLongToast(string text);

    /// <summary>Tells the system's picture gallery about a new file.</summary>
    void ScanMediaFile(string uri);
}

public interface IHostObject
{
    /// <exception cref="MissingMemberException">The object has no such method.</exception>
    object? Call(string method, object[] arguments);
}

/// <summary>A class of the host. Calls on it go to its static methods.</summary>
public interface IHostClass : IHostObject
{
    IHostObject GetStatic(string field);
}

/// <summary>A component that hears the messages which the host addresses to its node.</summary>
public interface IHostListener
{
    void OnHostMessage(string message, string text);
}
