namespace VQ.UI;

/// <summary>Shows the player's coins on a screen that covers the home screen's own counter.</summary>
public class CoinCounter : Component
{
    const float CountSeconds = 1;

    public required Label text;

    int shownCoins;

    protected override void OnEnabled()
    {
        ShowCoins(Player.Instance.currentCoin);
        Events.On(Constant.ON_COINS_CHANGE, Count);
    }

    protected override void OnDisabled()
    {
        KillTweens();
        Events.Off(Constant.ON_COINS_CHANGE, Count);
    }

    void Count()
    {
        KillTweens();
        CountUp.Start(this, shownCoins, Player.Instance.currentCoin, CountSeconds, ShowCoins).RealTime();
    }

    void ShowCoins(int coins) => text.SetNumber(shownCoins = coins);
}
