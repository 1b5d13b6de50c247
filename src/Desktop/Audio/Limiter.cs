namespace Tarsk.Desktop;

/// <summary>Holds a signal under the ceiling. It sees each peak coming and eases the gain down, so no wave is cut flat.</summary>
sealed class Limiter
{
    const float Ceiling = 0.89f * short.MaxValue;

    // In sample frames: it looks 3 ms ahead, and lets go by 26 dB a second.
    const int Lookahead = 128;
    const float Recovery = 1 + 3f / Mixer.Rate;

    readonly (Vector2 Frame, float Cut)[] ahead = new (Vector2, float)[Lookahead];
    double cutsAhead;
    float gain = 1;
    int next;

    /// <summary>Takes a frame in and gives out the one from <see cref="Lookahead"/> frames ago.</summary>
    public Vector2 Pass(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        gain = Math.Min(gain * Recovery, Math.Min(Ceiling / peak, 1));

        // By the time a peak comes out, its cut has filled the whole window that is averaged.
        var due = ahead[next];
        var limited = due.Frame * (1 - (float)cutsAhead / Lookahead);
        ahead[next] = (frame, 1 - gain);
        cutsAhead += (double)ahead[next].Cut - due.Cut;
        next = (next + 1) % Lookahead;
        return limited;
    }
}
