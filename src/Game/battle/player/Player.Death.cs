namespace VQ.Unit;

// Dying and coming back.
public partial class Player
{
    /// <summary>Real seconds in which the player sees the wreck before a popup covers it.</summary>
    const float DeathDelay = 1;
    const float ReviveImmunity = 2;
    const float ReviveHealthPercent = 50;

    /// <summary>Whether the revival skill was taken in this run; it is offered only once.</summary>
    public bool isGetRevieSkill;

    int revivalCount;
    int revivalSkillCount;
    int adsRevieCount;
    bool dieing;
    Tween deathDelay;

    public bool IsAlive => !dieing;
    public bool IsGetRevieSkill => isGetRevieSkill;

    /// <summary>The free revives left, from equipment and from the revival skill.</summary>
    public int RevivalCount => revivalCount + revivalSkillCount;

    public int AdsRevieCount => adsRevieCount;

    public void PlayerDie()
    {
        Sound.PlaySoundFx(Sound.dieSfx);
        dieing = true;
        Visual.HideVisual();
        tankMovement.Stop();
        graveStone.Active = true;
        SkillController.Instance.StopAction();

        if (Gameplay.CurrentGameplayType == GameType.Tutorial)
            Gameplay.ShowPopupEndGame(win: false);
        else if (!Gameplay.HasResult)
            deathDelay = TimerSystem.Instance.StopTimeScale(DeathDelay, CheckShowPopupDie);
    }

    /// <summary>Calls off the popup and the freeze of a death, because the run has ended some other way meanwhile.</summary>
    public void CancelDeathDelay() => deathDelay.Kill();

    public void CheckShowPopupDie()
    {
        if (adsRevieCount + RevivalCount > 0)
            UIManager.Instance.ShowPopupDie();
        else
            Gameplay.ShowPopupEndGame(win: false);
    }

    public void Revival()
    {
        Sound.PlaySoundFx(Sound.reviveSfx);
        Gameplay.ReviceItem(EItemInGame.Bomb, 0);
        SpendRevive();

        dieing = false;
        graveStone.Active = false;
        Visual.ShowVisual();
        tankMovement.Init();
        SetImortal(ReviveImmunity);
        RecoverHpPercent(ReviveHealthPercent);
        SkillController.Instance.ReturnAction();
    }

    public void AddRevival()
    {
        revivalSkillCount++;
        isGetRevieSkill = true;
    }

    /// <summary>The skill's revives go first, which frees its slot; then the equipment's; the video's last.</summary>
    void SpendRevive()
    {
        if (RevivalCount <= 0)
            adsRevieCount--;
        else if (revivalSkillCount <= 0)
            revivalCount--;
        else if (--revivalSkillCount == 0)
            playerStats.ClearRivival();
    }
}
