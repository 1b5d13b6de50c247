namespace Tarsk.Engine;

/// <summary>Where sound comes out. A voice that has played to its end ignores further calls.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip and returns the number of its voice, never 0.</summary>
    int Start(SoundClip clip, bool loop, float volume);

    void SetVolume(int voice, float volume);

    void Stop(int voice);

    /// <summary>Holds every voice where it is, or lets them all go on.</summary>
    void SetSuspended(bool suspended);
}
