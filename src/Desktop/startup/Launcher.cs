using Forecourt.Content;
using Forecourt.Desktop.Hosting;
using Forecourt.Desktop.Platforms;
using Forecourt.Desktop.Window;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.State.Data;
using Forecourt.Game.State.Launch;

namespace Forecourt.Desktop.Startup;

/// <summary>One run of the game in its window, from the checks before the start to the save at the end.</summary>
public sealed class Launcher(string dataFolder, bool isDevelopment, string? firstScene)
{
    /// <summary>Below this many open files the game cannot be sure to start: it holds some 130 after a long sitting, besides the runtime's.</summary>
    public const ulong OpenFilesNeeded = 256;

    /// <summary>As many as the soft limit is raised to where the hard one allows, so that a low soft limit never stops play.</summary>
    public const ulong OpenFilesWanted = 4096;

    /// <summary>Returns the process's exit code.</summary>
    public int Run()
    {
        try
        {
            // The tables are read, and the save's code readied, while the window opens; a bad table is reported where the game asks for it.
            _ = Task.Run(TableAssets.Load);
            _ = Task.Run(() => SavePackage.Rehearse(StorageData.RecordTypes));

            // Whatever can refuse the start comes before the first thing that changes a file.
            using var loop = new MainLoop();
            using var window = new GameWindow();
            using var folderLock = new DataFolderLock(dataFolder);
            using var log = new LogFile(dataFolder, keepsDebug: isDevelopment);

            // First in the log: the game may not live long enough to say anything else.
            if (WineSetting.Missing() is { } warning)
            {
                Log.Warning(warning);
            }

            return Play(loop, window);
        }
        catch (Exception refusal) when (refusal is StartupException or TableException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private int Play(MainLoop loop, GameWindow window)
    {
        Device.GraphicsName = window.Renderer.DeviceName;
        Log.Info($"{Device.ProductName} {Device.AppVersion} on {Device.Model}, drawing with {Device.GraphicsName}.");
        using var speakers = new Speakers();
        try
        {
            StartGame(window);
            window.Show();
            using var stalls = new StallWatch(Whereabouts.Describe);
            loop.Run(window, stalls);
            return 0;
        }
        catch (TableException fault)
        {
            // Started from a desktop's menu, the game has no console to say it on.
            Log.Warning(fault.Message);
            throw;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            Log.Exception(failure);
            return 1;
        }
        finally
        {
            Runtime.Shutdown();
            Log.Info("The game has closed.");
        }
    }

    private void StartGame(GameWindow window)
    {
        Host.Current = new DesktopHost(new SdlShell());
        var options = new RuntimeOptions { Seed = Random.Shared.Next(), IsDevelopment = isDevelopment, Renderer = window.Renderer };
        try
        {
            ForecourtGame.Start(dataFolder, options, firstScene);
        }
        catch (KeyNotFoundException) when (firstScene is not null)
        {
            throw new StartupException($"There is no developer scene named \"{firstScene}\".");
        }
    }
}
