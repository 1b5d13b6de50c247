/*
 * Draws the square socket for an item and wires the clickable cell used in lists. Furnish lays
 * down the socket with an empty frame and icon, which the caller's component fills later. Socket
 * offers just that, while Build adds a cover, a tick and a button whose clicks go to the cell.
 */
namespace VQ.Content;

/// <summary>The square in which an item is shown.</summary>
public static class EquipmentCell
{
    public const float Size = 120;

    /// <summary>
    /// The engine's Template is written with its namespace because this method's own name would
    /// hide it here.
    /// </summary>
    public static UIEquipmentItem Template() =>
        Tarsk.Engine.Template.Of(() => Build(new Box("Item") { Size = new Vector2(Size) }));

    public static UIEquipmentItem Build(Box box)
    {
        // The socket goes in first, so the cover and the tick made below are drawn over the item.
        Furnish(box, out var frame, out var icon);
        var button = box.Tappable(box.Name, showsDisabled: false);
        var cell = box.Add(new UIEquipmentItem
        {
            poolingKey = "Equipment cell",
            interactiveButton = button,
            bg = frame,
            icon = icon,
            blackCover = box.Picture("ui/meta/slot_cover", 0, 0).Box.Hidden(),
            checkObj = box.Picture("ui/meta/slot_picked", 0, 0).Box.Hidden(),
        });
        button.OnClick(cell.OnClicked);
        return cell;
    }

    /// <summary>An empty socket with the two images that an item fills; they share a box of their own.</summary>
    public static Box Socket(Box parent, float x, float y, out Image frame, out Image icon) =>
        Furnish(parent.Area("Socket", x, y, Size, Size), out frame, out icon);

    static Box Furnish(Box socket, out Image frame, out Image icon)
    {
        socket.Picture("ui/meta/slot", 0, 0);
        // Frame and icon have this box as their parent, so a caller can reach the pair without the
        // socket through frame.Node.Parent, as the fuse slots do.
        var item = Box.Filling("Picture", socket);
        (frame, icon) = (item.Icon(null, 0, 0, Size), item.Icon(null, 0, 3, Size));
        icon.Node.Scale = 0.92f;
        return socket;
    }
}
