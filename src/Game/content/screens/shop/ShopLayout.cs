/*
 * Builds the shop as two chest cards over two coin cards, small on the left and big on the right.
 * Chest and Coins each draw a card, attach the item that runs it and connect its buttons to that
 * item. Both use Offer for the free video button and its cooldown plate. Build collects the four
 * items in a PopupShop.
 */
namespace VQ.Content;

/// <summary>The shop's four offers and their prices.</summary>
public static class ShopLayout
{
    const float CardWidth = 288;
    /// <summary>
    /// Half a card is 144, so the columns at -152 and 152 leave a gap of 16 between cards.
    /// </summary>
    const float ColumnX = 152;
    const float ButtonWidth = 252;
    const float ButtonHeight = 80;

    public static PopupShop Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Shop", "shop_title", 680, 1000);
        // Lowers the cards together. The purse hangs from the root, so this shift does not move
        // it.
        frame.Body.Offset -= new Vector2(0, 28);
        frame.Root.Purse();
        return frame.HostAtHome(new PopupShop
        {
            chestItem = [Chest(frame.Body, small: true, price: 3000), Chest(frame.Body, small: false, price: 12000)],
            coinItems = [Coins(frame.Body, small: true, coins: 800), Coins(frame.Body, small: false, coins: 2000)],
        });
    }

    static ShopChestItem Chest(Box body, bool small, int price)
    {
        // Forms the text keys, sprite and button names, so the texts and art must exist under both
        // words.
        var size = small ? "small" : "big";
        var card = body.Card(small ? Paint.Blue : Paint.Violet, small ? -ColumnX : ColumnX, 178, CardWidth, 490, out var heading);
        heading.Saying($"shop_{size}_chest");
        card.Sunburst(0, 84, 250, Color.White.WithAlpha(0.5f));
        card.Picture($"ui/meta/crate_{size}", 0, 90).Box.Bobbing(0, 3, 2.4f);
        card.Caption($"shop_{size}_chest_holds", 0, -26, 260, 34, 24).Tinted(Palette.Cream);
        var buy = card.Button($"Buy {size} chest", Paint.Gold, 0, -100, ButtonWidth, ButtonHeight);
        // The price on the button and the chestPrice given to the item come from the same
        // argument, which keeps what is shown equal to what the item holds.
        buy.Face("ui/icon_coin").SetNumber(price);
        var (video, cooldown) = Offer(card, $"Free {size} chest", -188);
        var chest = card.Add(new ShopChestItem
        {
            chest1 = small,
            chestPrice = price,
            adsButton = video.Node,
            adsOff = cooldown.Node.Parent!,
            txtCooldown = cooldown,
        });
        buy.OnClick(chest.OnClickBuy);
        video.OnClick(chest.OnClickAds);
        return chest;
    }

    static ShopCoinItem Coins(Box body, bool small, int coins)
    {
        var size = small ? "small" : "big";
        var card = body.Card(Paint.Gold, small ? -ColumnX : ColumnX, -270, CardWidth, 370, out var heading);
        heading.Saying($"shop_{size}_coins");
        card.Icon("ui/glow", 0, 40, 230).Tinted(Color.White.WithAlpha(0.7f));
        var (video, cooldown) = Offer(card, $"Free {size} coins", -128);
        // The number of coins goes to the item as valueCoin; the label for it gets no text here.
        var offer = card.Add(new ShopCoinItem
        {
            isCoin1 = small,
            valueCoin = coins,
            iconCoin = card.Icon(small ? "ui/meta/coins_bag" : "ui/meta/coins_cart", 0, 52, 176),
            txtValueCoin = card.Text(0, -54, 240, 52, 44),
            adsOn = video.Node,
            adsOff = cooldown.Node.Parent!,
            txtCooldown = cooldown,
        });
        video.OnClick(offer.OnClickAds);
        return offer;
    }

    /// <summary>
    /// The button and the plate share one place, so the item has to show one or the other. The
    /// label returned sits inside the plate, which is why callers take its parent as adsOff.
    /// </summary>
    static (Button Video, Label Cooldown) Offer(Box card, string name, float y) => (
        card.VideoButton(name, "shop_free", 0, y, ButtonWidth, ButtonHeight),
        card.Unavailable("ui/icon_clock", 0, y, ButtonWidth, ButtonHeight));
}
