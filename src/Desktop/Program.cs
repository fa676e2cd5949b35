using System.CommandLine;
using Forecourt.Desktop.Platforms;
using Forecourt.Desktop.Startup;

// First of all, while the runtime can still open the files it loads: with too few it would fail wherever it ran out.
if (!ProcessLimits.AllowOpenFiles(Launcher.OpenFilesWanted, out ulong openFiles) && openFiles < Launcher.OpenFilesNeeded)
{
    Console.Error.WriteLine($"Forecourt needs to hold {Launcher.OpenFilesNeeded} files open at once, and may hold only {openFiles} (ulimit -n).");
    return 1;
}

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where the save, the settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolderLock.DefaultFolder),
};
var development = new Option<bool>("--dev") { Description = "Run as a development build, with the cheat panel and the developer scenes." };
var scene = new Option<string>("--scene") { Description = "With --dev: start in the scene sdk or repair-effects.", HelpName = "NAME" };

var command = new RootCommand("Forecourt: buy worn cars, mend them by hand, and fill five showrooms.") { dataFolder, development, scene };
command.Validators.Add(line =>
{
    if (line.GetResult(scene) is not null && line.GetResult(development) is null or { Implicit: true })
    {
        line.AddError("--scene works only together with --dev.");
    }
});
command.SetAction(line => new Launcher(line.GetRequiredValue(dataFolder).FullName, line.GetValue(development), line.GetValue(scene)).Run());

// The main loop answers signals itself, and may take its time to save.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
