namespace VQ.Data;

/// <summary>How designers file an item's effect. Rules go by the item's kind, never by this.</summary>
public enum EEquipmentEffectType
{
    BaseAttribute,
    PlayerEffect,
    SkillEffect,
}
