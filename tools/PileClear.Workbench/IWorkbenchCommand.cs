using System.CommandLine;

namespace PileClear.Workbench;

/// <summary>A subcommand of <c>./dev</c>. Implementing this is all it takes to add one.</summary>
internal interface IWorkbenchCommand
{
    Command Describe();
}
