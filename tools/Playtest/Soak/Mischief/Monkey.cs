/*
 * Picks a random antic by weight and plays it on the running game through its input, its device or
 * its clock. Each call of Act counts the antic, notes it in the trail, plays it and then lets the
 * game run for a moment. The choices come from the dice passed in, so an added or dropped draw
 * shifts all that follow. Restarting is left to the action given to the constructor.
 */
namespace Tarsk.Playtest;

/// <summary>Does whatever can be done to a running game from outside, at any moment and for no reason.</summary>
sealed class Monkey
{
    const string Restart = "restart";

    readonly TestGame game;
    readonly RandomStream dice;
    readonly Trail trail;
    readonly Coverage coverage;
    readonly Antic[] antics;
    /// <summary>
    /// Taps so far by node name, so buttons that share a name share a count.
    /// </summary>
    readonly Dictionary<string, int> tries = [];

    public Monkey(TestGame game, RandomStream dice, Trail trail, Coverage coverage, Action restart)
    {
        (this.game, this.dice, this.trail, this.coverage) = (game, dice, trail, coverage);
        Antic[] repertoire =
        [
            new("tap", 110, () => Tap(AnyButton())),
            new("double tap", 30, () => Hammer(2)),
            new("hammering", 10, () => Hammer(dice.Range(3, 9))),
            new("tap anywhere", 20, () => Tap(AnyPixel())),
            new("taps during an animation", 20, TapThroughAnimation),
            new("long press", 8, LongPress),
            new("drag", 10, Drag),
            new("wheel", 3, () => Input.Wheel(AnyPixel(), dice.Range(-20f, 20))),
            new("Esc", 12, game.Back),
            new("Esc held", 3, HoldBack),
            new("minimising", 4, Minimise),
            new("network", 4, () => game.Setup.Device.IsOnline = dice.Chance(0.8f)),
            new("clock jump", 4, JumpClock),
            new("dawdling", 3, () => game.Wait(dice.Spread(1, 12))),
            new(Restart, 2, restart),
        ];
        // Each antic stands here as often as its weight, which turns an even pick into a weighted
        // one: the weights add up to 243, so a plain tap comes up in about 45% of the draws.
        antics = [.. repertoire.SelectMany(antic => Enumerable.Repeat(antic, antic.Weight))];
    }

    Input Input => game.World.Input;

    public void Act(bool mayRestart = true)
    {
        var antic = dice.Pick(antics);
        // A restart that is not allowed is dropped before it is counted or noted; the turn passes
        // without an antic or a wait.
        if (antic.Name == Restart && !mayRestart)
            return;

        coverage.Count("Mischief", antic.Name);
        trail.Note($"Monkey: {antic.Name}");
        game.LetGo();
        antic.Play();
        game.Wait(dice.Spread(0.02f, 1));
    }

    Vector2 AnyPixel() => new Vector2(dice.Value, dice.Value) * Canvas.Size;

    // The less a button has been tried, the more it tempts, which leads into the far corners of the menus.
    Vector2 AnyButton()
    {
        // The lowest product goes first. A button tried 4 times that draws 0.2 scores 1.0 and
        // loses to an untried one that draws 0.6.
        var byAppeal = game.Showing<Button>().OrderBy(button => dice.Value * (1 + tries.GetValueOrDefault(button.Node.Name)));
        // Tried in order of appeal until one can be tapped; with none, any pixel will do.
        if (byAppeal.FirstOrDefault(game.CanTap) is not { } chosen)
            return AnyPixel();

        tries[chosen.Node.Name] = tries.GetValueOrDefault(chosen.Node.Name) + 1;
        return TestGame.PixelOf(chosen.Box);
    }

    void Tap(Vector2 pixel)
    {
        Click(pixel);
        game.Step();
    }

    void Click(Vector2 pixel)
    {
        // Noted before the press, so the trail already names the target if the tap makes something
        // throw.
        trail.Note($"    on {Input.BoxAt(pixel)?.Name ?? "nothing"}");
        Input.Press(pixel);
        Input.Release(pixel);
    }

    // Some of the taps fall within one frame.
    void Hammer(int taps)
    {
        // The pixel is chosen once, so the later taps land on the same spot even when the button
        // has gone.
        for (var pixel = AnyButton(); taps > 0; taps--)
        {
            Click(pixel);
            game.Wait(dice.OneOf(0, 0.01f, 0.08f, 0.2f));
        }
    }

    // Whatever the first tap sets moving, the others aim at what was there before or is only just coming.
    void TapThroughAnimation()
    {
        // Chosen before the first tap, as that may take the button away.
        var before = AnyButton();
        Tap(AnyButton());
        for (var taps = dice.Range(1, 5); taps > 0; taps--)
        {
            var shown = game.Showing<Button>();
            Tap(shown.Count == 0 || dice.Chance(0.5f) ? before : TestGame.PixelOf(dice.Pick(shown).Box));
            game.Wait(dice.Range(0, 0.1f));
        }
    }

    void LongPress()
    {
        var pixel = AnyButton();
        Input.Press(pixel);
        game.Wait(dice.Spread(0.1f, 3));
        // Looked up again, since what lies under the pixel may have changed during the wait.
        trail.Note($"    ends on {Input.BoxAt(pixel)?.Name ?? "nothing"}");
        Input.Release(pixel);
    }

    /// <summary>
    /// The end point reaches half a canvas beyond each edge: on a width of 1000, from -500 to 1500.
    /// </summary>
    void Drag()
    {
        var from = dice.Chance(0.5f) ? AnyButton() : AnyPixel();

        // A mouse can be dragged out of the window.
        var to = 2 * AnyPixel() - Canvas.Size / 2;
        Input.Press(from);
        // The number of steps is drawn once, in the initializer, and the last step lands exactly
        // on the end point.
        for (int step = 1, steps = dice.Range(1, 20); step <= steps; step++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)step / steps));
            game.Step();
        }

        Input.Release(to);
    }

    void HoldBack()
    {
        Input.SetBackKey(true);
        game.Wait(dice.Spread(0.2f, 3));
        Input.SetBackKey(false);
    }

    void Minimise()
    {
        // The wait has to lie between the two writes, so that frames pass in the background; the
        // game must be brought back before the next antic.
        game.World.InBackground = true;
        game.Wait(dice.Spread(0.05f, 40));
        game.World.InBackground = false;
    }

    void JumpClock()
    {
        var clock = game.Setup.Clock;
        // From 1 minute to 5000, about three and a half days, with a middle draw near 71 minutes.
        // One jump in four goes backwards.
        clock.Advance(TimeSpan.FromMinutes(dice.Spread(1, 5000) * dice.OneOf(1, 1, 1, -1)));
        if (dice.Chance(0.1f))
            clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Elsewhere", TimeSpan.FromHours(dice.Range(-12, 15)), null, null);
    }

    sealed record Antic(string Name, int Weight, Action Play);
}
