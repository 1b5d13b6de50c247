namespace Tarsk.Engine;

/// <summary>The tweens that can be started. Each begins at the target's present value and belongs to that target.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Start(node, TweenChannel.Position, node.Position, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Start(node, TweenChannel.LocalPosition, node.LocalPosition, position, seconds);

    public static Tween OffsetTo(this Box box, Vector2 offset, float seconds) =>
        Start(box, TweenChannel.Offset, box.Offset, offset, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Start(node, TweenChannel.Scale, node.LocalScale, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to exactly this local angle, through as many whole turns as that takes.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Start(node, TweenChannel.Rotation, node.LocalRotation, degrees, seconds);

    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        node.RotateTo(node.LocalRotation + degrees, seconds);

    /// <summary>Moves to a position in one arc of the given height.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float height, float seconds) =>
        Start(node, TweenChannel.Jump, new Vector4(node.Position, height, 0), new Vector4(position, height, 0), seconds)
            .Eased(Ease.Linear);

    /// <summary>Flies a Catmull-Rom curve from where the node is through the points, its +x axis facing along the way.</summary>
    public static Tween FollowPath(this Node node, ReadOnlySpan<Vector2> points, float seconds) =>
        Start(node, TweenChannel.Path, 0, 1, seconds).Along(points);

    public static Tween TintTo(this Visual visual, Color tint, float seconds) =>
        Start(visual, TweenChannel.Tint, visual.Tint.Channels, tint.Channels, seconds);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Start(visual, TweenChannel.Alpha, visual.Alpha, alpha, seconds);

    /// <summary>Fades a box with everything in it.</summary>
    public static Tween FadeTo(this Box box, float alpha, float seconds) =>
        Start(box, TweenChannel.Opacity, box.Alpha, alpha, seconds);

    public static Tween FontSizeTo(this Label label, float size, float seconds) =>
        Start(label, TweenChannel.FontSize, label.FontSize, size, seconds);

    internal static Tween Start(SceneObject target, TweenChannel channel, Vector4 from, Vector4 to, float seconds) =>
        target.Exists ? new Tween(World.Current.Tweens.Start(target, channel, from, to, seconds)) : default;

    static Tween Start(SceneObject target, TweenChannel channel, Vector2 from, Vector2 to, float seconds) =>
        Start(target, channel, new Vector4(from, 0, 0), new Vector4(to, 0, 0), seconds);

    static Tween Start(SceneObject target, TweenChannel channel, float from, float to, float seconds) =>
        Start(target, channel, new Vector2(from, 0), new Vector2(to, 0), seconds);
}
