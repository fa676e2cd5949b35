using System.Diagnostics;

namespace Forecourt.Tests.Engine.Platforms;

/// <summary>Another program that holds an exclusive flock on files, as a backup tool or a sync client does, until it is let go.</summary>
public sealed class HeldFile : IDisposable
{
    private readonly List<Process> holders = [];

    public HeldFile(params string[] paths)
    {
        foreach (string path in paths)
        {
            // flock prints nothing; the marker file says that the lock is taken. With -o only flock itself holds it, not the shell.
            string taken = path + ".held";
            holders.Add(Process.Start("flock", ["-x", "-o", path, "-c", $"touch '{taken}'; sleep 600"]));
            for (var watch = Stopwatch.StartNew(); !File.Exists(taken); Thread.Sleep(10))
            {
                Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), $"flock did not take {path}.");
            }

            File.Delete(taken);
        }
    }

    public void Dispose()
    {
        foreach (Process holder in holders)
        {
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
            holder.Dispose();
        }

        holders.Clear();
    }
}
