namespace Tarsk.Engine;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    // A name keeps its bit for the life of the process, so that templates can hold masks.
    static readonly List<string> Names = [];

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            if (!Names.Contains(layer))
                Names.Add(layer);

            bits |= 1u << Names.IndexOf(layer);
        }

        return new LayerMask(bits);
    }

    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;
}
