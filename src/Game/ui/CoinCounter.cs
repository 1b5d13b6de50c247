namespace VQ.UI;

/// <summary>Shows the player's coins on a screen that covers the home screen's own counter.</summary>
public class CoinCounter : Component
{
    const float CountSeconds = 1;

    public required Label text;

    int shown;

    protected override void OnEnabled()
    {
        Write(Player.Instance.currentCoin);
        Events.On(Constant.ON_COINS_CHANGE, Count);
    }

    protected override void OnDisabled()
    {
        KillTweens();
        Events.Off(Constant.ON_COINS_CHANGE, Count);
    }

    void Count()
    {
        var (from, to) = (shown, Player.Instance.currentCoin);
        KillTweens();
        Tween.Value(this, 0, 1, CountSeconds, t => Write((int)double.Lerp(from, to, t))).RealTime();
    }

    void Write(int coins) => text.SetNumber(shown = coins);
}
