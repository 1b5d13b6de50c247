/*
 * Drives the vehicle through simulated presses on the screen and checks the stick, the bounds of
 * the maps and the places where enemies appear. QuietRun starts a battle, and the tests then read
 * the game's static state, such as Vehicle, Skills and the map, while it is running. The map tests
 * first call InZoneWith, which advances a setup to a zone with the wanted layout, and start their
 * battle from that same setup.
 */
namespace Tarsk.Game.Tests;

public class DrivingTests
{
    /// <summary>The selected zone's layout and the mode played. Endless and tower runs bring a map of their own.</summary>
    public static TheoryData<EMapType, GameType> EveryMap => new()
    {
        { EMapType.EndlessWord, GameType.Campaign },
        { EMapType.Bridge, GameType.Campaign },
        { EMapType.DeadBox, GameType.Campaign },
        { EMapType.DeadBox, GameType.Endless },
        { EMapType.Bridge, GameType.Tower },
    };

    /// <summary>
    /// Looked up afresh on each use, because every game brings its own map. It is usable only while
    /// a game is running.
    /// </summary>
    static MapLooper Map => MapController.Instance.mapLooper;

    /// <summary>
    /// The expected movement is in units of MoveSpeed, with the upward part stretched by 1.23. A
    /// diagonal thumb gives (0.707, 0.707 * 1.23 = 0.87), and the vehicle faces along that
    /// stretched path, 39.11 degrees to the right of straight up.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1.23, 0)]
    [InlineData(1, 0, 1, 0, -90)]
    [InlineData(1, 1, 0.707, 0.87, -39.11)]
    public void The_vehicle_drives_at_full_speed_where_the_thumb_points_and_stops_when_it_lifts(
        float x, float y, float across, float up, float turn)
    {
        using var game = new QuietRun();
        var start = Vehicle.Position;

        game.Steer(new Vector2(x, y));
        game.Wait(1);
        game.LetGo();
        // A vehicle that kept rolling after the thumb lifted would add distance here and miss the
        // expected place.
        game.Wait(1);

        Assert.InRange(Vector2.Distance(new Vector2(across, up), (Vehicle.Position - start) / Vehicle.MoveSpeed), 0, 0.01f);
        Assert.Equal(turn, Vehicle.tankMovement.Icon.Rotation, precision: 2);
    }

    [Fact]
    public void A_thumb_that_only_rests_on_the_pad_neither_moves_nor_turns_the_vehicle()
    {
        using var game = new QuietRun();
        var before = (Vehicle.Position, Vehicle.tankMovement.Icon.Rotation);

        game.World.Input.Press(new Vector2(300, 700));
        game.Wait(0.2f);

        Assert.True(Vehicle.tankMovement.IsTouching);
        Assert.Equal(before, (Vehicle.Position, Vehicle.tankMovement.Icon.Rotation));
    }

    [Theory]
    [InlineData(10, 1270)]
    [InlineData(710, 1270)]
    [InlineData(710, 300)]
    [InlineData(360, 640)]
    public void The_stick_takes_a_press_anywhere_that_no_button_does(float x, float y)
    {
        using var game = new QuietRun();
        var pause = Assert.Single(game.TappableButtons, button => button.Node.Name == "Pause");

        game.World.Input.Press(TestGame.PixelOf(pause.Box));
        game.Step();
        Assert.False(Vehicle.tankMovement.IsTouching);
        // Ends the press on the button, so that the next one starts with no finger down.
        game.World.Input.Cancel();

        game.World.Input.Press(new Vector2(x, y));
        game.Step();
        Assert.True(Vehicle.tankMovement.IsTouching);
    }

