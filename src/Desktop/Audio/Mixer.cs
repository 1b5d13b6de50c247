namespace Tarsk.Desktop;

/// <summary>Sums the playing voices into one stereo stream, behind a limiter that no fight can drive into clipping.</summary>
/// <remarks>The game starts and stops voices on its thread while the speaker calls <see cref="Mix"/> on another.</remarks>
public sealed class Mixer : IAudioDevice
{
    public const int Rate = 44100;
    public const int Channels = 2;

    const int MaxVoices = 48;

    // Per sample frame: a change of volume takes 5 ms, or it would click.
    const float VolumeStep = 200f / Rate;

    readonly Dictionary<SoundClip, Recording> recordings = [];
    readonly Voice[] voices = new Voice[MaxVoices];
    readonly Lock voicesInUse = new();
    readonly Limiter limiter = new();
    Vector2[] sum = [];
    int lastNumber;
    volatile bool suspended;

    public int Start(SoundClip clip, bool loop, float volume)
    {
        var number = ++lastNumber;
        if (clip.Length <= 0)
            return number;

        if (!recordings.TryGetValue(clip, out var recording))
            recordings[clip] = recording = new Recording(clip.File);

        var voice = new Voice { Number = number, Recording = recording, Loops = loop, Volume = volume, Level = volume };
        lock (voicesInUse)
            voices[FreestVoice()] = voice;

        return number;
    }

    public void SetVolume(int voice, float volume)
    {
        lock (voicesInUse)
        {
            if (IndexOf(voice) is >= 0 and var index)
                voices[index].Volume = volume;
        }
    }

    public void Stop(int voice)
    {
        lock (voicesInUse)
        {
            if (IndexOf(voice) is >= 0 and var index)
                (voices[index].Number, voices[index].Volume) = (Voice.Stopped, 0);
        }
    }

    public void SetSuspended(bool suspended) => this.suspended = suspended;

    /// <summary>Fills the buffer with what comes next, left and right interleaved.</summary>
    public void Mix(Span<short> output)
    {
        if (suspended)
        {
            output.Clear();
            return;
        }

        SumVoices(output.Length / Channels);
        for (var i = 0; i < sum.Length; i++)
        {
            var frame = limiter.Pass(sum[i]);
            (output[Channels * i], output[Channels * i + 1]) = ((short)frame.X, (short)frame.Y);
        }
    }

    void SumVoices(int frames)
    {
        Array.Resize(ref sum, frames);
        Array.Clear(sum);
        lock (voicesInUse)
        {
            foreach (ref var voice in voices.AsSpan())
                voice.AddTo(sum);
        }
    }

    int IndexOf(int number)
    {
        var index = voices.Length - 1;
        while (index >= 0 && voices[index].Number != number)
            index--;

        return index;
    }

    // With every voice taken, the oldest effect gives way; a loop would be missed for good.
    int FreestVoice()
    {
        var freest = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Recording == null)
                return i;

            if (!voices[i].Loops && (voices[freest].Loops || voices[i].Number < voices[freest].Number))
                freest = i;
        }

        return freest;
    }

    struct Voice
    {
        /// <summary>The number of a voice that is only fading out.</summary>
        public const int Stopped = -1;

        public int Number;
        public Recording? Recording;
        public bool Loops;
        public float Volume;

        /// <summary>Follows <see cref="Volume"/> smoothly.</summary>
        public float Level;

        int position;

        public void AddTo(Span<Vector2> sum)
        {
            if (Recording is not { } samples)
                return;

            foreach (ref var frame in sum)
            {
                Level += Math.Clamp(Volume - Level, -VolumeStep, VolumeStep);
                frame += samples[position] * Level;
                position = position + samples.Channels < samples.Length ? position + samples.Channels : 0;
                if (position == 0 && !Loops || Number == Stopped && Level == 0)
                {
                    this = default;
                    return;
                }
            }
        }
    }
}
