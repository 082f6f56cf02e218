/*
 * Holds each clip in the sound library to shared limits on length, peak, edges and loudness, and
 * checks that no two are alike.
 */
using PileClear.Content.Sounds;
using PileClear.Engine.Audio;

namespace PileClear.Content.Tests.Sounds;

public class SoundLibraryTests
{
    [Fact]
    public void Every_sound_is_its_own_and_is_short_soft_edged_unclipped_and_as_loud_as_the_others()
    {
        var sounds = Enum.GetValues<SoundIndex>()
            .Select(sound => (sound, SoundLibrary.Clip(sound).Samples.ToArray())).ToList();

        // Clips are told apart by the sum of their absolute samples, so two with equal sums count
        // as one.
        Assert.Equal(30, sounds.DistinctBy(entry => entry.Item2.Sum(MathF.Abs)).Count());
        Assert.All(sounds, entry =>
        {
            var samples = entry.Item2;
            Assert.InRange((float)samples.Length / Mixer.SampleRate, 0.05f, 2.1f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(samples[..4].Concat(samples[^4..]).Max(MathF.Abs), 0, 0.03f);

            const int window = Mixer.SampleRate / 10;
            // A last chunk shorter than the window is still divided by the full window, so a clip
            // filling half of it has its mean square halved.
            var loudest = samples.Chunk(window).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / window));
            Assert.InRange(loudest, 0.1f, 0.15f);
        });
    }
}
