namespace Tarsk.Engine;

/// <summary>The named layers that the world's visuals sort into.</summary>
public static class SortingLayers
{
    /// <summary>Names the layers from back to front.</summary>
    public static void Define(params string[] names) => World.Current.Renderer.Layers = names;
}
