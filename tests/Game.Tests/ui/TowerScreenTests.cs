/*
 * Enters the tower from the garage, the challenge screen and the event tile, and checks what its
 * list shows before, during and after the climb. Each test has its own game, started at home, and
 * the static Tower and List lead into that game. OpenList goes by the home screen's buttons, so
 * the game must be at home when it is called. Some tests set the floor, the ownership of the prize
 * or the clock directly instead of playing up to them.
 */
namespace Tarsk.Game.Tests;

/// <summary>The ways into the tower, its list, and the climb to its prize.</summary>
public sealed class TowerScreenTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    static UITowerLevel List => UIManager.Instance.uITowerLevel;
    static TowerController Tower => TowerController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tower_is_climbed_floor_by_floor_to_its_prize()
    {
        // Frames three times as long as a sixtieth of a second pass the same play in fewer steps,
        // which tells over a climb of every floor.
        game.FrameSeconds = 0.05f;
        game.Tap("Garage");
        game.Tap("Previous vehicle");
        game.Tap("Win vehicle in tower");
        game.Tap("Climb");
        for (var floor = 1; floor <= Tower.MaxLevelTower; floor++)
        {
            // An empty list of screens means that the next run is under way with nothing left over
            // it.
            game.WaitUntil(() => UIManager.Instance.currentGameUI.Count == 0);
            Assert.Equal((floor, false), (Tower.CurrentLevel, Player.Instance.playerData.OwnedVehicle(DataTower.Prize)));

            // The fighting is not what is tested here.
            GameplayManager.Instance.ShowPopupEndGame(true);
            // The last floor has none after it, so the way on from there is Home.
            game.Tap(floor < Tower.MaxLevelTower ? "Next" : "Home");
        }

        // Only what was stored survives the restart, so the prize and the finished climb are
        // checked from the save and not from memory.
        game.Restart();
        Assert.Equal(DataTower.Prize, Player.Instance.CurrentTank);
        OpenList();
        // With the tower finished the level stays on the last floor instead of going one past it,
        // and there is nothing left to climb.
        Assert.Equal((Tower.MaxLevelTower, false), (List.CurrentLevel, game.CanTap("Climb")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(40)]
    public void The_list_opens_on_the_floor_to_play_between_cleared_and_locked_ones(int floor)
    {
        Tower.cachedData.maxLevelUnlock = floor;

        OpenList();

        Assert.InRange(List.lstElement[floor - 1].Position.Y, -200, 200);
        // At floor 17 the 16 rows before it are passed and all those after it locked, while row
        // 17, at index 16, is neither.
        Assert.Equal(floor - 1, List.lstElement.Count(row => row.panelPassed.Active));
        Assert.Equal(Tower.MaxLevelTower - floor, List.lstElement.Count(row => row.panelLock.Active));
        Assert.Same(Tower.data.lstTowerLevelConfigs[floor - 1].gift1, List.gift1.currentGiftResource);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_floor_that_lends_the_prize_says_so_until_it_is_owned(bool owned)
    {
        if (owned)
            Player.Instance.UnlockCar(DataTower.Prize);

        OpenList();

        var lent = List.lstElement.Select(row => row.Node.Subtree().Any(node =>
            node.Get<Label>() is { IsRunning: true, Visible: true } label && label.Text == Texts.Find("tower_lent")));
        // Only the first floor lends the prize, and owning it takes the note away there too.
        Assert.Equal([!owned, false, false], lent.Take(3));
    }

    [Fact]
    public void No_way_leads_into_the_tower_once_the_event_is_over()
    {
        game.Tap("Tower event");
        game.Wait(1.1f);
        Assert.Matches(@"^Event End Time: \d", UIManager.Instance.popupPromoteTower.txtCountDown.Text);
        // The clock is put exactly on the end, so that very moment must already count as over.
        game.Setup.Clock.Now = Tower.timeEnd;

        // The home screen keeps its tile until it opens again, and neither text may then end in a blank.
        game.Wait(1.1f);
        Assert.Equal("The event has ended", UIManager.Instance.popupPromoteTower.txtCountDown.Text);
        Assert.Equal("Event\nover", UIManager.Instance.uiHome.txtTowerCooldown.Text);

        game.Tap("Go to tower");
        game.Tap("Challenge");
        game.Wait(0.3f);
        Assert.False(List.IsRunning || game.CanTap("Tower challenge"));

        // The challenge screen has to be left before the garage can be tried as the last way in.
        game.Back();
        game.Tap("Garage");
        game.Tap("Previous vehicle");
        Assert.True(UIManager.Instance.uISelectVehicle.btnTowerOff.Active);
        Assert.False(game.CanTap("Win vehicle in tower"));
    }

    [Fact]
    public void A_floor_shows_the_vehicle_that_plays_it_the_first_the_prize_on_trial()
    {
        const EVehicleType selected = EVehicleType.Flame_Gun_Vehicle;
        Player.Instance.UnlockCar(selected);
        EVehicleType? played = null;
        // This holds the latest vehicle reported, so it is read only once the run has begun.
        Player.Instance.OnCarChange += vehicle => played = vehicle;

        OpenList();
        // Floor 1 shows the prize although the player does not own it; from floor 2 the player's
        // own vehicle is shown and driven.
        Assert.Equal(Vehicles.GaragePicture(DataTower.Prize), FloorPicture(1));
        game.Tap("Climb");
        game.WaitUntil(() => UIManager.Instance.currentGameUI.Count == 0);
        Assert.Equal(DataTower.Prize, played);

        GameplayManager.Instance.ShowPopupEndGame(true);
        game.Tap("Home");
        game.Wait(1);
        OpenList();
        Assert.Equal(Vehicles.GaragePicture(selected), FloorPicture(2));
        game.Tap("Climb");
        game.WaitUntil(() => UIManager.Instance.currentGameUI.Count == 0);
        Assert.Equal(selected, played);
    }

    /// <summary>
    /// Finds the picture among the row's active children, leaving out the lock panel. Single makes
    /// the test fail if no image is visible or more than one is, so the picture is never picked
    /// from several.
    /// </summary>
    static Sprite? FloorPicture(int floor)
    {
        var row = List.lstElement[floor - 1];
        return row.panelCurrentPlay.Children.Where(child => child != row.panelLock && child.ActiveInScene)
            .Select(child => child.Get<Image>()).Single(image => image is { Visible: true })!.Sprite;
    }

    void OpenList()
    {
        // The first wait lets the home screen settle, the last one lets the list open before its
        // rows are read.
        game.Wait(0.5f);
        game.Tap("Challenge");
        game.Tap("Tower challenge");
        game.Wait(0.5f);
    }
}
