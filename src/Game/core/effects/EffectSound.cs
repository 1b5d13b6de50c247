namespace VQ.Effect;

/// <summary>Gives a pooled effect a sound, played each time the effect comes out.</summary>
public class EffectSound : Component
{
    public required SoundClip clip;

    protected override void OnEnabled() => SoundManager.Instance.PlaySoundFx(clip);
}
