/*
 * Plays the tutorial from the first launch on: through to the win with different tastes in cards,
 * and cut short by giving up or dying. FirstLaunch boots a game without a save, and ReadHint waits
 * for each hint, checks it and taps it away; since a hint freezes the clock, a test has to read it
 * before play can go on. The texts read are compared with Script, the tutorial's own list of
 * steps. AssertGoneForGood restarts the game at the end to show that the tutorial does not return.
 */
namespace Tarsk.Game.Tests;

/// <summary>The first launch, played through the pointer.</summary>
public class TutorialTests
{
    const float LongestRunSeconds = 4 * 60;

    /// <summary>How long a new player's first drag may last before a hint freezes it.</summary>
    const float FirstDragSeconds = 3;

    /// <summary>
    /// A taste scores a card by its key. The second one ranks evolutions last and prefers the
    /// lowest level, so its picks never pile up on one skill; the third puts passives and
    /// evolutions behind all other cards.
    /// </summary>
    static readonly Dictionary<string, Func<string, float>> Tastes = new()
    {
        ["sensible"] = CardTaste.Sensible,
        ["spreads its stars thin"] = key => IsEvolution(key) ? float.MinValue : -SkillController.Instance.GetCurrentLevel(key),
        ["shuns partners"] = key => IsEvolution(key) || Enum.TryParse<EPassiveSkill>(key, out _) ? 0 : 1,
    };

    static TutorialController Tutorial => TutorialController.Instance;
    static PopupTut Hint => Tutorial.popupTut;
    static UIManager Screens => UIManager.Instance;
    /// <summary>
    /// The hint texts in the order of the steps, looked up at each use, so a game has to be
    /// running.
    /// </summary>
    static IEnumerable<string> Script => Tutorial.tutorialSteps.Select(step => Texts.Find(step.HintTextKey)!);

