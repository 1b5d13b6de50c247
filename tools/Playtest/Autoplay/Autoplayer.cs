namespace Tarsk.Playtest;

/// <summary>Plays through the pointer alone: it dodges, collects and taps visible buttons. It watches no videos.</summary>
public sealed class Autoplayer(TestGame game)
{
    // About as often as an attentive player changes course.
    const float ReactionSeconds = 0.15f;

    readonly Driver driver = new(game);

    /// <summary>Never touches the stick.</summary>
    public bool StandsStill { get; init; }

    /// <summary>Rates a card's key; the best rated is picked.</summary>
    public Func<string, float> Taste { get; init; } = CardTaste.Sensible;

    static UIManager Screens => UIManager.Instance;

    /// <summary>Plays until the end-of-run popup opens, and says whether the run was won.</summary>
    public bool PlayRun(float patience = 1800)
    {
        PlayUntil(() => Screens.uIPopupEndGame.IsRunning, patience);
        return Screens.uIPopupEndGame.isWin;
    }

    public void PlayUntil(Func<bool> done, float patience = 1800) => game.PlayUntil(done, patience, Act);

    /// <summary>Plays, with nothing able to hurt the vehicle, until the run is that old and no popup is open.</summary>
    public void PlayUnharmed(int seconds)
    {
        StagedFight.Untouchable();
        PlayUntil(() => GameplayManager.Instance.CurrentTimePlay >= seconds && Clock.Scale > 0);
    }

    /// <summary>One look at the screen, one move, and the time until the next.</summary>
    public void Act()
    {
        if (NextButton() is { } button)
            game.Tap(button);
        else if (TimerSystem.Instance.IsNormalGame() && !StandsStill)
            game.Steer(driver.Choose());

        game.Wait(ReactionSeconds);
    }

    Button? NextButton()
    {
        var tutorial = GameplayManager.Instance.CurrentGameplayType == GameType.Tutorial;
        if (Clock.Scale > 0 && !tutorial)
            return null;

        return Wanted(tutorial).FirstOrDefault(button => button != null && game.CanTap(button));
    }

    IEnumerable<Button?> Wanted(bool tutorial)
    {
        if (tutorial)
        {
            yield return TutorialController.Instance.popupTaptoPlay.Find<Button>();
            yield return TutorialController.Instance.popupTut.Node.Find<Button>();
        }

        var cards = Screens.uISelectSkill.slotItems.Where(card => card.IsRunning);
        foreach (var card in cards.OrderByDescending(card => Taste(card.currentCode)))
            yield return card.Node.Find<Button>();

        yield return Screens.uIPopupOpenChest.buttonOpen.Find<Button>();
        yield return Screens.uIPopupOpenChest.buttonClose.Find<Button>();

        // Without a free revive it lets the countdown run out.
        yield return Screens.uIDie.buttonFreeRive.Find<Button>();
    }
}
