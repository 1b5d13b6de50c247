/*
 * Draws what the camera sees first, if there is one, and then the canvas items over it. World
 * visuals are culled, packed into integer keys and drawn in sorted key order, while canvas items
 * keep their flattened order. Both passes share one painter, whose view, tint and clip must be set
 * before visuals draw.
 */
using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>Builds a world's draw list: what the camera sees, sorted, and the canvases over it.</summary>
sealed class Renderer
{
    // A sort key holds, from the top: the layer, the 32-bit order, and the place in the roster, which keeps ties steady.
    const int IndexBits = 24;

    readonly Painter painter = new();
    readonly List<ulong> keys = [];
    readonly RadixSort sorter = new();

    public string[] Layers { get; set; } = [];
    public Camera? Camera { get; set; }
    public Roster<Visual> Visuals { get; } = new();
    public CanvasStack Canvases { get; } = new();

    /// <summary>
    /// A null layer shares index 0 with the first name; an unknown name throws.
    /// </summary>
    public int IndexOf(string? layer) => layer == null ? 0 : Array.IndexOf(Layers, layer) is >= 0 and var index
        ? index
        : throw new InvalidOperationException($"There is no sorting layer {layer}.");

    /// <summary>
    /// The returned list is reused, so the next call overwrites it.
    /// </summary>
    public DrawList Draw()
    {
        painter.List.Clear();
        if (Camera != null)
            DrawWorld(Camera);

        foreach (var item in Canvases.Flatten())
        {
            (painter.View, painter.Tint, painter.Clip) = (item.View, item.Tint, item.Clip);
            foreach (var component in item.Node.Components)
            {
                if (component is Visual { IsRunning: true, Visible: true } visual)
                    visual.Draw(painter);
            }
        }

        return painter.List;
    }

    void DrawWorld(Camera camera)
    {
        var visuals = Visuals.Members();
        var view = camera.View;
        var nearest = camera.Node.Depth;
        keys.Clear();
        for (var i = 0; i < visuals.Length; i++)
        {
            var visual = visuals[i].Item;
            // Flipping the sign bit lets signed orders compare as unsigned: -1 becomes 0x7FFFFFFF,
            // just below 0 at 0x80000000. An index of 2^24 or more would spill into the order.
            if (visual.Visible && visual.MayShowIn(view) && visual.Node.WorldDepth >= nearest)
                keys.Add(((ulong)visual.LayerIndex << 32 | (uint)(visual.Order ^ int.MinValue)) << IndexBits | (uint)i);
        }

        sorter.Sort(CollectionsMarshal.AsSpan(keys));
        (painter.View, painter.Tint, painter.Clip) = (camera.WorldToCanvasMatrix * Canvas.ToScreen, Color.White, DrawList.Screen);
        foreach (var key in keys)
            visuals[(int)(key & ((1 << IndexBits) - 1))].Item.Draw(painter);
    }
}
