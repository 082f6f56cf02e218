/*
 * Keeps an array of handlers for each command and calls them in turn on Dispatch. The Add and
 * Remove overloads only fix the handler's delegate type before passing it to Append or RemoveLast.
 * Dispatch casts each handler back, so the sender's type arguments must fit those used in Add.
 */
namespace PileClear.Game.Foundation.Bus;

/// <summary>
/// The game's one broadcast channel. Handlers run at once, in the order they were added, on the sender's stack.
/// </summary>
public static class Messager
{
    /// <summary>
    /// Removing the last handler leaves an empty array under its command, not a missing key.
    /// </summary>
    private static readonly Dictionary<MessageCmd, Delegate[]> MessageDict = new(MessageCmdComparer.Instance);

    public static void Add(MessageCmd cmd, Action handler) => Append(cmd, handler);

    public static void Add<T>(MessageCmd cmd, Action<T> handler) => Append(cmd, handler);

    public static void Add<T1, T2>(MessageCmd cmd, Action<T1, T2> handler) => Append(cmd, handler);

    public static void Add<T1, T2, T3>(MessageCmd cmd, Action<T1, T2, T3> handler) => Append(cmd, handler);

    public static void Remove(MessageCmd cmd, Action handler) => RemoveLast(cmd, handler);

    public static void Remove<T>(MessageCmd cmd, Action<T> handler) => RemoveLast(cmd, handler);

    public static void Remove<T1, T2>(MessageCmd cmd, Action<T1, T2> handler) => RemoveLast(cmd, handler);

    public static void Remove<T1, T2, T3>(MessageCmd cmd, Action<T1, T2, T3> handler) => RemoveLast(cmd, handler);

    public static void Dispatch(MessageCmd cmd)
    {
        // An exception in a handler reaches the sender and skips the handlers after it. A handler
        // removed during this loop is still called by it.
        foreach (var handler in Chain(cmd))
        {
            ((Action)handler)();
        }
    }

    /// <summary>
    /// T is inferred from the argument, so a value passed as a base type or interface can fail the
    /// cast. With no handlers nothing is cast, and a mismatch goes unnoticed.
    /// </summary>
    public static void Dispatch<T>(MessageCmd cmd, T t)
    {
        foreach (var handler in Chain(cmd))
        {
            ((Action<T>)handler)(t);
        }
    }

    public static void Dispatch<T1, T2>(MessageCmd cmd, T1 t, T2 u)
    {
        foreach (var handler in Chain(cmd))
        {
            ((Action<T1, T2>)handler)(t, u);
        }
    }

    public static void Dispatch<T1, T2, T3>(MessageCmd cmd, T1 t, T2 u, T3 v)
    {
        foreach (var handler in Chain(cmd))
        {
            ((Action<T1, T2, T3>)handler)(t, u, v);
        }
    }

    // A chain is replaced, never changed, so a running dispatch is not disturbed by what its handlers add or remove.
    private static Delegate[] Chain(MessageCmd cmd) => MessageDict.GetValueOrDefault(cmd, []);

    /// <summary>
    /// The first handler in a chain sets the exact delegate type for the rest, so a mismatch fails
    /// here rather than in Dispatch. The same handler may be added twice and then runs twice.
    /// </summary>
    private static void Append(MessageCmd cmd, Delegate handler)
    {
        var chain = Chain(cmd);
        if (chain is [var first, ..] && first.GetType() != handler.GetType())
        {
            throw new ArgumentException($"{cmd} is handled as {first.GetType()}, not as {handler.GetType()}");
        }

        MessageDict[cmd] = [.. chain, handler];
    }

    /// <summary>
    /// Delegates are equal when target and method are equal, so a method group matches without
    /// keeping the first delegate. From [A, B, A], removing A finds index 2 and leaves [A, B]. An
    /// unknown handler changes nothing.
    /// </summary>
    private static void RemoveLast(MessageCmd cmd, Delegate handler)
    {
        var chain = Chain(cmd);
        if (Array.LastIndexOf(chain, handler) is >= 0 and var index)
        {
            MessageDict[cmd] = [.. chain.AsSpan(0, index), .. chain.AsSpan(index + 1)];
        }
    }
}
