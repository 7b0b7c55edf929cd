/*
 * Writes a header of 44 bytes and then the samples, with the header's sizes worked out beforehand
 * from the sample count.
 */
namespace Vantorin.Synth;

/// <summary>Writes mono 16-bit PCM.</summary>
internal static class WaveFile
{
    private const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short);
    /// <summary>
    /// The 36 are 4 for WAVE, 8 + 16 for the format chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int FormatBytes = 16, HeaderBytesAfterSize = 36;

    public static void Write(string path, double[] samples)
    {
        var dataBytes = samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));

        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Track.SampleRate);
        file.Write(Track.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataBytes);

        // Samples must lie between -1 and 1; a peak of -9 dB, about 0.3548, becomes 11626.
        foreach (var sample in samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
