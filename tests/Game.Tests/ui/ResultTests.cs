/*
 * Brings runs to their end and checks what follows: the coins paid, the record line, the gifts and
 * the buttons offered. A run is ended by giving up or by asking for the result popup directly, and
 * the tests then read that popup or leave through one of its buttons. Run, Ui and Player.Instance
 * are static ways to the game that the test has just started, so they are of use only after it.
 * Where coins are checked, the balance is read first and the payment compared as a difference.
 */
using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>What the end of a run shows and pays, and the ways on from it.</summary>
public class ResultTests
{
    /// <summary>
    /// The rows stand on both sides of each step: 179 seconds still pay tenfold and 180 fivefold,
    /// 299 fivefold and 300 threefold, 539 threefold and 540 double. A comparison that is off by
    /// one second fails here.
    /// </summary>
    [Theory]
    [InlineData(179, 10)]
    [InlineData(180, 5)]
    [InlineData(299, 5)]
    [InlineData(300, 3)]
    [InlineData(539, 3)]
    [InlineData(540, 2)]
    public void Shorter_runs_multiply_more(int seconds, int multiple) =>
        Assert.Equal(multiple, RunResultPopup.CoinMultiple(seconds));

    /// <summary>
    /// The run has barely begun, so its multiple is 10: 40 coins pay 40 × 10 = 400 with the video
    /// and a plain 40 without it.
    /// </summary>
    [Theory]
    [InlineData(true, 400)]
    [InlineData(false, 40)]
    public void Leaving_takes_either_the_coin_video_or_an_interstitial(bool video, int paid)
    {
        using var game = InRunWithAds();
        var before = Player.Instance.currentCoin;
        Run.AddInGameCoin(40);
        game.GiveUp();
        Ui.ShowPopupEndGame(false);
        // Giving up has already brought up the result, so asking for it again must not put a
        // second screen on the list.
        Assert.Single(Ui.currentGameUI);
        if (video)
        {
            game.Tap("Multiply coins");
            game.SitThroughAd();
        }

        // Both rows make this call, so whether an interstitial follows depends on the video alone.
        Run.OnAdsInterCoundown();
        game.Tap("Home");

        // An ad suspends the world, so this tells whether Home led to one: it must after a plain
        // exit and must not after a watched video.
        Assert.Equal(!video, game.World.Suspended);
        Assert.Equal(before + paid, Player.Instance.currentCoin);
    }

    [Theory]
    [InlineData(GameType.Campaign, "CHAPTER 1", true)]
    [InlineData(GameType.Tower, "TOWER 1F", true)]
    [InlineData(GameType.Endless, "ENDLESS MODE", false)]
    public void Only_a_longer_run_is_a_record(GameType mode, string place, bool showsNewBest)
    {
        using var game = TestGame.InRun(mode);
        var popup = Ui.uIPopupEndGame;
        Run.LockExp();
        GiveUpAfterTwoSeconds();
        Assert.Equal((place, true), (popup.textZone.Text, popup.newRecord.Active));
        // The first run is a record in all three modes, but the endless popup still shows the best
        // from before it, 0, where the other two already show the new 2 seconds.
        Assert.Equal($"HIGHEST : {Helper.ConvertTimer(showsNewBest ? 2 : 0)}", popup.texthighest.Text);

        game.LeaveBy("Retry");
        GiveUpAfterTwoSeconds();
        // The second run also lasts 2 seconds, and a tie is no record. The endless popup has
        // caught up by now and shows the 2 seconds of the first run.
        Assert.Equal((false, $"HIGHEST : {Helper.ConvertTimer(2)}"), (popup.newRecord.Active, popup.texthighest.Text));

        void GiveUpAfterTwoSeconds()
        {
            // Both runs must stop on the same second, or the check after Retry would no longer be
            // about a tie.
            game.WaitUntil(() => Run.CurrentTimePlay == 2);
            game.GiveUp();
        }
    }

    [Fact]
    public void The_new_record_mark_covers_no_letter_of_the_place_or_the_time()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        var popup = Ui.uIPopupEndGame;
        Run.ShowPopupEndGame(false);
        game.Wait(0.5f);
        var mark = WorldBounds((Box)popup.newRecord, ((Box)popup.newRecord).Bounds);

        (Label, string)[] longest =
        [
            (popup.textZone, "ENDLESS MODE"), (popup.textZone, "CHAPTER 10"),
            (popup.textZone, $"TOWER {TowerController.Instance.MaxLevelTower}F"), (popup.textRecord, "59:59"),
        ];
        foreach (var (label, text) in longest)
        {
            // Writing the text straight into the label tries the widest places and times without
            // playing a run that reaches them.
            label.Text = text;
            var box = (Box)label.Node;
            // The text's measured size, centred in the label's box, is what has to stay clear of
            // the mark; the box itself may be larger than its letters.
            Assert.False(mark.Overlaps(WorldBounds(box, Rect.Around(box.Bounds.Centre, label.TextSize))), text);
        }

