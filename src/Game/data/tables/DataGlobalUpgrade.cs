namespace VQ.Data;

/// <summary>The constants of progression: what levels and upgrades cost, and what they give.</summary>
public class DataGlobalUpgrade
{
    /// <summary>The experience need grows by one more step every this many in-run levels.</summary>
    const float LevelsPerExpBand = 10;

    /// <summary>How far a vehicle's health and attack may grow, so that any base value of the tables stays finite.</summary>
    const double MaxCarGrowth = 1e30;

    public float nextLevelExpMultiple = 10;
    public int GUValueIncreasePerLevel = 10;
    public int GUCostMultiple = 1000;
    public int CarValueIncreasePerLevel = 10;
    public int CarCostMultiple = 2000;

    /// <summary>The highest level of a global upgrade. Each level costs more than the one before, so this one has cost
    /// some fifty billion coins in all; past it the bonus no longer fits its tile.</summary>
    public const int MaxGlobalUpgradeLevel = 9999;

    /// <summary>The highest vehicle level whose price the game counts and whose growth stays within bounds.</summary>
    public int MaxCarLevel
    {
        get
        {
            var byPrice = int.MaxValue / Math.Max(1, CarCostMultiple);
            var step = Math.Log10(1 + CarValueIncreasePerLevel / 100.0);
            return step > 0 ? (int)Math.Min(byPrice, 1 + Math.Floor(Math.Log10(MaxCarGrowth) / step)) : byPrice;
        }
    }

    public int GetGlobalUpgradeCost(int currentlevel) => Saturating.Multiply(GUCostMultiple, Saturating.Add(currentlevel, 1));

    public int GetCarUpgradeCost(int currentLevel) => Saturating.Multiply(currentLevel, CarCostMultiple);

    /// <summary>What the level just reached needs, given what the one before it needed.</summary>
    public float GetNextLevelExp(float currentLevelExp, int currentLevel) =>
        currentLevelExp + MathF.Ceiling(currentLevel / LevelsPerExpBand) * nextLevelExpMultiple;
}
