namespace Tarsk.Engine;

/// <summary>A circle; on an unevenly scaled node the larger scale counts.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = 0.5f;

    internal override Shape Place()
    {
        ref readonly var m = ref Node.Matrix;
        var scale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        return Shape.Circle(Vector2.Transform(Offset, m), Radius * scale);
    }
}
