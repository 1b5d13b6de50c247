/*
 * Builds a square reward cell whose parts scale with one size, and puts on it the UIGiftElement
 * that holds them, with the highlight and the check mark hidden at first.
 */
namespace VQ.Content;

/// <summary>The cell that shows one reward, on the result popup and in the tower.</summary>
public static class GiftCell
{
    /// <summary>
    /// The parent may be null, as for the template on the result popup.
    /// </summary>
    public static UIGiftElement Build(Box? parent, float x, float y, float size)
    {
        var cell = new Box("Gift", parent) { Offset = new Vector2(x, y), Size = new Vector2(size) };
        cell.Add(new Image { Sprite = Art.Sprite("ui/slot") });
        return cell.Add(new UIGiftElement
        {
            rewardBG = cell.Icon(null, 0, 0, size),
            iconReward = cell.Icon(null, 0, size * 0.04f, size * 0.74f),
            txtValue = cell.Text(0, 14 - size / 2, size, 26, 24),
            iconHighlight = cell.Picture("ui/highlight", 0, 0, size + 12, size + 12).Box.Hidden(),
            iconReceived = cell.Icon("ui/icon_check", 0, 0, size * 0.6f).Box.Hidden(),
        });
    }
}
