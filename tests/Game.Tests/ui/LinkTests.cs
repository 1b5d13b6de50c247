/*
 * Taps the buttons that open a web page and checks both the address handed to the device and the
 * message shown when no browser takes it. The device of the test game plays the browser: it
 * records the links, and answers at once or through a task that the test completes. That answer
 * decides whether the address must stay on the screen for the player to copy.
 */
namespace Tarsk.Game.Tests;

/// <summary>The buttons that lead to a web page, on a machine where a browser may or may not come up.</summary>
public class LinkTests
{
    public static TheoryData<string, bool> Links => new()
    {
        { "privacy", true }, { "privacy", false },
        { "more games", true }, { "more games", false },
        { "rating", true }, { "rating", false },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_that_no_browser_opens_leaves_its_address_on_the_screen(string button, bool hasBrowser)
    {
        // The privacy link is tapped on the screen that a new game opens with, the others from
        // home.
        using var game = button == "privacy" ? new TestGame() : TestGame.AtHome();
        game.Setup.Device.HasBrowser = hasBrowser;
        var link = button switch
        {
            "privacy" => Tap(QuorlenConfig.PrivacyLink, "Privacy policy"),
            "more games" => MoreGames(),
            _ => RateOnTheWeb(),
        };

        game.Wait(1);
        // Comparing the whole list shows that the page was asked for exactly once.
        Assert.Equal([link], game.Setup.Device.OpenedLinks);
        Assert.Equal(!hasBrowser, game.Texts.Any(text => text.Contains(link) && text.Contains("No browser")));

        // A rating whose page opened keeps its popup up, and is thanked for when that closes.
        Assert.DoesNotContain("Thanks for your support", game.Texts);

        // The address stays until the player has copied it out by hand, and clicks it away.
        game.Wait(60);
        Assert.Equal(!hasBrowser, game.Texts.Any(text => text.Contains(link)));
        if (!hasBrowser)
        {
            game.Tap("Close message");
            game.Wait(0.5f);
            Assert.DoesNotContain(game.Texts, text => text.Contains(link));
        }

        string Tap(string address, params string[] buttons)
        {
            foreach (var name in buttons)
                game.Tap(name);

            return address;
        }

        string MoreGames()
        {
            game.ComeHome();
            return Tap(QuorlenConfig.MoreGamesLink, "More games", "Visit more games");
        }

        string RateOnTheWeb()
        {
            var manager = SDKQLManager.Instance;
            // Replaces only the review service, and before the rating is sent, so that the rating
            // goes to a web page.
            manager.services = manager.services with { Review = new BrowserReview(QuorlenConfig.RatingLink) };
            return Tap(QuorlenConfig.RatingLink, "Rate", "Send rating");
        }
    }

    [Fact]
    public void A_browser_that_answers_late_from_another_thread_is_heard_in_a_later_frame()
    {
        using var game = new TestGame();
        var answer = new TaskCompletionSource<bool>();
        game.Setup.Device.Answer = _ => answer.Task;
        game.Tap("Privacy policy");
        game.Wait(1);

        var browser = new Thread(() => answer.SetResult(false));
        browser.Start();
        browser.Join();
        // Join guarantees that the answer has been given by now, yet no frame has run since. The
        // message may therefore appear only after the Step that follows.
        Assert.DoesNotContain(game.Texts, text => text.Contains("No browser"));
        game.Step();

        Assert.Contains(game.Texts, text => text.Contains(QuorlenConfig.PrivacyLink) && text.Contains("No browser"));
    }
}
