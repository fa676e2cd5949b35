using System.CommandLine;
using Forecourt.Tools;

var tools = new RootCommand("Developer tools of Forecourt.");
foreach (ITool tool in Implementations.Of<ITool>())
{
    tools.Add(tool.Describe());
}

return tools.Parse(args).Invoke();
