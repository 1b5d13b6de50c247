namespace Tarsk.Engine;

/// <summary>
/// Inert prototypes. A template remembers the function that built it, as does every copy, and copying calls it.
/// </summary>
public static class Template
{
    /// <param name="build">
    /// Builds a new parentless node and returns it, or a component on it. It must not touch the world.
    /// </param>
    public static T Of<T>(Func<T> build) where T : SceneObject
    {
        var prototype = build();
        NodeOf(prototype).Builder = build;
        return prototype;
    }

    /// <summary>A live copy, under the given parent or at the top of the scene.</summary>
    public static T Copy<T>(this T template, Node? parent = null) where T : SceneObject
    {
        var build = NodeOf(template).Builder ?? throw new InvalidOperationException($"{NodeOf(template).Name} is no template.");
        var copy = build();
        var node = NodeOf(copy);
        node.Builder = build;
        node.Enter(parent);
        return copy as T ?? node as T ?? node.Get<T>()!;
    }

    static Node NodeOf(SceneObject target) => target as Node ?? ((Component)target).Node;
}
