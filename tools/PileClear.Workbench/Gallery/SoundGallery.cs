/*
 * Writes one WAV file for each SoundIndex value. The enum name becomes the file name, and Write
 * parses it back to find the clip. The header goes out field by field, so the order of the writes
 * is the file format.
 */
using PileClear.Content.Sounds;
using PileClear.Engine.Audio;

namespace PileClear.Workbench.Gallery;

/// <summary>Each sound as a 16-bit mono WAV file.</summary>
internal sealed class SoundGallery : IGallerySection
{
    private const short SampleBytes = sizeof(short);

    public IEnumerable<GalleryEntry> Entries =>
        [new FileEntry([.. Enum.GetNames<SoundIndex>().Select(name => $"sounds/{name}.wav")], Write)];

    private static void Write(string file)
    {
        // 36 is what follows the RIFF length field before the samples: 4 bytes for WAVE, 24 for
        // the format chunk and 8 for the data chunk's header.
        const int headerRest = 36, formatLength = 16;
        const short plainSamples = 1, channels = 1;

        var samples = SoundLibrary.Clip(Enum.Parse<SoundIndex>(Path.GetFileNameWithoutExtension(file))).Samples;
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(headerRest + samples.Length * SampleBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(formatLength);
        wav.Write(plainSamples);
        wav.Write(channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * SampleBytes);
        wav.Write(SampleBytes);
        wav.Write((short)(SampleBytes * 8));
        wav.Write("data"u8);
        wav.Write(samples.Length * SampleBytes);
        foreach (var sample in samples)
        {
            // Full scale fits 16 bits: 1 becomes 32767 and -1 becomes -32767.
            wav.Write((short)(sample * short.MaxValue));
        }
    }
}
