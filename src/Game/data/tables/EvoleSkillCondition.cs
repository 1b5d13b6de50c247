namespace VQ.Data;

/// <summary>The two skills that an evolution needs, and the level each must have reached.</summary>
public class EvoleSkillCondition
{
    public string keyCondition1 = "";
    public string keyCondition2 = "";
    public int valueCondition1;
    public int valueCondition2;

    public bool Needs(string key) => key == keyCondition1 || key == keyCondition2;

    public bool IsMetBy(Dictionary<string, int> levels) =>
        levels.TryGetValue(keyCondition1, out var first) && first >= valueCondition1
        && levels.TryGetValue(keyCondition2, out var second) && second >= valueCondition2;
}
