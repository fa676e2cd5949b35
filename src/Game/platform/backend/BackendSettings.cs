using Forecourt.Engine.Storage;

namespace Forecourt.Game.Platform.Backend;

/// <summary>The "backend" section of settings.json. The debug values serve a development build.</summary>
internal sealed class BackendSettings
{
    public const string Section = "backend";

    public string vantiroUrl = "";
    public string vantiroDebugUrl = "";
    public string zubarlinUrl = "";
    public string zubarlinDebugUrl = "";
    public string clientId = "";
    public string clientSecret = "";
    public string debugUser = "";
    public string debugPassword = "";

    /// <summary>The client's secret and the debug password are masked from here on, wherever they turn up.</summary>
    public static BackendSettings Read()
    {
        BackendSettings settings = SettingsFile.Read(Section, new BackendSettings());
        Secrets.Remember(settings.clientSecret);
        Secrets.Remember(settings.debugPassword);
        return settings;
    }

    public static InvalidOperationException Lacks(string what) =>
        new($"The backend cannot be called: \"{Section}\" in {SettingsFile.FileName} lacks {what}.");
}