        // The mark is turned a little, so the box around its corners is taken.
        static Rect WorldBounds(Box box, Rect local)
        {
            // The unit corners (0,0) to (1,1) become the four corners of the local rectangle and
            // then world points, whose smallest and largest coordinates span the upright
            // rectangle.
            Vector2[] corners = [.. new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }
                .Select(corner => box.ToWorld(local.At(corner)))];
            return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    [Theory]
    [InlineData(GameType.Campaign, true, 3.4f, "Home,Multiply coins,Next")]
    [InlineData(GameType.Campaign, false, 2.5f, "Multiply coins")]
    [InlineData(GameType.Tower, false, 0.5f, "Home,Retry")]
    [InlineData(GameType.Tutorial, true, 3.4f, "Home,Multiply coins")]
    [InlineData(GameType.Tutorial, false, 3.4f, "Home,Multiply coins")]
    public void The_ways_out_depend_on_the_mode_and_the_result(GameType mode, bool win, float seconds, string buttons)
    {
        using var game = TestGame.InRun(mode);
        Run.ShowPopupEndGame(win);
        // The wait is part of each case: after a lost campaign run the offer still stands alone at
        // 2.5 seconds, while a lost tower run has its ways out at 0.5.
        game.Wait(seconds);

        // The names are sorted before they are compared, so a new row must list its buttons in
        // alphabetical order.
        Assert.Equal(buttons.Split(','), Ui.uIPopupEndGame.Node.Subtree()
            .Where(node => node.Get<Button>() is { IsRunning: true }).Select(node => node.Name).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void However_many_rewards_a_run_brings_they_keep_above_the_offer_and_the_ways_out(int drops)
    {
        using var game = TestGame.InRun(GameType.Campaign);
        for (var i = 0; i < drops; i++)
            Run.ListEquipDrop.Add(EquipmentController.Instance.GetNewEquipByRarity(ERarity.Common));

        Run.ShowPopupEndGame(true);
        game.WaitUntil(() => game.CanTap("Home"));

        var offer = game.TappableButtons.Single(button => button.Node.Name == "Multiply coins").Box;
        // Y grows upwards, so Max gives the top edge of the offer and, below, Min the bottom edge
        // of a gift cell.
        var offerTop = offer.ToWorld(offer.Bounds.Max).Y;
        Assert.All(game.Showing<UIGiftElement>(), cell =>
        {
            var box = (Box)cell.Node;
            Assert.True(box.ToWorld(box.Bounds.Min).Y > offerTop);
        });
        // The check above passes on an empty list, so this count is what proves that the cells
        // were there, one for each drop.
        Assert.Equal(drops, game.Showing<UIGiftElement>().Count);
    }

    [Fact]
    public void A_tower_win_shows_its_gifts_and_the_next_run_does_not()
    {
        using var game = TestGame.InRun(GameType.Tower);
        Run.ShowPopupEndGame(true);
        Assert.Equal(2, game.Showing<UIGiftElement>().Count);

        game.LeaveBy("Next");
        Assert.Equal("2F", Ui.uIInGame.textZone.Text);
        game.GiveUp();
        // The same popup serves the next run, so cells left over from the win would be counted
        // here.
        Assert.Empty(game.Showing<UIGiftElement>());
    }

    [Theory]
    [InlineData(1, "Endless with key")]
    [InlineData(0, "Endless with video")]
    public void Endless_takes_a_key_or_else_a_video(int keys, string button)
    {
        using var game = TestGame.AtHome();
        // Adding the difference brings the count to exactly the wanted number whatever the player
        // starts with; from 1 key to 0 it adds -1.
        Player.Instance.AddEndlessKey(keys - Player.Instance.EndlessKeyCount);
        Ui.OpenPopupEndless();

        game.Tap(button);
        game.WaitUntil(() => game.CanTap("Pause"));

        // Both ways end at no keys: the key is spent, 1 to 0, and the video leaves the 0 as it
        // was.
        Assert.Equal((GameType.Endless, 0), (Run.CurrentGameplayType, Player.Instance.EndlessKeyCount));
    }

    [Fact]
    public void The_plain_win_popup_pays_the_whole_multiple_however_early_it_is_asked()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        var before = Player.Instance.currentCoin;
        Run.AddInGameCoin(500);
        game.World.Root.Find<UIPopupWin>(includeInactive: true)!.Show();

        // The reward is taken straight after the multiplying, with no wait between, and must still
        // come to the full 500 × 10 = 5000.
        game.Tap("Multiply win");
        game.Tap("Take reward");
        game.WaitUntil(() => Ui.uiHome.IsRunning);

        Assert.Equal(before + 5000, Player.Instance.currentCoin);
    }
}
