/*
 * Checks the shared helpers: weighted draws, angles, text formats, area casts, target search and
 * luck. The pure ones need no game, and the draws need just a world whose random source is the
 * LoadedDice below, so that a chosen fraction decides the outcome. The rest start a quiet run, or
 * a game at the home screen, and place objects at offsets from the player or the camera.
 */
namespace Tarsk.Game.Tests;

public class HelperTests
{
    [Theory]
    [InlineData(0, "a")]
    [InlineData(0.25, "b")]
    [InlineData(1, "b")]
    public void A_weighted_draw_never_lands_on_nothing_or_on_a_weightless_entry(double draw, string expected)
    {
        // The world is not kept, but creating it puts its random source in place for the helper,
        // so it must come before the first draw.
        _ = new World(new WorldSettings { Random = new LoadedDice(draw) });

        // Out of a total weight of four, "a" holds the first quarter and "b" the rest. A draw of
        // 0.25 is the border and belongs to "b", and the highest draw must still not reach the
        // weightless "c".
        var table = new Dictionary<string, float> { ["a"] = 1, ["b"] = 3, ["c"] = 0 };
        Assert.Equal(expected, Helper.From(table));
        Assert.Equal(expected, Helper.From(table.AsReadOnly()));
        Assert.Null(Helper.From(new Dictionary<string, float> { ["a"] = 0 }));

        // A spawner draws every second of a run.
        Helper.GetRandomByPercent(table);
        // The call before this one takes any one-time allocations, so that the measured call shows
        // the steady cost.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Helper.GetRandomByPercent(table);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(Helper.Random_Conditional(100, 0));
        Assert.True(Helper.Random_Conditional(0, 100));
    }

    /// <summary>
    /// With the highest draw "b" comes first, then "a", and a weightless entry fills in once the
    /// weighted ones are used up. Asking for the whole table gives it in its own order, and asking
    /// for more than it holds gives null.
    /// </summary>
    [Theory]
    [InlineData(2, "b,a")]
    [InlineData(3, "b,a,c")]
    [InlineData(4, "a,b,c,d")]
    [InlineData(5, null)]
    public void Distinct_picks_never_repeat_and_take_the_weightless_last(int count, string? expected)
    {
        _ = new World(new WorldSettings { Random = new LoadedDice(1) });
        var table = new Dictionary<string, float> { ["a"] = 1, ["b"] = 3, ["c"] = 0, ["d"] = 0 };

        Assert.Equal(expected?.Split(','), Helper.GetRandomListByPercent(table, count));
    }

    /// <summary>
    /// Angles grow anticlockwise from the right, and bearings clockwise from the top, where the top
    /// is the Z axis of the three-dimensional vector. Left is therefore 180 as an angle and 270 as
    /// a bearing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 90)]
    [InlineData(0, 1, 90, 0)]
    [InlineData(-1, 0, 180, 270)]
    [InlineData(0, -1, 270, 180)]
    public void Angles_run_from_the_right_and_bearings_from_the_top(float x, float y, float angle, float bearing)
    {
        Assert.Equal(angle, Helper.Get2DAngle(new Vector2(x, y)));
        Assert.Equal(bearing, Helper.getAngle(new Vector3(x, 0, y)));
    }

    /// <summary>
    /// 183,841 seconds are two days (172,800), three hours (10,800), four minutes (240) and one
    /// second. The clock form shows all four, while the lettered form leaves out the seconds once
    /// there are days.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "0m:59s")]
    [InlineData(3600, "01:00:00", "1h:0m:0s")]
    [InlineData(86_400, "01:00:00:00", "1d:0h:0m")]
    [InlineData(183_841, "02:03:04:01", "2d:3h:4m")]
    public void Durations_show_only_the_units_they_need(int seconds, string clock, string lettered) =>
        Assert.Equal((clock, lettered), (Helper.ConvertTimer(seconds), Helper.ConvertTimer(TimeSpan.FromSeconds(seconds))));

    /// <summary>
    /// The standard enum parser would also accept a number or a comma-separated list, so these must
    /// be turned away separately.
    /// </summary>
    [Theory]
    [InlineData("Rare", true)]
    [InlineData("rare", false)]
    [InlineData("1", false)]
    [InlineData("Common, Rare", false)]
    public void Only_an_exact_name_is_a_member(string text, bool known) =>
        Assert.Equal(known, Helper.TryToEnum(text, out ERarity _));

