namespace VQ.Content;

/// <summary>Names the item in a cell, and takes on the colour of its rarity, whenever it is shown.</summary>
public sealed class ItemFanfare : Component
{
    public required UIEquipmentItem Cell { get; init; }
    public required Label Title { get; init; }
    public required Label Rarity { get; init; }
    public required Image[] Lights { get; init; }

    protected override void OnEnabled()
    {
        if (Cell.cachedEquip?.EquipmentBase is not { } item)
            return;

        Title.Text = item.EquipmentName.ToUpperInvariant();
        Rarity.Text = item.Rarity.ToString().ToUpperInvariant();
        Rarity.Tint = SpriteManager.Instance.GetEquipmentColor(item.Rarity);
        foreach (var light in Lights)
            light.Tint = Rarity.Tint.WithAlpha(light.Alpha);
    }
}
