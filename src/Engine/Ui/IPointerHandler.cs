namespace Tarsk.Engine;

/// <summary>A component on a box that catches the pointer. Whatever takes a press gets its drags and its release.</summary>
public interface IPointerHandler
{
    void OnDrag(PointerEvent e);

    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}
