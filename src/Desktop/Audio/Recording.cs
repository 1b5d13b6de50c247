using System.Runtime.InteropServices;

namespace Tarsk.Desktop;

/// <summary>The samples of a clip, with the channels interleaved.</summary>
sealed record Recording(short[] Samples, int Channels)
{
    // The baker writes nothing but the plain header before the samples.
    const int HeaderBytes = 44;
    const int ChannelsOffset = 22;

    public static Recording Read(string wavFile)
    {
        using var stream = File.OpenRead(wavFile);
        Span<byte> header = stackalloc byte[HeaderBytes];
        stream.ReadExactly(header);
        var samples = new short[(stream.Length - HeaderBytes) / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new Recording(samples, header[ChannelsOffset]);
    }
}
