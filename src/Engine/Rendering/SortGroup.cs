namespace Tarsk.Engine;

/// <summary>Sorts all the visuals on and below its node as one; among themselves they go by their own orders.</summary>
public sealed class SortGroup : Visual
{
    readonly List<Visual> members = [];

    internal override void Attach(Node node)
    {
        base.Attach(node);
        node.DrawsSubtree = true;
    }

    internal override bool MayShowIn(in Rect view) => !Node.Parent!.InDrawnSubtree;

    internal override void Draw(Painter painter)
    {
        // Under a canvas or another group the members are already being drawn.
        if (Node.Parent!.InDrawnSubtree)
            return;

        members.Clear();
        Gather(Node);
        foreach (var member in members)
            member.Draw(painter);
    }

    void Gather(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is not Visual { IsRunning: true, Visible: true } visual || visual is SortGroup)
                continue;

            var place = members.Count;
            while (place > 0 && members[place - 1].Order > visual.Order)
                place--;

            members.Insert(place, visual);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }
}
