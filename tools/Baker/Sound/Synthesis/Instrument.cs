namespace Tarsk.Baker;

/// <summary>Layers that sound together as one note.</summary>
sealed class Instrument
{
    public List<Layer> Layers { get; } = [];

    public float[] Render(int note, float hold, int seed)
    {
        var random = new Random(seed);
        var samples = new float[Layers.Select(layer => layer.Length(hold)).DefaultIfEmpty().Max()];
        foreach (var layer in Layers)
            layer.AddTo(samples, Pitch.Hertz(note), hold, random);
        return samples;
    }
}
