namespace PileClear.Game.DevTools.DebugConsole.Cheat;

/// <summary>Makes a static method a console command, typed as its name followed by its arguments.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class DebugConsoleCheatCommandAttribute(string name, string desc = "") : Attribute
{
    public string Name { get; } = name;
    public string Desc { get; } = desc;
}

/// <summary>Makes a static method a button of the cheat tab. Its name is a path: "Group/Key/Name".</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class DebugConsoleCheatEasyButtonAttribute(
    string name, DebugConsoleDefine.CheatPage page = DebugConsoleDefine.CheatPage.Page0) : Attribute
{
    public string Name { get; } = name;
    public DebugConsoleDefine.CheatPage Page { get; } = page;
}

/// <summary>A command: its method, how many arguments it takes, and what it does.</summary>
public sealed record CheatMethod(int MethodParamCount, System.Reflection.MethodInfo Method, string Desc);

/// <summary>A button of a cheat page; pressing it puts its command on the command line.</summary>
public sealed record CheatButton(string? Group, string? Key, string Name, string Cmd, DebugConsoleDefine.CheatPage Page);
