namespace VQ.UI;

/// <summary>The base of every screen and popup: how it opens, blocks input meanwhile, freezes time and closes.</summary>
public abstract class UIBase : Component
{
    public const string openAnim = "Open";
    public const string closeAnim = "Close";

    // Real time.
    const float OpenSeconds = 0.2f;
    const float CloseSeconds = 0.25f;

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

    /// <summary>True from the end of <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool IsInited { get; private set; }

    public virtual bool CanBack => !isClosing;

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

    /// <summary>Fills the screen, at every <see cref="Show"/>.</summary>
    public abstract void InitUI();

    public virtual void AfterHideAction() { }

    public virtual void ActionAfterShow() { }

    protected virtual IEnumerator<Wait> IEShow()
    {
        if (UiAnim != null)
        {
            UiAnim.Play(openAnim);
            yield return Wait.RealSeconds(OpenSeconds);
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
