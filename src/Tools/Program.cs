using System.CommandLine;
using Forecourt.Tools;

var tools = new RootCommand("Developer tools of Forecourt.");
foreach (ITool tool in Implementations.Of<ITool>())
{
    tools.Add(tool.Describe());
}

int status = tools.Parse(args).Invoke();

// Made on this thread, which alone makes SDL's video calls.
Offscreen.Close();
return status;
