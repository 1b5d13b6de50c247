namespace Tarsk.Engine;

/// <summary>
/// The pointer and the back key. The host reports what happens, in pixels of the 720x1280 screen from its top left,
/// and the world hears of it at the start of its next frame, so a tap shorter than a frame still counts.
/// </summary>
public sealed class Input
{
    const int PointerId = 0;

    // How far a press on a button may slide before the list around it takes over.
    const float ScrollThreshold = 14;

    readonly World world;
    readonly Queue<(Gesture Gesture, Vector2 Pixel, float Notches)> pending = new();
    bool backHeld;
    bool backTapped;
    Vector2 pressedAt;
    Button? button;
    IPointerHandler? handler;
    ScrollView? scroller;
    bool scrolling;

    // The spell in which the button or handler took the press; one that was hidden meanwhile has lost it.
    int spell;

    internal Input(World world) => this.world = world;

    enum Gesture { Press, Move, Release, Cancel, Wheel }

    /// <summary>Where the pointer was last seen, in canvas units.</summary>
    public Vector2 PointerPosition { get; private set; }

    internal bool BackKeyDown { get; private set; }

    PointerEvent Event => new(PointerId, PointerPosition);

    public void Press(Vector2 pixel) => pending.Enqueue((Gesture.Press, pixel, 0));

    public void Move(Vector2 pixel) => pending.Enqueue((Gesture.Move, pixel, 0));

    public void Release(Vector2 pixel) => pending.Enqueue((Gesture.Release, pixel, 0));

    /// <summary>Positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 pixel, float notches) => pending.Enqueue((Gesture.Wheel, pixel, notches));

    /// <summary>Lets go of the pointer and the key without clicking anything.</summary>
    public void Cancel()
    {
        pending.Enqueue((Gesture.Cancel, Vector2.Transform(PointerPosition, Canvas.ToScreen), 0));
        backHeld = backTapped = false;
    }

    public void SetBackKey(bool down)
    {
        backHeld = down;
        backTapped |= down;
    }

    /// <summary>The box that a press at this pixel would land on.</summary>
    public Box? BoxAt(Vector2 pixel) => world.Renderer.Canvases.BoxAt(pixel, systemOnly: world.IsAway);

    internal void Dispatch()
    {
        BackKeyDown = backHeld || backTapped;
        backTapped = false;
        while (pending.TryDequeue(out var next))
            Log.Guard((this, next), static call => call.Item1.Handle(call.next.Gesture, call.next.Pixel, call.next.Notches));
    }

    static ScrollView? ScrollerAround(Node? node) => node == null ? null : node.Get<ScrollView>() ?? ScrollerAround(node.Parent);

    void Handle(Gesture gesture, Vector2 pixel, float notches)
    {
        var before = PointerPosition;
        PointerPosition = Canvas.FromScreen(pixel);
        switch (gesture)
        {
            case Gesture.Press:
                LetGo();
                Take(BoxAt(pixel));
                break;
            case Gesture.Move:
                Drag(PointerPosition.Y - before.Y);
                break;
            case Gesture.Release:
                var pressed = button;
                LetGo();
                if (pressed is { Interactable: true } && pressed.Spell == spell && BoxAt(pixel) == pressed.Node)
                    pressed.Click();

                break;
            case Gesture.Cancel:
                LetGo();
                break;
            case Gesture.Wheel:
                ScrollerAround(BoxAt(pixel))?.Wheel(notches);
                break;
        }
    }

    void Take(Box? box)
    {
        pressedAt = PointerPosition;
        scroller = ScrollerAround(box);
        scroller?.Grab();
        if (box?.Get<Button>() is { IsRunning: true, Interactable: true } pressed)
        {
            (button, spell) = (pressed, pressed.Spell);
            pressed.IsPressed = true;
        }
        else if (box?.Get<IPointerHandler>() is Component { IsRunning: true } listener)
        {
            (handler, spell) = ((IPointerHandler)listener, listener.Spell);
            handler.OnPointerDown(Event);
        }
    }

    void Drag(float rise)
    {
        if (handler is Component listener && listener.Spell == spell)
        {
            handler.OnDrag(Event);
        }
        else if (scroller != null && (scrolling || Math.Abs(PointerPosition.Y - pressedAt.Y) > ScrollThreshold))
        {
            button?.IsPressed = false;
            (button, scrolling) = (null, true);
            scroller.Drag(rise);
        }
    }

    void LetGo()
    {
        var released = handler;
        button?.IsPressed = false;
        scroller?.LetGo();
        (button, handler, scroller, scrolling) = (null, null, null, false);
        if (released is Component listener && listener.Spell == spell)
            released.OnPointerUp(Event);
    }
}
