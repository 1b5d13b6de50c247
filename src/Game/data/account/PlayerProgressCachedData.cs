using System.Text.Json.Serialization;

namespace VQ.Manager;

/// <summary>The saved account record. The level and its fraction are written too, but never read back.</summary>
public class PlayerProgressCachedData
{
    [JsonPropertyOrder(-1)]
    public int currentExp;

    float currentExpRatio;

    public int CurrentLevel
    {
        get
        {
            var curve = PlayerProgressController.Instance;
            int level = 1, need = curve.lvl1Exp, exp = currentExp;
            while (exp >= need)
            {
                level++;
                exp -= need;
                need += curve.stepExp * (level / curve.stepDistance + 1);
            }

            currentExpRatio = (float)exp / need;
            return level;
        }
    }

    public float CurentExpRatio => currentExpRatio;
}
