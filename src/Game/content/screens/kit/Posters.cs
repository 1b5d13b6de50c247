namespace VQ.Content;

/// <summary>The pictures of the two challenges, played by the game's own vehicles and enemies.</summary>
public static class Posters
{
    // From the back row to the front.
    static readonly (string Kind, float X, float Y, float Size)[] Horde =
    [
        ("ant", 110, -30, 72), ("ant", 166, -26, 72), ("mantis", 226, -22, 104), ("grub", 58, -66, 84),
        ("bloater", 214, -86, 112), ("rhino", 122, -92, 124),
    ];

    public static Box Endless(Box parent, float x, float y)
    {
        var poster = parent.Picture("ui/meta/endless", x, y).Box;
        poster.Icon("ui/endless", 120, 66, 150).Box.Pulsing();
        foreach (var (i, bug) in Horde.Index())
            Foe(poster, bug.Kind, bug.X, bug.Y, bug.Size).Bobbing(0, 3, 0.5f + 0.07f * i);

        poster.Icon("vehicles/machine_gun_garage", -140, -48, 256).Box.Bobbing(1, 1.5f, 0.3f);
        return poster;
    }

    public static Box Tower(Box parent, float x, float y)
    {
        var poster = parent.Picture("ui/meta/tower", x, y).Box;
        poster.Sunburst(-120, -36, 220, Palette.Cyan.WithAlpha(0.6f));
        Prize(poster, -120, -30, scale: 0.62f);
        Foe(poster, "wasp", 50, 84, 76).Bobbing(0, 6, 0.9f);
        Foe(poster, "sentry", 228, -30, 72).Bobbing(0, 4, 1.3f);
        return poster;
    }

    /// <summary>The vehicle that the tower pays, hovering.</summary>
    public static void Prize(Box poster, float x, float y, float scale)
    {
        var stand = poster.Area("Prize", x, y, 0, 0).Bobbing(0, 6, 2.4f);
        stand.Scale = scale;
        Vehicles.GarageIcon(DataTower.Prize).Copy(stand);
    }

    // Enemies are drawn facing right, and the vehicle comes from the left.
    static Box Foe(Box poster, string kind, float x, float y, float size)
    {
        var foe = poster.Icon($"enemies/{kind}", x, y, size).Box;
        foe.LocalScale = new Vector2(-1, 1);
        return foe;
    }
}
