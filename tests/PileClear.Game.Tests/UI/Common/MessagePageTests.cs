/*
 * Opens a message over a scene tagged as the shop and closes it by either button; the tag must be
 * Message while it is open and Shop again afterwards, with the page gone from the list.
 */
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.UI.Common;

public sealed class MessagePageTests
{
    [Theory]
    [InlineData("CloseBtn")]
    [InlineData("ConfirmBtn")]
    public void Either_button_closes_the_message_and_gives_back_only_its_own_scene_tag(string button)
    {
        using var device = new TestDevice();
        device.Launch(game =>
        {
            game.Started().Do(() => DevAnalyze.SetProSceneTag(SceneTag.Shop)).Open(UIType.Message, "Oops!", "No connection")
                .Wait(0.5f);
            Assert.Equal(SceneTag.Message, DevAnalyze.SceneTag);

            game.Click(button).Wait(0.5f);
            Assert.Equal(SceneTag.Shop, DevAnalyze.SceneTag);
            Assert.DoesNotContain(UIType.Message, game.Pages());
        });
    }
}
