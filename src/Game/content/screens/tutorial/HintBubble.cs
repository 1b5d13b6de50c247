namespace VQ.Content;

/// <summary>Keeps a hint's words beside the spot that they are about, or over the title when cards are on offer.</summary>
public sealed class HintBubble : Component, ILateUpdate
{
    public required Node spot;
    public float distance;
    public float overCards;

    public void LateUpdate()
    {
        var beside = spot.Position.Y + (spot.Position.Y > 0 ? -distance : distance);
        Position = new Vector2(0, UIManager.Instance.uISelectSkill.IsRunning ? overCards : beside);
    }
}
