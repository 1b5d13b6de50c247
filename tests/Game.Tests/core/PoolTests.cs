/*
 * Checks the object pools and the things that live in them: effects, floating damage numbers and
 * boss marks. Objects are spawned from templates, and the pooling key of a template names the pool
 * to which its copies return. Most tests send an object back, by hand or by letting its time run
 * out, and then look at what the next spawn hands out or what is still showing. The quiet run in
 * the field must exist first, since the pooler and the parent nodes come from its world.
 */
namespace Tarsk.Game.Tests;

public sealed class PoolTests : IDisposable
{
    static readonly PoolingObject Thing = Template.Of(() => new Node("Thing").Add(new PoolingObject { poolingKey = "thing" }));
    static readonly Sprite[] TwoFrames = [Art.White, Art.White];

    readonly QuietRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_longest_idle_goes_out_first_and_a_second_return_changes_nothing()
    {
        var (first, second) = (Spawn(), Spawn());
        // The second object goes back first, so it has been idle longest and must come out first.
        // Its repeated return below must not enter it twice, or the third spawn would hand out an
        // object already in use.
        second.Despawn();
        first.Despawn();
        second.Despawn();

        Assert.Equal([second, first], new[] { Spawn(), Spawn() });
        Assert.DoesNotContain(Spawn(), new[] { first, second });
    }

    [Fact]
    public void What_died_with_its_parent_is_never_handed_out_again()
    {
        var parent = new Node("Parent", game.World.Root);
        var (idle, inUse) = (Spawn(parent), Spawn(parent));
        idle.Despawn();

        // Takes both children with it, the idle one and the one in use. Returning the latter
        // afterwards must not put a dead object on the idle list, and the next spawn must pass
        // over the dead one already there.
        parent.Destroy();
        inUse.Despawn();

        Assert.DoesNotContain(inUse, ObjectPooler.Instance.poolingDict[Thing.poolingKey].deactiveList);
        Assert.True(Spawn().IsRunning);
    }

    [Fact]
    public void A_timer_of_an_earlier_use_never_acts_on_the_next()
    {
        var template = Template.Of(() => new Node("Tile").Add(new Timed { poolingKey = "tile", dontNeedDespawn = true }));
        var tile = Helper.Spawn(template, Vector2.Zero, 0, null);
        var heard = new List<string>();
        tile.InThisUse(1, () => heard.Add("first use"));

        // As the map looper hands back its tiles: without their own clean-up, and still active.
        Helper.Despawn(tile);
        Assert.Same(tile, Helper.Spawn(template, Vector2.Zero, 0, null));
        // Both timers would have run out within the wait of 2.5 seconds, the old one after 1 and
        // the new one after 2, so a leftover from the first use would be heard.
        tile.InThisUse(2, () => heard.Add("second use"));
        game.Wait(2.5f);

        Assert.Equal(["second use"], heard);
    }

    [Fact]
    public void A_parked_object_stays_active_until_the_pools_are_cleared()
    {
        var parked = Spawn();
        // With this flag, a return moves the object under the pooler's own node but does not
        // switch it off.
        parked.dontNeedDespawn = true;
        parked.Despawn();
        Assert.True(parked.IsRunning && parked.Node.Parent == ObjectPooler.Instance.Node);

        ObjectPooler.Instance.ClearPool();

        Assert.False(parked.Exists);
    }

    [Fact]
    public void Setting_the_pools_up_again_orphans_nothing()
    {
        var latecomer = Spawn();

        // A second set-up must also destroy objects that are still out, as no pool would know them
        // afterwards.
        ObjectPooler.Instance.Init();

        Assert.False(latecomer.Exists);
    }

