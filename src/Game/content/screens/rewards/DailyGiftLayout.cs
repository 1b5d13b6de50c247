/*
 * Builds the popup of daily gifts from the Gifts table, one card for each entry. Day works out a
 * card's place, size and paint from its index, and returns the item that the popup keeps in
 * lstItems, in the order of the days. The number of days is the length of the table, but the
 * placing only suits certain lengths.
 */
namespace VQ.Content;

/// <summary>The week of daily gifts: six cards and a wide one for the last day.</summary>
public static class DailyGiftLayout
{
    const int DaysPerRow = 3;

    static readonly (int Coins, string Picture)[] Gifts =
        [(500, "few"), (800, "stack"), (1200, "bag"), (1600, "bucket"), (2200, "tyre"), (3000, "toolbox"), (6000, "cart")];

    public static PopupDailyLogin Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Daily gift", "daily_title", 660, 920);
        var body = frame.Body;
        body.Caption("daily_next", -110, -390, 220, 40, 26).Aligned(Anchors.Right).Tinted(Palette.Pale);
        frame.Root.Purse();
        return frame.HostAtHome(new PopupDailyLogin
        {
            lstItems = [.. Enumerable.Range(0, Gifts.Length).Select(day => Day(body, day))],
            txtCooldown = body.Counter("ui/icon_clock", 130, -390, 210),
        });
    }

    static DailyLogginUIItem Day(Box body, int index)
    {
        // Index 4 gives row 1, column 1 and so the place 0, 20. The last card fills a row by
        // itself, 3 * 184 + 2 * 16 = 584 wide, so the table needs one entry more than a multiple
        // of three: with eight, the wide card would cover the seventh.
        var (row, column) = Math.DivRem(index, DaysPerRow);
        var isLast = index == Gifts.Length - 1;
        var (width, height) = (isLast ? 584 : 184, 226);
        var paint = isLast ? Paint.Gold : row == 0 ? Paint.Blue : Paint.Violet;
        var card = body.Card(paint, isLast ? 0 : 200 * (column - 1), 266 - 246 * row, width, height, out var heading);
        heading.Text = Helper.Format(Helper.GetTranslation("daily_day"), index + 1);
        var (x, y, size) = isLast ? (-100, -24, 176) : (0, 6, 140);
        card.Icon("ui/glow", x, -10, 170).Tinted(Color.White.WithAlpha(0.5f));
        var picture = card.Icon($"ui/meta/coins_{Gifts[index].Picture}", x, y, size).Box;
        (isLast ? card.Text(100, -24, 220, 76, 64) : card.Text(0, -74, 160, 44, 36)).SetNumber(Gifts[index].Coins);
        if (isLast)
            card.Sparkles(0, -20, 520, 130);

        // The claim frame and the dark cover with its check mark are both built on every card, and
        // the item gets them as border and recivedObj.
        var border = card.Picture("ui/highlight", 0, 0, width + 20, height + 20).Box;
        border.Picture("ui/button_green", 0, height / 2f - 27, 168, 66).Box.Pulsing().Caption("daily_claim", 0, 6, 140, 36, 28);
        var claimed = card.Picture("ui/round", 0, 0, width - 4, height - 4).Tinted(Palette.Dim.WithAlpha(0.62f)).Box;
        claimed.Icon("ui/icon_check", 0, -6, 104).Box.Popping();

        var button = card.Tappable($"Day {index + 1}", showsDisabled: false);
        // Days count from 1 here and from 0 in the table. The lookup for baseAnim relies on
        // Pulsing having left a StateAnimator on the picture.
        var day = card.Add(new DailyLogginUIItem
        {
            dayId = index + 1,
            coinValue = Gifts[index].Coins,
            btn = button,
            baseAnim = picture.Pulsing(0.08f, 0.8f).Get<StateAnimator>()!,
            border = border,
            recivedObj = claimed,
        });
        button.OnClick(day.OnClick);
        return day;
    }
}
