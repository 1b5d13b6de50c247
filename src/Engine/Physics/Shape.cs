namespace Tarsk.Engine;

/// <summary>A circle or a turned box in the world.</summary>
public readonly struct Shape
{
    readonly Vector2 halfSize;

    // A box's unit x axis; zero for a circle.
    readonly Vector2 axis;

    Shape(Vector2 centre, float reach, Vector2 halfSize, Vector2 axis) =>
        (Centre, Reach, this.halfSize, this.axis) = (centre, reach, halfSize, axis);

    public Vector2 Centre { get; }

    /// <summary>The radius of the smallest circle about the centre that holds the shape.</summary>
    public float Reach { get; }

    /// <summary>Half the size of the smallest upright rectangle that holds the shape.</summary>
    internal Vector2 Extent => IsCircle ? new Vector2(Reach) : new Vector2(Along(Vector2.UnitX), Along(Vector2.UnitY));

    bool IsCircle => axis == Vector2.Zero;

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Math.Abs(radius), default, default);

    public static Shape Box(Vector2 centre, Vector2 size, float degrees) =>
        new(centre, size.Length() / 2, Vector2.Abs(size) / 2, Geometry.Direction(degrees));

    public bool Overlaps(in Shape other)
    {
        var gap = other.Centre - Centre;
        var reach = Reach + other.Reach;
        if (!(gap.LengthSquared() <= reach * reach))
            return false;

        if (IsCircle)
            return other.IsCircle || other.Touches(gap, Reach);

        return other.IsCircle ? Touches(gap, other.Reach) : !Separates(other, gap) && !other.Separates(this, gap);
    }

    /// <summary>Whether this box touches a circle whose centre lies the gap away.</summary>
    bool Touches(Vector2 gap, float radius)
    {
        var local = new Vector2(Vector2.Dot(gap, axis), Vector2.Dot(gap, axis.Perpendicular()));
        return Vector2.Max(Vector2.Abs(local) - halfSize, Vector2.Zero).LengthSquared() <= radius * radius;
    }

    /// <summary>Whether one of this box's two axes keeps the boxes apart.</summary>
    bool Separates(in Shape other, Vector2 gap) =>
        Math.Abs(Vector2.Dot(gap, axis)) > halfSize.X + other.Along(axis)
        || Math.Abs(Vector2.Dot(gap, axis.Perpendicular())) > halfSize.Y + other.Along(axis.Perpendicular());

    float Along(Vector2 direction) =>
        halfSize.X * Math.Abs(Vector2.Dot(axis, direction)) + halfSize.Y * Math.Abs(Vector2.Dot(axis.Perpendicular(), direction));
}
