/*
 * Builds one row per tower floor on the first InitUI and refreshes the rows on each one. The list
 * is scrolled only while needSnap is set, which is at first, after Hide and in OnClickHack, so
 * other refreshes leave the scroll position alone. The gifts and the play button follow
 * currentLevel, the floor snapped to.
 */
namespace VQ.UI;

/// <summary>The tower's floors from the bottom up, scrolled to the one to play next.</summary>
public class UITowerLevel : UIBase
{
    /// <summary>The height of the window that the list scrolls in.</summary>
    public const float ViewHeight = 1060;

    public required TowerLevelElement elementPref;
    public required Box elementParentTransform;
    public float rectStep = 190;
    public required UIGiftElement gift1;
    public required UIGiftElement gift2;
    public required Node btnPlay;

    /// <summary>Level 1 comes first.</summary>
    public readonly List<TowerLevelElement> lstElement = [];

    TowerLevelConfig? currentConfig;
    float rectHight;
    int currentLevel;
    bool needSnap = true;

    /// <summary>The level that the list is snapped to.</summary>
    public int CurrentLevel => currentLevel;

    static TowerController Tower => TowerController.Instance;

    public override void InitUI()
    {
        if (lstElement.Count == 0)
            BuildList();

        for (var i = 0; i < lstElement.Count; i++)
            lstElement[i].InitLevel(i + 1);

        if (needSnap)
            Snap();

        currentConfig = Tower.data.lstTowerLevelConfigs.ElementAtOrDefault(currentLevel - 1);
        gift1.InitResource(currentConfig?.gift1, showHightlight: false, received: false);
        gift2.InitResource(currentConfig?.gift2, showHightlight: false, received: false);
        // Once the last of 10 floors is cleared, the tower's level is 11 while the snapped level
        // is 10, so the button disappears.
        btnPlay.Active = currentConfig != null && currentLevel == Tower.CurrentLevel;
    }

    public override void Hide()
    {
        needSnap = true;
        base.Hide();
    }

    public void OnClickPlay() => GameplayManager.Instance.StartGame(GameType.Tower);

    public void OnClickHack()
    {
        if (Tower.CurrentLevel > Tower.MaxLevelTower)
            return;

        Tower.GetGift();
        needSnap = true;
        InitUI();
    }

    void BuildList()
    {
        // Each copy goes to the front, so the last one made becomes level 1.
        for (var i = 0; i < Tower.MaxLevelTower; i++)
            lstElement.Insert(0, elementPref.Copy(elementParentTransform));

        // The rows are arranged before the height is read, because Snap scrolls by that height.
        elementParentTransform.Get<GridLayout>()?.Arrange();
        rectHight = elementParentTransform.Bounds.Height;
    }

    void Snap()
    {
        // Level 4 of 10 has 3 floors below it, so the offset is 3 * 190 = 570 less than at level
        // 1. A level of 11 is held to 10, and an empty tower gives 0.
        var floorsBelow = Math.Max(Math.Min(Tower.CurrentLevel, Tower.MaxLevelTower) - 1, 0);
        var scrolled = rectHight - ViewHeight - rectStep * floorsBelow;
        elementParentTransform.Offset = elementParentTransform.Offset with { Y = scrolled };
        currentLevel = floorsBelow + 1;
        needSnap = false;
    }
}
