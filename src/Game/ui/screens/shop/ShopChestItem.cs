/*
 * Sells a chest either for coins or for a video, with chest1 choosing the odds and the cooldown
 * record. Both ways end in Open, which draws a rarity and asks EquipmentController for an item.
 * The video way sets a cooldown; a coin purchase leaves it untouched.
 */
namespace VQ.UI;

/// <summary>A chest with one random item, for coins or for a video.</summary>
public class ShopChestItem : ShopOffer
{
    static readonly Dictionary<ERarity, float> SmallChestOdds = new() { [ERarity.Rare] = 1, [ERarity.Common] = 2.5f };

    static readonly Dictionary<ERarity, float> BigChestOdds =
        new() { [ERarity.Legendary] = 1, [ERarity.Mythical] = 2.5f, [ERarity.Rare] = 7 };

    /// <summary>Whether this is the small chest.</summary>
    public bool chest1;

    public int chestPrice;
    public required Node adsButton;

    public void InitUI() => ShowCooldown(adsButton, chest1 ? Record.CountDownChest1() : Record.CountDownChest2());

    public void OnClickAds() => GameplayManager.Instance.ShowRewardedAd(OnVideoWatched, "rewarded_video_Chest_Equipment");

    public void OnClickBuy()
    {
        if (!Player.Instance.CanBuyItem(chestPrice))
        {
            Helper.ShowText(Constant.TXT_NOT_ENOUGH_COIN);
            return;
        }

        // Payment and item share one Prefs.Action, entered after the balance has been checked.
        Prefs.Action("chest for coins", () =>
        {
            Player.Instance.AddCoin(-chestPrice);
            Open();
        });
    }

    void OnVideoWatched()
    {
        Prefs.Action("chest for a video", () =>
        {
            if (chest1)
                Record.nextChest1 = Clock.UtcNow.AddDays(Constant.CHEST1_COOLDOWN);
            else
                Record.nextChest2 = Clock.UtcNow.AddDays(Constant.CHEST2_COOLDOWN);

            Player.Instance.SaveData();
            Open();
        });

        // Redraws at once, so the ad button reflects the cooldown just set.
        InitUI();
    }

    void Open() => EquipmentController.Instance.GetNewEquipByRarity(Helper.From(chest1 ? SmallChestOdds : BigChestOdds));
}
