using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Forecourt.Tools;

/// <summary>Publishes the game as a folder that runs without .NET installed, for this system or another one.</summary>
public sealed class PackageTool : ITool
{
    private static readonly string[] documents = ["README.md", "THIRD-PARTY.md"];

    /// <summary>The README links into docs/ for the data folder's rules, the settings and each system, so the pages go with it.</summary>
    private const string DocumentsFolder = "docs";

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
            Description = $"The system to package for: {string.Join(", ", PackageRuntime.Known)}. This system's by default.",
            DefaultValueFactory = _ => RuntimeInformation.RuntimeIdentifier,
        };
        runtime.Validators.Add(result =>
        {
            if (PackageRuntime.Of(result.GetValueOrDefault<string>()) is null)
            {
                result.AddError($"The game is packaged for {string.Join(", ", PackageRuntime.Known)}.");
            }
        });
        var command = new Command("package", "Make a folder that runs without .NET installed.") { folder, runtime };
        command.SetAction(line => Run(line.GetValue(folder)?.FullName, line.GetRequiredValue(runtime)));
        return command;
    }

    /// <summary>Publishes the package into <paramref name="folder"/>, and returns its program, or null when the publish failed.</summary>
    internal static string? Make(string folder, string runtime)
    {
        PackageRuntime target = PackageRuntime.Of(runtime) ?? throw new ArgumentException($"No package is made for {runtime}.");

        // Built apart, so that the everyday build is not restored for another runtime, and apart for each runtime, so that packages
        // can be made side by side.
        using var publish = Process.Start("dotnet",
        [
            "publish", Path.Combine(SourceFolder, "src", "Desktop"), "--runtime", runtime, "--self-contained", "--output", folder,
            "--artifacts-path", Path.Combine(SourceFolder, "dist", "build", runtime), "-p:PublishReadyToRun=true", "-p:DebugType=embedded",
            "-v", "quiet", "-nologo",
        ]);
        publish.WaitForExit();
        if (publish.ExitCode != 0)
        {
            return null;
        }

        string program = Path.Combine(folder, "Forecourt" + target.ProgramEnding);
        File.Move(Path.Combine(folder, "Forecourt.Desktop" + target.ProgramEnding), program, overwrite: true);
        Array.ForEach(documents, name => File.Copy(Path.Combine(SourceFolder, name), Path.Combine(folder, name), overwrite: true));
        Directory.CreateDirectory(Path.Combine(folder, DocumentsFolder));
        foreach (string page in Directory.GetFiles(Path.Combine(SourceFolder, DocumentsFolder), "*.md"))
        {
            File.Copy(page, Path.Combine(folder, DocumentsFolder, Path.GetFileName(page)), overwrite: true);
        }

        // The native libraries' own debug files are half the Windows package, and no player has a use for them.
        Array.ForEach(Directory.GetFiles(folder, "*.pdb"), File.Delete);
        string[] missing = [.. target.NativeLibraries.Where(name => !File.Exists(Path.Combine(folder, name)))];
        if (missing.Length > 0)
        {
            Console.Error.WriteLine($"The package for {runtime} lacks {string.Join(", ", missing)}.");
            return null;
        }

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
