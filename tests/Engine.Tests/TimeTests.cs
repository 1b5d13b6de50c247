/*
 * Checks timers, tweens, paths, curves and skeleton animation against simulated time. Play and
 * World.Step advance the clock by fixed frames, so expected counts and positions follow from frame
 * rate and duration alone. The timer tests share a TimerGroup field, which is new for each test
 * because xUnit builds a new instance of the class every time.
 */
namespace Tarsk.Engine.Tests;

public class TimeTests : Stage
{
    readonly TimerGroup timers = new();

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void Timers_keep_their_rate_at_any_frame_rate(int rate)
    {
        // Two seconds hold 256 periods of 1/128, a value that a float stores exactly. At 10 frames
        // a second nearly 13 periods fall into one frame, so the chain of Link calls must count
        // from when each timer was due, not from the frame's end. A period of zero fires once a
        // frame.
        var (repeats, links, frames) = (0, 0, 0);
        void Link()
        {
            links++;
            timers.After(1 / 128f, Link);
        }

        timers.Every(1 / 128f, () => repeats++);
        timers.After(1 / 128f, Link);
        timers.Every(0, () => frames++);
        Play(2, rate);

        Assert.Equal((256, 256, 2 * rate), (repeats, links, frames));
    }

    [Fact]
    public void A_timer_cancelled_earlier_in_the_frame_does_not_fire()
    {
        var fired = 0;
        timers.Every(0.02f, () => fired++);
        // Within a single step of 0.1 the repeats due at 0.02 and 0.04 come before the clearing at
        // 0.05. The other three that fit into the step must not fire.
        timers.After(0.05f, timers.Clear);

        World.Step(0.1f);

        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_freeze_stops_game_time_only_and_a_suspension_stops_both()
    {
        var (game, real, fired) = (Live(), Live(), false);
        game.MoveTo(Vector2.UnitX, 1);
        real.MoveTo(Vector2.UnitX, 2).Eased(Ease.Linear).RealTime();
        timers.After(0, () => fired = true);

        // With the scale at zero, even the timer with no delay stays silent. The real-time tween
        // covers one of its two seconds, hence 0.5, and the suspended second adds nothing.
        Clock.Scale = 0;
        Play(1);
        World.Suspended = true;
        Play(1);

        Assert.Equal((0, false), (game.Position.X, fired));
        Assert.Equal(0.5f, real.Position.X, precision: 3);
    }

    [Fact]
    public void Tweens_honour_speed_loops_and_completion()
    {
        var (flying, bobbing, pushed, done) = (Live(), Live(), Live(), 0);
        // AtSpeed makes the 5 a speed: the distance is 10, so one second covers half of it and
        // this tween is not yet done. The other two make up the expected count of 2.
        flying.MoveTo(new Vector2(6, 8), 5).AtSpeed().Eased(Ease.Linear).OnDone(() => done++);
        // Four passes of 0.25 seconds fill the second played, and an even number of passes ends
        // back at scale 1.
        bobbing.ScaleTo(2, 0.25f).Loops(4, backAndForth: true).OnDone(() => done++);
        var stale = pushed.MoveTo(Vector2.One, 9).OnDone(() => done++);
        pushed.CompleteTweens();
        Play(1);

        Assert.Equal(5, flying.Position.Length(), precision: 3);
        Assert.Equal((1, Vector2.One, 2), (bobbing.Scale, pushed.Position, done));

        // The ended tween's storage is in use again by now; the old handle must not reach it.
        var (first, second) = (pushed.MoveTo(Vector2.Zero, 1), pushed.ScaleTo(0, 1));
        stale.Kill();
        Assert.True(first.IsRunning && second.IsRunning);
    }

    [Fact]
    public void Paths_among_other_tweens_are_laid_again_without_allocating()
    {
        var nodes = Enumerable.Range(0, 40).Select(_ => Live()).ToList();
        long Round(int pathsAt)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // With pathsAt 0 this lays 14 paths, with 1 it lays 13. Shifting the remainder gives
            // paths to nodes that had scale tweens before.
            for (var i = 0; i < nodes.Count; i++)
            {
                if (i % 3 == pathsAt)
                    nodes[i].FollowPath([new Vector2(i, 3), new Vector2(6, i)], 0.1f);
                else
                    nodes[i].ScaleTo(2, 0.1f);
            }

            // Ten frames last about 0.17 seconds, longer than the 0.1 of the tweens, so all have
            // ended before the next round starts.
            for (var frame = 0; frame < 10; frame++)
                World.Step(1 / 60f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round fills the spares; the next hands them out to other nodes, and as many paths.
        Round(pathsAt: 0);
        Assert.Equal(0, Round(pathsAt: 1));
    }

    [Fact]
    public void A_path_is_flown_through_its_points_at_an_even_speed_and_facing_ahead()
    {
        var node = Live();
        var flight = node.FollowPath([new Vector2(3, 3), new Vector2(6, 0)], 6).AtSpeed().Eased(Ease.Linear);
        var nearest = float.MaxValue;
        for (var before = node.Position; flight.IsRunning; before = node.Position)
        {
            World.Step(1 / 60f);
            nearest = Math.Min(nearest, Vector2.Distance(node.Position, new Vector2(3, 3)));
            // A speed of 6 at 60 frames a second is 0.1 a frame. The dot product falls short if
            // the node is slow or faces away from its movement. The last frame may be shorter, so
            // its lower bound is 0.
            Assert.InRange(Vector2.Dot(node.Position - before, node.Right), flight.IsRunning ? 0.09f : 0, 0.101f);
        }

        // Positions 0.1 apart leave the nearest one at most about 0.05 from the middle point.
        Assert.InRange(nearest, 0, 0.06f);
        Assert.Equal(0, Vector2.Distance(node.Position, new Vector2(6, 0)), precision: 4);
    }

    [Fact]
    public void A_curve_passes_its_keys_without_overshooting_them()
    {
        // Before the first key and after the last, the curve holds that key's value, here 0 both
        // times. Between them the highest key is 1.1, and the samples below allow only rounding
        // above it.
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0));

        Assert.Equal((1, 0, 0), (curve.At(0.1f), curve.At(-1), curve.At(2)));
        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(curve.At(step / 100f), 0, 1.1001f));
        Assert.Equal(0.3f, Curve.Linear.At(0.3f), precision: 5);
    }

    [Fact]
    public void A_skeleton_raises_events_once_a_pass_and_starts_queued_animations()
    {
        var rig = new Skeleton().Bone("lid");
        rig.Animation("open", 1).Event(0.5f, "burst");
        rig.Animation("idle", 0.5f).Event(0, "beat");
        var view = Live().Add(new SkeletonView { Skeleton = rig });
        var heard = new List<string>();
        view.EventFired += (_, name) => heard.Add(name);
        view.Completed += (_, name) => heard.Add($"{name} done");

        view.SetAnimation(3, "open", loop: false);
        // The idle animation starts at 1.1 seconds and lasts 0.5, so it beats at 1.1 and again at
        // 1.6, where its first pass completes. Its next beat would come at 2.1, after the 1.8
        // seconds played.
        view.AddAnimation(1, "idle", loop: true, delay: 1.1f);
        Play(1.8f);

        Assert.Equal(["burst", "open done", "beat", "beat", "idle done"], heard);
        Assert.Null(view.Playing(3));
    }
}
