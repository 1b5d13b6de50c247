namespace Tarsk.Engine;

/// <summary>A smooth curve through authored keys that never overshoots them and is flat beyond its ends.</summary>
public sealed class Curve
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    readonly (float Time, float Value)[] keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 0; i < keys.Length - 1; i++)
        {
            var (from, to) = (keys[i], keys[i + 1]);
            if (time >= to.Time)
                continue;

            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var rest = 1 - t;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (Slope(i) * rest - Slope(i + 1) * t);
        }

        return keys[^1].Value;
    }

    // The harmonic mean of the neighbouring chords keeps every stretch between two keys monotonic.
    float Slope(int key)
    {
        var before = Chord(Math.Max(key - 1, 0));
        var after = Chord(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Chord(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
