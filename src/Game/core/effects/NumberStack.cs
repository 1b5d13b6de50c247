namespace VQ.Game;

/// <summary>
/// Which row a floating number takes among those that rose near it a moment before, so that hits on one enemy stand one
/// above another instead of one over another. It remembers a fixed number of the latest numbers and allocates nothing.
/// </summary>
public sealed class NumberStack
{
    const int Remembered = 96;

    readonly Vector2[] places = new Vector2[Remembered];
    readonly double[] times = new double[Remembered];
    readonly int[] rows = new int[Remembered];
    readonly long[] serials = new long[Remembered];
    int next;
    long serial;

    public NumberStack() => Array.Fill(times, double.NegativeInfinity);

    /// <summary>Numbers whose starts are closer than this, in world units, share a stack.</summary>
    public float reach = 0.5f;

    /// <summary>Rows in a stack, at most 32; the one after the last is the first again.</summary>
    public int height = 5;

    /// <summary>The lowest row that no number in reach has held within the last <paramref name="lasts"/> seconds.</summary>
    public int Take(Vector2 place, double now, float lasts)
    {
        var (taken, latest, latestRow) = (0u, -1L, -1);
        var near = reach * reach;
        for (var i = 0; i < Remembered; i++)
        {
            if (now - times[i] >= lasts || Vector2.DistanceSquared(places[i], place) >= near)
                continue;

            taken |= 1u << rows[i];
            if (serials[i] > latest)
                (latest, latestRow) = (serials[i], rows[i]);
        }

        // A full stack goes on from the row after that of the latest number in it.
        var rowsHigh = Math.Clamp(height, 1, 32);
        var row = BitOperations.TrailingZeroCount(~taken);
        if (row >= rowsHigh)
            row = (latestRow + 1) % rowsHigh;

        (places[next], times[next], rows[next], serials[next]) = (place, now, row, ++serial);
        next = (next + 1) % Remembered;
        return row;
    }

    public void Clear() => Array.Fill(times, double.NegativeInfinity);
}
