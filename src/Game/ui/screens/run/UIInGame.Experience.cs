/*
 * Fills the experience bar from gains and turns a full bar into a level-up. Gains enter through
 * AddExp; at the threshold it calls LevelUp, which carries the surplus over and starts the
 * banking. UIInGame.Update calls ReleaseBankedExp once play resumes, and that may level up again.
 */
namespace VQ.UI;

public partial class UIInGame
{
    const float BarSeconds = 0.2f;
    const float BarFlashAlpha = 0.6f;

    static readonly Vector2 EmptyBar = new(0, 1);

    public required Node expBar;
    public required Image expBarFlash;

    float currentExp;
    float nextExpLevel;

    // From a level-up until play resumes, gains are banked: there is one skill choice for each return to play.
    bool cachedFrame;
    float cachedExp;

    public void AddExp(float exp)
    {
        if (cachedFrame)
        {
            cachedExp += exp;
            return;
        }

        currentExp += exp;
        expBar.KillTweens();
        expBarFlash.KillTweens();
        // One call gains one level at most. With 8 of 10 held, a gain of 5 levels up and leaves 3;
        // the cap at 1 below covers a surplus that already exceeds the new threshold.
        if (currentExp >= nextExpLevel)
            LevelUp();

        expBar.ScaleTo(new Vector2(Math.Min(currentExp / nextExpLevel, 1), 1), BarSeconds);
        expBarFlash.Tint = Color.White.WithAlpha(BarFlashAlpha);
        expBarFlash.FadeTo(0, BarSeconds);
    }

    static float ThresholdAfter(float previous) =>
        DataManager.Instance.dataGlobalUpgrade.GetNextLevelExp(previous, Game.CurrentLevel);

    void OnReceiveExp() => AddExp(Events.GetFloat(Constant.ON_RECEVICE_EXP));

    void ResetExperience()
    {
        expBar.KillTweens();
        expBar.LocalScale = EmptyBar;
        (currentExp, nextExpLevel) = (0, ThresholdAfter(0));
        (cachedFrame, cachedExp) = (false, 0);
    }

    void LevelUp()
    {
        cachedFrame = true;
        Game.LevelUp();
        textLevel.Text = $"LV.{Game.CurrentLevel}";
        currentExp -= nextExpLevel;
        nextExpLevel = ThresholdAfter(nextExpLevel);
        expBar.LocalScale = EmptyBar;
    }

    void ReleaseBankedExp()
    {
        cachedFrame = false;
        // Holding 4 of 10 with 15 banked, room is 6: the level is reached and 9 stay banked. A
        // surplus past the threshold makes room negative, so subtracting it returns the surplus to
        // the bank.
        var room = nextExpLevel - currentExp;
        if (cachedExp > room)
        {
            // Adding the room could round to just under the threshold and strand the rest of the bank.
            currentExp = nextExpLevel;
            AddExp(0);
            cachedExp -= room;
        }
        else
        {
            AddExp(cachedExp);
            cachedExp = 0;
        }
    }
}
