/*
 * Moves the tutorial from hint to hint as events arrive, from the first enemy to the return home.
 * A handler drops its own subscription, requests its hint through ShowTut and, unless it is the
 * last, subscribes its successor. ShowTut only counts a request while an earlier hint is
 * unclicked, and OnStep shows it later, so the chain can run ahead of the player's reading.
 */
namespace VQ.Game;

// The milestones of the run form a chain: each one brings its hint and names the next, so only one is awaited at a time.
public partial class TutorialController
{
    const float GemHintSeconds = 1;
    const float VictoryHintSeconds = 2;
    const float ResultSeconds = 2;

    (string Name, Action Handler)? awaited;

    public void OnFirstEnemyInScene()
    {
        StopAwaiting();
        // Has to come before ShowTut, which passes the step's anchor to the popup.
        SetAnchor(pos);
        ShowTut();
        Await(Constant.TUT_ON_FIRST_ENEMY_DIE, OnFirstEnemyDie);
    }

    public void OnFirstEnemyDie()
    {
        StopAwaiting();
        SetAnchor(pos);
        disposables.After(GemHintSeconds, ShowTut);
        Await(Constant.TUT_ON_FIRST_LEVEL_REACH, OnFirstLevelReach);
    }

    public void OnFirstLevelReach()
    {
        StopAwaiting();
        ShowTut();
        Await(Constant.TUT_ON_SECONDS_LEVEL_REACH, OnSecondLevelReach);
    }

    public void OnSecondLevelReach()
    {
        StopAwaiting();
        ShowTut();
        AddStream();
        Await(Constant.TUT_ON_THIRD_LEVEL_REACH, OnThirdLevelReach);
    }

    public void OnThirdLevelReach()
    {
        StopAwaiting();
        ShowTut();
        AddStream();
        Await(Constant.TUT_ON_FIRST_SKILL_MAX, OnFirstSkillMax);
    }

    public void OnFirstSkillMax()
    {
        StopAwaiting();
        ShowTut();
        // Stops the enemy streams, and the timer that adds more of them, before the boss comes.
        disposables.Clear();
        SpawnBoss();
        Await(Constant.TUT_ON_LEVEL_TUT_END, OnLevelTutEnd);
    }

    public void OnLevelTutEnd()
    {
        StopAwaiting();
        disposables.After(VictoryHintSeconds, () =>
        {
            ShowTut();
            disposables.After(ResultSeconds, () => GameplayManager.Instance.ShowPopupEndGame(win: true));
        });
        // Subscribed at once, while the win popup is still 4 seconds away.
        Await(Constant.TUT_ON_UI_INIT_DONE, OnHomeInitDone);
    }

    public void OnHomeInitDone()
    {
        StopAwaiting();
        ShowTut();
    }

    /// <summary>
    /// Reached when the run is lost, so a defeat also marks the tutorial as done.
    /// </summary>
    public void OnOutTut() => TutorialDone();

    void Await(string name, Action handler)
    {
        StopAwaiting();
        awaited = (name, handler);
        Events.On(name, handler);
    }

    void StopAwaiting()
    {
        // Does not match when nothing is awaited, so repeated calls do no harm.
        if (awaited is var (name, handler))
            Events.Off(name, handler);

        awaited = null;
    }
}
