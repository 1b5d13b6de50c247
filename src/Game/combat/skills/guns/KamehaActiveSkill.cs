namespace VQ.Skill;

/// <summary>Holds one wide beam on the fire point for a while.</summary>
public class KamehaActiveSkill : ActiveSkill, ILateUpdate
{
    /// <summary>The damage box: its width is the beam's length, and its height follows the area.</summary>
    public required BoxCollider colliderLazer;

    /// <summary>A part of the skill's own template, which is shown and hidden and never pooled.</summary>
    public required PlayerBullet lazer;

    public LayerMask maskEnemy;

    readonly Action deactiveLazer;
    readonly Action follow;
    readonly Action castDamage;

    public KamehaActiveSkill() => (deactiveLazer, follow, castDamage) = (DeactiveLazer, Follow, CastDamage);

    public override void ExcuteSkill()
    {
        ActiveLazer();
        InitBullet(lazer);
        Follow();
        miniDisposables.Clear();
        miniDisposables.After(baseDuration, deactiveLazer);
        miniDisposables.EveryFixedStep(follow);
        miniDisposables.Every(TickInterval, castDamage);
    }

    public override void Dispose()
    {
        DeactiveLazer();
        base.Dispose();
    }

    /// <summary>Also puts the beam out, which would otherwise hang over the wreck after a death.</summary>
    public override void Stop()
    {
        DeactiveLazer();
        base.Stop();
    }

    // The fixed step alone would leave the beam off the muzzle, which glides between steps.
    public void LateUpdate()
    {
        if (lazer.IsRunning)
            Follow();
    }

    public void ActiveLazer()
    {
        lazer.Node.LocalScale = new Vector2(1, baseAreaScale);
        lazer.Node.Active = true;
        colliderLazer.Size = colliderLazer.Size with { Y = baseAreaScale };
    }

    public void DeactiveLazer()
    {
        lazer.Node.Active = false;
        miniDisposables.Clear();
    }

    public void CastDamage()
    {
        var angle = lazer.Node.Rotation;
        var centre = Helper.GetPositionFromAngle(colliderLazer.Position, angle, colliderLazer.Size.X / 2);
        Helper.CastDamage(centre, colliderLazer.Size, angle, maskEnemy, baseDamage, pushBackForce);
    }

    void Follow()
    {
        if (CarController.Instance.currentVisual.firePosTransform is not { } muzzle)
            return;

        lazer.Position = muzzle.Position;
        lazer.Node.Right = muzzle.Up;
    }
}
