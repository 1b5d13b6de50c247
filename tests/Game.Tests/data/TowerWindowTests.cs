/*
 * Tests how the tower event's opening window is taken from remote settings and shown on the home
 * screen. Each test that needs its own window sets the remote text before launching, because the
 * window is read at start-up, and then reads the tower controller or the home screen. Times are
 * Unix seconds set against a test clock, which a test can move after the launch to probe the
 * window's edges.
 */
namespace Tarsk.Game.Tests;

/// <summary>When the tower is open: the remote window, read at start-up, and what its text may hold.</summary>
public sealed class TowerWindowTests : ServicesFixture
{
    // The test clock starts at 2027-03-10 12:00 UTC, which is 1804680000.
    const string AroundNow = "1804600000,1804700000";

    /// <summary>
    /// Malformed text must leave the tower closed, not break the launch: reversed or missing ends,
    /// a wrong separator, a fraction, a word, or numbers beyond the range of dates. A third number
    /// is tolerated. With no setting, the default window of 2023 applies, long past on this clock.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("1687478400,1690070400", false)]
    [InlineData(AroundNow, true)]
    [InlineData(AroundNow + ",7", true)]
    [InlineData("1804700000,1804600000", false)]
    [InlineData("1804600000", false)]
    [InlineData("1804600000;1804700000", false)]
    [InlineData("1804600000.5,1804700000", false)]
    [InlineData("soon,1804700000", false)]
    [InlineData("-99999999999999,99999999999999", false)]
    public void The_tower_opens_only_inside_a_well_formed_window(string? window, bool opens)
    {
        SetRemote(window == null ? "{}" : $$"""{"TARSK_ENDVALER_time_config_event_tower": "{{window}}"}""");
        Launch();

        Assert.Equal(opens, TowerController.Instance.IsActiveEvent);
        Assert.Equal(opens, UIManager.Instance.uiHome.btnTowerMode.Active);
        Assert.Equal(opens, TowerController.Instance.GetTimeCooldownEvent() != null);
    }

    [Fact]
    public void The_default_window_is_june_to_july_2023_and_the_edges_are_outside()
    {
        // The two stamps lie 2,592,000 seconds apart, which is 30 days.
        var window = new EventConfig("1687478400,1690070400");
        Assert.Equal(new DateTime(2023, 6, 23, 0, 0, 0, DateTimeKind.Utc), window.timeStart);
        Assert.Equal(new DateTime(2023, 7, 23, 0, 0, 0, DateTimeKind.Utc), window.timeEnd);

        SetRemote($$"""{"TARSK_ENDVALER_time_config_event_tower": "{{AroundNow}}"}""");
        Launch();
        var tower = TowerController.Instance;
        var clock = Game.Setup.Clock;

        clock.Now = DateTimeOffset.FromUnixTimeSeconds(1804600000);
        Assert.False(tower.IsActiveEvent);
        // One tick, 100 nanoseconds, past the start is enough to open the tower.
        clock.Advance(TimeSpan.FromTicks(1));
        Assert.True(tower.IsActiveEvent);
        clock.Now = DateTimeOffset.FromUnixTimeSeconds(1804700000);
        Assert.False(tower.IsActiveEvent);
    }

    /// <summary>
    /// With the clock at 1804680000, 80,000 seconds have passed since 1804600000. Rolling every
    /// 30,000 gives two whole rounds, so the window becomes 1804660000 to 1804670000 and is over. A
    /// window still to come is served unrolled, and unusable settings end at the default
    /// 1690070400.
    /// </summary>
    [Theory]
    [InlineData("1804600000,1804610000", 20000, true, 1804690000)]
    [InlineData("1804600000,1804610000", 30000, false, 1804670000)]
    [InlineData("1806000000,1806100000", 604800, false, 1806100000)]
    [InlineData("1804600000,1804610000", 0, false, 1690070400)]
    [InlineData("1804610000,1804600000", 20000, false, 1690070400)]
    [InlineData("1804600000", 20000, false, 1690070400)]
    public void The_local_server_serves_the_round_of_a_rolling_window_that_has_begun(
        string window, long every, bool opens, long end)
    {
        // Three dollar signs make three braces mark a value, which leaves the doubled closing
        // braces of the JSON as plain text.
        SetRemote($$$"""{"TARSK_ENDVALER_time_config_event_tower": {"window": "{{{window}}}", "rollsEvery": {{{every}}} }}""");
        Launch();

        var tower = TowerController.Instance;
        Assert.Equal((opens, end), (tower.IsActiveEvent, new DateTimeOffset(tower.timeEnd).ToUnixTimeSeconds()));
    }

    [Fact]
    public void The_shipped_settings_hold_a_tower_week_whose_countdown_reads_in_days_and_hours()
    {
        Launch();
        var countdown = UIManager.Instance.uiHome.txtTowerCooldown.Text;

        Assert.True(TowerController.Instance.IsActiveEvent);
        // The day digit stops at 6, so less than a full week may remain.
        Assert.Matches(@"^Time End:\n[0-6]d:([0-9]|1[0-9]|2[0-3])h:[0-9]{1,2}m$", countdown);
    }

    [Fact]
    public void The_tower_button_never_shows_its_countdown_without_a_value()
    {
        // Loads without booting, so that the handler is in place before the first step.
        Load();
        var home = UIManager.Instance.uiHome;
        var bare = 0;
        // Counts steps in which the visible button's label ends at its line break, with no time
        // after it.
        Game.Stepped += () => bare += home.Node.Active && home.btnTowerMode.Active && home.txtTowerCooldown.Text.EndsWith('\n') ? 1 : 0;

        Game.Boot();
        Game.Tap("Close ad");
        Game.Wait(0.5f);
        // Without this, a button that never appeared would also give a count of zero.
        Assert.True(home.btnTowerMode.Active);
        // Playing and giving up a run brings the home screen back, so its second appearance is
        // watched too.
        Game.StartRun(GameType.Campaign);
        Game.GiveUp();
        Game.Tap("Home");
        Game.Wait(3);

        Assert.Equal(0, bare);
    }
}
