namespace VQ.Unit;

// Damage and healing.
public partial class Player
{
    public Action? OnHpChange;

    float currentHp;
    float cachedPercentHp;

    public float CurrentHp => currentHp;

    public void TakeDamage(float value, Enemy? source = null)
    {
        if (isImortal || currentHp < 0 || dieing || insurancing || Helper.RollWithLuck(Evasion))
            return;

        var damage = (1 - DamageReviceReduction / 100) * value;
        currentHp = Math.Min(currentHp - damage, MaxHp);
        if (currentHp <= 0)
        {
            currentHp = 0;
            PlayerDie();
        }

        if (activeInsurance && !insuranceCooling)
            CheckInsurence(damage);

        CheckBerserk();
        Gameplay.Vibrate();
        OnHpChange?.Invoke();
        Helper.ShowTextHitPlayer(damage, Position);
        Events.Emit(Constant.ON_PLAYER_TAKE_DAMAGE, damage);
    }

    public void RecoverHpValue(float value)
    {
        if (value <= 0)
            return;

        if (currentHp < MaxHp)
            Helper.ShowTextHeal(value, Position);

        currentHp = Math.Min(currentHp + value, MaxHp);
        CheckBerserk();
        OnHpChange?.Invoke();
    }

    /// <param name="value">In percent of the maximum health.</param>
    public void RecoverHpPercent(float value) => RecoverHpValue(MaxHp * value / 100);

    public void AutoRecovery() => RecoverHpPercent(HpRecover);

    /// <summary>Remembers how full the health is, for <see cref="UpdateMaxHp"/> to restore under a new maximum.</summary>
    public void SavePercentCurrentHp() => cachedPercentHp = currentHp / MaxHp;

    public void UpdateMaxHp()
    {
        currentHp = MaxHp * cachedPercentHp;
        OnHpChange?.Invoke();
    }

    /// <summary>Every percent of health lost adds the berserk strength, a fraction, to the attack.</summary>
    public void CheckBerserk()
    {
        var percentLost = (MaxHp - currentHp) / MaxHp * 100;
        playerStats.AttackAttribute.SetValuePercentLocal(playerStats.Berserk.Value * 100 * percentLost);
    }
}
