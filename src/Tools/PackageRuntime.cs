namespace Forecourt.Tools;

/// <summary>A system the game is packaged for, and the native libraries that its package cannot run without.</summary>
internal sealed record PackageRuntime(string ProgramEnding, string[] NativeLibraries)
{
    public static readonly string[] Known = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    private static readonly string[] libraries = ["SDL3", "SkiaSharp", "HarfBuzzSharp"];

    /// <summary>Null for a runtime that the game is not packaged for.</summary>
    public static PackageRuntime? Of(string? runtime) => runtime switch
    {
        "linux-x64" => new("", Named(name => $"lib{name}.so")),
        "win-x64" => new(".exe", Named(name => name == "SDL3" ? "SDL3.dll" : $"lib{name}.dll")),
        "osx-x64" or "osx-arm64" => new("", Named(name => $"lib{name}.dylib")),
        _ => null,
    };

    private static string[] Named(Func<string, string> file) => [.. libraries.Select(file)];
}
