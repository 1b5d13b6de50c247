namespace Tarsk.Engine;

/// <summary>Makes its <see cref="Box"/> clickable. A click is a press and a release on the same button.</summary>
public sealed class Button : Component
{
    const float PressedScale = 0.94f;

    static readonly Color PressedTint = new(0.85f, 0.85f, 0.85f);
    static readonly Color DisabledTint = new(0.55f, 0.55f, 0.6f);

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it shrinks under the pointer; off for areas that only listen for a tap.</summary>
    public bool ShowsPress { get; init; } = true;

    /// <summary>Whether it darkens while it is not interactable.</summary>
    public bool ShowsDisabled { get; init; } = true;

    public Box Box => (Box)Node;

    internal bool IsPressed { get; set; }

    /// <summary>Runs the click listeners, as a tap would.</summary>
    public void Click()
    {
        // The trail of taps is what makes a fault in a player's log repeatable.
        Log.Info($"Tapped {Node.Name}.");
        Log.Guard(Clicked);
    }

    internal override void Attach(Node node)
    {
        base.Attach(node);
        Box.CatchesPointer = true;
    }

    // The looks are applied while drawing, so they never fight with an animator over the node's own scale.
    internal void Dress(ref Matrix3x2 view, ref Color tint)
    {
        if (!Interactable && ShowsDisabled)
        {
            tint *= DisabledTint;
        }
        else if (Interactable && IsPressed && ShowsPress)
        {
            view = Matrix3x2.CreateScale(PressedScale, Box.ToWorld(Box.Bounds.Centre)) * view;
            tint *= PressedTint;
        }
    }
}
