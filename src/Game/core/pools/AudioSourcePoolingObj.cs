namespace VQ.Pooling;

/// <summary>A pooled source that plays one sound effect.</summary>
public class AudioSourcePoolingObj : PoolingObject
{
    public required SoundSource audioSource;
    public string currentClipPlaying = "";

    readonly Action playedOut;

    public AudioSourcePoolingObj() => playedOut = () => SoundManager.Instance.Despawn(this);

    /// <summary>The timer belongs to this use, so it can never cut a later sound short.</summary>
    public void ReturnAfter(float seconds) => disposable.After(seconds, playedOut);

    public override void Despawn()
    {
        var playing = SoundManager.Instance.playingSoundDic;
        if (IsSpawned && playing.ContainsKey(currentClipPlaying))
            playing[currentClipPlaying]--;

        base.Despawn();
    }
}
