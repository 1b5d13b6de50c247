/*
 * Builds the popup that shows one item, with arrows to the items before and after it and a button
 * to equip it. The texts and images start without an item's data and are handed to
 * PopupEquipmentInfo, whose methods answer the buttons.
 */
namespace VQ.Content;

/// <summary>The details of one item.</summary>
public static class EquipmentInfoLayout
{
    public static PopupEquipmentInfo Build(Box parent)
    {
        var frame = ScreenFrame.Overlay(parent, "Equipment details", fromScale: 1);
        var panel = frame.Body.Panel(0, 0, 600, 660);
        var title = panel.Ribbon("garage_equipment", 320, 476, Paint.Blue);
        frame.Close = panel.CloseButton("Close Equipment details", 280, 310);
        panel.Sunburst(0, 130, 330, Palette.Cyan.WithAlpha(0.5f));
        // Scaling the whole socket keeps its frame and icon aligned: 120 becomes 192 at 1.6.
        var picture = EquipmentCell.Socket(panel, 0, 140, out var itemFrame, out var icon);
        picture.Scale = 1.6f;
        var previous = panel.Picture("ui/arrow_left", -215, 140).Box.Tappable("Previous item");
        var next = panel.Picture("ui/arrow_right", 215, 140).Box.Tappable("Next item");
        var rarity = panel.Text(0, 8, 400, 48, 38);
        var description = panel.Inset(0, -102, 520, 150).Paragraph(0, 0, 480, 130, 30);
        var equip = panel.Button("Equip", Paint.Green, 0, -246, 320).Titled("equipment_equip");
        // This note and the equip button share one place. The condition follows the button's own
        // state, so the popup need only switch buttonUse, and the note appears when the button
        // goes.
        panel.Paragraph(0, -240, 500, 70, 24).Saying("equipment_in_garage").Tinted(Palette.Steel)
            .ShownWhile(() => !equip.Node.Active);

        var popup = new PopupEquipmentInfo
        {
            saveArea = frame.Body,
            currentRect = panel,
            txtTile = title,
            txtRarity = rarity,
            txtInfo = description,
            iconBg = itemFrame,
            icon = icon,
            buttonUse = equip.Node,
            btnNext = next.Node,
            btnPrevious = previous.Node,
        };
        // The handlers are bound here because the popup that owns them is made from these same
        // buttons.
        equip.OnClick(popup.OnClickUse);
        next.OnClick(popup.OnClickNext);
        previous.OnClick(popup.OnClickPrevious);
        return frame.HostAtHome(popup);
    }
}
