namespace VQ.Content;

/// <summary>What every screen is built in: fill <see cref="Body"/>, then hand the screen to <see cref="Host"/>.</summary>
public sealed class ScreenFrame
{
    StateAnimator? animator;

    ScreenFrame(Box? parent, string name)
    {
        Root = Box.Filling(name, parent).Hidden();
        Body = Backdrop = Root;
    }

    /// <summary>The screen's own node, which covers the canvas and starts closed.</summary>
    public Box Root { get; }

    /// <summary>Where the content goes: the panel of a popup, else the whole canvas.</summary>
    public Box Body { get; private set; }

    /// <summary>What lies behind the body and does not spring with it.</summary>
    public Box Backdrop { get; private set; }

    /// <summary>Becomes the screen's close button.</summary>
    public Button? Close { get; set; }

    /// <summary>A screen that opens and closes at once and lets the pointer through.</summary>
    public static ScreenFrame Plain(Box? parent, string name) => new(parent, name);

    /// <summary>Free content that springs open over a dimmed screen, or with a scale of 1 only fades in.</summary>
    public static ScreenFrame Overlay(Box? parent, string name, float fromScale = 0.7f)
    {
        var frame = new ScreenFrame(parent, name);
        frame.Backdrop = frame.Root.Shade("Dim");
        frame.Body = Box.Filling("Body", frame.Root);
        frame.animator = Springs(frame.Root, frame.Body, fromScale);
        return frame;
    }

    /// <summary>An overlay for a great moment: a colour pours down from the top and hides the counters behind it.</summary>
    public static ScreenFrame Ceremony(Box? parent, string name, Color color, float fromScale = 0.9f, bool hidesAll = false)
    {
        var frame = Overlay(parent, name, fromScale);
        if (hidesAll)
            frame.Backdrop.Get<Image>()!.Tint = Palette.Night;

        frame.Backdrop.Downpour(color);
        return frame;
    }

    /// <summary>A titled panel over a dimmed screen. Its close button is named "Close" and the screen's name.</summary>
    public static ScreenFrame Popup(
        Box? parent, string name, string titleKey, float width, float height, Paint ribbon = Paint.Gold, bool closable = true)
    {
        var frame = Overlay(parent, name);
        frame.Body = frame.Body.Panel(0, 30, width, height);
        frame.Body.Ribbon(titleKey, height / 2 - 10, Math.Min(width - 130, 520), ribbon);
        if (closable)
            frame.Close = frame.Body.CloseButton($"Close {name}", width / 2 - 24, height / 2 - 20);

        return frame;
    }

    /// <summary>
    /// The states "Open" and "Close": the whole fades while the body springs, for as long as the screen waits on them, so
    /// the blocker drops as the spring comes to rest and a closed screen vanishes as its last frame ends.
    /// </summary>
    public static StateAnimator Springs(Box whole, Box body, float fromScale = 0.7f)
    {
        return whole.Add(new StateAnimator { RealTime = true })
            .State(UIBase.openAnim, UIBase.OpenSeconds, t => Pose(alpha: Math.Min(2 * t, 1), growth: Ease.OutBack.At(t)))
            .State(UIBase.closeAnim, UIBase.CloseSeconds, t => Pose(alpha: 1 - t * t, growth: 1 - Ease.InBack.At(t)));

        void Pose(float alpha, float growth) => (whole.Alpha, body.Scale) = (alpha, float.Lerp(fromScale, 1, growth));
    }

    /// <summary>
    /// For a popup that is part of a screen and opens by its own "Open" state rather than as a screen: a blocker over
    /// everything built on it so far keeps presses off it while it springs. Call it once the popup's buttons are in.
    /// </summary>
    public void BlockWhileOpening()
    {
        var blocker = Box.Filling("Blocker", Root).Hidden();
        blocker.CatchesPointer = true;
        var springs = animator!;
        Root.Looping(1, _ => blocker.Active = springs.IsPlaying);
    }

    /// <summary>Puts the screen on the frame and gives it the animator, the close button and an input blocker.</summary>
    public T Host<T>(T screen) where T : UIBase
    {
        var blocker = Box.Filling("Blocker", Root).Hidden();
        blocker.CatchesPointer = true;
        (screen.blockPanel, screen.UiAnim, screen.CloseButton) = (blocker, animator, Close);
        return Root.Add(screen);
    }

    /// <summary>Hosts a popup over the home screen: the back key closes it, and so does the start of a run.</summary>
    public T HostAtHome<T>(T screen) where T : UIBase
    {
        screen.IsGameplayUI = screen.IsActiveBackButton = true;
        return Host(screen);
    }

    /// <summary>Hosts a popup that freezes the run.</summary>
    public T HostInRun<T>(T screen) where T : UIBase
    {
        screen.IsGameplayUI = screen.IsControllTimeScale = true;
        return Host(screen);
    }
}
