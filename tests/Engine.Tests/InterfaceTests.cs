/*
 * Exercises the interface and the drawing of the world through a headless stage. Pointer tests
 * build boxes under a shared canvas, feed presses, moves and releases to the input, step the world
 * and then read the click count. Drawing tests call Draw and inspect the quads and vertices it
 * returns. Input takes effect only with a step, so a test that changes nodes between press and
 * release has to step in between.
 */
namespace Tarsk.Engine.Tests;

public class InterfaceTests : Stage
{
    static readonly Vector2 Middle = Canvas.Size / 2;

    readonly Box canvas;
    int clicks;

    public InterfaceTests() => canvas = Canvas.Create("Canvas", World.Root);

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_the_same_button()
    {
        var button = NewButton(canvas);
        Gesture(Middle, Middle);
        Assert.Equal(1, clicks);

        // A press that leaves the button and a release that arrives from elsewhere both leave the
        // count at 1.
        Gesture(Middle, Vector2.Zero);
        Gesture(Vector2.Zero, Middle);

        // A popup that opens under a held pointer.
        button.Node.Active = false;
        // The step handles the press while the button is still inactive, so the later release
        // finds a button that was never pressed.
        World.Input.Press(Middle);
        World.Step(0.01f);
        button.Node.Active = true;
        World.Input.Release(Middle);
        World.Step(0.01f);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_blocker_stops_the_pointer_unless_the_button_has_a_canvas_of_its_own()
    {
        var button = NewButton(canvas);
        // Added after the button, the blocker fills the canvas on top of it.
        Box.Filling("Blocker", canvas).CatchesPointer = true;
        Gesture(Middle, Middle);
        Assert.Equal(0, clicks);

        // The higher order lifts the button over the blocker for one gesture. Once the canvas is
        // removed the blocker wins again, so just one of the three gestures counts.
        var raised = button.Node.Add(new Canvas { Order = 2 });
        Gesture(Middle, Middle);
        raised.Remove();
        Gesture(Middle, Middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_clicks_nothing()
    {
        var viewport = new Box("List", canvas) { Size = new Vector2(400) };
        // The content is 100 taller than the viewport, which makes 100 the farthest it may scroll.
        // The drag of 160 goes past that end on purpose.
        var content = new Box("Content", viewport) { Anchor = Anchors.Top, Pivot = Anchors.Top, Size = new Vector2(400, 500) };
        viewport.Add(new ScrollView { Content = content });
        NewButton(content);

        Gesture(Middle, Middle - new Vector2(0, 160));
        // Leaves time for the list to come to rest at its end before the offset is read.
        Play(3);

        Assert.Equal((0, 100), (clicks, content.Offset.Y));
    }

    [Fact]
    public void Anchored_boxes_follow_their_parent_when_it_grows()
    {
        var panel = new Box("Panel", canvas) { Size = new Vector2(200) };
        var corner = new Box("Corner", panel) { Anchor = Anchors.TopRight, Offset = new Vector2(-10) };
        var inner = Box.Filling("Inner", panel, margin: 20);

        panel.Size = new Vector2(400, 300);

        // The panel's top right corner is at (200, 150) from its centre, and the offset of -10
        // gives (190, 140). The margin of 20 on both sides leaves 360 by 260.
        Assert.Equal((new Vector2(190, 140), new Vector2(360, 260)), (corner.Position, inner.Bounds.Size));
    }

    [Theory]
    [InlineData(90, 3)]
    [InlineData(-150, 3)]
    [InlineData(0, 0)]
    public void A_particle_that_faces_its_heading_is_drawn_as_one_turned_to_it(float heading, float speed)
    {
        new Node("Camera", World.Root) { Depth = -10 }.Add(new Camera { HalfHeight = 8 });
        // The reference particle is turned by hand through StartRotation. With no speed there is
        // no heading to face, so it is then expected to stay unturned.
        var turned = Corners(new ParticleEmitter
        {
            Sprite = Art.White,
            Burst = 1,
            Heading = heading,
            Speed = speed,
            StartRotation = speed > 0 ? heading : 0,
        });
        var facing = Corners(new ParticleEmitter { Sprite = Art.White, Burst = 1, Heading = heading, Speed = speed, FacesHeading = true });

        Assert.Equal(4, facing.Length);
        Assert.All(facing.Zip(turned), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1e-3f));

        Vector2[] Corners(ParticleEmitter emitter)
        {
            var node = Live();
            node.Add(emitter);
            World.Step(1 / 60f);
            var list = World.Draw();
            // ToArray copies the vertices at once, so the lazy Select can still be run after the
            // node is gone.
            var corners = list.Vertices.AsSpan(0, 4 * list.QuadCount).ToArray().Select(vertex => vertex.Position.AsVector2());
            node.Destroy();
            // Steps once more after the node is destroyed, so the next emitter is drawn alone and
            // its corners are the first four vertices.
            World.Step(1 / 60f);
            return [.. corners];
        }
    }

    [Fact]
    public void The_world_is_drawn_by_layer_then_order_and_without_what_is_out_of_view()
    {
        SortingLayers.Define("Back", "Front");
        // The orders are extreme so that a layer has to outweigh them: the sprite in Front comes
        // last despite the lowest order. The sprite at 900 lies far outside the view.
        new Node("Camera", World.Root) { Depth = -10 }.Add(new Camera { HalfHeight = 64 });
        (float X, string Layer, int Order)[] sprites =
            [(3, "Front", int.MinValue), (2, "Back", int.MaxValue), (1, "Back", -5), (900, "Back", 0)];
        foreach (var (x, layer, order) in sprites)
            Live().Add(new SpriteView { Sprite = Art.White, Layer = layer, Order = order }).Position = new Vector2(x, 0);

        // Lies behind the camera, whose depth is -10, and must add no quad.
        new Node("Parked", World.Root) { Depth = -100 }.Add(new SpriteView { Sprite = Art.White });

        var list = World.Draw();

        // The first vertex of each quad tells which sprite it is. A unit is ten pixels here, so x
        // of 1, 2 and 3 give 365, 375 and 385, in the order Back -5, Back highest, Front.
        Assert.Equal([365, 375, 385], Enumerable.Range(0, list.QuadCount).Select(quad => list.Vertices[4 * quad].Position.X));
        Assert.Equal(1, list.Batches.Length);
    }

    [Fact]
    public void What_goes_behind_the_camera_is_no_longer_drawn()
    {
        new Node("Camera", World.Root) { Depth = -10 }.Add(new Camera { HalfHeight = 64 });
        var parking = Live("Parking");
        var (parked, moved) = (new Node("Parked", parking), Live("Moved"));
        parked.Add(new SpriteView { Sprite = Art.White });
        moved.Add(new SpriteView { Sprite = Art.White });
        Assert.Equal(2, World.Draw().QuadCount);

        // Only the parent moves, so the child's visibility has to be worked out anew from its
        // ancestors.
        parking.Depth = -100;
        Assert.Equal(1, World.Draw().QuadCount);

        // The other way to get behind the camera: the node's own depth is not set, but its new
        // parent's applies to it.
        moved.SetParent(parking);
        Assert.Equal(0, World.Draw().QuadCount);
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_owns_up_when_it_still_does_not_fit()
    {
        var box = new Box("Label", canvas) { Size = new Vector2(300, 90) };
        var label = box.Add(new Label { Text = "Several words that need more than one line", FontSize = 60 });
        Assert.False(label.Overflows);
        // At least 45 high shows that the text was not shrunk to a small single line; the half
        // pixel above 90 allows for rounding.
        Assert.InRange(label.TextSize.Y, 45, 90.5f);

        // Too small even for shrunken text, and the label has to notice the new size without being
        // touched itself.
        box.Size = new Vector2(60, 20);
        Assert.True(label.Overflows);
    }

    Button NewButton(Box parent)
    {
        var button = new Box("Button", parent) { Size = new Vector2(300) }.Add(new Button());
        button.Clicked += () => clicks++;
        return button;
    }

    // All within one frame, as a tap on a trackpad is.
    void Gesture(Vector2 from, Vector2 to)
    {
        // The three events are queued before one step, so the input must keep their order and not
        // just the last state.
        World.Input.Press(from);
        World.Input.Move(to);
        World.Input.Release(to);
        World.Step(0.01f);
    }
}
