namespace Tarsk.Playtest;

/// <summary>Chooses where to steer from what is on screen, by trying each direction a moment ahead.</summary>
sealed class Driver(TestGame game)
{
    const int Directions = 16;
    const float LookAhead = 0.55f;
    const float VerticalSpeed = 1.23f;

    // The gap it likes to keep, and the distance beyond which it goes looking for a fight.
    const float Caution = 1.5f;
    const float FightingRange = 3;

    // For a gun that fires where the vehicle points: the cosine of its cone, and how many enemies in it half tempt it.
    const float AimCone = 0.96f;
    const float AimAppeal = 2.5f;
    const float TemptingTargets = 4;

    // A swing is over after this share of the look ahead.
    const float SwingShare = 0.3f;
    const float SwingBother = 0.1f;

    static readonly LayerMask Crates = LayerMask.Of(Layers.Chest);

    readonly List<(Vector2 Position, Vector2 Velocity, float Radius, float Weight)> threats = [];
    readonly List<Vector2> targets = [];
    readonly List<Collider> found = [];
    Vector2 heading;
    Vector2 facing = Vector2.UnitY;

    static bool AimsBySteering =>
        CarController.Instance.currentVisual.vehicleType is EVehicleType.Kameha_Gun_Vehicle or EVehicleType.Sky_Break_Vehicle;

    public Vector2 Choose()
    {
        var here = Player.Instance.Position;
        SpotThreats(here);
        SpotTargets(here);
        var lure = Lure(here);
        var (best, bestScore) = (Vector2.Zero, Aim(facing) + Score(here, Vector2.Zero, lure));
        for (var i = 0; i < Directions; i++)
        {
            var direction = Geometry.Direction(360f * i / Directions);
            var score = Aim(direction) + Score(here, direction, lure);

            // It may also just swing round to face the horde, and stop there.
            if (targets.Count > 0 && direction != facing)
                score = Math.Max(score, Aim(direction) + Score(here, direction * SwingShare, Vector2.Zero) - SwingBother);

            if (score > bestScore)
                (best, bestScore) = (direction, score);
        }

        if (best != Vector2.Zero)
            facing = best;

        return heading = best;
    }

    static float Worth(ItemInGame item) => item.type switch
    {
        EItemInGame.Exp => 1 + Math.Min(item.value, 20) * 0.1f,
        EItemInGame.Heal => 14 * (1 - Player.Instance.CurrentHp / Player.Instance.MaxHp),
        EItemInGame.Boss_Chest => 30,
        EItemInGame.Magnetic or EItemInGame.EndlessKey => 10,
        _ => 5,
    };

    float Score(Vector2 here, Vector2 direction, Vector2 lure)
    {
        var stride = direction * new Vector2(1, VerticalSpeed) * Player.Instance.MoveSpeed;
        var map = MapController.Instance.mapLooper;
        var soon = map.ClampInMap(here + stride * LookAhead / 2);
        var later = map.ClampInMap(here + stride * LookAhead);
        var far = here + stride * 2 * LookAhead;
        var cornered = Vector2.Distance(far, map.ClampInMap(far));
        return Vector2.Dot(direction, lure) + 0.12f * Vector2.Dot(direction, heading) - 0.15f * cornered
            - Danger(soon, LookAhead / 2) - Danger(later, LookAhead);
    }

    float Aim(Vector2 direction)
    {
        var ahead = targets.Count(target => Vector2.Dot(target, direction) > AimCone);
        return AimAppeal * ahead / (ahead + TemptingTargets);
    }

    float Danger(Vector2 place, float seconds)
    {
        var danger = 0f;
        foreach (var (position, velocity, radius, weight) in threats)
        {
            var closeness = 1 - (Vector2.Distance(place, position + velocity * seconds) - radius) / Caution;
            if (closeness > 0)
                danger += weight * closeness * closeness * closeness;
        }

        return danger;
    }

    void SpotThreats(Vector2 here)
    {
        const float Near = 6;
        const float VehicleRadius = 0.45f;
        const float EnemyRadius = 0.4f;

        threats.Clear();
        foreach (var enemy in EnemySpawner.Instance.listActiveEnemy)
        {
            var reach = Math.Max(EnemyRadius * enemy.ParentScale, enemy.attacker is RangeAttacker ? 0 : enemy.AttackRange);
            if (Vector2.Distance(enemy.Position, here) < Near + reach)
                threats.Add((enemy.Position, enemy.DirMove * enemy.MoveSpeed, VehicleRadius + reach, enemy.IsBoss ? 9 : 3));
        }

        foreach (var shot in game.Showing<EnemyBullet>())
        {
            var blast = shot is CurveThrowBullet lobbed ? lobbed.exploseRadius : 0;
            if (Vector2.Distance(shot.Position, here) < Near)
                threats.Add((shot.Position, shot.dir * shot.bulletSpeed, VehicleRadius + blast, 3));
        }
    }

    /// <summary>The ways to the enemies in view, if the weapon has to be aimed by steering.</summary>
    void SpotTargets(Vector2 here)
    {
        targets.Clear();
        if (!AimsBySteering)
            return;

        var inView = EnemySpawner.Instance.listActiveEnemy.Where(enemy => Helper.IsInScreen(enemy.Position));
        targets.AddRange(inView.Select(enemy => (enemy.Position - here).Normalized()));
    }

    /// <summary>The way to the most tempting thing in view, or to the nearest enemy when there is none.</summary>
    Vector2 Lure(Vector2 here)
    {
        var (goal, appeal) = (here, 0f);
        foreach (var item in ObjectPooler.Instance.listItemInGames)
        {
            // An arrow points to a boss chest that is off screen.
            if (!item.reviced && (item.type == EItemInGame.Boss_Chest || Helper.IsInScreen(item.Position)))
                Consider(item.Position, Worth(item));
        }

        found.Clear();
        Physics.Overlap(Shape.Box(Camera.Main.Position, Camera.Main.View.Size, 0), Crates, found);
        foreach (var crate in found)
            Consider(crate.Position, 4);

        var nearest = EnemySpawner.Instance.listActiveEnemy.MinBy(enemy => Vector2.DistanceSquared(enemy.Position, here));
        if (nearest != null && Vector2.Distance(nearest.Position, here) > FightingRange + nearest.ParentScale / 2)
            Consider(nearest.Position, 0.6f);

        return (goal - here).Normalized();

        void Consider(Vector2 place, float worth)
        {
            var value = worth / (2 + Vector2.Distance(place, here));
            if (value > appeal)
                (goal, appeal) = (place, value);
        }
    }
}
