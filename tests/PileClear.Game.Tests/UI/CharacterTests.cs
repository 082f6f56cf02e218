/*
 * Plays each listed clip to its end on a character spawned under a bare screen canvas, stepping a
 * tenth of a second at a time so that the eyes are checked throughout the clip and not just when
 * it ends.
 */
using PileClear.Content.Characters;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.UI;

public sealed class CharacterTests : BareStageTest
{
    [Theory]
    [InlineData(nameof(Angel), "idle conjure greet01 greet02")]
    [InlineData(nameof(Devil), "idle conjure fail_01 fail_02")]
    [InlineData(nameof(Champion), "eff_levelpass_good")]
    [InlineData(nameof(DropMascot), "MascotAnim")]
    public void A_character_plays_the_clips_that_pages_ask_for_with_one_pair_of_eyes(string name, string clips)
    {
        Puppet[] cast = [new Angel(), new Devil(), new Champion(), new DropMascot(Vector2.One)];
        var puppet = cast.Single(member => member.Owner.Name == name);
        puppet.Owner.Spawn(Canvas.CreateScreen("Page").Transform);
        var eyes = puppet.Owner.AllBelow<Image>().Where(image => image.Owner.Name.StartsWith("Eyes")).ToList();

        foreach (var clip in clips.Split(' '))
        {
            var completed = false;
            puppet.Animator.Play(clip, loop: false, () => completed = true);
            // Five seconds is the limit; a clip whose completion callback has not come by then
            // fails under its own name.
            for (var tenths = 0; tenths < 50 && !completed; tenths++)
            {
                Run(0.1f);
                Assert.Single(eyes, image => image.IsRunning);
            }

            Assert.True(completed, clip);
        }
    }
}
