namespace Tarsk.Game.Tests;

public class HelperTests
{
    [Theory]
    [InlineData(0, "a")]
    [InlineData(0.25, "b")]
    [InlineData(1, "b")]
    public void A_weighted_draw_never_lands_on_nothing_or_on_a_weightless_entry(double draw, string expected)
    {
        _ = new World(new WorldSettings { Random = new LoadedDice(draw) });

        Assert.Equal(expected, Helper.From(new Dictionary<string, float> { ["a"] = 1, ["b"] = 3, ["c"] = 0 }));
        Assert.Null(Helper.From(new Dictionary<string, float> { ["a"] = 0 }));
        Assert.False(Helper.Random_Conditional(100, 0));
        Assert.True(Helper.Random_Conditional(0, 100));
    }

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

    [Theory]
    [InlineData(59, "00:59", "0m:59s")]
    [InlineData(3600, "01:00:00", "1h:0m:0s")]
    [InlineData(86_400, "01:00:00:00", "1d:0h:0m")]
    [InlineData(183_841, "02:03:04:01", "2d:3h:4m")]
    public void Durations_show_only_the_units_they_need(int seconds, string clock, string lettered) =>
        Assert.Equal((clock, lettered), (Helper.ConvertTimer(seconds), Helper.ConvertTimer(TimeSpan.FromSeconds(seconds))));

    [Theory]
    [InlineData("Rare", true)]
    [InlineData("rare", false)]
    [InlineData("1", false)]
    [InlineData("Common, Rare", false)]
    public void Only_an_exact_name_is_a_member(string text, bool known) => Assert.Equal(known, Helper.TryToEnum(text, out ERarity _));

    [Fact]
    public void Level_strings_are_read_in_order_with_either_decimal_mark() => Assert.Equal(
        [("Damage", 1.5f), ("Speed", 0.5f)],
        Helper.GetSubStats("{Damage:1,5}{Speed:0.5:ignored}").Select(pair => (pair.Key, Helper.ParseFloat(pair.Value))));

    [Fact]
    public void One_cast_hurts_the_enemies_and_breaks_the_chests_in_its_area()
    {
        using var game = QuietRun.Start();
        var centre = Player.Instance.Position + new Vector2(0, 5);
        var inside = Helper.SpawnEnemy(Enemies.Grunt, centre + new Vector2(2, 2));
        Helper.SpawnEnemy(Enemies.Grunt, centre + new Vector2(-2, 2));
        var chest = Helper.Spawn(ObjectPooler.Instance.chestPrefabs, centre, 0, null);

        var hit = Helper.CastDamage(centre, new Vector2(7, 1), 45, Layers.Damageable, 1, 0);

        Assert.Equal([inside], hit);
        Assert.Equal((inside.MaxHP - 1, false), (inside.CurrentHp, chest.IsSpawned));
    }

    sealed class LoadedDice(double fraction) : Random
    {
        public override int Next(int maxValue) => (int)((maxValue - 1) * fraction);
    }
}
