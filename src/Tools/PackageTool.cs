using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Forecourt.Tools;

/// <summary>Publishes the game as a folder that runs without .NET installed.</summary>
public sealed class PackageTool : ITool
{
    private static readonly string[] documents = ["README.md", "THIRD-PARTY.md"];

    /// <summary>tools.sh says where the source is; run in any other way, the tool expects to stand in it.</summary>
    internal static string SourceFolder => Environment.GetEnvironmentVariable("FORECOURT_SOURCE") ?? Environment.CurrentDirectory;

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo?>("DIR")
        {
            Description = "Where the package goes; dist/forecourt-RUNTIME when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var runtime = new Option<string>("--runtime")
        {
            Description = "The system to package for, such as linux-x64, win-x64 or osx-arm64.",
            DefaultValueFactory = _ => RuntimeInformation.RuntimeIdentifier,
        };
        var command = new Command("package", "Make a folder that runs without .NET installed.") { folder, runtime };
        command.SetAction(line => Run(line.GetValue(folder)?.FullName, line.GetRequiredValue(runtime)));
        return command;
    }

    /// <summary>Publishes the package into <paramref name="folder"/>, and returns its program, or null when the publish failed.</summary>
    internal static string? Make(string folder, string runtime)
    {
        string dist = Path.Combine(SourceFolder, "dist");

        // Built apart, so that the everyday build is not restored for another runtime.
        using var publish = Process.Start("dotnet",
        [
            "publish", Path.Combine(SourceFolder, "src", "Desktop"), "--runtime", runtime, "--self-contained", "--output", folder,
            "--artifacts-path", Path.Combine(dist, "build"), "-p:PublishReadyToRun=true", "-p:DebugType=embedded", "-v", "quiet", "-nologo",
        ]);
        publish.WaitForExit();
        if (publish.ExitCode != 0)
        {
            return null;
        }

        string ending = runtime.StartsWith("win", StringComparison.Ordinal) ? ".exe" : "";
        string program = Path.Combine(folder, "Forecourt" + ending);
        File.Move(Path.Combine(folder, "Forecourt.Desktop" + ending), program, overwrite: true);
        Array.ForEach(documents, name => File.Copy(Path.Combine(SourceFolder, name), Path.Combine(folder, name), overwrite: true));
        return program;
    }

    private static int Run(string? folder, string runtime)
    {
        string? program = Make(folder ?? Path.Combine(SourceFolder, "dist", $"forecourt-{runtime}"), runtime);
        if (program is null)
        {
            return 1;
        }

        Console.WriteLine(program);
        return 0;
    }
}
