/*
 * Fills one row of the tower list from a floor number. The list calls InitLevel with a level
 * counted from 1; it looks up that level's config and compares the level with the tower's
 * CurrentLevel to pick panels, background and opacity. Each call sets these afresh, so calling it
 * again after progress brings the row up to date.
 */
namespace VQ.UI;

/// <summary>One floor in the tower list: cleared, next to play or still locked.</summary>
public class TowerLevelElement : Component
{
    const float LockedOpacity = 0.75f;

    public required Node panelLock;
    public required Node panelPassed;
    public required Node panelCurrentPlay;
    public required Image bg;
    public required Sprite sprCurrent;
    public required Sprite sprClear;
    public required Sprite sprFuture;
    public required UIGiftElement gift1;
    public required UIGiftElement gift2;
    public required Label txtLevel;
    public required Label txtDifficult;
    public required Label txtRecord;

    public int currentLevel { get; private set; }
    public TowerLevelConfig? currentConfig { get; private set; }

    public void InitLevel(int level)
    {
        var tower = TowerController.Instance;
        (currentLevel, currentConfig) = (level, tower.data.lstTowerLevelConfigs[level - 1]);
        txtLevel.Text = $"{level}F";
        txtDifficult.Text = Helper.Format("Difficult Level: {0}", currentConfig.levelMultiple);
        txtRecord.Text = $"Time Clear: {Helper.ConvertTimer(tower.GetRecord(level))}";

        // With CurrentLevel 5, floor 4 is passed, 6 is locked, and 5 is neither, which makes it
        // the one to play.
        var (passed, locked) = (level < tower.CurrentLevel, level > tower.CurrentLevel);
        panelPassed.Active = passed;
        // A locked floor has not been passed either, so it shows this panel and its difficulty
        // together with the lock.
        panelCurrentPlay.Active = txtDifficult.Node.Active = !passed;
        panelLock.Active = locked;
        gift1.InitResource(currentConfig.gift1, showHightlight: false, received: false);
        gift2.InitResource(currentConfig.gift2, showHightlight: false, received: false);
        bg.Sprite = passed ? sprClear : locked ? sprFuture : sprCurrent;
        bg.Alpha = locked ? LockedOpacity : 1;
    }

    public void OnClick() { }
}
