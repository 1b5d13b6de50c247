namespace VQ.Effect;

/// <summary>Gives a voice to something that its skill shows without a sound: plays whenever its node appears.</summary>
public class SoundCue : Component
{
    public required SoundClip clip;

    /// <summary>Whether it plays again and again for as long as the node is shown.</summary>
    public bool repeats;

    readonly TimerGroup replays = new();
    readonly Action play;

    public SoundCue() => play = () => SoundManager.Instance.PlaySoundFx(clip);

    protected override void OnEnabled()
    {
        play();
        if (repeats && clip.Length > 0)
            replays.Every(clip.Length, play);
    }

    protected override void OnDisabled() => replays.Clear();
}
