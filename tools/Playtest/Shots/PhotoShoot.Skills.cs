namespace Tarsk.Playtest;

sealed partial class PhotoShoot
{
    const float GlanceSeconds = 0.05f;
    const int Glances = 300;

    /// <summary>How well a thing shows, by its distance in pixels from the middle of the picture.</summary>
    static readonly Curve Placing = new((0, 0.2f), (120, 0.2f), (200, 1), (300, 1), (450, 0.1f));

    /// <summary>Plays on until a moment at which the skill has about as much on screen as it ever has.</summary>
    static void ShowSkill(TestGame game, string skill)
    {
        var fight = new StagedFight(game, skill)
        {
            Crowd = 40,
            Toughness = 10,
            Ring = (5, 10),
            Clearing = ClearingFor(skill),
            Kinds = [Enemies.Grunt, Enemies.ByKey("ant"), Enemies.ByKey("grub")],
        };
        game.Showing<JoyStick>().Single().child.Active = false;
        fight.Play(3);
        var most = Enumerable.Range(0, Glances).Max(_ => Glance());
        for (var tries = 0; Glance() < most * (0.95f - 0.1f * tries / Glances); tries++)
            continue;

        float Glance()
        {
            fight.Play(GlanceSeconds);
            return Spectacle(game.World.Draw());
        }
    }

    /// <summary>The crowd is kept far enough off to show a shot in flight, but within reach of what works close by.</summary>
    static float ClearingFor(string skill) =>
        ((string[])["Flame_Gun", "Shield", "Shock_Zone", "Saw_Blade", "Molotov", "Drone", "Bomber"]).Any(skill.Contains) ? 2 : 4;

    /// <summary>
    /// How much of a frame is shots and effects: their widths added up, each as far as it has not faded, and counting
    /// most where it is clear of both the vehicle and the edge.
    /// </summary>
    static float Spectacle(DrawList frame)
    {
        var (effects, total) = (Art.Sprite(Emit.Glow).Page, 0f);
        foreach (var batch in frame.Batches.ToArray().Where(batch => batch.Page == effects))
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var (corner, opposite) = (frame.Vertices[4 * quad], frame.Vertices[4 * quad + 2]);
                var middle = (corner.Position + opposite.Position).AsVector2() / 2;
                var placing = Placing.At(Vector2.Distance(middle, DrawList.Screen.Centre));
                total += Vector3.Distance(corner.Position, opposite.Position) * (corner.Color >> 24) * placing;
            }
        }

        return total;
    }
}
