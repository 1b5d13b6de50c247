/*
 * Shows one item in a panel that grows from the tapped cell to its resting place, and lets the
 * player equip it or step through the unequipped items. ShowUI starts the movement, and UpdateUI
 * writes texts, pictures and buttons both then and after each browsing step. currentIndex is a
 * position in lstOwned, looked up again whenever the use button is shown, which the browse buttons
 * also depend on. OnDisabled returns the panel to rest for the next opening.
 */
namespace VQ.UI;

/// <summary>An item's details, on a panel that grows out of the cell that was tapped.</summary>
public class PopupEquipmentInfo : UIBase
{
    const float StartScale = 0.1f;
    const int FewestToBrowse = 3;
    const int MostBrowseSteps = 100;
    const int ShownDecimals = 3;

    /// <summary>The panel comes to rest at the origin of this.</summary>
    public required Box saveArea;

    public required Box currentRect;
    public required Label txtTile;
    public required Label txtRarity;
    public required Label txtInfo;
    public required Image iconBg;
    public required Image icon;
    public required Node buttonUse;
    public required Node btnNext;
    public required Node btnPrevious;
    public float timeShow = 0.2f;

    int currentIndex;

    public Equipment? cachedEquip { get; private set; }
    public Box? cachedRect { get; private set; }

    static EquipmentController Inventory => EquipmentController.Instance;

    public override void InitUI() { }

    public void ShowUI(Box startRect, Equipment e, bool activeUseButton)
    {
        cachedRect = startRect;
        (currentRect.Position, currentRect.Scale) = (startRect.Position, StartScale);
        currentRect.MoveLocalTo(Vector2.Zero, timeShow).RealTime();
        currentRect.ScaleTo(1, timeShow).RealTime();
        UpdateUI(e, activeUseButton);
        Show();
    }

    public void OnClickUse()
    {
        // Needs an earlier ShowUI, which is where cachedEquip gets its first value.
        Inventory.Equip(cachedEquip!);
        Hide();
    }

    public void OnClickNext() => Browse(1);

    public void OnClickPrevious() => Browse(-1);

    protected override void OnDisabled()
    {
        // The tweens stop first, otherwise they could go on moving the panel after the reset
        // below.
        currentRect.KillTweens();
        currentRect.SetParent(saveArea);
        (currentRect.LocalPosition, currentRect.Scale) = (Vector2.Zero, 1);
    }

    void UpdateUI(Equipment e, bool activeUseButton)
    {
        cachedEquip = e;
        var entry = e.EquipmentBase;
        txtTile.Text = entry.EquipmentName.ToUpperInvariant();
        txtRarity.Text = entry.Rarity.ToString().ToUpperInvariant();
        txtRarity.Tint = SpriteManager.Instance.GetEquipmentColor(entry.Rarity);

        // Unrounded, 0.15 would read as 15.000001 percent.
        var value = Math.Round(entry.valueEffect * (entry.isIntValue ? 1d : 100d), ShownDecimals);
        txtInfo.Text = Helper.Format(Helper.GetTranslation($"{entry.BaseEquipType}_desc"), value);
        EquipmentPicture.Show(e, iconBg, icon);

        buttonUse.Active = activeUseButton;
        var unequipped = Inventory.lstOwned.Count - Inventory.lstEquiped.Count;
        // Equipped items don't count: 4 owned with 1 equipped leave 3, which is just enough, while
        // 2 left hide both buttons.
        btnNext.Active = btnPrevious.Active = activeUseButton && unequipped >= FewestToBrowse;
        if (activeUseButton)
            currentIndex = Inventory.lstOwned.IndexOf(e);
    }

    void Browse(int direction)
    {
        var owned = Inventory.lstOwned;
        // The walk ends at the first item that isn't equipped, and the step limit ends it if there
        // is none.
        for (var step = 0; step < MostBrowseSteps; step++)
        {
            // Adding Count keeps the sum from going negative, since % keeps the sign: a step back
            // from 0 among 8 items gives (0 - 1 + 8) % 8 = 7.
            currentIndex = (currentIndex + direction + owned.Count) % owned.Count;
            if (!Inventory.lstEquiped.Contains(owned[currentIndex]))
                break;
        }

        UpdateUI(owned[currentIndex], activeUseButton: true);
    }
}
