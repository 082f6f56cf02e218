using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using System.Security.Cryptography;
using System.Text;

namespace PileClear.Game.DevTools.DebugConsole.Cheat;

/// <summary>Finds the marked methods once, and runs command lines typed into the console.</summary>
public static class DebugConsoleCheatManager
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>The word that starts the command line of a button marked on its method.</summary>
    public const string EasyButtonCommand = "EasyButton";

    private static readonly Dictionary<string, MethodInfo> quickMethodDic = [];
    private static bool _scanned;

    public static Dictionary<string, CheatMethod> CheatDic { get; } = new(20);

    public static Dictionary<int, List<CheatButton>> ButtonInfos { get; } = new(5);

    /// <summary>Buttons first, then commands, from every assembly that can carry the markers.</summary>
    public static void Init()
    {
        if (_scanned)
        {
            return;
        }

        _scanned = true;
        var methods = MarkableAssemblies().SelectMany(SafeTypes).SelectMany(type => type.GetMethods(Statics)).ToList();
        foreach (var method in methods)
        {
            if (method.GetCustomAttribute<DebugConsoleCheatEasyButtonAttribute>() is { } button)
            {
                AddEasyButton(method, button);
            }
        }

        var easyButton = typeof(DebugConsoleCheatManager).GetMethod(nameof(RunEasyButton), Statics)!;
        CheatDic[EasyButtonCommand] = new CheatMethod(1, easyButton, "Runs the method behind a button of the cheat tab");
        foreach (var method in methods)
        {
            if (method.GetCustomAttribute<DebugConsoleCheatCommandAttribute>() is { } command)
            {
                // A second command of the same name replaces the first, so the latest definition wins.
                CheatDic[command.Name] = new CheatMethod(method.GetParameters().Length, method, command.Desc);
            }
        }
    }

    public static void AddCheatButton(string path, string cmd, DebugConsoleDefine.CheatPage page)
    {
        var (first, last) = (path.IndexOf('/', StringComparison.Ordinal), path.LastIndexOf('/'));
        var (group, key, name) = first < 0 ? (null, null, path)
            : (path[..first], first == last ? null : path[(first + 1)..last], path[(last + 1)..]);
        if (!ButtonInfos.TryGetValue((int)page, out var buttons))
        {
            ButtonInfos[(int)page] = buttons = [];
        }

        buttons.Add(new CheatButton(group, key, name, cmd, page));
    }

    public static List<CheatButton>? GetCheatButtons(int page) => ButtonInfos.GetValueOrDefault(page);

    /// <summary>
    /// Runs a line such as "addcoins 100". Every fault of the line is an error line of the log, and then nothing runs.
    /// </summary>
    public static void ExecuteCommand(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            Log.Error("ExecuteCommand Error: command name missing.");
            return;
        }

        if (!CheatDic.TryGetValue(parts[0], out var cheat))
        {
            Log.Error($"ExecuteCommand Error: command not found({parts[0]})");
            return;
        }

        if (parts.Length - 1 != cheat.MethodParamCount)
        {
            Log.Error("ExecuteCommand Error: command params count not match.(expect "
                + $"{cheat.MethodParamCount} got {parts.Length - 1})");
            return;
        }

        var parameters = cheat.Method.GetParameters();
        var arguments = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var type = parameters[i].ParameterType;
            if (!IsSupported(type))
            {
                Log.Error($"ExecuteCommand Error: Unexpected command param type = {type.FullName}");
                return;
            }

            try
            {
                arguments[i] = ConvertPart(parts[i + 1], type);
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                Log.Error($"ExecuteCommand Error: Parse command params exception: {failure.Message}");
                return;
            }
        }

        Run(cheat.Method, arguments);
    }

    /// <summary>
    /// The command behind every button that a method marks for itself: its line is this word and the button's key.
    /// It is the console's own, so it is entered by hand rather than found by the scan.
    /// </summary>
    private static void RunEasyButton(string key)
    {
        if (!quickMethodDic.TryGetValue(key, out var method))
        {
            Log.Error($"ExecuteCommand Error: no button has the key {key}");
            return;
        }

        if (method.GetParameters().Length != 0)
        {
            Log.Error($"ExecuteCommand Error: the button's method {method} must take no arguments");
            return;
        }

        Run(method, []);
    }

    // A fault inside the command is the command's own; it reaches the log as any other unhandled error.
    private static void Run(MethodInfo method, object?[] arguments)
    {
        try
        {
            method.Invoke(null, arguments);
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } inner)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(inner);
        }
    }

    /// <summary>Every command with its description, in the order of their names.</summary>
    public static void LogAllCheats()
    {
        foreach (var name in CheatDic.Keys.Order(StringComparer.CurrentCulture))
        {
            Log.Info($"{name}: {CheatDic[name].Desc}");
        }
    }

    public static void Release()
    {
    }

    /// <summary>The key of a button marker: a digest of its name and its method's signature.</summary>
    /// <remarks>The digest only names a button within this run; nothing secret depends on it.</remarks>
#pragma warning disable CA5351
    public static string KeyOf(string name, MethodInfo method) =>
        System.Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{name}-{method}")));
#pragma warning restore CA5351

    private static void AddEasyButton(MethodInfo method, DebugConsoleCheatEasyButtonAttribute button)
    {
        var key = KeyOf(button.Name, method);
        if (!quickMethodDic.TryAdd(key, method))
        {
            Log.Error($"DebugConsoleCheatEasyButton: Hash Conflict at {method} / {button.Name}");
            return;
        }

        AddCheatButton(button.Name, $"{EasyButtonCommand} {key}", button.Page);
    }

    private static bool IsSupported(Type type) => type == typeof(string) || type == typeof(bool) || IsNumber(type);

    private static bool IsNumber(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    private static object ConvertPart(string part, Type type)
    {
        if (type == typeof(string))
        {
            return part;
        }

        if (type == typeof(bool))
        {
            return bool.TryParse(part, out var flag) && flag;
        }

        var number = double.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture);
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Single => (float)number,
            TypeCode.Double => number,
            TypeCode.Decimal => (decimal)number,
            _ => System.Convert.ChangeType(Whole(number), type, CultureInfo.InvariantCulture),
        };
    }

    // Rounded to the nearest, ties to even; a value past the type's range fails in the change of type.
    private static decimal Whole(double number) => double.IsFinite(number) && Math.Abs(number) < 1e28
        ? Math.Round((decimal)number, MidpointRounding.ToEven)
        : throw new OverflowException($"{number} is out of range");

    // The markers are in this assembly, so only it and the assemblies that refer to it can carry them.
    private static IEnumerable<Assembly> MarkableAssemblies()
    {
        var own = typeof(DebugConsoleCheatManager).Assembly;
        var context = AssemblyLoadContext.GetLoadContext(own) ?? AssemblyLoadContext.Default;
        return context.Assemblies.Where(assembly => assembly == own
            || assembly.GetReferencedAssemblies().Any(name => name.Name == own.GetName().Name));
    }

    private static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
