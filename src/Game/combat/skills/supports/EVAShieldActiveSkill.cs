namespace VQ.Skill;

/// <summary>Makes the vehicle immune for a time; evolved, it ends in a blast. Its equipment pays back damage taken.</summary>
public class EVAShieldActiveSkill : ActiveSkill
{
    const float PaybackThreshold = 100;
    const float PaybackWidth = 5;

    public required Node shieldIcon;

    /// <summary>The blast of the evolved shield.</summary>
    public AnimationEffect? fxExplose;

    public LayerMask layerCast;
    public SoundClip? Sfx;
    public required AnimationEffect equipmentFx;

    readonly Action shieldRunOut;
    float dmgCount;

    public EVAShieldActiveSkill() => shieldRunOut = ShieldRunOut;

    public override void Init()
    {
        // Before the base casts the first shield, which would otherwise go unseen.
        Player.Instance.SetShield(shieldIcon);
        base.Init();
        dmgCount = 0;
        if (hasEquipment)
            Events.On(Constant.ON_PLAYER_TAKE_DAMAGE, AddDamage);
    }

    public override void Dispose()
    {
        Player.Instance.StopImortal();
        Player.Instance.SetShield(null);
        Events.Off(Constant.ON_PLAYER_TAKE_DAMAGE, AddDamage);
        base.Dispose();
    }

    public override void ExcuteSkill()
    {
        Player.Instance.SetImortal(baseDuration);
        StopMiniObserve();
        miniDisposables.After(baseDuration, shieldRunOut);
    }

    public void ShieldRunOut()
    {
        if (!IsEvoleSkill)
            return;

        SoundManager.Instance.PlaySoundFx(Sfx);
        Blast(fxExplose, baseAreaScale);
    }

    void AddDamage()
    {
        dmgCount += Events.GetFloat(Constant.ON_PLAYER_TAKE_DAMAGE);
        if (dmgCount < PaybackThreshold)
            return;

        dmgCount = 0;
        Blast(equipmentFx, PaybackWidth);
    }

    void Blast(AnimationEffect? effect, float width)
    {
        Helper.SpawnEffect(effect, Position, Node, width);
        Helper.CastDamage(Position, width / 2, layerCast, baseDamage, pushBackForce);
    }
}
