/*
 * Adds every discovered command to the root and runs the one that the arguments name; a failure
 * there gives exit code 1.
 */
using System.CommandLine;
using PileClear.Workbench;

var root = new RootCommand("Drives, pictures and measures Pile Clear.");
foreach (var command in Discovery.All<Command>())
{
    root.Add(command);
}

try
{
    // With the default handler off, exceptions reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure is DriverException or IOException ? failure.Message : failure);
    return 1;
}
