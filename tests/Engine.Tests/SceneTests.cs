/*
 * Checks the life cycle of nodes and components, together with scenes, templates, events and
 * interpolated movement. Probes append their node's name and callback to the shared list of calls,
 * so a test can compare the exact order in which callbacks ran. Time moves only when a test steps
 * the world, and Stage fails any test that leaves a logged error behind.
 */
namespace Tarsk.Engine.Tests;

public class SceneTests : Stage
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_any_of_it_starts()
    {
        World.LoadScene(World.AddScene(root =>
        {
            new Node("a", root).Add(new Probe(calls));
            new Node("hidden", root) { Active = false }.Add(new Probe(calls));
            new Node("b", root).Add(new Probe(calls));
        }));
        // One step is enough for the enabled, started and update calls of both active nodes. The
        // hidden node gets its created call and nothing more.
        World.Step(0.01f);

        Assert.Equal(
            "a created, hidden created, b created, a enabled, b enabled, a started, b started, a update, b update",
            string.Join(", ", calls));
    }

    [Fact]
    public void Destroying_ends_everything_bound_to_the_subtree()
    {
        var parent = Live();
        var probe = new Node("child", parent).Add(new Probe(calls));
        // The timer, the tween and the routine would all end after 0.1 seconds, well inside the
        // full second played later, so one that outlived its node would show up in the list.
        probe.After(0.1f, () => calls.Add("timer"));
        probe.Node.MoveTo(Vector2.One, 0.1f).OnDone(() => calls.Add("tween"));
        probe.Run(Later());
        // Drops the callbacks of the set-up, leaving only what the destruction causes.
        calls.Clear();

        parent.Destroy();
        Assert.False(probe.Exists);
        Play(1);

        Assert.Equal(["child disabled", "child destroyed"], calls);
        Assert.Equal((2, 0, 0, 0, 0), World.Census());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            calls.Add("routine");
        }
    }

    [Fact]
    public void A_template_stays_inert_and_a_copy_can_be_copied()
    {
        var template = Template.Of(() => new Node("t").Add(new Probe(calls)));
        Assert.Empty(calls);

        // Copying the copy shows that a live node works as a source too. The root then holds two
        // children, so the template itself is not among them.
        var second = template.Copy().Copy();

        Assert.True(second.IsRunning);
        Assert.Equal(2, World.Root.Children.Count);
    }

    [Fact]
    public void Loading_a_scene_spares_only_what_is_kept()
    {
        var (kept, other) = (Live(), Live());
        kept.KeepAcrossLoads();

        World.LoadScene(World.AddScene(_ => { }));

        Assert.Equal((true, false), (kept.ActiveInScene, other.Exists));
    }

    [Fact]
    public void A_listener_that_left_during_an_emit_is_not_called_and_a_fault_stops_no_other()
    {
        void Second() => calls.Add("second");
        // The first listener removes the second while the emit is under way, before the second has
        // had its turn.
        Events.On("e", () => Events.Off("e", Second));
        Events.On("e", Second);
        Events.On("e", () => throw new InvalidOperationException("boom"));
        Events.On("e", () => calls.Add($"got {Events.GetFloat("e")}"));

        Events.Emit("e", 7);

        Assert.Equal(["got 7"], calls);
        Assert.Contains("boom", Assert.Single(Errors));
        // The fault was expected. Left in the list, it would fail the test when Stage is disposed.
        Errors.Clear();
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen()
    {
        // The parent turns (1, 0) into (0, 1), doubles it to (0, 2) and adds (3, 0), which puts
        // the node at (3, 2). Without a parent, its local values must equal those world values.
        var turned = new Node("turned", World.Root) { LocalPosition = new Vector2(3, 0), LocalRotation = 90, Scale = 2 };
        var node = new Node("node", turned) { LocalPosition = Vector2.UnitX };

        node.SetParent(null);

        Assert.Equal(0, Vector2.Distance(new Vector2(3, 2), node.LocalPosition), precision: 4);
        Assert.Equal((90, 2), (node.LocalRotation, node.Scale));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(25)]
    public void What_moves_in_the_fixed_step_covers_the_same_ground_in_every_frame(int rate)
    {
        var node = Live();
        node.Add(new Interpolated());
        node.Add(new Driver());

        // Comparing after each frame, not just at the end, catches a frame that moves too far and
        // is made up for by the next. At a rate of 60, frame 200 must stand at 20 units.
        for (var frame = 1; frame <= 200; frame++)
        {
            World.Step(1f / rate);
            Assert.Equal(6f * frame / rate, node.Position.X, tolerance: 2e-3f);
        }
    }

    sealed class Driver : Component, IFixedUpdate
    {
        public void FixedUpdate() => Position += Vector2.UnitX * 6 * Clock.FixedDelta;
    }

    sealed class Probe(List<string> calls) : Component, IUpdate
    {
        public void Update() => Note("update");

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string what) => calls.Add($"{Node.Name} {what}");
    }
}
