namespace Tarsk.Game.Tests;

public class DrivingTests
{
    static Player Player => Player.Instance;
    static MapLooper Map => MapController.Instance.mapLooper;

    [Theory]
    [InlineData(0, 1, 0, 1.23, 0)]
    [InlineData(1, 0, 1, 0, -90)]
    [InlineData(1, 1, 0.707, 0.87, -39.11)]
    public void The_vehicle_drives_at_full_speed_where_the_thumb_points_and_stops_when_it_lifts(float x, float y, float across, float up, float turn)
    {
        using var game = QuietRun.Start();
        var start = Player.Position;

        game.Steer(new Vector2(x, y));
        game.Wait(1);
        game.LetGo();
        game.Wait(1);

        Assert.InRange(Vector2.Distance(new Vector2(across, up), (Player.Position - start) / Player.MoveSpeed), 0, 0.01f);
        Assert.Equal(turn, Player.tankMovement.Icon.Rotation, precision: 2);
    }

    [Fact]
    public void A_thumb_that_goes_far_drags_the_pad_so_that_turning_back_is_quick()
    {
        using var game = QuietRun.Start();
        game.World.Input.Press(new Vector2(100, 700));
        game.World.Input.Move(new Vector2(900, 700));
        game.World.Input.Move(new Vector2(750, 700));
        game.Step();

        Assert.Equal(-Vector2.UnitX, Player.tankMovement.Direction);
    }

    [Theory]
    [InlineData(EMapType.EndlessWord, GameType.Campaign)]
    [InlineData(EMapType.Bridge, GameType.Campaign)]
    [InlineData(EMapType.DeadBox, GameType.Campaign)]
    [InlineData(EMapType.DeadBox, GameType.Endless)]
    [InlineData(EMapType.Bridge, GameType.Tower)]
    public void Each_map_keeps_the_vehicle_in_its_bounds_and_ground_under_the_whole_view(EMapType zoneLayout, GameType mode)
    {
        var setup = new TestSetup();
        using (TestGame.AtHome(setup))
        {
            while (MapController.Instance.currentConfig.mapType != zoneLayout)
                Player.HackLevel();
        }

        using var game = QuietRun.Start(setup, mode);
        var start = Player.Position;
        game.Steer(Vector2.One);
        for (var second = 0; second < 30; second++)
        {
            game.Wait(1);
            var ground = game.Showing<SpriteView>().Where(view => view is { Layer: Layers.Terrain, Sprite: not null })
                .Select(view => Rect.Around(view.Position, view.Size * view.Node.WorldScale + new Vector2(0.01f))).ToList();
            Assert.InRange(ground.Count, 1, 40);
            Assert.All([Anchors.BottomLeft, Anchors.TopRight], corner => Assert.Contains(ground, tile => tile.Contains(Camera.Main.View.At(corner))));
        }

        var (place, half) = (Player.Position, new Vector2(Map.mapWidth, Map.mapHeight) / 2);
        if (mode == GameType.Tower)
            Assert.Equal(Map.towerMapElement!.moveRadius, place.Length(), precision: 3);
        else if (mode == GameType.Endless || zoneLayout == EMapType.EndlessWord)
            Assert.True(place.X - start.X > 60 && place.Y - start.Y > 60);
        else
            Assert.Equal((half.X, zoneLayout == EMapType.DeadBox), (place.X, place.Y == half.Y));
    }
}
