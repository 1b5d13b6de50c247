namespace Tarsk.Playtest;

/// <summary>What a player takes in at one look at the screen: where things stand, not where they are going.</summary>
sealed class Glimpse
{
    static readonly LayerMask Crates = LayerMask.Of(Layers.Chest);

    public double At { get; private init; }
    public Vector2 Vehicle { get; private init; }

    /// <summary>Enemies and their shots.</summary>
    public List<Vector2> Threats { get; } = [];

    /// <summary>Gems, heals and chests, loose or still to be broken.</summary>
    public List<Vector2> Pickups { get; } = [];

    /// <summary>The buttons that a press could reach, while a popup holds the run.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>Only a popup that freezes the run, or the tutorial's prompt before it, has buttons that it would tap.</summary>
    public static bool Halted => Clock.Scale == 0 || TutorialController.Instance.popupTaptoPlay.Active;

    public static Glimpse Take(TestGame game)
    {
        var view = Camera.Main.View;
        var glimpse = new Glimpse { At = Clock.RealTime, Vehicle = Player.Instance.Position };
        foreach (var enemy in EnemySpawner.Instance.listActiveEnemy)
        {
            if (view.Contains(enemy.Position))
                glimpse.Threats.Add(enemy.Position);
        }

        foreach (var shot in game.Showing<EnemyBullet>())
        {
            if (view.Contains(shot.Position))
                glimpse.Threats.Add(shot.Position);
        }

        foreach (var item in ObjectPooler.Instance.listItemInGames)
        {
            if (!item.reviced && item.type is EItemInGame.Exp or EItemInGame.Heal or EItemInGame.Boss_Chest
                && view.Contains(item.Position))
                glimpse.Pickups.Add(item.Position);
        }

        List<Collider> crates = [];
        Physics.Overlap(Shape.Box(view.Centre, view.Size, 0), Crates, crates);
        glimpse.Pickups.AddRange(crates.Select(crate => crate.Position));

        if (Halted)
            glimpse.Buttons.AddRange(game.TappableButtons);

        return glimpse;
    }
}
