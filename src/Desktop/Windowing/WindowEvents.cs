/*
 * Drains SDL's queue and turns the events it knows into calls on the world's input, changes of its
 * background flag or a new measurement of the window; other kinds are dropped. Pump polls and
 * Handle sorts by kind, with an overload for window changes. Track maps mouse positions through
 * the window's current Picture, so events must be handled in the order they arrive.
 */
namespace Tarsk.Desktop;

/// <summary>Hands the window's events to the world. Polling the mouse would miss a click shorter than a frame.</summary>
sealed class WindowEvents(Window window, World world)
{
    /// <summary>
    /// The last position that Track worked out, kept because a wheel event is read here without one
    /// of its own.
    /// </summary>
    Vector2 pointer;

    /// <summary>Empties the queue; false once the player has closed the window.</summary>
    public bool Pump()
    {
        while (Sdl.PollEvent(out var next) != 0)
        {
            // Events still queued behind the quit stay unhandled.
            if (next.Type == SdlEvent.Kind.Quit)
                return false;

            Handle(next);
        }

        return true;
    }

    void Handle(in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEvent.Kind.MouseDown when e.Button == SdlEvent.LeftButton:
                // Captured, a drag that leaves the window keeps steering.
                Sdl.CaptureMouse(1);
                world.Input.Press(Track(e));
                break;
            case SdlEvent.Kind.MouseMotion:
                world.Input.Move(Track(e));
                break;
            case SdlEvent.Kind.MouseUp when e.Button == SdlEvent.LeftButton:
                Sdl.CaptureMouse(0);
                world.Input.Release(Track(e));
                break;
            case SdlEvent.Kind.MouseWheel:
                world.Input.Wheel(pointer, e.WheelNotches);
                break;
            // A held key keeps sending KeyDown; skipping the repeats leaves one change for the
            // press and one for the release.
            case SdlEvent.Kind.KeyDown or SdlEvent.Kind.KeyUp when e.Key == SdlEvent.Escape && e.KeyRepeat == 0:
                world.Input.SetBackKey(e.Type == SdlEvent.Kind.KeyDown);
                break;
            case SdlEvent.Kind.Window:
                Handle(e.Change);
                break;
        }
    }

    void Handle(SdlEvent.WindowChange change)
    {
        switch (change)
        {
            case SdlEvent.WindowChange.Moved or SdlEvent.WindowChange.SizeChanged:
                window.Measure();
                break;
            case SdlEvent.WindowChange.Minimised:
                world.InBackground = true;
                break;
            case SdlEvent.WindowChange.Restored or SdlEvent.WindowChange.Maximised:
                world.InBackground = false;
                break;
            case SdlEvent.WindowChange.FocusLost:
                world.Input.Cancel();
                break;
        }
    }

    Vector2 Track(in SdlEvent e) => pointer = window.Picture.ToScreen(e.X, e.Y);
}
