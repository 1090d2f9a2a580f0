/*
 * Writes interleaved samples as a RIFF/WAVE file in one pass: the sample count is known up front,
 * so both size fields can go out before the audio.
 */
namespace Moonfable.Engine;

public static class WavFile
{
    /// <summary>Writes 16-bit PCM; the defaults fit what <see cref="AudioMixer.Mix"/> gives.</summary>
    public static void Write(string path, ReadOnlySpan<float> interleaved, int channels = 2, int sampleRate = AudioMixer.SampleRate)
    {
        // The 36 bytes are "WAVE" and "fmt " (8), the format size (4), the format (16), and "data"
        // with its size (8).
        const int HeaderBytesAfterSize = 36, FormatBytes = 16;
        const short Pcm = 1, Bits = 16;
        var dataBytes = interleaved.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write((short)channels);
        file.Write(sampleRate);
        file.Write(sampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping first keeps the product within a short: 1.5 and 1 both give 32767.
        foreach (var sample in interleaved) file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
