namespace VQ.Effect;

/// <summary>Gives an effect or a bullet a sound of its own, played whenever its node appears.</summary>
public class EffectSound : Component
{
    public required SoundClip clip;

    /// <summary>Whether it plays again and again for as long as the node is shown.</summary>
    public bool repeats;

    readonly TimerGroup replays = new();
    readonly Action play;

    public EffectSound() => play = () => SoundManager.Instance.PlaySoundFx(clip);

    protected override void OnEnabled()
    {
        play();
        if (repeats && clip.Length > 0)
            replays.Every(clip.Length, play);
    }

    protected override void OnDisabled() => replays.Clear();
}
