namespace VQ.Game;

/// <summary>Scripts the first run: streams of one enemy, a list of hints, a boss, and the first upgrade at home.</summary>
public partial class TutorialController : Singleton<TutorialController>
{
    const float OpeningSeconds = 2;
    const float FirstStreamPeriod = 0.5f;
    const float ExtraStreamPeriod = 0.3f;
    const float ExtraStreamSeconds = 30;
    const float BossHealth = 100;
    const float BossWeight = 10;
    const float BossScale = 2;

    public required List<TutorialStep> tutorialSteps;
    public required Enemy enemyToSpawn;
    public required PopupTut popupTut;
    public required Node popupTaptoPlay;

    /// <summary>The part of the screen, in canvas units, that the run's display leaves open, where the first enemy appears.</summary>
    public Rect firstEnemyArea = new(-Canvas.Size / 2, Canvas.Size / 2);

    readonly TimerGroup disposables = new();
    TutorialStep currentStep = null!;
    bool firstEnemy;

    /// <summary>The index of the next hint to show.</summary>
    int currentId;

    /// <summary>Where the first enemy appeared.</summary>
    Vector2 pos;

    /// <summary>Whether a hint is open and has not been clicked yet.</summary>
    bool awaitsClick;

    /// <summary>Hints whose events came while another hint was still being read.</summary>
    int overdueHints;

    public void StartTutorial() => popupTaptoPlay.Active = true;

    public void OnFirstTap()
    {
        popupTaptoPlay.Active = false;
        UIManager.Instance.StartGame();
        firstEnemy = true;
        popupTut.OnClicked += OnStep;

        disposables.Clear();
        disposables.After(OpeningSeconds, OnStep);
        disposables.After(OpeningSeconds, () => disposables.Every(FirstStreamPeriod, SpawnEnemy));
        disposables.Every(ExtraStreamSeconds, AddStream);

        Await(Constant.TUT_ON_FIRST_ENEMY_IN_SCENE, OnFirstEnemyInScene);
        Events.On(Constant.TUT_ON_QUIT_TUT, OnOutTut);
    }

    public void OnStep()
    {
        awaitsClick = false;
        if (currentId >= tutorialSteps.Count)
        {
            TutorialDone();
            return;
        }

        currentStep = tutorialSteps[currentId];
        if (!currentStep.WaitCondition)
        {
            ShowTut();
        }
        else if (overdueHints > 0)
        {
            overdueHints--;
            ShowTut();
        }

        // The weapon is dealt with the first hint.
        if (currentId == 1)
            SkillController.Instance.GameInit();
    }

    public void ShowTut()
    {
        if (awaitsClick)
        {
            overdueHints++;
            return;
        }

        var step = currentStep;
        popupTut.Show();
        popupTut.InitTut(
            Helper.GetTranslation(step.HintTextKey), step.showBlackBG, step.overideAnchor, step.targetAnchor, step.anchor,
            step.interactButton, step.activeHand, step.hideOnClick);
        awaitsClick = true;
        currentId++;
    }

    /// <summary>Makes the current hint point at a place in the world, or at the nearest one on screen.</summary>
    public void SetAnchor(Vector2 position)
    {
        var corner = Canvas.Size / 2;
        popupTut.childRect.Position = Vector2.Clamp(Camera.Main.WorldToCanvas(position), -corner, corner);
        currentStep.anchor = popupTut.childRect.Offset;
    }

    public void SpawnEnemy()
    {
        if (firstEnemy)
        {
            pos = PlaceInSight();
            Helper.SpawnEnemy(enemyToSpawn, pos);
            Events.Emit(Constant.TUT_ON_FIRST_ENEMY_IN_SCENE, pos);
            firstEnemy = false;
        }

        Helper.SpawnEnemy(enemyToSpawn);
    }

    public void SpawnBoss() =>
        Helper.SpawnBoss(enemyToSpawn, Helper.GetRandomSpawnPos(), BossHealth, dmgMul: 1, expMul: 0, BossWeight, BossScale);

    public void TutorialDone()
    {
        disposables.Clear();
        Player.Instance.SetTutDone();
        popupTut.Hide();
        popupTut.OnClicked -= OnStep;
        StopAwaiting();
        Events.Off(Constant.TUT_ON_QUIT_TUT, OnOutTut);
    }

    // The hint points at the first enemy, so it must not appear under the display, where neither can be seen.
    Vector2 PlaceInSight()
    {
        var spot = firstEnemyArea.At(new Vector2(Rng.Value, Rng.Value));
        return MapController.Instance.mapLooper.ClampInMap(Camera.Main.CanvasToWorld(spot));
    }

    void AddStream() => disposables.Every(ExtraStreamPeriod, SpawnEnemy);
}
