namespace VQ.UI;

/// <summary>A slot as it is shown on the lucky wheel.</summary>
public class LuckyWheelUIItem : Component
{
    public required Label textCoin;
    public int rewardValue;

    /// <summary>The wheel's rotation that brings this slot under the pointer.</summary>
    public float wheelAngle;

    public void UpdateText(int coint) => textCoin.SetNumber(rewardValue = coint);

    public void ReceiveReward()
    {
        Player.Instance.AddCoin(rewardValue);
        UIManager.Instance.PlayFxCoin(Node);
    }
}
