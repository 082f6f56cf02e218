using System.CommandLine;
using PileClear.Service.Commands;

namespace PileClear.Service;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        RootCommand root = new ServeCommand { new MailCommand(), new GoldPassCommand() };
        return root.Parse(args).InvokeAsync();
    }
}
