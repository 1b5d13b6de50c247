/*
 * Builds the tutorial's hint and gives its nodes to a PopupTut. The shade and the hand are
 * children of one spot, so moving the spot moves both, while the bubble lies on a separate front
 * box and follows the spot through HintBubble.
 */
namespace VQ.Content;

/// <summary>The tutorial's hint: a spotlight, a pointing hand and the mechanic's speech bubble.</summary>
public static class HintLayout
{
    // Wide enough to darken the whole screen from any corner of it.
    const float ShadeSize = 2600;

    public static PopupTut Build(Box parent)
    {
        var frame = ScreenFrame.Plain(parent, "Hint");
        var spot = frame.Root.Area("Spot", 0, 0, 0, 0);
        var shade = spot.Picture("ui/meta/spotlight", 0, 0, ShadeSize, ShadeSize);

        var hand = spot.Area("Pointer", 0, 0, 0, 0);
        // Hand and bubble get canvases one order above PopupTut.RaisedOrder, so they are drawn
        // over whatever is raised to that order.
        hand.Add(new Canvas { Order = PopupTut.RaisedOrder + 1 });
        hand.Icon("ui/meta/hint_ring", 0, 0, 150).Box.Pulsing(0.1f, 0.7f);
        hand.Hand(8, -16);

        var front = Box.Filling("Next hint", frame.Root);
        front.Add(new Canvas { Order = PopupTut.RaisedOrder + 1 });
        var bubble = front.Picture("ui/bubble", 0, 0, 660, 172).Box;
        // The bubble keeps 232 from the spot, towards the middle: a spot at 300 puts it at 68, one
        // at -300 at -68. While the skill choice runs it stays at 516.
        bubble.Add(new HintBubble { spot = spot, distance = 232, overCards = 516 });
        bubble.Picture("ui/meta/mechanic", -240, 22).Box.Bobbing(0, 4, 1.4f);
        bubble.Paragraph(190, -54, 230, 28, 20).Saying("hint_continue").Aligned(Anchors.Right).Tinted(Palette.Navy).Alpha = 0.7f;

        var hint = new PopupTut
        {
            textTutorial = bubble.Paragraph(76, 18, 460, 108, 30).Aligned(Anchors.Left).Tinted(Palette.Ink),
            handPoint = hand,
            rectTut = spot,
            childRect = frame.Root.Area("Marker", 0, 0, 0, 0),
            Black = shade,
            animZoom = ScreenFrame.Springs(bubble, bubble),
        };
        // The button sits on the box that fills the screen, so a press anywhere counts, without a
        // press effect.
        front.Add(new Button { ShowsPress = false }).OnClick(hint.OnClick);
        frame.Host(hint).UiAnim = hint.animZoom;
        return hint;
    }
}
