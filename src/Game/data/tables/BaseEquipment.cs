namespace VQ.Data;

/// <summary>One catalogue entry, shared by every owned item of that kind and rarity.</summary>
public class BaseEquipment
{
    public EBaseEquipment BaseEquipType;
    public ERarity Rarity;
    public EEquipmentEffectType EffectType;
    public string BaseId = "";
    public string EquipmentName = "";

    /// <summary>The designers' note on what the value means.</summary>
    public string EffectTarget = "";

    /// <summary>The value is shown as it is; otherwise it is a fraction, shown as a percentage.</summary>
    public bool isIntValue;

    public float valueEffect;

    public BaseEquipment()
    {
    }

    public BaseEquipment(BaseEquipment other)
    {
        BaseEquipType = other.BaseEquipType;
        Rarity = other.Rarity;
        EffectType = other.EffectType;
        BaseId = other.BaseId;
        EquipmentName = other.EquipmentName;
        EffectTarget = other.EffectTarget;
        isIntValue = other.isIntValue;
        valueEffect = other.valueEffect;
    }

    public static string IdOf(EBaseEquipment kind, ERarity rarity) => $"{kind}_{rarity}";
}
