/// <summary>The on-screen stick. It publishes the pointer as a <see cref="JoyData"/>, through static events.</summary>
public class JoyStick : Component, IPointerHandler
{
    const int NoTouch = -1;

    /// <summary>Whether the knob stays wholly inside the pad.</summary>
    public static bool TouchIn = true;

    /// <summary>When set, it runs in place of the start of a touch.</summary>
    public static Action? OnDoubleClick;

    /// <summary>The rectangle whose coordinates the stick works in.</summary>
    public required Box parentCanvas;

    /// <summary>The factor on the vertical part of the direction.</summary>
    public float speedDeltaDrag = 1.23f;

    public float DoubleClick = 0.3f;

    // In percent.
    public float JoyRadius = 100;
    public float JoyScaleBG = 100;
    public float JoyScaleTouch = 100;

    public required Box canvasGroup;

    /// <summary>The pad, which moves to the touch.</summary>
    public required Box child;

    public required Box bgParengbgbg;

    /// <summary>The knob.</summary>
    public required Box touch;

    /// <summary>The arrow.</summary>
    public required Node direction;

    public bool bShowDirection = true;

    /// <summary>
    /// The pad's centre, from which the pull is measured. It is compared directly with touch
    /// positions, so the pad's local coordinates must match those of parentCanvas.
    /// </summary>
    Vector2 Origin;

    // How far the thumb may go before it drags the pad along, and how far the knob follows it.
    float mRadius;
    float mRadiusSmall;

    /// <summary>
    /// The pad's resting place, read once on creation and restored after each touch.
    /// </summary>
    Vector2 StartPos;
    JoyData m_Data;
    bool disable;
    bool touchdown;
    /// <summary>
    /// The pointer that owns the stick. Other pointers are ignored until EndTouch frees it.
    /// </summary>
    int mTouchID = NoTouch;

    public delegate void JoyTouchStart(JoyData data);

    public delegate void JoyTouching(JoyData data);

    public delegate void JoyTouchEnd(JoyData data);

    public static event JoyTouchStart? On_JoyTouchStart;

    public static event JoyTouching? On_JoyTouching;

    public static event JoyTouchEnd? On_JoyTouchEnd;

    public float ClickDelayTime { get; private set; }
    public Vector2 touchdownpos { get; private set; }

    static bool InPlay => GameplayManager.Instance.State == GameState.Gameplay;

    public void OnDrag(PointerEvent e)
    {
        if (disable || !InPlay || e.PointerId != mTouchID)
            return;

        var pos = parentCanvas.ToLocal(e.Position);
        // A press that ran OnDoubleClick claimed the pointer without starting a touch, so its
        // first drag starts one here.
        if (!touchdown)
            StartTouch(pos);

        DealDrag(pos, updateui: true);
        On_JoyTouching?.Invoke(m_Data);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (mTouchID != NoTouch || !InPlay)
            return;

        mTouchID = e.PointerId;
        if (disable)
            return;

        if (OnDoubleClick != null)
            OnDoubleClick();
        else
            StartTouch(parentCanvas.ToLocal(e.Position));

        // MoveControl takes no direction from the start event, only from this one, so a press must
        // raise both. After OnDoubleClick the data is still that of the previous touch, and
        // MoveControl drops it unless a touch has started.
        On_JoyTouching?.Invoke(m_Data);
    }

    /// <summary>
    /// The game state is not checked here, so a finger lifted after play has stopped still ends its
    /// touch.
    /// </summary>
    public void OnPointerUp(PointerEvent e)
    {
        if (!disable && e.PointerId == mTouchID)
            EndTouch();
    }

    public void SetAlphaJoystick(float alpha) => canvasGroup.Alpha = alpha;

    /// <summary>
    /// Works out both radii from the current sizes and scales, so it has to run again when one of
    /// them changes. A pad 200 wide at 100 percent gives mRadius 100; with TouchIn, a knob 80 wide
    /// at scale 1 takes off 40 and leaves mRadiusSmall at 60.
    /// </summary>
    public void OnValueChange()
    {
        var padScale = JoyScaleBG / 100;
        var radius = JoyRadius * (child.Bounds.Width / 2) / 100;
        mRadius = radius * padScale;
        if (TouchIn)
            radius -= touch.Bounds.Width / 2 * JoyRadius / 100 * touch.Scale;

        mRadiusSmall = radius * padScale;
        bgParengbgbg.Scale = padScale;
    }

    public void SetSacleJoystick() { }

    protected override void OnCreated()
    {
        SetAlphaJoystick(1);
        ClickDelayTime = DoubleClick;
        StartPos = child.LocalPosition;
        // The knob's scale goes into mRadiusSmall, so it is set before OnValueChange.
        touch.Scale = JoyScaleTouch / 100;
        OnValueChange();
        direction.Active = bShowDirection;
        // Static events keep their handlers beyond the life of one stick, so they are emptied when
        // the world closes.
        World.Current.Closed += ResetStatics;
    }

    protected override void OnEnabled() => (disable, touchdown, mTouchID) = (false, false, NoTouch);

    protected override void OnDisabled()
    {
        // Listeners must hear the end of a touch that is cut short, or MoveControl would go on
        // reporting one.
        if (mTouchID != NoTouch)
            EndTouch();

        (disable, touchdown) = (true, false);
    }

    static void ResetStatics()
    {
        (On_JoyTouchStart, On_JoyTouching, On_JoyTouchEnd, OnDoubleClick) = (null, null, null, null);
        TouchIn = true;
    }

    void StartTouch(Vector2 pos)
    {
        touchdownpos = pos;
        touchdown = true;
        child.Active = true;
        if (!Constant.STATIC_JOYSTICK)
            child.LocalPosition = pos;

        // Read only after the pad may have moved. A pad that moves to the touch starts with no
        // pull, while a static one can start with a direction already.
        Origin = child.LocalPosition;
        DealDrag(pos, updateui: true);
        On_JoyTouchStart?.Invoke(m_Data);
    }

    void EndTouch()
    {
        (touchdown, mTouchID) = (false, NoTouch);
        touch.LocalPosition = Vector2.Zero;
        // m_Data is not reset, so listeners receive the length and angle of the last drag.
        On_JoyTouchEnd?.Invoke(m_Data);
        child.LocalPosition = StartPos;
        direction.LocalRotation = 0;
        SetAlphaJoystick(1);
    }

    /// <summary>
    /// Turns a thumb position into m_Data and, if asked, moves the knob and the arrow. The
    /// direction comes from the unit vector, so the distance pulled changes only the length.
    /// </summary>
    void DealDrag(Vector2 pos, bool updateui)
    {
        var pull = pos - Origin;
        var unit = pull.Normalized();
        if (Constant.MOVING_JOYSTICK && pull.Length() > mRadius)
        {
            pull = unit * mRadius;
            // With mRadius 100, a thumb 150 to the right of the centre pulls the pad 50 to the
            // right, and the length becomes 100.
            child.LocalPosition = Origin = pos - pull;
        }

        m_Data.length = pull.Length();
        m_Data.direction = new Vector3(unit.X, 0, unit.Y * speedDeltaDrag);
        // The angle is taken after the vertical stretch: at a factor of 1.23, an exact diagonal
        // reads about 39 degrees from up, not 45.
        m_Data.angle = Helper.getAngle(m_Data.direction);
        if (!updateui)
            return;

        touch.LocalPosition = unit * Math.Min(m_Data.length, mRadiusSmall);
        direction.LocalRotation = -m_Data.angle;
    }
}
