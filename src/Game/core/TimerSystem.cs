namespace VQ.Manager;

/// <summary>The game's heartbeat: it boots the managers, raises the clock events and freezes time.</summary>
public class TimerSystem : Singleton<TimerSystem>, IUpdate
{
    const int BootDelayFrames = 3;

    float tcount;
    bool bannerOn;
    bool inited;

    public bool Inited => inited;

    public void Update()
    {
        if (!inited)
            return;

        var dt = Clock.Delta;
        tcount += dt;
        if (tcount >= 1)
        {
            Events.Emit(Constant.TIMER_TICK_EVENT);
            Player.Instance.playerData.CheckNewDay();
            tcount -= 1;
        }

        Events.Emit(Constant.TIMER_UPDATE_EVENT, dt);
        ObjectPooler.Instance.OnUpdate(dt);
        CheckBanner();
    }

    /// <summary>The remote settings may have arrived by now, and with them another tower window.</summary>
    public void InitAnalyticsDone() => TowerController.Instance.CheckEvent();

    /// <summary>Freezes game time. Freezes are not counted: one release undoes them all.</summary>
    public void StopTimeScale()
    {
        Clock.Scale = 0;
        GameplayManager.Instance.MarkPaused();
    }

    /// <summary>After some real time, runs the callback and then freezes game time.</summary>
    /// <returns>The wait, which can be killed to call the freeze off.</returns>
    public Tween StopTimeScale(float t, Action? callBack) => Tween.Value(this, 1, 0, t, static _ => { }).RealTime().OnDone(() =>
    {
        callBack?.Invoke();
        StopTimeScale();
    });

    public void ReturnTimeScale()
    {
        Clock.Scale = 1;
        if (GameplayManager.Instance.State == GameState.Pause)
            GameplayManager.Instance.SetState(GameState.Gameplay);
    }

    public bool IsNormalGame() => GameplayManager.Instance.State == GameState.Gameplay && Clock.Scale == 1;

    public void ShowBanner()
    {
        bannerOn = true;
        SDKQLManager.Instance.AdsManager.ShowBanner();
    }

    public void HideBanner()
    {
        bannerOn = false;
        SDKQLManager.Instance.AdsManager.HideBanner();
    }

    /// <summary>Speaks to the ad layer only when the earned ad-free period begins or ends.</summary>
    public void CheckBanner()
    {
        var adFree = Player.Instance.IsOnNoAds();
        if (bannerOn && adFree)
            HideBanner();
        else if (!bannerOn && !adFree)
            ShowBanner();
    }

    public void WaitOneFrame(Action callBack) => Run(IEWaitOneFrame(callBack));

    public void WaitToGame(Action callBack) => Run(IEWaitToGame(callBack));

    protected override void OnStarted() => Run(IELoadGame());

    static IEnumerator<Wait> IEWaitOneFrame(Action callBack)
    {
        yield return Wait.EndOfFrame;
        callBack();
    }

    IEnumerator<Wait> IEWaitToGame(Action callBack)
    {
        while (!IsNormalGame())
            yield return Wait.Frame;

        callBack();
    }

    IEnumerator<Wait> IELoadGame()
    {
        for (var i = 0; i < BootDelayFrames; i++)
            yield return Wait.Frame;

        // A first launch creates every record, and none is to be stored without the others.
        Prefs.Action("start-up", () =>
        {
            PlayerProgressController.Instance.Init();
            EquipmentController.Instance.Init();
            TowerController.Instance.Init();
            Player.Instance.Init();
            GameplayManager.Instance.SetState(GameState.MainUi);
            UIManager.Instance.Init();
            SoundManager.Instance.Init();
            TowerController.Instance.data.CheckReward();
        });
        yield return Wait.For(Run(UIManager.Instance.uiHome.IELoading()));

        SDKQLManager.Instance.AOAManager.ShowAdFirst();
        inited = true;
    }
}