    [Fact]
    public void A_choice_that_opens_under_the_steering_thumb_is_not_picked_when_it_lifts()
    {
        using var game = new QuietRun();
        Run.LevelUp();
        game.WaitUntil(() => game.CanTap("Card 0"));
        // The first choice serves to learn where the card appears. Its pixel must be taken while
        // the card is showing, before the pick closes it.
        var card = TestGame.PixelOf(game.TappableButtons.First(button => button.Node.Name == "Card 0").Box);
        game.PickCard();
        // The choice stops the clock, so a scale above zero shows that the battle is running
        // again.
        game.WaitUntil(() => Clock.Scale > 0);
        var held = Skills.dicStringCurrentSkill.Values.Sum();

        game.World.Input.Press(card);
        game.Step();
        Assert.True(Vehicle.tankMovement.IsTouching);
        Run.LevelUp();
        game.WaitUntil(() => game.CanTap("Card 0"));
        // The finger went down before the card was there, so lifting it over the card must leave
        // the sum of skills unchanged and the choice open.
        game.World.Input.Release(card);
        game.Wait(0.5f);

        Assert.Equal((held, true), (Skills.dicStringCurrentSkill.Values.Sum(), Ui.uISelectSkill.IsRunning));
    }

    [Fact]
    public void A_second_finger_is_ignored_and_switching_the_stick_off_lets_go()
    {
        using var game = new QuietRun();
        var stick = Assert.Single(game.Showing<JoyStick>());
        var other = new PointerEvent(PointerId: 7, Vector2.Zero);
        game.Steer(Vector2.UnitX);
        game.Step();

        // The handlers are called directly with a pointer other than the steering one. Its
        // position of zero would change the direction if it were heeded.
        stick.OnPointerDown(other);
        stick.OnDrag(other);
        stick.OnPointerUp(other);
        Assert.Equal(Vector2.UnitX, Vehicle.tankMovement.Direction);

        // Switching off must forget the finger that is still down. The move that follows has no
        // new press, so it must not take up steering again.
        stick.Enabled = false;
        stick.Enabled = true;
        game.World.Input.Move(new Vector2(100, 700));
        game.Step();
        Assert.False(Vehicle.tankMovement.IsTouching);
    }

