namespace Tarsk.Engine;

/// <summary>While enabled, keeps the whole view of a <see cref="FollowCamera"/> inside a polygon.</summary>
public sealed class Confiner : Component
{
    /// <summary>The corners of a convex polygon in the world, counter-clockwise.</summary>
    public Vector2[] Polygon { get; set; } = [];

    internal Vector2 Confine(Vector2 centre, Vector2 size)
    {
        for (var i = 0; i < Polygon.Length; i++)
        {
            var inward = (Polygon[(i + 1) % Polygon.Length] - Polygon[i]).Perpendicular().Normalized();
            var room = Vector2.Dot(centre - Polygon[i], inward) - Vector2.Dot(size / 2, Vector2.Abs(inward));
            if (room < 0)
                centre -= inward * room;
        }

        return centre;
    }
}
