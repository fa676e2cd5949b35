using System.Diagnostics;

namespace Forecourt.Tests;

/// <summary>A test of what only Linux has (pipes by mkfifo, flock, the tracer), skipped elsewhere with the reason.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(bool needsRoot = false, string? needsTool = null) => Skip = SystemFacts.Missing(needsRoot, needsTool);
}

/// <summary>The same for a table of cases.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute(bool needsRoot = false, string? needsTool = null) => Skip = SystemFacts.Missing(needsRoot, needsTool);
}

internal static class SystemFacts
{
    /// <summary>Why the test cannot run here, or null when it can.</summary>
    public static string? Missing(bool needsRoot, string? tool) =>
        !OperatingSystem.IsLinux() ? "It needs Linux."
        : needsRoot && Environment.UserName != "root" ? "It needs root."
        : tool != null && !IsOnPath(tool) ? $"It needs {tool}."
        : null;

    /// <summary>Runs a command to its end, and fails the test with what it said when it fails.</summary>
    public static void Run(string command, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }

    private static bool IsOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, tool)));
}
