namespace VQ.Manager;

/// <summary>The effect templates that can be played by name.</summary>
public class DataEffect
{
    public List<AnimationEffect> listEffect = [];
    public Dictionary<string, AnimationEffect> dictEffect = [];

    public void GenDic() => dictEffect = listEffect.ToDictionary(effect => effect.poolingKey);
}
