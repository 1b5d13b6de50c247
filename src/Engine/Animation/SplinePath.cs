/*
 * Lay samples the curve into points that carry their distance from the start; Place finds the
 * piece holding a share of the whole length and puts a node there, turned along it. Lay must run
 * first, with at least one point, since Place needs two samples.
 */
namespace Tarsk.Engine;

/// <summary>A Catmull-Rom curve, laid out as short straight pieces so that it can be travelled at an even speed.</summary>
sealed class SplinePath
{
    const int PiecesPerLeg = 10;

    readonly List<(Vector2 Point, float Distance)> samples = [];

    public float Length => samples[^1].Distance;

    public void Lay(Vector2 start, ReadOnlySpan<Vector2> points)
    {
        samples.Clear();
        samples.Add((start, 0));
        for (var leg = 0; leg < points.Length; leg++)
        {
            // Each leg runs from b to c, while a and d shape its bend; at the ends the nearest
            // point is repeated.
            var a = leg < 2 ? start : points[leg - 2];
            var b = leg < 1 ? start : points[leg - 1];
            var c = points[leg];
            var d = points[Math.Min(leg + 1, points.Length - 1)];
            for (var piece = 1; piece <= PiecesPerLeg; piece++)
            {
                var t = piece / (float)PiecesPerLeg;
                var point = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                samples.Add((point, Length + Vector2.Distance(samples[^1].Point, point)));
            }
        }
    }

    public void Place(Node node, float progress)
    {
        var distance = progress * Length;
        var next = 1;
        while (next < samples.Count - 1 && samples[next].Distance < distance)
            next++;

        var (from, to) = (samples[next - 1], samples[next]);
        // A piece without length, as between equal points, would divide by zero, so the node stays
        // put.
        if (to.Distance <= from.Distance)
            return;

        node.Position = Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        node.Right = to.Point - from.Point;
    }
}
