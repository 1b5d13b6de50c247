using System.Runtime.Intrinsics;

namespace Tarsk.Engine;

/// <summary>
/// Discs sorted by cell, row after row, so that the neighbours in one row lie side by side and are met eight at a time.
/// Discs beyond the grid count to its border cells; those too large for a cell come last and meet everybody.
/// </summary>
sealed class DiscGrid
{
    const int Side = 80;
    const int Giants = Side * Side;
    const float Cell = 1.1f;
    const int Lanes = 8;

    // Where each cell's discs begin; the next entry is where they end.
    readonly int[] starts = new int[Giants + 2];
    float[] xs = [], ys = [], radii = [], masses = [];

    public void Fill(ReadOnlySpan<Disc> discs)
    {
        if (xs.Length < discs.Length + Lanes)
        {
            var room = 2 * discs.Length + Lanes;
            (xs, ys, radii, masses) = (new float[room], new float[room], new float[room], new float[room]);
        }

        Array.Clear(starts);
        foreach (var disc in discs)
            starts[CellOf(disc)]++;

        for (int cell = 0, end = 0; cell < starts.Length; cell++)
            starts[cell] = end += starts[cell];

        foreach (var disc in discs)
        {
            var slot = --starts[CellOf(disc)];
            (xs[slot], ys[slot], radii[slot], masses[slot]) = (disc.Centre.X, disc.Centre.Y, disc.Radius, disc.Mass);
        }
    }

    /// <summary>The disc's share, by mass, of all its overlaps, as a move away from them.</summary>
    public Vector2 ShoveOn(in Disc disc)
    {
        var reach = disc.Radius + Cell / 2;
        var (left, right) = (Line(disc.Centre.X - reach), Line(disc.Centre.X + reach));
        var shove = (X: Vector256<float>.Zero, Y: Vector256<float>.Zero);
        for (int row = Line(disc.Centre.Y - reach), top = Line(disc.Centre.Y + reach); row <= top; row++)
            Meet(disc, starts[row * Side + left], starts[row * Side + right + 1], ref shove);

        Meet(disc, starts[Giants], starts[Giants + 1], ref shove);
        return new Vector2(Vector256.Sum(shove.X), Vector256.Sum(shove.Y));
    }

    static int Line(float coordinate) => Math.Clamp((int)(coordinate * (1 / Cell) + Side / 2), 0, Side - 1);

    static int CellOf(in Disc disc) => disc.Radius > Cell / 2 ? Giants : Line(disc.Centre.Y) * Side + Line(disc.Centre.X);

    void Meet(in Disc disc, int first, int end, ref (Vector256<float> X, Vector256<float> Y) shove)
    {
        for (var i = first; i < end; i += Lanes)
        {
            var x = Vector256.Create(disc.Centre.X) - Vector256.Create(xs, i);
            var y = Vector256.Create(disc.Centre.Y) - Vector256.Create(ys, i);
            var mass = Vector256.Create(masses, i);
            var distance = Vector256.Sqrt(x * x + y * y);
            var overlap = Vector256.Create(disc.Radius) + Vector256.Create(radii, i) - distance;

            // A distance of 0 is the disc itself.
            var counts = Vector256.GreaterThan(Vector256.MinNative(overlap, distance), Vector256<float>.Zero)
                & Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(end - i)).AsSingle();
            var push = overlap * mass / (distance * (Vector256.Create(disc.Mass) + mass)) & counts;
            shove.X += x * push;
            shove.Y += y * push;
        }
    }
}
