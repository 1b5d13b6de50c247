namespace VQ.Unit;

// The two ways of taking no damage: immortality, and the insurance that answers a burst of hits.
public partial class Player
{
    /// <summary>The insurance steps in when this share of the maximum health is exceeded within one window.</summary>
    const float InsuranceThreshold = 0.1f;
    const float InsuranceWindow = 1;
    const float InsuranceDuration = 3;

    readonly TimerGroup insuranceDispose = new();
    Node? shieldObj;
    bool isImortal;
    bool activeInsurance;
    bool insurancing;
    bool insuranceCooling;
    float insuranceCooldown;
    float cachedInsuranceDamage;

    public bool IsImortal => isImortal;

    public void SetImortal() => SwitchImortal(true);

    public void StopImortal() => SwitchImortal(false);

    /// <summary>Immortal for some seconds of game time. Of two overlapping spells, the first to end ends both.</summary>
    public void SetImortal(float t) => Run(IEImortal(t));

    /// <summary>A tester's switch.</summary>
    public void ToggleImortal() => SwitchImortal(!isImortal);

    /// <summary>Lends immortality another look; none brings back the usual one.</summary>
    public void SetShield(Node? shield)
    {
        shieldObj?.Active = false;
        shieldObj = shield;
    }

    public void ClearCachedInsurance() => cachedInsuranceDamage = 0;

    IEnumerator<Wait> IEImortal(float t)
    {
        SetImortal();
        yield return Wait.Seconds(t);
        StopImortal();
    }

    void SwitchImortal(bool on)
    {
        isImortal = on;
        if (shieldObj is not { Exists: true })
            shieldObj = cachedShieldObj;

        shieldObj.Active = on;
    }

    void StartInsurance()
    {
        StopInsurance();
        insuranceCooling = false;
        activeInsurance = EquipmentController.Instance.IsEquipped(EBaseEquipment.Insurance_Shield, out var item);
        if (item == null)
            return;

        insuranceCooldown = item.EquipmentBase.valueEffect;
        insuranceDispose.Every(InsuranceWindow, ClearCachedInsurance);
    }

    void StopInsurance()
    {
        insuranceDispose.Clear();
        SetInsured(false);
    }

    void CheckInsurence(float damage)
    {
        cachedInsuranceDamage += damage;
        if (cachedInsuranceDamage <= MaxHp * InsuranceThreshold)
            return;

        ClearCachedInsurance();
        SetInsured(true);
        After(InsuranceDuration, CoolInsurance);
    }

    void CoolInsurance()
    {
        insuranceCooling = true;
        SetInsured(false);
        After(insuranceCooldown, () => insuranceCooling = false);
    }

    void SetInsured(bool on)
    {
        insurancing = on;
        shieldInsurance.Active = on;
    }
}
