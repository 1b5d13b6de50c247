namespace Tarsk.Engine;

/// <summary>The draws that a game needs, from one source of randomness.</summary>
public sealed class RandomStream(Random source)
{
    const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => source.Next(Steps + 1) / (float)Steps;

    public Vector2 InUnitCircle => Geometry.Direction(Value * 360) * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * source.NextSingle();

    public float Range(Interval bounds) => Range(bounds.Min, bounds.Max);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
