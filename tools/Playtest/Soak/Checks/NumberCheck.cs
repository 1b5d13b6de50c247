/*
 * Throws as soon as a coordinate, a rotation or a health is NaN or infinite, naming the culprit
 * where it can. CheckUnits is the cheap look at the player and the active enemies; CheckScene
 * walks the node tree and then the vertices of the drawn frame, which also catches numbers that go
 * bad only in drawing.
 */
namespace Tarsk.Playtest;

/// <summary>Finds a position or a health that is not a number.</summary>
static class NumberCheck
{
    public static void CheckUnits()
    {
        CheckUnit(Player.Instance, Player.Instance.CurrentHp);
        foreach (var enemy in EnemySpawner.Instance.listActiveEnemy)
            CheckUnit(enemy, enemy.CurrentHp);
    }

    /// <summary>Looks at every active node, and draws the frame as the window would.</summary>
    public static void CheckScene(World world)
    {
        CheckTree(world.Root);
        var picture = world.Draw();
        // Four vertices make a quad, so 3 quads mean the first 12 entries; whatever lies beyond
        // them is not looked at.
        foreach (var vertex in picture.Vertices.AsSpan(0, 4 * picture.QuadCount))
        {
            if (!IsFinite(vertex.Position.AsVector2()))
                throw new PlaytestException($"Something is drawn at {vertex.Position}.");
        }
    }

    static void CheckUnit(Component unit, float health)
    {
        if (!float.IsFinite(health) || !IsFinite(unit.Position))
            throw new PlaytestException($"{unit.Node.Name} is at {unit.Position} with a health of {health}.");
    }

    static void CheckTree(Node node)
    {
        if (!IsFinite(node.Position) || !float.IsFinite(node.LocalRotation))
            throw new PlaytestException($"{node.Name} is at {node.Position}, turned by {node.LocalRotation}.");

        for (var i = 0; i < node.Children.Count; i++)
        {
            // An inactive child is skipped with everything below it.
            if (node.Children[i].ActiveInScene)
                CheckTree(node.Children[i]);
        }
    }

    static bool IsFinite(Vector2 point) => float.IsFinite(point.X) && float.IsFinite(point.Y);
}
