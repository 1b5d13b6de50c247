namespace VQ.Content;

/// <summary>The fanfare for a new item.</summary>
public static class NewEquipmentLayout
{
    public static PopupNewEquipment Template() => Tarsk.Engine.Template.Of(Build);

    static PopupNewEquipment Build()
    {
        var frame = ScreenFrame.Overlay(null, "New equipment");
        var body = frame.Body;
        body.Wash("Shade", Palette.Dim).Box.Scale = 2;
        body.Icon("ui/glow", 0, 70, 420).Tinted(Palette.Blue).Box.Pulsing(0.15f, 0.5f);
        var fanfare = body.Area("Fanfare", 0, 70, 0, 0).Popping().Hidden();
        fanfare.Sunburst(0, 0, 720, Palette.Gold);
        fanfare.Sparkles(0, 0, 480, 420);
        fanfare.Spray("ui/sparkle", 0, 0, 24, 900, Palette.Cream);
        body.Ribbon("equipment_new", 370, 600, Paint.Violet);
        body.Paragraph(0, -170, 600, 40, 28).Saying("equipment_new_hint");
        frame.Close = body.Button("Collect", Paint.Green, 0, -290, 340).Titled("equipment_collect");
        return frame.HostAtHome(new PopupNewEquipment
        {
            uiItem = EquipmentCell.Build(body.Area("New item", 0, 70, EquipmentCell.Size, EquipmentCell.Size)),
            fxShow = fanfare,
            maxScale = 2,
        });
    }
}
