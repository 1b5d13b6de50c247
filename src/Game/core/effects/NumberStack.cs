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
    int next;

    public NumberStack() => Array.Fill(times, double.NegativeInfinity);

    /// <summary>Numbers whose starts are closer than this, in world units, share a stack.</summary>
    public float reach = 0.5f;

    /// <summary>Rows in a stack; the one after the last is the first again.</summary>
    public int height = 5;

    /// <summary>The lowest row that no number in reach has held within the last <paramref name="lasts"/> seconds.</summary>
    public int Take(Vector2 place, double now, float lasts)
    {
        var taken = 0u;
        var near = reach * reach;
        for (var i = 0; i < Remembered; i++)
        {
            if (now - times[i] < lasts && Vector2.DistanceSquared(places[i], place) < near)
                taken |= 1u << rows[i];
        }

        var row = BitOperations.TrailingZeroCount(~taken);
        // A full stack goes on from the row after the latest number's.
        if (row >= height)
            row = (rows[(next + Remembered - 1) % Remembered] + 1) % height;

        (places[next], times[next], rows[next]) = (place, now, row);
        next = (next + 1) % Remembered;
        return row;
    }

    public void Clear() => Array.Fill(times, double.NegativeInfinity);
}