    [Theory]
    [InlineData("{}", -1)]
    [InlineData("""{"MOVING_JOYSTICK": false}""", 1)]
    [InlineData("""{"MOVING_JOYSTICK": false, "STATIC_JOYSTICK": true}""", -1)]
    public void A_thumb_that_goes_far_and_comes_back_steers_from_wherever_the_pad_is_left(string switches, float heading)
    {
        using var folder = new TemporaryFolder();
        // The switches must be in the folder before the game is built from it.
        folder.Write(LocalAnalytics.ServerFile, switches);
        using var game = new QuietRun(new TestSetup { DataFolder = folder.Root });
        var rest = TestGame.PixelOf(Assert.Single(game.Showing<JoyStick>()).child);

        // The thumb ends at 200, right of its press at 50 and left of its far point at 700. The
        // heading therefore tells where the pad's centre is: 1 if it stayed by the press, -1 if it
        // lies beyond 200. Keeping the height of the resting pad rules out any vertical part.
        game.World.Input.Press(rest with { X = 50 });
        game.World.Input.Move(rest with { X = 700 });
        game.World.Input.Move(rest with { X = 200 });
        game.Step();

        Assert.Equal(heading * Vector2.UnitX, Vehicle.tankMovement.Direction);
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void Each_map_keeps_the_vehicle_in_its_bounds_and_ground_under_the_whole_view(EMapType zoneLayout, GameType mode)
    {
        using var game = new QuietRun(InZoneWith(zoneLayout), mode);
        var start = Vehicle.Position;
        game.Steer(Vector2.One);
        for (var second = 0; second < 30; second++)
        {
            game.Wait(1);
            // Tiles are widened by 0.01 so that a corner falling on a seam still counts as
            // covered. The upper limit of 40 catches tiles that pile up as the vehicle drives on.
            var ground = game.Showing<SpriteView>().Where(tile => tile is { Layer: Layers.Terrain, Sprite: not null })
                .Select(tile => Rect.Around(tile.Position, tile.Size * tile.Node.WorldScale + new Vector2(0.01f))).ToList();
            Assert.InRange(ground.Count, 1, 40);
            var view = Camera.Main.View;
            Assert.All([view.Min, view.Max], corner => Assert.Contains(ground, tile => tile.Contains(corner)));
        }

        // Thirty seconds of diagonal driving reach the limit wherever there is one. A tower holds
        // the vehicle on a circle around the origin, DeadBox stops it on both axes, and Bridge
        // stops it sideways only. On open ground it must have gone more than 60 units each way.
        var (place, half) = (Vehicle.Position, new Vector2(Map.mapWidth, Map.mapHeight) / 2);
        if (mode == GameType.Tower)
            Assert.Equal(Map.towerMapElement!.moveRadius, place.Length(), precision: 3);
        else if (mode == GameType.Endless || zoneLayout == EMapType.EndlessWord)
            Assert.True(place.X - start.X > 60 && place.Y - start.Y > 60);
        else
            Assert.Equal((half.X, zoneLayout == EMapType.DeadBox), (place.X, place.Y == half.Y));
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void Each_map_brings_enemies_in_at_its_own_rim_and_from_every_side(EMapType zoneLayout, GameType mode)
    {
        using var game = new QuietRun(InZoneWith(zoneLayout), mode);
        var (camera, height) = (Camera.Main.Position, ResolutionManager.Instance.ScreenHigh);
        var half = new Vector2(Map.mapWidth, Map.mapHeight) / 2;

        var places = Enumerable.Range(0, 60).Select(_ => Map.GetSpawnPos()).ToList();

        Assert.All(places, place => Assert.Equal(0, OffTheRim(place), tolerance: 0.01f));
        // Comparing with the camera on both axes yields four quarters, and all of them must occur
        // among the 60 places.
        Assert.Equal(4, places.DistinctBy(place => (place.X > camera.X, place.Y > camera.Y)).Count());

        // Measures how far a place lies from the rim expected of the map. Tower places lie at a
        // gate, Bridge places one screen height above or below the camera, and DeadBox places one
        // unit inside a wall. The rest, including a Bridge place beyond its width, lie on a circle
        // around the camera. Endless mode uses the circle whatever the zone's layout.
        float OffTheRim(Vector2 place) => (mode, zoneLayout) switch
        {
            (GameType.Tower, _) => Map.towerMapElement!.spawnTransform.Min(gate => Vector2.Distance(gate.Position, place)),
            (GameType.Campaign, EMapType.Bridge) when Math.Abs(place.X) <= half.X => Math.Abs(place.Y - camera.Y) - height,
            (GameType.Campaign, EMapType.DeadBox) =>
                Math.Min(Math.Abs(half.X - 1 - Math.Abs(place.X)), Math.Abs(half.Y - 1 - Math.Abs(place.Y))),
            _ => Vector2.Distance(camera, place) - height,
        };
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void The_spawn_point_ahead_lies_where_the_vehicle_heads_on_open_ground_and_anywhere_in_a_closed_one(
        EMapType zoneLayout, GameType mode)
    {
        using var game = new QuietRun(InZoneWith(zoneLayout), mode);
        var (camera, height) = (Camera.Main.Position, ResolutionManager.Instance.ScreenHigh);

        // The heading (-3, -4) has length 5, so its direction is (-0.6, -0.8). Open ground puts
        // the point one screen height that way, and Bridge uses only the downward sign. Closed
        // maps merely have to vary.
        var places = Enumerable.Range(0, 20).Select(_ => Map.GetSpawnPosAhead(new Vector2(-3, -4))).ToList();

        if (mode == GameType.Tower || (mode, zoneLayout) == (GameType.Campaign, EMapType.DeadBox))
            Assert.True(places.Distinct().Count() > 1);
        else if (zoneLayout == EMapType.Bridge)
            Assert.All(places, place => Assert.Equal(camera.Y - height, place.Y, tolerance: 0.01f));
        else
            Assert.All(places, place => QuietRun.AssertNear(camera + new Vector2(-0.6f, -0.8f) * height, place));
    }

    static TestSetup InZoneWith(EMapType layout)
    {
        var setup = new TestSetup();
        using var game = TestGame.AtHome(setup);
        // Moves on level by level until the layout matches, so some zone must have it or the loop
        // never ends. This game is disposed on return, and the setup carries the progress to the
        // caller's game.
        while (MapController.Instance.currentConfig.mapType != layout)
            Vehicle.HackLevel();

        return setup;
    }
}
