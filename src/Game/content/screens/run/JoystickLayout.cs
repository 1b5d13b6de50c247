/*
 * Builds the stick as a pointer-catching box that fills its parent, with a pad holding the ring,
 * the arrow and the knob, and hands these to a JoyStick on that box.
 */
namespace VQ.Content;

/// <summary>The stick. It takes a press anywhere that nothing in front of it does.</summary>
public static class JoystickLayout
{
    public static JoyStick Build(Box parent)
    {
        var area = Box.Filling("Joystick", parent);
        area.CatchesPointer = true;

        var pad = new Box("Pad", area) { Size = new Vector2(200), LocalPosition = new Vector2(0, -370) };
        var ring = Part(pad, "ui/joystick_pad", pad.Size);
        // An empty node at the pad's centre. The arrow hangs 116 above it, so turning this node
        // swings the arrow around the ring, whose radius is 100.
        var pointer = new Node("Pointer", pad);
        Part(pointer, "ui/joystick_arrow", new Vector2(48, 36)).LocalPosition = new Vector2(0, 116);
        var knob = Part(pad, "ui/joystick_knob", new Vector2(88));

        return area.Add(new JoyStick
        {
            parentCanvas = area,
            canvasGroup = area,
            child = pad,
            bgParengbgbg = ring,
            touch = knob,
            direction = pointer,
        });
    }

    static Box Part(Node parent, string sprite, Vector2 size) =>
        new Box(sprite, parent) { Size = size }.Add(new Image { Sprite = Art.Sprite(sprite), Alpha = 0.75f }).Box;
}
