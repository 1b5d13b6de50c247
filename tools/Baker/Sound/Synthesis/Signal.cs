using System.Runtime.InteropServices;

namespace Tarsk.Baker;

/// <summary>Units of, and arithmetic on, runs of samples.</summary>
static class Signal
{
    public const int Rate = 44100;
    public const float Period = 1f / Rate;

    /// <summary>Far below hearing; fed to feedback loops so they never decay into slow denormal numbers.</summary>
    public const float Whisper = 1e-12f;

    const float SilenceDecibels = -60;
    const float LoudnessWindowSeconds = 0.05f;
    const float LoudnessCutHertz = 100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>What is left at some time of a sound that dies away in <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => FromDecibels(SilenceDecibels * time / seconds);

    /// <summary>Mixes in as much of the source as fits.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var length = Math.Min(target.Length, source.Length);
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target[..length]);
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source[..length]);
        for (var i = 0; i < targets.Length; i++)
            targets[i] += sources[i] * gain;
        for (var i = targets.Length * Vector<float>.Count; i < length; i++)
            target[i] += source[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The RMS of the loudest moment, leaving out the deep bass that the ear hardly counts.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var ear = new Filter();
        ear.Tune(LoudnessCutHertz, Filter.Flat);
        var window = Samples(LoudnessWindowSeconds);
        var loudest = 0f;
        for (var start = 0; start < samples.Length; start += window)
        {
            var energy = 0f;
            foreach (var sample in samples.Slice(start, Math.Min(window, samples.Length - start)))
            {
                var heard = ear.Step(sample).High;
                energy += heard * heard;
            }
            loudest = MathF.Max(loudest, energy);
        }
        return MathF.Sqrt(loudest / window);
    }
}
