using System.Reflection;
using System.Runtime.ExceptionServices;

namespace PileClear.Engine.Bridge;

/// <summary>
/// Methods called by name across the bridge: a native class, an object that one of its methods returned, or a callback
/// that the game hands over.
/// </summary>
public sealed class NativeObject(string name)
{
    private readonly Dictionary<(string Method, int Arity), Delegate> _methods = [];

    /// <summary>Gives a method its body. Methods of one name may differ in their number of arguments.</summary>
    public NativeObject Define(string method, Delegate body)
    {
        var arity = body.GetType().GetMethod(nameof(Action.Invoke))!.GetParameters().Length;
        _methods[(method, arity)] = body;
        return this;
    }

    public T Call<T>(string method, params object?[] arguments) => (T)Invoke(method, arguments)!;

    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    private object? Invoke(string method, object?[] arguments)
    {
        if (!_methods.TryGetValue((method, arguments.Length), out var body))
        {
            throw new MissingMethodException($"{name} has no method {method} with {arguments.Length} arguments");
        }

        try
        {
            return body.DynamicInvoke(arguments);
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } exception)
        {
            ExceptionDispatchInfo.Throw(exception);
            throw;
        }
    }
}
