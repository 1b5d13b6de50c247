/*
 * Runs the fuse panel, where two items of equal rarity are turned into one. OnClickMerge switches
 * the grid to picking, ClickEquipOnMergeUI moves tapped items in and out of the two slots, and
 * OnClickFuse starts IEFuseEquipment once both are full. That coroutine makes the result at its
 * start and then plays the show. Meanwhile waitUpdate stops UpdateEquipment, and blockPanel and
 * the back button are switched along with it.
 */
namespace VQ.UI;

public partial class UISelectVehicle
{
    public const string FuseAnimation = "Merge3";
    public const string FuseIdleAnimation = "animation";

    // The beats of a fuse, in game seconds, each counted from the one before.
    const float InputFadeSeconds = 0.75f;
    const float SecondsToBreak = 0.2f;
    const float SecondsToSound = 0.45f;
    const float SecondsToFlash = 0.75f;
    const float SecondsToResult = 0.25f;
    const float ResultSeconds = 1;

    public required Node MergeUI;
    public required ItemUIMerge slot1;
    public required ItemUIMerge slot2;
    public required ItemUIMerge slotResult;
    public required SkeletonView skelGraphic;
    public required Node goFxMergeDone;
    public required Node goFxBreakItem1;
    public required Node goFxBreakItem2;

    /// <summary>
    /// Only has meaning while a slot is filled; CanFuse ignores it when both are empty.
    /// </summary>
    ERarity cachedRarity;
    bool isMergeUI;

    /// <summary>True while a fuse plays, which holds back every redraw.</summary>
    public bool waitUpdate { get; private set; }

    bool SlotsAreEmpty => slot1.CachedEquipment == null && slot2.CachedEquipment == null;

    /// <summary>Whether the item could be fused with whatever lies in the slots.</summary>
    public bool CanFuse(Equipment item) =>
        (int)item.EquipmentBase.Rarity < Constant.MAX_RARITY && (SlotsAreEmpty || item.EquipmentBase.Rarity == cachedRarity);

    /// <summary>
    /// Items are compared with ==, here and in SlotHolding, so the cell and the slot must agree on
    /// which item they hold.
    /// </summary>
    public bool IsInFuseSlot(Equipment item) => SlotHolding(item) != null;

    public void OnClickMerge()
    {
        isMergeUI = !isMergeUI;
        UpdateEquipment();
    }

    /// <summary>Puts the item into the first empty slot, or takes it out of the one it is in.</summary>
    public void ClickEquipOnMergeUI(Equipment inputEquip)
    {
        // Checked before a slot is filled, because the first item sets the rarity that CanFuse
        // then asks of the second.
        if (SlotsAreEmpty)
            cachedRarity = inputEquip.EquipmentBase.Rarity;

        // An item already in a slot is taken out first, so it can't fill both. With both slots
        // full, a tap on a third item changes nothing.
        if (SlotHolding(inputEquip) is { } slot)
            slot.ClearEquip();
        else if (slot1.CachedEquipment == null)
            slot1.InitItem(inputEquip);
        else if (slot2.CachedEquipment == null)
            slot2.InitItem(inputEquip);

        UpdateEquipment();
    }

    public void OnClickFuse()
    {
        if (slot1.CachedEquipment is { } first && slot2.CachedEquipment is { } second)
            Run(IEFuseEquipment(first, second));
    }

    IEnumerator<Wait> IEFuseEquipment(Equipment first, Equipment second)
    {
        // Raised before the merge, so that an ON_EQUIP_CHANGE arriving during the show can't
        // redraw the grid.
        blockPanel.Active = waitUpdate = true;
        IsActiveBackButton = false;
        var result = Inventory.GetEquipmentMerge(first, second);
        PlayMachine(FuseAnimation, loop: false);
        slot1.canvasGroup.FadeTo(0, InputFadeSeconds);
        slot2.canvasGroup.FadeTo(0, InputFadeSeconds);
        yield return Wait.Seconds(SecondsToBreak);

        goFxBreakItem1.Active = goFxBreakItem2.Active = true;
        yield return Wait.Seconds(SecondsToSound);

        SoundManager.Instance.PlaySoundFx(SoundManager.Instance.fuseSfx);
        yield return Wait.Seconds(SecondsToFlash);

        goFxMergeDone.Active = true;
        yield return Wait.Seconds(SecondsToResult);

        // The result appears 0.2 + 0.45 + 0.75 + 0.25 = 1.65 seconds after the start.
        slotResult.Node.Active = true;
        slotResult.InitItem(result);
        yield return Wait.Seconds(ResultSeconds);

        slotResult.ClearEquip();
        slotResult.Node.Active = false;
        yield return Wait.Frame;

        PlayMachine(FuseIdleAnimation, loop: true);
        goFxMergeDone.Active = goFxBreakItem1.Active = goFxBreakItem2.Active = false;
        // The order matters: UpdateEquipment returns at once while waitUpdate is set, and the
        // cells it draws ask CanFuse and IsInFuseSlot, which read the slots.
        EmptySlots();
        waitUpdate = false;
        UpdateEquipment();
        blockPanel.Active = false;
        IsActiveBackButton = true;
    }

    ItemUIMerge? SlotHolding(Equipment item) =>
        slot1.CachedEquipment == item ? slot1 : slot2.CachedEquipment == item ? slot2 : null;

    void PlayMachine(string animation, bool loop)
    {
        skelGraphic.SetAnimation(0, animation, loop);
        skelGraphic.Apply();
    }

    /// <summary>
    /// InitUI calls this before its first redraw, which a waitUpdate left set would suppress.
    /// </summary>
    void ResetFusePanel()
    {
        EmptySlots();
        slotResult.Node.Active = isMergeUI = waitUpdate = false;
    }

    void EmptySlots()
    {
        slot1.ClearEquip();
        slot2.ClearEquip();
    }
}
