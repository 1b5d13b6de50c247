/*
 * Runs music and effects along separate paths. PlayMusic starts a clip on whichever of two sources
 * is free and fades the other out, so IsPlaying on the two sources is what tells it which way to
 * fade. PlaySoundFx takes a pooled source per effect, after checking the clip's name against the
 * starts of the present frame window and against its count of live sources. Init has to run first:
 * it subscribes to the sound setting, starts the home music and sets up the clearing of the
 * window; OnDisabled undoes the subscription and stops the fades.
 */
namespace VQ.Manager;

/// <summary>Plays the music, on two sources that cross-fade, and the effects, on pooled sources under two limits.</summary>
public class SoundManager : Singleton<SoundManager>, IUpdate
{
    /// <summary>
    /// A clip starts once per window at most. The window is common to all clips, so one started in
    /// its last frame may start again in the next.
    /// </summary>
    const int WindowFrames = 3;
    const float CrossFadeSeconds = 0.5f;

    public required SoundSource music_1;
    public required SoundSource music_2;
    public required SoundClip musicHome;
    public required SoundClip[] musicBattle;
    public required SoundClip[] musicTower;
    public AudioSourcePoolingObj? audioPrefabs;

    /// <summary>A clip is refused only once it has more live sources than this.</summary>
    public int maxSfxPerSound = 20;

    /// <summary>Live sources by clip key.</summary>
    public Dictionary<string, int> playingSoundDic = [];

    public required SoundClip buttonSfx;
    public required SoundClip openChestSfx;
    public required SoundClip revicedItemSfx;
    public required SoundClip revicedSkillSfx;
    public required SoundClip upgradeSfx;
    public required SoundClip revicedCoinSfx;
    public required SoundClip coinMultiSfx;
    public required SoundClip revicedExpSfx;
    public required SoundClip reviveSfx;
    public required SoundClip dieSfx;
    public required SoundClip winSfx;
    public required SoundClip loseSfx;
    public required SoundClip warningSfx;
    public required SoundClip fuseSfx;

    readonly TimerGroup disposables = new();

    // The keys of the clips started in the present window of frames.
    readonly List<string> lstPlayingSound = [];
    bool cachedExpFrame;

    public bool MusicOn => Player.Instance.GetMusicSetting();
    public bool SoundOn => Player.Instance.GetSoundSetting();
    public float ValueFXSound => 1;
    public float ValueBGMusic => 1;

    public void Init()
    {
        playingSoundDic.Clear();
        lstPlayingSound.Clear();
        Events.On(Constant.ON_SOUND_SETTING_CHANGE, OnToggleMusic);
        PlayMusicHome();
        // Without this clearing, each clip could be heard only once.
        EveryFrames(WindowFrames, lstPlayingSound.Clear);
    }

    /// <summary>
    /// Reopens the experience sound for the coming frame.
    /// </summary>
    public void Update() => cachedExpFrame = false;

    /// <summary>Plays an effect; a template that leaves its sound empty plays nothing.</summary>
    public void PlaySoundFx(SoundClip? clip, bool loop = false)
    {
        if (clip == null || !SoundOn || audioPrefabs == null || lstPlayingSound.Contains(clip.Name))
            return;

        // Noted before the live count is tested, so a clip refused for having too many sources is
        // not tried again until the next window.
        lstPlayingSound.Add(clip.Name);
        var live = playingSoundDic.GetValueOrDefault(clip.Name);
        // With the limit at 20, a start at 20 live sources still passes and makes 21; the next is
        // refused.
        if (live > maxSfxPerSound)
            return;

        playingSoundDic[clip.Name] = live + 1;
        var source = Helper.SpawnAudioSource(audioPrefabs);
        // Tells the source which key of playingSoundDic it was counted under.
        source.currentClipPlaying = clip.Name;
        Start(source.audioSource, clip, loop, volume: 1);
        // A looped source has no natural end, so no return is timed for it.
        if (!loop)
            source.ReturnAfter(clip.Length);
    }

    public void PlayRevicedExpSound()
    {
        // Many gains of experience can fall in one frame; after the first, the rest skip even the
        // checks in PlaySoundFx.
        if (!cachedExpFrame)
            PlaySoundFx(revicedExpSfx);

        cachedExpFrame = true;
    }

    public void Despawn(AudioSourcePoolingObj? source)
    {
        // Stopped before it goes back to the pool; a null source is ignored.
        source?.audioSource.Stop();
        source?.Despawn();
    }

    public void PlayMusic(SoundClip? clip, bool isLoop)
    {
        if (clip == null)
            return;

        // Only mutes or unmutes: with music switched off the track still runs silently, and can be
        // heard as soon as the setting changes.
        OnToggleMusic();
        // Must precede the choice below, or an old fade would go on writing volumes. If it was cut
        // midway both sources may be playing; music_1 then counts as the outgoing one and music_2
        // is restarted with the new clip.
        KillFades();
        if (music_1.IsPlaying)
            CrossFade(music_1, music_2, clip, isLoop);
        else if (music_2.IsPlaying)
            CrossFade(music_2, music_1, clip, isLoop);
        else
            Start(music_1, clip, isLoop, volume: 1);
    }

    public void PlayMusicBattle()
    {
        var tracks = GameplayManager.Instance.CurrentGameplayType == GameType.Tower ? musicTower : musicBattle;
        PlayMusic(Rng.Pick(tracks), isLoop: true);
    }

    public void PlayMusicHome() => PlayMusic(musicHome, isLoop: true);

    public void OnToggleMusic() => music_1.Muted = music_2.Muted = !MusicOn;

    public void GetSoundFxCash() { }

    public void PauseMusic() { }

    public void UnPauseMusic() { }

    protected override void OnDisabled()
    {
        Events.Off(Constant.ON_SOUND_SETTING_CHANGE, OnToggleMusic);
        KillFades();
        disposables.Clear();
    }

    static void Start(SoundSource source, SoundClip clip, bool loop, float volume)
    {
        (source.Clip, source.Loop, source.Volume) = (clip, loop, volume);
        source.Play();
    }

    static void CrossFade(SoundSource from, SoundSource to, SoundClip clip, bool loop)
    {
        // A fade that was cut short may have left any volume here.
        from.Volume = 1;
        Start(to, clip, loop, volume: 0);
        Fade(to, 1);
        // Stopping waits for the end of the fade, and it is what marks this source as free for the
        // next PlayMusic.
        Fade(from, 0).OnDone(() =>
        {
            from.Stop();
            from.Clip = null;
        });
    }

    /// <summary>
    /// Runs in real time, so slowing or pausing the game does not hold up a change of music. The
    /// tween belongs to the source, which lets KillFades find it.
    /// </summary>
    static Tween Fade(SoundSource source, float volume) =>
        Tween.Value(source, source.Volume, volume, CrossFadeSeconds, value => source.Volume = value)
            .Eased(Ease.Linear).RealTime();

    void KillFades()
    {
        music_1.KillTweens();
        music_2.KillTweens();
    }
}
