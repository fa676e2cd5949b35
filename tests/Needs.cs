using System.Diagnostics;
using Xunit.Sdk;

namespace Forecourt.Tests;

/// <summary>What a test needs of the machine beyond .NET, where not every machine has it.</summary>
public enum Need
{
    /// <summary>Named pipes in the file system, as every Unix has.</summary>
    Pipes,

    /// <summary>A small file system of its own mounted over a folder: Linux, as root, where mounting is allowed (CI runs so).</summary>
    Mounts,
}

/// <summary>Says why a machine cannot run a test, once for each need, or nothing when it can.</summary>
public static class Needs
{
    private static readonly Lazy<string?> pipes = new(() =>
        OperatingSystem.IsWindows() ? "Windows has no named pipes in the file system" : null);

    private static readonly Lazy<string?> mounts = new(CanMount);

    public static string? Missing(Need need) => need == Need.Pipes ? pipes.Value : mounts.Value;

    private static string? CanMount()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "mounting a file system for a test is done on Linux alone";
        }

        if (Environment.UserName != "root")
        {
            return "mounting a file system takes root";
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-mount-");
        try
        {
            string? refused = Run("mount", "-t", "tmpfs", "-o", "size=64k", "forecourt-probe", folder.FullName);
            return refused is null ? Run("umount", folder.FullName) : $"this machine refuses to mount one ({refused.Trim()})";
        }
        finally
        {
            folder.Delete();
        }
    }

    /// <summary>The command's complaint when it fails, else null.</summary>
    internal static string? Run(string command, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            string complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{command} {string.Join(' ', arguments)}: {complaint}";
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return $"{command}: {missing.Message}";
        }
    }
}

/// <summary>A fact that is skipped, with the reason, on a machine without what it needs.</summary>
public sealed class NeedsFactAttribute : FactAttribute
{
    public NeedsFactAttribute(Need need) => Skip = Needs.Missing(need);
}

/// <summary>A theory that is skipped, with the reason, on a machine without what it needs.</summary>
public sealed class NeedsTheoryAttribute : TheoryAttribute
{
    public NeedsTheoryAttribute(Need need) => Skip = Needs.Missing(need);
}

/// <summary>One row of a theory, skipped with the reason on a machine without what it needs; the other rows run.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class NeedsDataAttribute(Need need, params object[] row) : DataAttribute
{
    public override string? Skip { get; set; } = Needs.Missing(need);

    public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo testMethod) => [row];
}
