namespace VQ.Effect;

/// <summary>A one-shot effect that plays sprite frames or particles and then returns itself to its pool.</summary>
public class AnimationEffect : PoolingObject
{
    const float FadedAlpha = 0.2f;
    const float OrdersPerUnit = 100;

    /// <summary>Whether it plays <see cref="spriteSet"/> rather than <see cref="particles"/>.</summary>
    public bool useAnimator;

    public bool loopAnim;

    /// <summary>Whether it ends by staying for <see cref="timeStay"/> and fading over <see cref="timefade"/>.</summary>
    public bool fadeDie;

    public float timeStay = 1;
    public float timefade = 1;
    public SpriteView? spr;
    public Sprite[] spriteSet = [];

    /// <summary>Seconds for one pass through the frames. At 0 the effect stands still until its owner returns it.</summary>
    public float playTime;

    public ParticleEmitter? particles;

    readonly Action step;
    readonly Action fade;
    readonly Action despawn;
    int spId;

    public AnimationEffect() => (step, fade, despawn) = (Step, Fade, Despawn);

    /// <summary>Setting it plays the effect again from the start.</summary>
    public float PlayTime
    {
        get => playTime;
        set
        {
            playTime = value;
            Stop();
            Play();
        }
    }

    public override void OnSpawn()
    {
        if (fadeDie)
            spr?.Alpha = 1;

        Play();
    }

    public override void Despawn()
    {
        Stop();
        base.Despawn();
    }

    public void SetFlipX(bool flip) => spr?.FlipX = flip;

    /// <summary>Lower effects draw over higher ones.</summary>
    public void SortByHeight()
    {
        if (useAnimator)
            spr?.Order = (int)(-OrdersPerUnit * Position.Y);
    }

    public void Stop()
    {
        disposable.Clear();
        particles?.Stop();
        if (useAnimator && spriteSet.Length > 0)
            spr?.Sprite = spriteSet[0];

        if (fadeDie)
            spr?.KillTweens();
    }

    public virtual void FadeDie()
    {
        if (timeStay > 0)
            disposable.After(timeStay, fade);
        else
            Fade();
    }

    protected override void OnCreated()
    {
        particles?.PlayOnEnable = false;
        if (!useAnimator)
            particles?.Stopped += despawn;
    }

    protected override void OnDisabled()
    {
        Stop();

        // Hidden along with its parent, it would come back later frozen on its first frame.
        if (IsSpawned && Node.Active)
            Despawn();
    }

    void Play()
    {
        disposable.Clear();
        if (!useAnimator)
        {
            particles?.Play();
            return;
        }

        SortByHeight();
        if (playTime <= 0)
        {
            DebugCustom.Log("The effect has no play time.");
            return;
        }

        spId = -1;
        disposable.Every(playTime / spriteSet.Length, step);
        if (loopAnim && fadeDie)
            FadeDie();
    }

    void Step()
    {
        if (++spId >= spriteSet.Length && loopAnim)
            spId = 0;

        if (spId < spriteSet.Length)
        {
            spr?.Sprite = spriteSet[spId];
            return;
        }

        disposable.Clear();
        if (fadeDie)
            FadeDie();
        else
            Despawn();
    }

    void Fade() => spr?.FadeTo(FadedAlpha, timefade).OnDone(despawn);
}
