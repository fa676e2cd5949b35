using System.CommandLine;

namespace Forecourt.Tools;

/// <summary>A subcommand of tools.sh. Implementing this is all it takes to add one.</summary>
public interface ITool
{
    Command Describe();
}
