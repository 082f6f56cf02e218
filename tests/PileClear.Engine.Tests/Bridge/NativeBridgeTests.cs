/*
 * Checks the two directions of the native bridge: a call into a defined class returns its answer
 * at once, while a message sent back waits for the stage's next frame. The message finds its
 * receiver by the scene object's name, here Inbox, whose component writes down what it hears.
 */
using PileClear.Engine.Bridge;

namespace PileClear.Engine.Tests.Bridge;

public sealed class NativeBridgeTests
{
    [Fact]
    public void A_call_is_answered_at_once_and_its_message_arrives_before_the_next_frame()
    {
        using var stage = new TestStage();
        var inbox = new SceneObject("Inbox").Spawn().Add<Inbox>();
        NativeBridge.Class("post").Define("send", (string text) =>
        {
            NativeBridge.SendMessage("Inbox", "OnLetter", text);
            return text.Length;
        });

        Assert.Equal(5, NativeBridge.Class("post").Call<int>("send", "hello"));
        Assert.Null(inbox.Letter);
        stage.Frames();

        Assert.Equal("OnLetter hello", inbox.Letter);
        // The handler takes one string, so a call without arguments finds no method to match.
        Assert.Throws<MissingMethodException>(() => NativeBridge.Class("post").Call("send"));
    }

    private sealed class Inbox : Component, IMessageReceiver
    {
        public string? Letter { get; private set; }

        public void OnMessage(string method, string text) => Letter = $"{method} {text}";
    }
}
