namespace VQ.UI;

/// <summary>How every screen shows an item: the icon of its kind on the frame of its rarity.</summary>
static class EquipmentPicture
{
    /// <summary>Without an item both images are hidden.</summary>
    public static void Show(Equipment? item, Image frame, Image icon)
    {
        frame.Node.Active = icon.Node.Active = item != null;
        if (item == null)
            return;

        frame.Sprite = SpriteManager.Instance.GetEquipmentBG(item.EquipmentBase.Rarity);
        icon.Sprite = SpriteManager.Instance.GetEquipmentIcon(item.EquipmentBase.BaseEquipType);
        icon.SetNativeSize();
    }
}
