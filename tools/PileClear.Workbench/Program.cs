using System.CommandLine;
using PileClear.Workbench.Load;

var root = new RootCommand("The workbench of Pile Clear.") { new LoadCommand() };
return await root.Parse(args).InvokeAsync();
