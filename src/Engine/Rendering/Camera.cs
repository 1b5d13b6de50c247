namespace Tarsk.Engine;

/// <summary>The upright, orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    public const float Aspect = Canvas.Width / Canvas.Height;

    public static Camera Main => World.Current.Renderer.Camera!;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Position, new Vector2(Aspect, 1) * (2 * HalfHeight));

    internal Matrix3x2 WorldToCanvasMatrix =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Canvas.Height / (2 * HalfHeight));

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 ViewportToWorld(Vector2 fraction) => View.At(fraction);

    public Vector2 WorldToCanvas(Vector2 point) => Vector2.Transform(point, WorldToCanvasMatrix);

    public Vector2 CanvasToWorld(Vector2 point) => Position + point * (2 * HalfHeight / Canvas.Height);

    internal override void Register() => World.Current.Renderer.Camera = this;
}
