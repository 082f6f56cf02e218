/*
 * Opens the on-screen keyboard over a button, types more than fits and ends it in each of five
 * ways. While it is open the button beneath must be covered, and afterwards the status must tell
 * done from cancelled and the button must be clickable again.
 */
using PileClear.Engine.Input;
using PileClear.Game.UI.Keyboard;

namespace PileClear.Game.Tests.UI;

public sealed class OnScreenKeyboardTests
{
    [Fact]
    public void The_text_box_is_modal_keeps_to_its_limit_and_ends_as_done_or_cancelled()
    {
        using var device = new TestDevice();
        device.Launch(static game =>
        {
            var beneath = new Button().Named("Beneath").At(0, 500);
            // Even a canvas sorted as high as 10000 has to lie under the keyboard.
            Canvas.CreateScreen("Page", sortingOrder: 10000).With(beneath);
            Assert.True(game.Started().CanClick("Beneath"));

            (Action End, KeyboardStatus Status)[] endings =
            [
                (() => game.Key(Key.Enter), KeyboardStatus.Done),
                (() => game.Click("KeyboardSend"), KeyboardStatus.Done),
                (() => game.Key(Key.Escape), KeyboardStatus.Canceled),
                (() => game.Click("KeyboardClose"), KeyboardStatus.Canceled),
                (() => game.Tap(540, 1500), KeyboardStatus.Canceled),
            ];
            foreach (var (end, status) in endings)
            {
                var keyboard = OnScreenKeyboard.Open("<b>", characterLimit: 8);
                // The opening text takes 3 of the 8 characters, so only Hello fits. The tag must
                // show as plain text.
                game.Wait(0.3f).Type("Hello team");
                Assert.Equal(KeyboardStatus.Visible, keyboard.Status);
                Assert.Contains("covered by", Assert.Throws<DriverException>(() => game.Click("Beneath")).Message);
                Assert.Contains("<b>Hello", game.Texts());

                end();
                // Cancelling keeps the typed text too; only the status differs.
                Assert.Equal((status, "<b>Hello"), (keyboard.Status, keyboard.Text));
                Assert.True(game.CanClick("Beneath"));
            }
        });
    }
}
