namespace VQ.Equip;

/// <summary>One owned item. Two items are the same only when they are the same object.</summary>
public class Equipment(BaseEquipment equipmentBase, string id)
{
    public const char IdSeparator = '/';

    /// <summary>The catalogue entry's id, a slash and a GUID.</summary>
    public readonly string ID = id;

    public readonly BaseEquipment EquipmentBase = equipmentBase;

    /// <summary>A new item of a catalogue entry.</summary>
    public Equipment(BaseEquipment equipmentBase) : this(equipmentBase, $"{equipmentBase.BaseId}{IdSeparator}{Rng.NewGuid()}")
    {
    }
}
