namespace Tarsk.Baker;

/// <summary>A room made of eight damped delay lines that all feed one another.</summary>
static class Reverb
{
    const float Brightness = 0.6f;
    const float OutputGain = 0.3f;

    // Primes, so that the echoes of two lines never keep falling together.
    static readonly int[] LineLengths = [587, 797, 1051, 1321, 1627, 1949, 2269, 2663];

    /// <summary>The left and right reflections of a sound, which die away in the given time.</summary>
    public static float[][] Render(float[] dry, float seconds)
    {
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(LineLengths, length => Signal.Decay(length * Signal.Period, seconds));
        var heads = new int[lines.Length];
        var damped = new float[lines.Length];
        float[][] wet = [new float[dry.Length], new float[dry.Length]];

        for (var i = 0; i < dry.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                damped[line] += (lines[line][heads[line]] * losses[line] - damped[line]) * Brightness;
                sum += damped[line];
                wet[line & 1][i] += damped[line] * ((line & 2) == 0 ? OutputGain : -OutputGain);
            }

            // Taking twice the mean from every line scatters the sound among them without adding energy.
            var shared = dry[i] + Signal.Whisper - sum * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = damped[(line + 1) % lines.Length] + shared;
                if (++heads[line] == lines[line].Length)
                    heads[line] = 0;
            }
        }
        return wet;
    }
}
