namespace VQ.Skill;

/// <summary>A permanent aura about the vehicle. Its equipment sets how much the aura slows.</summary>
public class ShockZoneSupportSkill : ActiveSkill
{
    public required ShockZoneBullet childBullet;

    readonly Action pulse;

    // Each pulse hands the numbers over afresh, so the aura grows the moment that the skill does.
    public ShockZoneSupportSkill() => pulse = () => InitBullet(childBullet!);

    public override void Dispose()
    {
        base.Dispose();
        childBullet.Node.Active = false;
    }

    /// <summary>Also puts the aura out, which would otherwise hang about the wreck after a death.</summary>
    public override void Stop()
    {
        base.Stop();
        childBullet.Node.Active = false;
    }

    public override void ExcuteSkill()
    {
        childBullet.Node.Active = true;
        if (hasEquipment)
            childBullet.valueReduce = equipmentEffectValue;

        pulse();
        StopMiniObserve();
        miniDisposables.Every(TickInterval, pulse);
    }
}
