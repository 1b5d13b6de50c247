/// <summary>Listens to the stick and keeps its latest word.</summary>
public class MoveControl
{
    public bool bTouchMove;
    public JoyData m_JoyData;
    public Action? StartMove;
    public Action? Moving;
    public Action? EndMove;

    /// <summary>
    /// Reading this also writes the remainder back. The sign is kept, so 370 becomes 10 but -30
    /// stays -30.
    /// </summary>
    public float Angle => m_JoyData.angle %= 360;
    public Vector2 Direction => m_JoyData._moveDirection;

    public void RegisterJoyEvent()
    {
        JoyStick.On_JoyTouchStart += OnMoveStart;
        JoyStick.On_JoyTouching += OnMoving;
        JoyStick.On_JoyTouchEnd += OnMoveEnd;
    }

    /// <summary>
    /// The stick's events are static and hold on to this object until it is removed. The three
    /// callbacks are dropped too, so they must be set again after a new registration.
    /// </summary>
    public void RemoveJoyEvent()
    {
        JoyStick.On_JoyTouchStart -= OnMoveStart;
        JoyStick.On_JoyTouching -= OnMoving;
        JoyStick.On_JoyTouchEnd -= OnMoveEnd;
        StartMove = Moving = EndMove = null;
    }

    public void OnMoveStart(JoyData data)
    {
        bTouchMove = true;
        StartMove?.Invoke();
    }

    public void OnMoving(JoyData data)
    {
        // Ignores data that arrives outside a touch.
        if (!bTouchMove)
            return;

        m_JoyData = data with { _moveDirection = new Vector2(data.direction.X, data.direction.Z) };
        Moving?.Invoke();
    }

    public void OnMoveEnd(JoyData data)
    {
        bTouchMove = false;
        // Only the directions are cleared; Angle and length keep their last values.
        m_JoyData.direction = Vector3.Zero;
        m_JoyData._moveDirection = Vector2.Zero;
        EndMove?.Invoke();
    }
}