    /// <summary>
    /// The two frames take 0.3 seconds and the fade adds 2, hence 2.3. A looping effect has no last
    /// frame to wait for, so its fade alone sets the time.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.3f)]
    [InlineData(false, true, 2.3f)]
    [InlineData(true, true, 2)]
    public void An_effect_returns_itself_after_its_frames_or_its_fade(bool loop, bool fade, float seconds)
    {
        var template = Template.Of(() =>
        {
            var effect = Fx.FramesOn(new Node("effect"), TwoFrames, 0.2f, Layers.Effects, loop);
            effect.fadeDie = fade;
            return effect;
        });
        var spawned = Helper.SpawnEffect(template, new Vector2(0, 1.234f));

        game.Wait(seconds - 0.05f);
        // Checked just before the end, and again just after it. The drawing order comes from the
        // height, times a hundred and negated: 1.234 gives -123, so what stands lower is drawn in
        // front.
        Assert.Equal((true, -123), (spawned.IsSpawned, spawned.spr!.Order));
        game.Wait(0.1f);
        Assert.False(spawned.IsSpawned);
    }

    [Fact]
    public void An_effect_hidden_with_its_parent_does_not_come_back_with_it()
    {
        var parent = new Node("Parent", game.World.Root);
        var effect = Helper.SpawnEffect(Effects.Upgrade, Vector2.Zero, parent);

        // Hiding the parent must send the effect back to its pool, so that showing the parent
        // again finds nothing to revive.
        parent.Active = false;
        parent.Active = true;

        Assert.Equal((false, false), (effect.IsSpawned, effect.IsRunning));
    }

    [Fact]
    public void Floating_numbers_are_written_by_their_kind_and_leave()
    {
        Helper.ShowTextHeal(12.34f, Vector2.Zero);
        Helper.ShowTextHitPlayer(12.9f, Vector2.Zero);
        Helper.OnEnemyHit(12.9f, Vector2.Zero, isCrit: true);
        // Healing keeps one decimal, while damage drops its fraction without rounding, so 12.9
        // reads 12.
        Assert.Equal(["+12.3", "-12", "12"], game.Showing<TextDamage>().Select(number => number.textDamage.Text));

        game.Wait(0.5f);

        Assert.Empty(game.Showing<TextDamage>());
    }

    [Fact]
    public void Every_kind_of_floating_number_draws_a_quad_a_character_and_any_other_look_three()
    {
        var place = Camera.Main.Position;
        Helper.ShowTextHeal(12.34f, place);
        Helper.ShowTextHitPlayer(12.9f, place);
        Helper.OnEnemyHit(345, place, isCrit: false);
        Helper.OnEnemyHit(6789, place, isCrit: true);
        game.Wait(0.1f);

        // A look that was not baked whole, here a plain number's in a critical one's gold, is drawn in its three layers.
        var labels = game.Showing<TextDamage>().Select(number => number.textDamage).ToList();
        // One quad for each character of "+12.3", "-12", "345" and "6789".
        Assert.Equal([5, 3, 3, 4], labels.Select(QuadsOf));
        labels[2].Tint = ObjectPooler.Instance.critHitColor;
        // The three characters of "345", now in three layers, need nine quads.
        Assert.Equal(9, QuadsOf(labels[2]));

        // Draws the same frame without the label and with it. No time passes in between, so
        // everything else cancels out and the difference belongs to the label.
        int QuadsOf(Label label)
        {
            label.Visible = false;
            var without = game.World.Draw().QuadCount;
            label.Visible = true;
            return game.World.Draw().QuadCount - without;
        }
    }

