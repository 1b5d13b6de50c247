/*
 * Starts a clip on the audio device and keeps its voice number, so that later changes of volume or
 * mute reach the sound while it plays.
 */
namespace Tarsk.Engine;

/// <summary>Plays one clip at a time, on real time. It stops when it is disabled.</summary>
public sealed class SoundSource : Component
{
    double endsAt;
    /// <summary>
    /// 0 when no voice was started. It keeps its number after the clip has run out, until Stop.
    /// </summary>
    int voice;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            SendVolume();
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            SendVolume();
        }
    }

    /// <summary>
    /// Goes by the clock and not the device, so it also works without one; a loop's end time is
    /// infinite.
    /// </summary>
    public bool IsPlaying => Clock.RealTime < endsAt;

    static IAudioDevice? Output => World.Current.Settings.Audio;

    float Loudness => Muted ? 0 : Volume;

    public void Play()
    {
        Stop();
        if (Clip == null)
            return;

        endsAt = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Length;
        voice = Output?.Start(Clip, Loop, Loudness) ?? 0;
    }

    public void Stop()
    {
        if (voice != 0)
            Output?.Stop(voice);

        (voice, endsAt) = (0, 0);
    }

    protected override void OnDisabled() => Stop();

    void SendVolume()
    {
        if (voice != 0)
            Output?.SetVolume(voice, Loudness);
    }
}
