using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Tarsk.Desktop;

/// <summary>Keeps the sound device supplied with the mixer's output, from a thread that no slow frame holds up.</summary>
sealed class Speaker : IDisposable
{
    // Together about 80 ms: enough to bridge a busy machine, and too little to hear as lag.
    const int FramesPerBuffer = 512;
    const int BuffersAhead = 7;

    static readonly TimeSpan FeedingInterval = TimeSpan.FromSeconds((double)FramesPerBuffer / Mixer.Rate);

    readonly DynamicSoundEffectInstance output = new(Mixer.Rate, AudioChannels.Stereo);
    readonly Thread feeder;
    volatile bool closing;

    Speaker(Mixer mixer)
    {
        output.Play();
        feeder = new Thread(() => Feed(mixer)) { Name = nameof(Speaker), IsBackground = true };
        feeder.Start();
    }

    /// <summary>Null when the machine has no sound device.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        try
        {
            return new Speaker(mixer);
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device; the game plays in silence.");
            return null;
        }
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        output.Dispose();
    }

    void Feed(Mixer mixer)
    {
        var buffer = new byte[FramesPerBuffer * Mixer.Channels * sizeof(short)];
        try
        {
            for (; !closing; Thread.Sleep(FeedingInterval))
            {
                FrameworkDispatcher.Update();
                for (var pending = output.PendingBufferCount; pending < BuffersAhead; pending++)
                {
                    mixer.Mix(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
                    output.SubmitBuffer(buffer);
                }
            }
        }
        catch (InvalidOperationException fault)
        {
            Log.Warning($"The sound device has failed; the game plays on in silence: {fault.Message}");
        }
    }
}
