namespace VQ.GameAction.Tank;

/// <summary>Drives the vehicle at full speed wherever the stick points, inside the map.</summary>
public class TankMovement : Component, IFixedUpdate
{
    public MoveControl? moveControl;

    /// <summary>The body, which is turned to the steering angle.</summary>
    public required Node Icon;

    public bool IsInitialize;

    public bool IsTouching => moveControl is { bTouchMove: true };
    public float Angle => -moveControl?.Angle ?? 0;
    public Vector2 Direction => moveControl?.Direction ?? Vector2.Zero;
    public float Length => moveControl?.m_JoyData.length ?? 0;
    public float MoveSpeed => Player.Instance.MoveSpeed;

    public void Init()
    {
        Stop();
        IsInitialize = true;
        moveControl = new MoveControl();
        moveControl.RegisterJoyEvent();
    }

    public void Stop()
    {
        moveControl?.RemoveJoyEvent();
        moveControl = null;
        IsInitialize = false;
    }

    public void FixedUpdate()
    {
        if (!TimerSystem.Instance.Inited)
            return;

        CarController.Instance.UpdateGunPos();
        if (!IsInitialize || GameplayManager.Instance.State != GameState.Gameplay || !IsTouching)
            return;

        Position = MapController.Instance.mapLooper.ClampInMap(Position + Direction * Clock.FixedDelta * MoveSpeed);

        // A thumb that has just landed points nowhere yet, and its angle would swing the vehicle to the right.
        if (Direction != Vector2.Zero)
            Icon.Rotation = Angle;
    }
}
