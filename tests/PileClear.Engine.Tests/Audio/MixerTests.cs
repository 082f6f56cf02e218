/*
 * Checks the mixer by pulling samples by hand and comparing them with what was played. The source
 * spawns into the current stage, so the stage field must be initialised before it. Each Pull goes
 * on where the last one stopped.
 */
using PileClear.Engine.Audio;

namespace PileClear.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly AudioSource _source = new SceneObject("Speaker").Spawn().Add<AudioSource>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_new_pitch_retunes_what_is_playing()
    {
        _source.PlayOneShot(new AudioClip("ramp", () => [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0]));
        Assert.Equal([0, 0.1f], Pull(2));

        _source.Pitch = 2;
        // Two samples are gone, so double speed reads samples 2, 4 and 6 of the ramp, then silence
        // past its end.
        Assert.Equal([0.2f, 0.4f, 0, 0], Pull(4));
    }

    [Theory]
    [InlineData(0.001f, 0.0319f, 0.0321f)]
    [InlineData(0.9f, 0.9f, 1)]
    public void Sounds_that_nobody_pulls_neither_pile_up_nor_clip(float level, float least, float most)
    {
        var clip = new AudioClip("steady", () => [level, level]);
        for (var i = 0; i < 500; i++)
        {
            _source.PlayOneShot(clip);
        }

        // The quiet case gives 0.032, so 32 of the 500 sounds are heard together. The loud case
        // would add up to 28.8 and must still stay within 1.
        Assert.InRange(Pull(1)[0], least, most);
    }

    private float[] Pull(int count)
    {
        var samples = new float[count];
        _stage.Stage.Mixer.Mix(samples);
        return samples;
    }
}
