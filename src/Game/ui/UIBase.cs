namespace VQ.UI;

/// <summary>The base of every screen and popup: how it opens, blocks input meanwhile, freezes time and closes.</summary>
public abstract class UIBase : Component
{
    public const string openAnim = "Open";
    public const string closeAnim = "Close";

    /// <summary>Real seconds that a screen takes to open. Its open and close states are built to last as long.</summary>
    public const float OpenSeconds = 0.2f;

    /// <summary>Real seconds that a screen takes to close.</summary>
    public const float CloseSeconds = 0.25f;

    public Button? CloseButton;

    /// <summary>Without it the screen opens and closes within the call.</summary>
    public StateAnimator? UiAnim;

    public Node blockPanel = null!;

    /// <summary>The tester widgets.</summary>
    public Node? hackObj;

    public bool IsControllTimeScale;
    public bool IsActiveBackButton;

    /// <summary>Whether the screen stands in <see cref="UIManager.currentGameUI"/> while it is open.</summary>
    public bool IsGameplayUI;

    /// <summary>True while opening as well as from <see cref="Hide"/> on.</summary>
    protected bool isClosing;

    /// <summary>Emptied before every <see cref="InitUI"/>, so a screen that is shown twice listens once.</summary>
    protected readonly ListenerGroup listeners = new();

    Routine? transition;
    bool hiding;

    // Real time before which the back key leaves the screen alone, after it has closed a panel of it.
    double backAgainAt;

    /// <summary>True from the end of <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool IsInited { get; private set; }

    public virtual bool CanBack => !isClosing && Clock.RealTime >= backAgainAt;

    /// <summary>Opens the screen. One that is open already fills itself again; one that is closing closes first.</summary>
    public virtual void Show()
    {
        transition?.Stop();
        if (hiding)
            FinishHide();

        var open = UIManager.Instance.currentGameUI;
        if (IsGameplayUI && !open.Contains(this))
            open.Add(this);

        if (IsControllTimeScale)
        {
            TimerSystem.Instance.StopTimeScale();
            GameplayManager.Instance.SetState(GameState.Pause);
        }

        if (!IsInited)
            CloseButton?.Clicked += Hide;

        hackObj?.Active = Constant.IS_TESTER_TARSK;
        backAgainAt = 0;
        isClosing = true;
        Node.Active = true;
        blockPanel.Active = true;
        listeners.Clear();
        InitUI();

        // A screen may find, while filling itself, that it has nothing to show.
        if (hiding || !Node.Active)
            return;

        IsInited = true;
        Begin(IEShow());
    }

    public virtual void Hide()
    {
        if (!Node.ActiveInScene)
            return;

        CloseButton?.Clicked -= Hide;
        IsInited = false;
        isClosing = hiding = true;
        Begin(IEHide());
    }

    /// <summary>What the back key does while the screen is the topmost: a screen with a panel open closes the panel.</summary>
    public virtual void OnBackKey() => Hide();

    /// <summary>Fills the screen, at every <see cref="Show"/>.</summary>
    public abstract void InitUI();

    public virtual void AfterHideAction() { }

    public virtual void ActionAfterShow() { }

    /// <summary>
    /// Call when the back key has closed a panel of the screen. A held key, which acts in every frame, then waits as long
    /// as a closing screen would, so that one press closes the panel and not the screen under it as well.
    /// </summary>
    protected void HoldBackKey() => backAgainAt = Clock.RealTime + CloseSeconds;

    protected virtual IEnumerator<Wait> IEShow()
    {
        if (UiAnim != null)
        {
            UiAnim.Play(openAnim);
            yield return Wait.RealSeconds(OpenSeconds);

            // A press must not land on a button that is still springing into place.
            while (UiAnim is { IsPlaying: true, IsRunning: true })
                yield return Wait.Frame;
        }

        blockPanel.Active = false;
        isClosing = false;
        ActionAfterShow();
    }

    protected virtual IEnumerator<Wait> IEHide()
    {
        blockPanel.Active = true;
        if (UiAnim != null)
        {
            UiAnim.Play(closeAnim);
            yield return Wait.RealSeconds(CloseSeconds);
        }

        FinishHide();
    }

    void Begin(IEnumerator<Wait> steps)
    {
        transition?.Stop();
        var routine = Run(steps);
        if (routine.IsRunning)
            transition = routine;
    }

    void FinishHide()
    {
        hiding = false;
        UIManager.Instance.currentGameUI.Remove(this);
        if (IsControllTimeScale)
            TimerSystem.Instance.ReturnTimeScale();

        AfterHideAction();

        // The hook may have opened the screen again.
        Node.Active = IsInited;
    }
}
