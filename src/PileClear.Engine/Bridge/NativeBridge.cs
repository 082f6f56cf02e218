using System.Collections.Concurrent;

namespace PileClear.Engine.Bridge;

/// <summary>A component that takes the text messages sent to its object's name.</summary>
public interface IMessageReceiver
{
    void OnMessage(string method, string text);
}

/// <summary>Where the game and the device meet: calls on named classes one way, text messages the other.</summary>
public sealed class NativeBridge
{
    private readonly ConcurrentDictionary<string, NativeObject> _classes = [];
    private readonly ConcurrentQueue<(string Target, string Method, string Text)> _messages = [];

    /// <summary>The class of that name, for the device to define methods on and for the game to call them.</summary>
    public static NativeObject Class(string name) =>
        Stage.Current.Bridge._classes.GetOrAdd(name, static key => new NativeObject(key));

    /// <summary>Sends a message from any thread; the object of that name gets it before the next frame.</summary>
    public static void SendMessage(string objectName, string method, string text) =>
        Stage.TryCurrent()?.Bridge._messages.Enqueue((objectName, method, text));

    internal void DeliverMessages()
    {
        for (var left = _messages.Count; left > 0 && _messages.TryDequeue(out var message); left--)
        {
            if (SceneObject.Find(message.Target)?.TryGet<IMessageReceiver>() is { } receiver)
            {
                Guard.Run((receiver, message), static to => to.receiver.OnMessage(to.message.Method, to.message.Text));
            }
            else
            {
                Log.Warning($"Nobody took the message {message.Method} for \"{message.Target}\"");
            }
        }
    }
}
