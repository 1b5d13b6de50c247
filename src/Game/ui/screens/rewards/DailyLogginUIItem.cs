/*
 * Shows whether a day's gift can be taken, is already taken or belongs to another day, and pays it
 * on a click. The state is read from the player's record on each Init, so a click writes the
 * record first and then refreshes the cell.
 */
namespace VQ.UI;

/// <summary>One day of the daily gift.</summary>
public class DailyLogginUIItem : Component
{
    /// <summary>From 1 to 7.</summary>
    public int dayId;

    public int coinValue;
    public required Button btn;
    public required StateAnimator baseAnim;
    public required Node border;
    public required Node recivedObj;

    static DataPlayer Record => Player.Instance.playerData;

    public void Init() => CheckStatus(Record.DailyLoginIsToDay(dayId), Record.IsReceivedDailyLogin(dayId));

    public void CheckStatus(bool active, bool received)
    {
        // One condition drives all three: today's gift lights up until it is taken, then goes
        // dark.
        btn.Interactable = baseAnim.Enabled = border.Active = active && !received;
        recivedObj.Active = received;
    }

    public void OnClick()
    {
        Prefs.Action("daily gift", () =>
        {
            Player.Instance.AddCoin(coinValue);
            Record.SetReceivedDailyLoginGift();
        });

        UIManager.Instance.PlayFxCoin(Node);
        // Reads the record just written, which turns the button off.
        Init();
    }
}
