using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Tarsk.Desktop;

/// <summary>Keeps the sound device supplied with the mixer's output, a little ahead of what is heard.</summary>
sealed class Speaker : IDisposable
{
    // Together about 80 ms: enough to bridge the longest frame, and too little to hear as lag.
    const int FramesPerBuffer = 512;
    const int BuffersAhead = 7;

    readonly DynamicSoundEffectInstance output = new(Mixer.Rate, AudioChannels.Stereo);
    readonly byte[] buffer = new byte[FramesPerBuffer * Mixer.Channels * sizeof(short)];

    Speaker() => output.Play();

    public Mixer Mixer { get; } = new();

    /// <summary>Null when the machine has no sound device.</summary>
    public static Speaker? Open()
    {
        try
        {
            return new Speaker();
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device; the game plays in silence.");
            return null;
        }
    }

    public void Feed()
    {
        FrameworkDispatcher.Update();
        for (var pending = output.PendingBufferCount; pending < BuffersAhead; pending++)
        {
            Mixer.Mix(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            output.SubmitBuffer(buffer);
        }
    }

    public void Dispose() => output.Dispose();
}
