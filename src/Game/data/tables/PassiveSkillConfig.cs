namespace VQ.Data;

/// <summary>What a passive skill gives per level, how far it goes and how often it is offered.</summary>
public class PassiveSkillConfig
{
    public float ValuePerLevel;
    public int MaxLevel;
    public int Priority;
}
