namespace Tarsk.Playtest;

/// <summary>
/// Plays as someone new to the game, through the pointer alone. It sees only the screen, decides at most four times a
/// second on what it saw 0.3 s before, and reads no motion: it turns away from the enemies nearest to it and, when none
/// is close, drives to a gem, heal or chest in view. It picks a card at random or the topmost, taps the plain buttons and
/// the tutorial's, and watches no videos.
/// </summary>
public sealed class Novice(TestGame game, int seed)
{
    // A look is taken this long before the decision that uses it, and decisions follow each other this often.
    const float ReactionSeconds = 0.3f;
    const float DecisionSeconds = 0.25f;

    /// <summary>How near, in world units, an enemy has to come before it turns away.</summary>
    const float Close = 3;

    /// <summary>Less than this in a whole decision, while it meant to drive, and it takes itself to be stuck.</summary>
    const float Stuck = 0.05f;

    readonly Random whim = new(seed);
    readonly Queue<Glimpse> seen = new();
    Vector2 heading;
    Vector2 lastPlace;

    static UIManager Screens => UIManager.Instance;

    /// <summary>The topmost card, or else one at random.</summary>
    public CardHabit Picks { get; init; } = CardHabit.Random;

    /// <summary>Plays until the end-of-run popup opens, and says whether the run was won.</summary>
    public bool PlayRun(float patience = 1800)
    {
        PlayUntil(() => Screens.uIPopupEndGame.IsRunning, patience);
        return Screens.uIPopupEndGame.isWin;
    }

    public void PlayUntil(Func<bool> done, float patience = 1800) => game.PlayUntil(done, patience, Look);

    /// <summary>One decision on the look of two decisions ago, and one look for the decision after next.</summary>
    void Look()
    {
        if (seen.Count == 2)
            Decide(seen.Dequeue());

        game.Wait(DecisionSeconds - (ReactionSeconds - DecisionSeconds));
        seen.Enqueue(Glimpse.Take(game));
        game.Wait(ReactionSeconds - DecisionSeconds);
    }

    void Decide(Glimpse sight)
    {
        if (Glimpse.Halted)
        {
            if (Wanted(sight) is { } button && game.CanTap(button))
                game.Tap(button);

            return;
        }

        if (TimerSystem.Instance.IsNormalGame())
            game.Steer(Steer(sight));
    }

    Vector2 Steer(Glimpse sight)
    {
        var here = sight.Vehicle;
        var away = Vector2.Zero;
        foreach (var threat in sight.Threats)
        {
            var offset = here - threat;
            var distance = offset.Length();
            if (distance < Close && distance > 0)
                away += offset / (distance * distance);
        }

        var stuck = heading != Vector2.Zero && Vector2.Distance(here, lastPlace) < Stuck;
        lastPlace = here;
        if (away.LengthSquared() > 1e-6f)
            return heading = away.Normalized();

        if (Nearest(here, sight.Pickups) is { } pickup)
            return heading = (pickup - here).Normalized();

        // With nothing to flee or fetch it keeps its course, and turns where the course ends at a wall.
        if (heading == Vector2.Zero || stuck)
            heading = Geometry.Direction(whim.Next(360));

        return heading;
    }

    static Vector2? Nearest(Vector2 here, List<Vector2> places)
    {
        Vector2? nearest = null;
        foreach (var place in places)
        {
            if (nearest is not { } best || Vector2.DistanceSquared(place, here) < Vector2.DistanceSquared(best, here))
                nearest = place;
        }

        return nearest;
    }

    /// <summary>A card, else the first plain button of a popup that it saw.</summary>
    Button? Wanted(Glimpse sight)
    {
        var cards = sight.Buttons.FindAll(button => button.Node.Get<SkillSlotItem>() is { isChestItem: false });
        if (cards.Count > 0)
            return Picks == CardHabit.Topmost ? cards.MinBy(card => TestGame.PixelOf(card.Box).Y) : cards[whim.Next(cards.Count)];

        var (chest, tutorial) = (Screens.uIPopupOpenChest, TutorialController.Instance);
        Button?[] plain =
        [
            chest.buttonOpen.Get<Button>(), chest.buttonClose.Get<Button>(), Screens.uIDie.buttonFreeRive.Get<Button>(),
            tutorial.popupTaptoPlay.Find<Button>(), tutorial.popupTut.Node.Find<Button>(),
        ];
        return plain.FirstOrDefault(button => button != null && sight.Buttons.Contains(button));
    }
}
