using System.Text.Json;

namespace VQ.Content;

/// <summary>The one scene that the whole game lives in.</summary>
public static class MainScene
{
    /// <summary>Loads the game into the current world; its first frames then boot it.</summary>
    public static void Load(GameOptions options, OutsideServices services)
    {
        Texts.Use(ReadTexts());
        Layers.Define();
        World.Current.LoadScene(World.Current.AddScene(root => Build(root, options, services)));
    }

    /// <summary>Every file of <c>assets/text</c>, as one table.</summary>
    public static Dictionary<string, string> ReadTexts()
    {
        var assembly = typeof(MainScene).Assembly;
        return assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("text/", StringComparison.Ordinal))
            .Select(assembly.GetManifestResourceStream)
            .SelectMany(json => JsonSerializer.Deserialize<Dictionary<string, string>>(json!)!)
            .ToDictionary();
    }

    static void Build(Node root, GameOptions options, OutsideServices services)
    {
        CoreScene.Build(root);
        BattleScene.Build(root);
        Zones.Build(root);
        var map = Maps.Build(root, root.Find<DataManager>()!.dataZoneMultiplier);
        TutorialScene.Build(root, InterfaceScene.Build(root, options));
        CoreScene.BuildCamera(root, root.Find<Player>()!.Node, (Box)root.Find<Canvas>()!.Node, map);
        ServicesScene.Build(root, options, services);
    }
}
