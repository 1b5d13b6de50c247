/*
 * Builds the reveal popup as a template, with a fanfare box that starts hidden and holds the
 * burst, sparkles, sprays and label. Activating that box, which the popup receives as fxShow,
 * hides the crate through its ShownWhile condition and makes ItemFanfare copy the item's name and
 * rarity from the cell. The cell must therefore hold its item before the fanfare is activated, or
 * ItemFanfare returns early and leaves the label as it was.
 */
namespace VQ.Content;

/// <summary>The fanfare for a new item: a crate rattles on a turntable and bursts, and the item rises in its place.</summary>
public static class NewEquipmentLayout
{
    const float ItemY = 140;

    public static PopupNewEquipment Template() => Tarsk.Engine.Template.Of(Build);

    static PopupNewEquipment Build()
    {
        var frame = ScreenFrame.Ceremony(null, "New equipment", Palette.Dusk, fromScale: 0.7f, hidesAll: true);
        var body = frame.Body;
        var fanfare = body.Area("Fanfare", 0, 0, 0, 0).Hidden();
        // Popping scales the outer box, while Sunburst returns its own turning box, whose two
        // children, glow and rays, become the Lights below.
        var burst = fanfare.Area("Burst", 0, ItemY, 0, 0).Popping().Sunburst(0, 0, 1000, Color.White);
        fanfare.Sparkles(0, ItemY, 560, 480);
        fanfare.Spray("ui/sparkle", 0, ItemY, 24, 900, Palette.Cream);
        fanfare.Spray("ui/meta/shard", 0, ItemY - 60, 18, 800, Palette.Orange);
        var label = fanfare.Area("Label", 0, -206, 0, 0).Popping(0.25f).Plate(0, 0, 540, 136);

        body.Picture("ui/meta/turntable", 0, -36, 420, 160);
        var crate = body.Icon("ui/meta/crate_small", 0, 70, 280).ShownWhile(() => !fanfare.Active);
        crate.Box.Looping(0.14f, t => crate.Box.LocalRotation = 6 * Kit.Wave(t));
        var hover = body.Area("Hover", 0, ItemY, 0, 0).Bobbing(0, 8, 2.4f);
        var cell = EquipmentCell.Build(hover.Area("New item", 0, 0, EquipmentCell.Size, EquipmentCell.Size));
        fanfare.Add(new ItemFanfare
        {
            Cell = cell,
            Title = label.Text(0, 24, 490, 52, 46),
            Rarity = label.Text(0, -28, 490, 36, 32),
            Lights = [.. burst.Children.Select(light => light.Get<Image>()!)],
        });

        body.Ribbon("equipment_new", 440, 600);
        body.Paragraph(0, -312, 600, 40, 26).Saying("equipment_new_hint");
        frame.Close = body.Button("Collect", Paint.Green, 0, -416, 360, 108).Titled("equipment_collect");
        return frame.HostAtHome(new PopupNewEquipment { uiItem = cell, fxShow = fanfare, maxScale = 2.1f });
    }
}
