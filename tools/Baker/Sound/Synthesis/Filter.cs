using System.Runtime.CompilerServices;

namespace Tarsk.Baker;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
struct Filter
{
    /// <summary>The highest resonance that has no peak.</summary>
    public const float Flat = 0.707f;

    const float HighestHertz = 18000;

    float slope, damping, scale, bandState, lowState;

    public static void HighPass(Span<float> samples, float hertz)
    {
        var filter = new Filter();
        filter.Tune(hertz, Flat);
        foreach (ref var sample in samples)
            sample = filter.Step(sample).High;
    }

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) * Signal.Period);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (float Low, float Band, float High) Step(float input)
    {
        // The whisper changes sign against the band state, so that neither state ever comes to rest.
        var high = (input - MathF.CopySign(Signal.Whisper, bandState) - (slope + damping) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band * damping, high);
    }
}
