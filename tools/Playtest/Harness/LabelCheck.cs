using System.Text.RegularExpressions;

namespace Tarsk.Playtest;

/// <summary>Finds texts on screen that no player should see: a negative figure, a countdown of a hundred days or more, or
/// a text too long for its box.</summary>
public static partial class LabelCheck
{
    /// <summary>The screens that show a price, a prize or a countdown, opened from home.</summary>
    static readonly string[] Openers = ["Lucky wheel", "Shop", "Daily gift", "No ads", "Garage"];

    /// <summary>Best times are shown on the endless entry and on each floor of the tower.</summary>
    static readonly string[] Challenges = ["Endless challenge", "Tower challenge"];

    /// <summary>The texts shown now that are absurd.</summary>
    public static List<string> Absurd(TestGame game) =>
        [.. game.Showing<Label>().Where(label => label is { Visible: true, Text: not "" })
            .Where(label => AbsurdText().IsMatch(label.Text) || label.Overflows).Select(label => label.Text)];

    /// <exception cref="PlaytestException">A text shown now is absurd.</exception>
    public static void Check(TestGame game, string where)
    {
        if (Absurd(game) is [_, ..] absurd)
            throw new PlaytestException($"Absurd on {where}: {string.Join(" | ", absurd)}");
    }

    /// <summary>From home, opens each screen that shows a price, a prize or a countdown, checks all that it shows, and
    /// comes home again.</summary>
    /// <param name="game">A game at home.</param>
    /// <param name="offeredOnly">Passes by a challenge that is not offered, as the tower is outside its event.</param>
    public static void VisitEveryScreen(TestGame game, bool offeredOnly = false)
    {
        Check(game, "home");
        foreach (var opener in Openers)
        {
            game.Tap(opener);
            game.Wait(1.2f);
            Check(game, opener);
            game.Back();
            game.Wait(0.5f);
        }

        game.Tap("Challenge");
        game.Wait(0.5f);
        foreach (var challenge in Challenges.Where(challenge => !offeredOnly || game.CanTap(challenge)))
        {
            game.Tap(challenge);
            game.Wait(1.2f);
            Check(game, challenge);
            game.Back();
            game.Wait(0.5f);
        }

        game.Back();
        game.Wait(0.5f);
    }

    // A negative figure, or a clock text of a hundred days or more.
    [GeneratedRegex(@"(?<![\w])-\d|\d{3,}:\d\d:\d\d:\d\d")]
    private static partial Regex AbsurdText();
}
