namespace VQ.Data;

/// <summary>The constants of progression: what levels and upgrades cost, and what they give.</summary>
public class DataGlobalUpgrade
{
    /// <summary>The experience need grows by one more step every this many in-run levels.</summary>
    const float LevelsPerExpBand = 10;

    public float nextLevelExpMultiple = 10;
    public int GUValueIncreasePerLevel = 10;
    public int GUCostMultiple = 1000;
    public int CarValueIncreasePerLevel = 10;
    public int CarCostMultiple = 2000;

    public int GetGlobalUpgradeCost(int currentlevel) => GUCostMultiple * (currentlevel + 1);

    public int GetCarUpgradeCost(int currentLevel) => currentLevel * CarCostMultiple;

    /// <summary>What the level just reached needs, given what the one before it needed.</summary>
    public float GetNextLevelExp(float currentLevelExp, int currentLevel) =>
        currentLevelExp + MathF.Ceiling(currentLevel / LevelsPerExpBand) * nextLevelExpMultiple;
}
