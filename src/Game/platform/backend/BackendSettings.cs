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

    public static BackendSettings Read() => SettingsFile.Read(Section, new BackendSettings());

    public static InvalidOperationException Lacks(string what) =>
        new($"The backend cannot be called: \"{Section}\" in {SettingsFile.FileName} lacks {what}.");
}
