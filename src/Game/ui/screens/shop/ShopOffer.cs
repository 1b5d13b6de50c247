namespace VQ.UI;

/// <summary>Something in the shop that a video pays for, and that then cools down.</summary>
public abstract class ShopOffer : Component
{
    /// <summary>Stands in for the video button during the cool-down.</summary>
    public required Node adsOff;

    public required Label txtCooldown;

    protected static DataPlayer Record => Player.Instance.playerData;

    protected void ShowCooldown(Node videoButton, int secondsLeft)
    {
        (videoButton.Active, adsOff.Active) = (secondsLeft <= 0, secondsLeft > 0);
        if (secondsLeft > 0)
            txtCooldown.Text = Helper.ConvertTimer(secondsLeft);
    }
}
