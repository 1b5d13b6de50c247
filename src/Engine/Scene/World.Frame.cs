namespace Tarsk.Engine;

public sealed partial class World
{
    // Keeps rounding from turning a steady 60 Hz into frames of no step and frames of two.
    const double StepTolerance = 1e-4;

    readonly Queue<Component> starting = new();
    readonly Roster<IFixedUpdate> fixedUpdates = new();
    readonly Roster<IUpdate> updates = new();
    readonly Roster<IAnimated> animations = new();
    readonly Roster<ILateUpdate> lateUpdates = new();
    readonly Roster<ISystemUpdate> systemUpdates = new();
    readonly Roster<IPauseListener> pauseListeners = new();
    double fixedLead;
    bool stepping;
    bool suspended;
    bool inBackground;

    /// <summary>Raised with true when the window is minimised and with false when it returns.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>
    /// While something of the system covers the game, the game stands still, is silent and gets no input.
    /// Real time passes, and system canvases and <see cref="ISystemUpdate"/> components carry on.
    /// </summary>
    public bool Suspended
    {
        get => suspended;
        set => SetAway(ref suspended, value);
    }

    /// <summary>Set by the host. The game is suspended while it is in the background.</summary>
    public bool InBackground
    {
        get => inBackground;
        set
        {
            if (SetAway(ref inBackground, value))
                Log.Guard(() => BackgroundChanged?.Invoke(value));
        }
    }

    internal bool IsAway => suspended || inBackground;
    internal Roster<Interpolated> Interpolated { get; } = new();
    internal Roster<FollowCamera> CameraRigs { get; } = new();
    internal float TimeScale { get; set; } = 1;
    internal float Delta { get; private set; }
    internal float RealDelta { get; private set; }
    internal double Time { get; private set; }
    internal double RealTime { get; private set; }
    internal int Frame { get; private set; }

    /// <summary>Plays one frame that lasts the given real time.</summary>
    public void Step(float realSeconds)
    {
        stepping = true;
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        StartComponents();
        Input.Dispatch();
        systemUpdates.Call(static component => component.SystemUpdate(Current.RealDelta));
        if (!IsAway)
            Play();

        FinishFrame();
        stepping = false;
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);

        fixedUpdates.Offer(component);
        updates.Offer(component);
        animations.Offer(component);
        lateUpdates.Offer(component);
        systemUpdates.Offer(component);
        pauseListeners.Offer(component);
    }

    void Play()
    {
        Delta = RealDelta * TimeScale;
        Time += Delta;

        RunFixedSteps();
        StartComponents();
        updates.Call(static component => component.Update());
        Routines.Resume(endOfFrame: false);
        Timers.Tick();
        Tweens.Advance(Delta, RealDelta);
        Physics.Crowd.Separate(Delta);
        StartComponents();
        animations.Call(static component => component.Animate(component.RealTime ? Current.RealDelta : Current.Delta));
        lateUpdates.Call(static component => component.LateUpdate());
        CameraRigs.Call(static rig => rig.Follow(Current.Delta));
        Routines.Resume(endOfFrame: true);
    }

    // The fixed clock runs up to one step ahead of the frame, so at 60 Hz interpolation adds no lag.
    void RunFixedSteps()
    {
        Interpolated.Call(static node => node.BeforeSteps());
        for (fixedLead -= Delta; fixedLead < -StepTolerance && TimeScale > 0; fixedLead += Clock.FixedDelta)
        {
            Interpolated.Call(static node => node.BeforeStep());
            fixedUpdates.Call(static component => component.FixedUpdate());
            Timers.FixedStep();
            Physics.ReportContacts();
        }

        Interpolated.Call(static node => node.AfterSteps(Math.Max((float)Current.fixedLead / Clock.FixedDelta, 0)));
    }

    void StartComponents()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    bool SetAway(ref bool reason, bool value)
    {
        if (reason == value)
            return false;

        var wasAway = IsAway;
        reason = value;
        if (wasAway != IsAway)
        {
            Input.Cancel();
            Settings.Audio?.SetSuspended(IsAway);
            pauseListeners.Call(static listener => listener.OnApplicationPause(Current.IsAway));
        }

        return true;
    }
}
