using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarsk.Desktop;

/// <summary>The samples of a clip, with the channels interleaved. Of a long one, a few seconds are held at a time.</summary>
sealed class Recording
{
    // The baker writes nothing but the plain header before the samples.
    const int HeaderBytes = 44;
    const int ChannelsOffset = 22;
    const int MostSamplesHeld = 1 << 18;

    readonly SafeFileHandle file;
    readonly short[] held;
    int firstHeld;

    public Recording(string wavFile)
    {
        file = File.OpenHandle(wavFile);
        Span<byte> header = stackalloc byte[HeaderBytes];
        RandomAccess.Read(file, header, 0);
        Channels = header[ChannelsOffset];
        Length = (int)(RandomAccess.GetLength(file) - HeaderBytes) / sizeof(short);
        held = new short[Math.Min(Length, MostSamplesHeld)];
        Hold(0);
    }

    public int Channels { get; }
    public int Length { get; }

    /// <summary>The left and right sample at a position.</summary>
    public Vector2 this[int position]
    {
        get
        {
            if ((uint)(position - firstHeld) >= held.Length)
                Hold(position);

            return new Vector2(held[position - firstHeld], held[position - firstHeld + Channels - 1]);
        }
    }

    void Hold(int first)
    {
        RandomAccess.Read(file, MemoryMarshal.AsBytes(held.AsSpan()), HeaderBytes + (long)first * sizeof(short));
        firstHeld = first;
    }
}
