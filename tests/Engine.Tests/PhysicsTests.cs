/*
 * Tests collision queries, contact events, crowd separation and the spreading of node movement to
 * what depends on it. The overlap test keeps one list of figures and builds each figure twice, as
 * an engine collider and as a shape of an independent physics library, then compares the answers
 * while the scene moves. The other tests place nodes on the stage, let frames pass and check
 * events or positions.
 */
using Reference = nkast.Aether.Physics2D;

namespace Tarsk.Engine.Tests;

public class PhysicsTests : Stage
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Overlap_queries_agree_with_an_independent_library(int seed)
    {
        var random = new RandomStream(new Random(seed));
        // A quarter of the figures go on a layer that the queries don't ask for, so they must be
        // left out even where they overlap.
        var scene = Enumerable.Range(0, 400).Select(i => (Figure: Figure.Draw(random), Layer: i % 4 == 0 ? "Other" : "Asked"))
            .ToList();
        // Keeps the same index for a figure and its collider, which the comparison below relies
        // on.
        var colliders = scene.ConvertAll(entry => entry.Figure.Build(Live(), entry.Layer));
        var hits = 0;
        for (var query = 0; query < 300; query++)
        {
            // Keep the scene moving, so that stale cells would show.
            var moved = random.Range(0, scene.Count);
            // The figure and its collider must move together, or the library would judge a
            // different scene from the engine.
            scene[moved] = scene[moved] with { Figure = scene[moved].Figure with { Centre = Figure.Draw(random).Centre } };
            colliders[moved].Position = scene[moved].Figure.Centre;

            var (area, found) = (Figure.Draw(random), new List<Collider>());
            Physics.Overlap(area.Shape, LayerMask.Of("Asked"), found);
            hits += found.Count;
            // A collider that spans several cells must still be reported once.
            Assert.Equal(found.Count, found.Distinct().Count());
            for (var i = 0; i < scene.Count; i++)
            {
                // The library pads its polygons, so a graze within that padding is not judged.
                var expected = area.Touches(scene[i].Figure, -0.05f);
                // Agreement between the shrunken and the grown outline means a clear hit or a
                // clear miss. Where they differ the figures just graze, and the pair is skipped.
                if (expected == area.Touches(scene[i].Figure, 0.05f))
                    Assert.Equal(expected && scene[i].Layer == "Asked", found.Contains(colliders[i]));
            }
        }

        // Guards against a test that passes because hardly anything overlapped.
        Assert.True(hits > 500);
    }

    [Fact]
    public void A_contact_begins_once_and_a_reused_collider_makes_a_fresh_one()
    {
        Physics.Connect("A", "B");
        var listener = Disc("A").Node.Add(new Listener());
        var other = Disc("B");
        // Overlaps the listener too, but its layer is not connected, so it must cause no event.
        Disc("Unconnected");

        Play(3 / 60f);
        // Switching off and on between two frames makes the collider count as new, although no
        // frame saw it gone.
        other.Node.Active = false;
        other.Node.Active = true;
        Play(1 / 60f);
        other.Position = new Vector2(5, 0);
        Play(2 / 60f);

        // A touching frame gives a stay, the first one included. Three frames give begin and three
        // stays, the reused collider gives begin and stay without an end in between, and moving it
        // away gives the end.
        Assert.Equal("begin stay stay stay begin stay end", string.Join(' ', listener.Heard));
    }

    [Fact]
    public void A_stacked_crowd_spreads_out_and_the_heavy_one_holds_its_ground()
    {
        // The whole crowd starts on one point, where the distance between two bodies gives no
        // direction to push them in.
        var bodies = Enumerable.Range(0, 60).Select(_ => Live().Add(new CrowdBody())).ToList();
        var giant = new Node("Giant", World.Root) { Scale = 2.5f }.Add(new CrowdBody { Mass = 500 });

        Play(4);

        Assert.InRange(giant.Position.Length(), 0, 0.2f);
        Assert.All(bodies, body => Assert.True(Vector2.Distance(body.Position, giant.Position) > 1.3f));
        Assert.All(bodies, a => Assert.DoesNotContain(bodies, b => a != b && Vector2.Distance(a.Position, b.Position) < 0.7f));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("B")]
    [InlineData("child")]
    public void A_node_moved_twice_tells_a_dependant_that_caught_up_in_between(string first)
    {
        var node = Live();
        var child = new Node("Child", node) { LocalPosition = Vector2.UnitY };
        var colliders = new[] { "A", "B" }.ToDictionary(layer => layer, layer => node.Add(new CircleCollider { Layer = layer }));

        // Reading through a dependant is what makes it refresh, so this both checks it and brings
        // it up to date.
        void CatchUp(string dependant)
        {
            if (dependant == "child")
                Assert.Equal(node.Position + Vector2.UnitY, child.Position);
            else
                Assert.Same(colliders[dependant], Physics.Nearest(Shape.Circle(node.Position, 0.1f), LayerMask.Of(dependant)));
        }

        node.Position = new Vector2(3, 0);
        // One dependant catches up with the first move while the other two lag behind. The moves
        // that follow must reach all three: with "A" first, layer A was last seen at 3, and
        // everything must now be at 7.
        CatchUp(first);
        node.Position = new Vector2(6, 0);
        node.Position += Vector2.UnitX;

        foreach (var dependant in new[] { "A", "B", "child" })
            CatchUp(dependant);
    }

    CircleCollider Disc(string layer) => Live().Add(new CircleCollider { Layer = layer });

    sealed class Listener : Component, IContactBegin, IContactStay, IContactEnd
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegin(Collider other) => Heard.Add("begin");

        public void OnContactStay(Collider other) => Heard.Add("stay");

        public void OnContactEnd(Collider other) => Heard.Add("end");
    }

    /// <summary>
    /// A shape described apart from either library, with the angle in degrees. A circle takes its
    /// diameter from Size.X and ignores Size.Y.
    /// </summary>
    sealed record Figure(Vector2 Centre, Vector2 Size, float Angle, bool IsCircle)
    {
        public Shape Shape => IsCircle ? Shape.Circle(Centre, Size.X / 2) : Shape.Box(Centre, Size, Angle);

        // Two clusters, a whole turn of the wrapping grid apart, in sizes for every level of it.
        public static Figure Draw(RandomStream random) => new(
            random.InUnitCircle * 14 + new Vector2(random.Range(0, 2) * -96, 0),
            new Vector2(random.Range(0.3f, 1), random.Range(0.3f, 1)) * random.Pick([1f, 1, 1, 4, 14]),
            random.Range(0f, 360),
            random.Value < 0.5f);

        public Collider Build(Node node, string layer)
        {
            (node.Position, node.Rotation, node.Scale) = (Centre, Angle, 2);
            // The node's scale of 2 doubles the collider, so it is built at half size. A circle
            // with Size.X of 1 gets the radius 0.25 and ends up with 0.5, which also tests that
            // scale is applied.
            return node.Add<Collider>(IsCircle
                ? new CircleCollider { Layer = layer, Radius = Size.X / 4 }
                : new BoxCollider { Layer = layer, Size = Size / 2 });
        }

        /// <summary>
        /// The margin changes this figure alone. With sizes from 0.3 up, the smallest half extent
        /// is 0.15, so a margin of -0.05 still leaves a valid outline.
        /// </summary>
        public bool Touches(Figure other, float margin)
        {
            var (here, there) = (Place(), other.Place());
            return Reference.Collision.Collision.TestOverlap(Outline(margin), 0, other.Outline(0), 0, ref here, ref there);
        }

        Reference.Common.Transform Place() =>
            new(new Reference.Common.Vector2(Centre.X, Centre.Y), float.DegreesToRadians(Angle));

        /// <summary>
        /// Both shapes take half extents; the final 1 is a density, which plays no part in overlap.
        /// </summary>
        Reference.Collision.Shapes.Shape Outline(float margin) => IsCircle
            ? new Reference.Collision.Shapes.CircleShape(Size.X / 2 + margin, 1)
            : new Reference.Collision.Shapes.PolygonShape(
                Reference.Common.PolygonTools.CreateRectangle(Size.X / 2 + margin, Size.Y / 2 + margin), 1);
    }
}