    [Theory]
    [InlineData("sensible", 1)]
    [InlineData("spreads its stars thin", 2)]
    [InlineData("shuns partners", 3)]
    public void It_is_won_in_time_whichever_cards_are_picked_and_shows_every_hint_on_screen(string taste, int seed)
    {
        using var game = FirstLaunch(seed);
        var player = new Autoplayer(game) { Taste = Tastes[taste] };
        var read = new List<string>();

        PlayUntil(() => Screens.uIPopupEndGame.IsRunning);
        Assert.True(Screens.uIPopupEndGame.isWin);
        Assert.InRange(GameplayManager.Instance.CurrentTimePlay, 1, LongestRunSeconds);
        Assert.True(Player.Instance.IsPlayTut());
        LeaveByTheOnlyWay(game);
        // The hints go on after the run on the home screens, so play continues until as many have
        // been read as the script has.
        PlayUntil(() => read.Count == Script.Count());
        game.WaitUntil(() => game.CanTap("Play"));

        Assert.Equal(Script, read);
        // The last hints lead the player to buy this one upgrade.
        Assert.Equal(1, Player.Instance.PLayerData.GlobalAttackIncreaseLevel);
        Assert.Equal(1, Clock.Scale);
        AssertGoneForGood(game);

        void PlayUntil(Func<bool> done)
        {
            while (!done())
            {
                // Real time is used because the game's clock stands still under a hint. The limit
                // turns a tutorial that is stuck into a failure instead of an endless loop.
                Assert.InRange(Clock.RealTime, 0, 2 * LongestRunSeconds);
                // A hint goes first: it covers the screen and stops the clock, so the player could
                // do nothing under it.
                if (Hint.IsInited)
                    read.Add(ReadHint(game));
                else
                    player.Act();
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_or_dying_ends_it_for_good(bool givesUp)
    {
        using var game = FirstLaunch();
        // Pause is reachable at once, before a hint that the next frame may bring can cover it.
        new Autoplayer(game).PlayUntil(() => GameplayManager.Instance.CurrentTimePlay >= 10 && game.CanTap("Pause"), patience: 30);

        if (givesUp)
            game.GiveUp();
        else
            Player.Instance.TakeDamage(float.MaxValue);

        LeaveByTheOnlyWay(game);
        // Gives anything the tutorial still had planned time to show up, be it a hint or an enemy.
        game.Wait(5);

        Assert.True(game.CanTap("Play"));
        Assert.Equal(0, EnemySpawner.Instance.CurrentEnemy);
        AssertGoneForGood(game);
    }

    [Fact]
    public void The_weapon_starts_with_the_first_hint_and_is_dealt_once()
    {
        using var game = FirstLaunch();
        game.Tap("Click to play");
        Assert.Equal(0, WeaponLevel());

        ReadHint(game);
        ReadHint(game);
        game.WaitUntil(() => Hint.IsInited);

        // Two hints have been read and the third is open, but the weapon is still at level 1: it
        // was dealt once, not with each hint.
        Assert.Equal(1, WeaponLevel());
        Assert.Equal(2, EnemySpawner.Instance.CurrentEnemy);
        Assert.Contains(EnemySpawner.Instance.listActiveEnemy, enemy =>
            Vector2.Distance(Camera.Main.WorldToCanvas(enemy.Position), Hint.rectTut.Position) < 20);

        static int WeaponLevel() => SkillController.Instance.GetCurrentLevel(nameof(EActiveSkill.Machine_Gun));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_first_drag_as_the_steering_hint_asks_is_not_cut_short_by_the_next_hint(int seed)
    {
        using var game = FirstLaunch(seed);
        game.Tap("Click to play");
        // The body is empty because the condition does the work: each call reads one hint and taps
        // it away, until the one about dragging has gone.
        while (!ReadHint(game).Contains("drag", StringComparison.Ordinal))
        {
        }

        game.WaitUntil(() => !Hint.IsRunning, patience: 1);
        var (start, since) = (Player.Instance.Position, Clock.Time);
        game.Steer(Vector2.UnitX);
        // Ends when three seconds of game time have been driven or another hint opens; the first
        // check below tells which. Game time stops under a hint, so waiting for it alone could run
        // out of patience.
        game.WaitUntil(() => Clock.Time - since > FirstDragSeconds || Hint.IsInited, patience: 2 * FirstDragSeconds);

        Assert.False(Hint.IsInited, $"Another hint came first: {Hint.textTutorial.Text}");
        Assert.True(Player.Instance.Position.X - start.X > FirstDragSeconds, "The vehicle made less than a unit a second");
    }

    [Fact]
    public void The_first_enemy_appears_where_nothing_of_the_display_hides_it_and_its_hint_points_at_it()
    {
        // Where the enemy appears depends on the seed, so several are tried.
        for (var seed = 1; seed <= 10; seed++)
        {
            using var game = FirstLaunch(seed);
            game.Tap("Click to play");
            ReadHint(game);
            ReadHint(game);
            game.WaitUntil(() => Hint.IsInited);

            var spot = Hint.rectTut.Position;
            Assert.Contains(EnemySpawner.Instance.listActiveEnemy, enemy =>
                Vector2.Distance(Camera.Main.WorldToCanvas(enemy.Position), spot) < 1);
            // Collects the visible images of the in-game display whose box contains the spot;
            // their names go into the failure message.
            var covers = game.Showing<Image>().Where(image => IsUnder(image.Node, Screens.uIInGame.Node) && Covers(image, spot));
            Assert.True(!covers.Any(), $"Seed {seed}: under {string.Join(", ", covers.Select(image => image.Node.Name))}");
        }

        static bool IsUnder(Node? node, Node root) => node != null && (node == root || IsUnder(node.Parent, root));

        static bool Covers(Image image, Vector2 spot)
        {
            var box = (Box)image.Node;
            // Turning the corners into world coordinates can swap which is smaller, so the
            // rectangle is rebuilt from the lesser and the greater of each coordinate.
            var (a, b) = (box.ToWorld(box.Bounds.Min), box.ToWorld(box.Bounds.Max));
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b)).Contains(spot);
        }
    }

    [Fact]
    public void A_hint_that_falls_due_while_another_is_open_follows_it()
    {
        using var game = FirstLaunch();
        game.Tap("Click to play");
        var read = new List<string> { ReadHint(game), ReadHint(game), ReadHint(game) };
        game.WaitUntil(() => Hint.IsInited);

        // The fourth hint is open when the level-up makes the next one due. Both must then be read
        // in the order of the script, with neither lost nor replaced.
        GameplayManager.Instance.LevelUp();
        read.Add(ReadHint(game));
        read.Add(ReadHint(game));

        Assert.Equal(Script.Take(read.Count), read);
    }

    [Fact]
    public void Its_boss_leaves_ten_big_coins_and_nothing_else()
    {
        using var game = FirstLaunch();
        Tutorial.SpawnBoss();
        var boss = Assert.Single(EnemySpawner.Instance.listActiveEnemy);
        // Rules out the ordinary gem, which would otherwise lie among the coins.
        boss.chanceToDropExp = -1;

        boss.Die();

        var loot = ObjectPooler.Instance.listItemInGames.Select(item => item.type);
        Assert.Equal(Enumerable.Repeat(EItemInGame.Big_Coin, 10), loot);
    }

    static bool IsEvolution(string key) => SkillController.Instance.IsEvoleSkill(key);

    /// <summary>
    /// Stops after the boot, before the first tap, so the caller starts the run. The caller also
    /// disposes the game.
    /// </summary>
    static TestGame FirstLaunch(int seed = 1)
    {
        var game = new TestGame(new TestSetup { Seed = seed, Options = new GameOptions { NoAds = true } });
        game.Boot();
        return game;
    }

    static string ReadHint(TestGame game)
    {
        game.WaitUntil(() => Hint.IsInited);
        // Lets the popup settle before its position is measured.
        game.Wait(0.5f);
        var (text, spot) = (Hint.textTutorial.Text, Vector2.Abs(Hint.rectTut.Position));
        // Positions count from the middle of the canvas, so half its size is the limit on either
        // side.
        Assert.True(spot.X <= Canvas.Width / 2 && spot.Y <= Canvas.Height / 2, $"Points off screen: {text}");
        Assert.False(Hint.textTutorial.Overflows, text);
        Assert.Equal(0, Clock.Scale);
        game.Tap("Next hint");
        // The text was taken before the tap because the same popup shows the next hint.
        return text;
    }

    static void LeaveByTheOnlyWay(TestGame game)
    {
        game.WaitUntil(() => game.CanTap("Home"));
        // A player who has just finished the tutorial must be led home, with no way into another
        // run from here.
        Assert.False(game.CanTap("Next") || game.CanTap("Retry"));
        game.Tap("Home");
    }

    static void AssertGoneForGood(TestGame game)
    {
        game.Restart();
        Assert.Equal(GameState.MainUi, GameplayManager.Instance.State);
        // A tutorial starting over would show its tap-to-play screen after the restart.
        Assert.False(Tutorial.popupTaptoPlay.Active);
    }
}
