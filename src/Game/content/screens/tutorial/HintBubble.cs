namespace VQ.Content;

/// <summary>Keeps a hint's words beside the spot that they are about, on the side where the screen has room.</summary>
public sealed class HintBubble : Component, ILateUpdate
{
    public required Node spot;
    public float distance;

    public void LateUpdate() => Position = new Vector2(0, spot.Position.Y + (spot.Position.Y > 0 ? -distance : distance));
}