    [Fact]
    public void Level_strings_are_read_in_order_with_either_decimal_mark() => Assert.Equal(
        [("Damage", 1.5f), ("Speed", 0.5f)],
        Helper.GetSubStats("{Damage:1,5}{Speed:0.5:ignored}").Select(pair => (pair.Key, Helper.ParseFloat(pair.Value))));

    [Fact]
    public void One_cast_hurts_the_enemies_and_breaks_the_chests_in_its_area()
    {
        using var game = new QuietRun();
        var centre = Player.Instance.Position + new Vector2(0, 5);
        // The cast is 7 long and 1 wide, turned by 45 degrees. This enemy lies on its long axis,
        // 2.8 from the centre and within the half length of 3.5; the other stands as far off
        // across the axis and is missed.
        var inside = Helper.SpawnEnemy(Enemies.Grunt, centre + new Vector2(2, 2));
        Helper.SpawnEnemy(Enemies.Grunt, centre + new Vector2(-2, 2));
        var chest = Helper.Spawn(ObjectPooler.Instance.chestTemplate, centre, 0, null);

        var hit = Helper.CastDamage(centre, new Vector2(7, 1), 45, Layers.Damageable, 1, 0);

        Assert.Equal([inside], hit);
        Assert.Equal((inside.MaxHP - 1, false), (inside.CurrentHp, chest.IsSpawned));
    }

    [Fact]
    public void The_target_search_widens_by_whole_units_and_takes_the_nearer_enemy()
    {
        using var game = new QuietRun();
        var centre = Player.Instance.Position + new Vector2(0, 5);
        Helper.SpawnEnemy(Enemies.Grunt, centre + new Vector2(5, 0));
        var near = Helper.SpawnEnemy(Enemies.Grunt, centre - new Vector2(2.9f, 0));

        // The enemy is 2.9 away and the limit 2.99, yet nothing is found: the radius grows in
        // whole steps, and the last one that fits is 2. With a limit of 9 the step to 3 reaches
        // the nearer enemy before the farther one can count.
        Assert.Null(Helper.GetInRangeTarget(centre, 2.99f, Layers.Enemies));
        Assert.Same(near, Helper.GetInRangeTarget(centre, 9, Layers.Enemies));
    }

    [Theory]
    [InlineData(GameType.Campaign, 1, false)]
    [InlineData(GameType.Campaign, 1.5f, true)]
    [InlineData(GameType.Tower, 1.5f, false)]
    public void A_straggler_is_brought_back_except_in_the_tower(GameType mode, float screensAway, bool moved)
    {
        using var game = new QuietRun(type: mode);
        game.Wait(1);
        var place = Camera.Main.Position + new Vector2(0, screensAway * ResolutionManager.Instance.ScreenHigh);
        var straggler = new Node("Straggler", game.World.Root) { Position = place };

        // The returned flag and the actual move must agree: true together with a new position, or
        // false with the old one.
        Assert.Equal((moved, moved), (Helper.CheckSpawn(straggler), straggler.Position != place));
    }

    /// <summary>
    /// No luck and full luck must be exact. Between them, 4000 rolls have a standard deviation of
    /// about 0.008, so 0.04 is five of those and a chance failure is very unlikely.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 0.5f, 0.04f)]
    [InlineData(100, 1, 0)]
    public void Luck_is_the_share_of_rolls_that_succeed_and_none_without_it(float luck, float share, float tolerance)
    {
        const int Rolls = 4000;
        using var game = new QuietRun();
        // Adds just the difference, so the total is the wanted luck whatever the vehicle starts
        // with.
        Vehicle.playerStats.Luck_Increase.AddValue(luck - Vehicle.Luck);

        var lucky = 0;
        for (var i = 0; i < Rolls; i++)
            lucky += Helper.IsLuckApply() ? 1 : 0;

        Assert.Equal(share, (float)lucky / Rolls, tolerance);
    }

    [Fact]
    public void A_short_message_shows_as_a_toast()
    {
        using var game = TestGame.AtHome();

        Helper.ShowText("Well done");

        Assert.Contains("Well done", game.Texts);
    }

    /// <summary>
    /// Turns a fraction into the matching whole number below the limit: 0 gives the lowest value
    /// and 1 gives the limit less one, the highest that a real draw could return.
    /// </summary>
    sealed class LoadedDice(double fraction) : Random
    {
        public override int Next(int maxValue) => (int)((maxValue - 1) * fraction);
    }
}
