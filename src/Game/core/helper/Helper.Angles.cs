namespace VQ.Support;

// Angles are degrees. Bearings run clockwise from "up"; all other angles counter-clockwise from +x.
public static partial class Helper
{
    const float Deg2Rad = 0.017453292f;
    const float Rad2Deg = 57.29578f;

    /// <summary>The bearing of the x and z parts, clockwise from +z.</summary>
    public static float getAngle(Vector3 dir) => getAngle(dir.X, dir.Z);

    /// <summary>The bearing clockwise from +y, cut to two decimals.</summary>
    public static float getAngle(float x, float y) => GetFloat2((-MathF.Atan2(y, x) * Rad2Deg + 90 + 360) % 360);

    /// <summary>The angle counter-clockwise from +x, from 0 to 360.</summary>
    public static float Get2DAngle(Vector2 dir) => Get360Angle(90 - getAngle(dir.X, dir.Y));

    public static Vector2 GetPositionFromAngle(Vector2 start, float angle, float distance) =>
        start + GetDirectionFromAngle(angle) * distance;

    public static Vector2 GetDirectionFromAngle(float angle) => new(Cos(angle), Sin(angle));

    public static float Cos(float angle) => MathF.Cos(angle * Deg2Rad);

    public static float Sin(float angle) => MathF.Sin(angle * Deg2Rad);

    public static float Get360Angle(float angle) => WrapAngle(angle, 0, 360);

    public static float Get180Anlge(float angle) => WrapAngle(angle, -180, 180);

    public static float GetFloat2(float f) => MathF.Truncate(f * 100) / 100;

    static float WrapAngle(float angle, float min, float max)
    {
        while (angle < min)
            angle += 360;

        while (angle > max)
            angle -= 360;

        return angle;
    }
}
