namespace Tarsk.Engine;

/// <summary>
/// Sorts 64-bit keys a byte at a time, from the lowest, skipping the bytes that all keys share. A frame's draw keys differ
/// in few of their bytes, so this takes a handful of passes where a comparison sort mispredicts at every step.
/// </summary>
public sealed class RadixSort
{
    const int Digits = sizeof(ulong);
    const int Buckets = 256;

    readonly int[] counts = new int[Digits * Buckets];
    ulong[] spare = [];

    public void Sort(Span<ulong> keys)
    {
        if (keys.Length < 2)
            return;

        if (spare.Length < keys.Length)
            spare = new ulong[Math.Max(keys.Length, 2 * spare.Length)];

        // One reading counts every byte of every key, and tells which bytes differ between keys.
        Array.Clear(counts);
        var (any, all) = (0UL, ulong.MaxValue);
        foreach (var key in keys)
        {
            (any, all) = (any | key, all & key);
            for (var digit = 0; digit < Digits; digit++)
                counts[digit * Buckets + (int)(key >> (8 * digit) & 0xFF)]++;
        }

        Span<ulong> from = keys, to = spare.AsSpan(0, keys.Length);
        for (var digit = 0; digit < Digits; digit++)
        {
            if (((any ^ all) >> (8 * digit) & 0xFF) == 0)
                continue;

            var starts = counts.AsSpan(digit * Buckets, Buckets);
            for (int bucket = 0, start = 0; bucket < Buckets; bucket++)
                (starts[bucket], start) = (start, start + starts[bucket]);

            foreach (var key in from)
                to[starts[(int)(key >> (8 * digit) & 0xFF)]++] = key;

            var read = from;
            from = to;
            to = read;
        }

        if (from != keys)
            from.CopyTo(keys);
    }
}
