/*
 * Writes float channels as an interleaved 16-bit WAV file and works out a file's duration from its
 * header, which relies on both methods sharing one fixed layout.
 */
using System.Runtime.InteropServices;

namespace Tarsk.Baker;

/// <summary>16-bit PCM in the plain 44-byte WAV container.</summary>
static class WavFile
{
    const int HeaderBytes = 44;
    const int ByteRateOffset = 28;
    const int FormatBytes = 16;
    const short Pcm = 1;
    const short BitsPerSample = 16;

    public static void Write(string path, float[][] channels)
    {
        // The first channel sets the frame count: a shorter later one leaves zeros, a longer one
        // overruns the array.
        var samples = new short[channels[0].Length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            // Stereo frame 3 fills slots 6 and 7; input must stay within -1 to 1 to fit a short.
            for (var i = 0; i < channels[channel].Length; i++)
                samples[i * channels.Length + channel] = (short)MathF.Round(channels[channel][i] * short.MaxValue);
        }

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        var frameBytes = channels.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The RIFF size excludes the 8 bytes up to its own end, giving 36 plus the data.
        writer.Write(HeaderBytes - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    public static double Seconds(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.BaseStream.Position = ByteRateOffset;
        // In stereo the byte rate is 176400, so 88200 data bytes give 0.5.
        return Math.Round((reader.BaseStream.Length - HeaderBytes) / (double)reader.ReadInt32(), 4);
    }
}
