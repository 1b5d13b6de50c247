/*
 * Writes the vehicle's damage and health, and plays a one-second count with a coloured difference
 * when they change. ShowStats compares the config's values with the whole numbers last shown, then
 * either writes them directly or starts a Count for each label. The flags currentUpgrade and
 * needUpgrade mark a running count, and other parts of the screen read them through IsCounting.
 */
namespace VQ.UI;

public partial class UISelectVehicle
{
    const float CountSeconds = 1;

    public required Label textMaxHpCurrentValue;
    public required Label textDamageCurrentValue;
    public required Label textMaxHpAdd;
    public required Label textDamageAdd;
    public required AnimationEffect fxUpgrade;

    /// <summary>Lies on the vehicle and is scaled from world units, in which effects are made, to the canvas.</summary>
    public required Node fxParent;

    EVehicleType currentVehicleType;
    int currentValueHp;
    int currentValueDmg;
    bool needUpgrade;
    bool firstOpen;

    static bool currentUpgrade
    {
        get => controller.currentUpgrade;
        set => controller.currentUpgrade = value;
    }

    bool IsCounting => currentUpgrade || needUpgrade;

    /// <summary>Writes health and attack, and counts up to them when they changed on the vehicle in view.</summary>
    void ShowStats()
    {
        Settle(textDamageCurrentValue, textDamageAdd);
        Settle(textMaxHpCurrentValue, textMaxHpAdd);

        var (damage, hp) = (config.GetCarDamage(), config.GetCarHp());
        // Fractions are dropped on both sides, so a move from 12.2 to 12.8 is no change.
        var changed = currentValueDmg != (int)damage || currentValueHp != (int)hp;
        // A different vehicle or a first opening also brings new numbers, but those are written
        // without a count.
        needUpgrade = !firstOpen && changed && config.VehicleType == currentVehicleType;
        if (!IsCounting)
        {
            currentVehicleType = config.VehicleType;
            ShowDamage(damage);
            ShowHp(hp);
            return;
        }

        // After an upgrade the controller names the amount; any other change, such as new
        // equipment, is measured against the shown number.
        var damageChange = currentUpgrade ? controller.GetDamageUpgradeValue() : Math.Abs(damage - currentValueDmg);
        var hpChange = currentUpgrade ? controller.GetHpUpgradeValue() : Math.Abs(hp - currentValueHp);
        Helper.SpawnEffect(fxUpgrade, carVisualizeParent.Position, fxParent);
        Count(textDamageCurrentValue, textDamageAdd, currentValueDmg, damage, damageChange, ShowDamage);
        Count(textMaxHpCurrentValue, textMaxHpAdd, currentValueHp, hp, hpChange, ShowHp);
    }

    static void Settle(Label value, Label change)
    {
        value.CompleteTweens();
        change.KillTweens();
        (change.Tint, change.Text) = (Color.Green, "");
    }

    void Count(Label value, Label change, int shown, float target, float amount, Action<float> show)
    {
        if (target == shown)
            return;

        var rises = target > shown;
        change.Text = (rises ? "+" : "-") + (int)amount;
        change.Tint = rises ? SpriteManager.Instance.healTextColor : SpriteManager.Instance.critHitColor;
        change.FadeTo(0, CountSeconds).Eased(Ease.InQuad);
        // Until the count is done the flags stay up, and vehicle switching and upgrades are
        // refused.
        Tween.Value(value, shown, (int)target, CountSeconds, show).RealTime().OnDone(() => currentUpgrade = needUpgrade = false);
    }

    /// <summary>
    /// Label and field change together, so during a count currentValueDmg follows the number on
    /// screen and a new comparison starts from there.
    /// </summary>
    void ShowDamage(float damage) => textDamageCurrentValue.SetNumber(currentValueDmg = (int)damage);

    void ShowHp(float hp) => textMaxHpCurrentValue.SetNumber(currentValueHp = (int)hp);
}
