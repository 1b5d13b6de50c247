namespace Tarsk.Game.Tests;

/// <summary>When the tower is open: the remote window, read at start-up, and what its text may hold.</summary>
public sealed class TowerWindowTests : ServicesFixture
{
    // The test clock starts at 2027-03-10 12:00 UTC, which is 1804680000.
    const string AroundNow = "1804600000,1804700000";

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
        var window = new EventConfig("1687478400,1690070400");
        Assert.Equal(new DateTime(2023, 6, 23, 0, 0, 0, DateTimeKind.Utc), window.timeStart);
        Assert.Equal(new DateTime(2023, 7, 23, 0, 0, 0, DateTimeKind.Utc), window.timeEnd);

        SetRemote($$"""{"TARSK_ENDVALER_time_config_event_tower": "{{AroundNow}}"}""");
        Launch();
        var tower = TowerController.Instance;
        var clock = Game.Setup.Clock;

        clock.Now = DateTimeOffset.FromUnixTimeSeconds(1804600000);
        Assert.False(tower.IsActiveEvent);
        clock.Advance(TimeSpan.FromTicks(1));
        Assert.True(tower.IsActiveEvent);
        clock.Now = DateTimeOffset.FromUnixTimeSeconds(1804700000);
        Assert.False(tower.IsActiveEvent);
    }
}
