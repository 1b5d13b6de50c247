/*
 * Each Flatten sorts the canvases by order and walks their trees depth first, parents before
 * children, handing view, tint and clip down. BoxAt searches that same list backwards, so what is
 * drawn last is hit first. The lists are reused, so a returned span holds only until the next
 * Flatten.
 */
using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>Flattens all canvases into one list from back to front, which drawing and the pointer both go by.</summary>
sealed class CanvasStack
{
    readonly List<Canvas> sorted = [];
    readonly List<Item> items = [];

    public Roster<Canvas> Members { get; } = new();

    public ReadOnlySpan<Item> Flatten()
    {
        sorted.Clear();
        foreach (var (_, canvas, _) in Members.Members())
        {
            // Only strictly higher orders are passed, so equal ones keep their order in Members:
            // 0, 5, 0 becomes 0, 0, 5 with the later 0 second.
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].Order > canvas.Order)
                place--;

            sorted.Insert(place, canvas);
        }

        items.Clear();
        foreach (var canvas in sorted)
            Walk(new Item(canvas.Node, Canvas.ToScreen, Color.White, DrawList.Screen, canvas.IsSystem));

        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>The frontmost box that catches a press at a screen pixel.</summary>
    public Box? BoxAt(Vector2 pixel, bool systemOnly)
    {
        var flat = Flatten();
        var point = Canvas.FromScreen(pixel);
        for (var i = flat.Length - 1; i >= 0; i--)
        {
            // A box scaled to nothing has determinant 0 and no inverse, so it is ruled out before
            // ToLocal.
            if (flat[i].Node is Box { CatchesPointer: true } box && (flat[i].IsSystem || !systemOnly)
                && flat[i].Clip.Contains(pixel) && box.Matrix.GetDeterminant() != 0 && box.Bounds.Contains(box.ToLocal(point)))
                return box;
        }

        return null;
    }

    /// <summary>
    /// The item is a copy, so changes to it reach the node's descendants but not its siblings.
    /// </summary>
    void Walk(Item item)
    {
        var node = item.Node;
        if (node is Box box)
        {
            item.Tint = item.Tint.WithAlpha(item.Tint.A * box.Alpha);
            if (box.CatchesPointer && box.Get<Button>() is { } button)
                button.Dress(ref item.View, ref item.Tint);

            if (box.Clips)
            {
                var toScreen = box.Matrix * item.View;
                // Canvas.ToScreen flips y, so the corners are sorted again below.
                var (a, b) = (Vector2.Transform(box.Bounds.Min, toScreen), Vector2.Transform(box.Bounds.Max, toScreen));
                item.Clip = item.Clip.Intersect(new Rect(Vector2.Min(a, b), Vector2.Max(a, b)));
            }
        }

        items.Add(item);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // A running nested canvas gets its own walk from Flatten; entering it here would list
            // its nodes twice.
            if (child.ActiveInScene && !(child.DrawsSubtree && child.Get<Canvas>() is { IsRunning: true }))
                Walk(item with { Node = child });
        }
    }

    public struct Item(Node node, Matrix3x2 view, Color tint, Rect clip, bool isSystem)
    {
        public Node Node = node;
        public Matrix3x2 View = view;
        public Color Tint = tint;
        public Rect Clip = clip;
        public readonly bool IsSystem = isSystem;
    }
}
