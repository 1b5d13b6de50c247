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
        Await(Constant.TUT_ON_FIRST_ENEMY_DIE, OnFirstEnemyDie);
        SetAnchor(pos);
        ShowTut();
    }

    public void OnFirstEnemyDie()
    {
        Await(Constant.TUT_ON_FIRST_LEVEL_REACH, OnFirstLevelReach);
        SetAnchor(pos);
        disposables.After(GemHintSeconds, ShowTut);
    }

    public void OnFirstLevelReach()
    {
        Await(Constant.TUT_ON_SECONDS_LEVEL_REACH, OnSecondLevelReach);
        ShowTut();
    }

    public void OnSecondLevelReach()
    {
        Await(Constant.TUT_ON_THIRD_LEVEL_REACH, OnThirdLevelReach);
        ShowTut();
        AddStream();
    }

    public void OnThirdLevelReach()
    {
        Await(Constant.TUT_ON_FIRST_SKILL_MAX, OnFirstSkillMax);
        ShowTut();
        AddStream();
    }

    public void OnFirstSkillMax()
    {
        Await(Constant.TUT_ON_LEVEL_TUT_END, OnLevelTutEnd);
        ShowTut();
        disposables.Clear();
        SpawnBoss();
    }

    public void OnLevelTutEnd()
    {
        Await(Constant.TUT_ON_UI_INIT_DONE, OnHomeInitDone);
        disposables.After(VictoryHintSeconds, () =>
        {
            ShowTut();
            disposables.After(ResultSeconds, () => GameplayManager.Instance.ShowPopupEndGame(win: true));
        });
    }

    public void OnHomeInitDone()
    {
        StopAwaiting();
        ShowTut();
    }

    public void OnOutTut() => TutorialDone();

    void Await(string name, Action handler)
    {
        StopAwaiting();
        awaited = (name, handler);
        Events.On(name, handler);
    }

    void StopAwaiting()
    {
        if (awaited is var (name, handler))
            Events.Off(name, handler);

        awaited = null;
    }
}