    [Fact]
    public void Hits_at_one_place_stand_in_rows_and_a_critical_one_stands_out()
    {
        // Without the random drift, which would blur how far apart the rows stand.
        ObjectPooler.Instance.textRandomOffset = 0;
        var place = new Vector2(3, 1);
        for (var hit = 0; hit < 3; hit++)
            Helper.OnEnemyHit(10, place, isCrit: false);
        Helper.OnEnemyHit(20, place, isCrit: true);
        // Four units away is a place of its own, so this number must start on the first row, with
        // no offset.
        Helper.OnEnemyHit(10, place + new Vector2(4, 0), isCrit: false);
        game.Wait(0.2f);

        var numbers = game.Showing<TextDamage>().ToList();
        var faces = numbers.Take(4).Select(number => number.textDamage.Node.Position).ToList();
        // The smallest vertical gap between any two of the four numbers at the shared place.
        var closest = faces.SelectMany((a, i) => faces.Skip(i + 1).Select(b => MathF.Abs(a.Y - b.Y))).Min();
        Assert.True(closest > 0.2f, $"Two numbers of one place stand {closest} apart.");
        Assert.Equal(Vector2.Zero, numbers[4].textDamage.Node.LocalPosition);

        var (plain, critical) = (numbers[0].textDamage, numbers[3].textDamage);
        Assert.True(critical.FontSize > 1.5f * plain.FontSize, $"{critical.FontSize} against {plain.FontSize}");
        Assert.NotEqual(plain.Outline, critical.Outline);
        Assert.True(critical.Order > plain.Order);

        // Once those have gone, the place's stack starts again from its first row.
        game.Wait(0.5f);
        Helper.OnEnemyHit(10, place, isCrit: false);
        Assert.Equal(Vector2.Zero, game.Showing<TextDamage>().Single().textDamage.Node.LocalPosition);
    }

    [Fact]
    public void A_full_stack_of_numbers_starts_again_from_its_first_row()
    {
        var place = new Vector2(3, 1);
        for (var hit = 0; hit < 7; hit++)
            Helper.OnEnemyHit(10, place, isCrit: false);

        var rows = game.Showing<TextDamage>().Select(number => number.textDamage.Node.LocalPosition.Y / number.rowHeight);
        // A stack has five rows, 0 to 4, so the sixth and seventh hits land on rows 0 and 1 again.
        Assert.Equal([0, 1, 2, 3, 4, 0, 1], rows.Select(row => (int)MathF.Round(row)));
    }

    [Fact]
    public void A_floating_number_allocates_nothing_once_its_pool_is_full()
    {
        // Returns the bytes allocated by fifty spawns alone. The reading is taken before the wait,
        // which then lets the numbers go back to the pool, so that the next burst can reuse them.
        long Burst()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var hit = 0; hit < 50; hit++)
                Helper.OnEnemyHit(hit * 7.3f, new Vector2(hit % 5, 0), isCrit: hit % 4 == 0);
            var spawning = GC.GetAllocatedBytesForCurrentThread() - before;
            game.Wait(0.5f);
            return spawning;
        }

        // The first fills the pool. A quiet run's frames allocate a few hundred bytes of their own now and then, while a
        // number that allocated on each of its frames would cost the fifty of them more than 20 kB.
        Burst();
        // Holds the starting reading first and becomes the difference below, so it covers the
        // spawns and the frames that follow them.
        var total = GC.GetAllocatedBytesForCurrentThread();
        var spawning = Burst();
        total = GC.GetAllocatedBytesForCurrentThread() - total;

        Assert.Equal(0, spawning);
        Assert.InRange(total, 0, 4096);
    }

    [Theory]
    [InlineData(GameState.Gameplay, 1)]
    [InlineData(GameState.MainUi, 0)]
    public void A_spawn_mark_brings_its_boss_only_during_play(GameState state, int bosses)
    {
        var node = new Node("Mark", game.World.Root);
        var mark = node.Add(new SpawnMark { poolingKey = "mark", icon = node.Add(new SpriteView()) });
        mark.InitBoss(Enemies.Grunt, Vector2.Zero, 9, 1, 1, 1, 2);
        // The state is set after the mark has been started, so what counts is the state when the
        // mark runs out, not when it was placed.
        GameplayManager.Instance.SetState(state);

        game.Wait(1.85f);

        Assert.Equal(bosses, EnemySpawner.Instance.listActiveEnemy.Count(enemy => enemy is { IsBoss: true, ParentScale: 2 }));
    }

    static PoolingObject Spawn(Node? parent = null) => Helper.Spawn(Thing, Vector2.Zero, 0, parent);

    sealed class Timed : PoolingObject
    {
        /// <summary>
        /// Ties the timer to the object's current use through its own disposables, which is the
        /// clean-up that the test of reused timers relies on.
        /// </summary>
        public void InThisUse(float seconds, Action callback) => disposable.After(seconds, callback);
    }
}
