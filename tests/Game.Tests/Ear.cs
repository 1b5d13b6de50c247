/*
 * Keeps an entry for each started voice until Stop removes it, so tests can count a clip's voices
 * or read its volume.
 */
namespace Tarsk.Game.Tests;

/// <summary>A sound device that notes what is playing.</summary>
sealed class Ear : IAudioDevice
{
    int started;

    public Dictionary<int, (SoundClip Clip, float Volume)> Voices { get; } = [];

    public int Playing(SoundClip clip) => Voices.Values.Count(voice => voice.Clip == clip);

    /// <summary>
    /// Single throws unless exactly one voice is playing the clip.
    /// </summary>
    public float VolumeOf(SoundClip clip) => Voices.Values.Single(voice => voice.Clip == clip).Volume;

    public int Start(SoundClip clip, bool loop, float volume)
    {
        Voices[++started] = (clip, volume);
        return started;
    }

    public void SetVolume(int voice, float volume) => Voices[voice] = (Voices[voice].Clip, volume);

    public void Stop(int voice) => Voices.Remove(voice);

    public void SetSuspended(bool suspended) { }
}
