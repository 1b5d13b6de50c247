/*
 * Places a shadow at its parent's position plus a fixed world offset on each timer update.
 * OnStarted records the parent, offset and rotation that OnUpdate applies.
 */
namespace VQ.Game;

/// <summary>A shadow that turns with its parent but always falls to the same side of it.</summary>
public class ObjectShadow : Component
{
    /// <summary>
    /// One delegate serves both On and Off, so enabling and disabling create no new ones.
    /// </summary>
    readonly Action onUpdate;
    Vector2 cachedOffset;
    float cachedRotation;
    Node? parentTransform;

    public ObjectShadow() => onUpdate = OnUpdate;

    protected override void OnStarted() =>
        (parentTransform, cachedOffset, cachedRotation) = (Node.Parent, Node.LocalPosition, Node.LocalRotation);

    protected override void OnEnabled() => Events.On(Constant.TIMER_UPDATE_EVENT, onUpdate);

    protected override void OnDisabled() => Events.Off(Constant.TIMER_UPDATE_EVENT, onUpdate);

    void OnUpdate()
    {
        // Also covers updates before OnStarted has recorded a parent.
        if (parentTransform is not { Exists: true })
            return;

        // The offset is added without being rotated, so a parent's turn does not swing the shadow
        // around.
        Position = parentTransform.Position + cachedOffset;
        Node.Rotation = parentTransform.Rotation + cachedRotation;
    }
}
