/// <summary>Where the thumb points.</summary>
public struct JoyData
{
    /// <summary>The stick's own form: sideways in x, and the stretched vertical in z.</summary>
    public Vector3 direction;

    /// <summary>The same direction in the world's plane; <see cref="MoveControl"/> fills it.</summary>
    public Vector2 _moveDirection;

    /// <summary>Degrees clockwise from up.</summary>
    public float angle;

    /// <summary>The thumb's distance from the centre of the pad.</summary>
    public float length;

    public void Revert()
    {
        direction = -direction;
        angle = (angle + 180) % 360;
    }

    public void UpdateDirectionByAngle(float a)
    {
        angle = a;
        direction.X = Helper.Sin(a);
        direction.Z = Helper.Cos(a);
    }
}
