namespace Tarsk.Engine;

/// <summary>
/// Scrolls a box up and down inside its own, by drag and by wheel. The content hangs from the top
/// (anchor and pivot), so its offset is 0 at the start and grows as it scrolls on.
/// </summary>
public sealed class ScrollView : Component, ILateUpdate
{
    const float UnitsPerNotch = 90;
    const float Friction = 4;

    float speed;
    float dragged;
    bool held;

    public required Box Content { get; init; }

    Box Viewport => (Box)Node;

    public void LateUpdate()
    {
        var seconds = Clock.RealDelta;
        if (!held)
        {
            speed *= MathF.Exp(-Friction * seconds);
            Scroll(speed * seconds);
        }
        else if (seconds > 0)
        {
            speed = float.Lerp(speed, dragged / seconds, 0.5f);
            dragged = 0;
        }
    }

    protected override void OnDisabled() => (speed, held) = (0, false);

    internal override void Attach(Node node)
    {
        base.Attach(node);
        Viewport.Clips = Viewport.CatchesPointer = true;
    }

    internal void Grab() => (held, speed, dragged) = (true, 0, 0);

    internal void Drag(float distance)
    {
        dragged += distance;
        Scroll(distance);
    }

    internal void LetGo() => held = false;

    internal void Wheel(float notches)
    {
        speed = 0;
        Scroll(-notches * UnitsPerNotch);
    }

    void Scroll(float distance)
    {
        var range = Math.Max(Content.Bounds.Height - Viewport.Bounds.Height, 0);
        Content.Offset = Content.Offset with { Y = Math.Clamp(Content.Offset.Y + distance, 0, range) };
    }
}
