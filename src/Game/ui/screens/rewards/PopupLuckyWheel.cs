/*
 * Draws a coin prize by weight and turns the wheel to it. Generate lays out the slots, and InitUI
 * prices them for the player's progress and fills the table of weights. A free spin or a watched
 * video leads to RollWheel, which picks the slot before the wheel moves; Land pays it once the
 * wheel stops. While it turns, the rolling flag, the block panel and the disabled back button keep
 * the player from starting another spin or leaving.
 */
namespace VQ.UI;

/// <summary>A wheel of coin prizes, with a free spin every hour and more for a video each.</summary>
public class PopupLuckyWheel : UIBase
{
    const float FullTurn = 360;
    const float Upright = 90;
    const float FirstSlotLead = 45;

    public required Label txtCooldown;
    public float timeRoll;

    /// <summary>Whole turns in a spin.</summary>
    public float circleRoll;

    public required Curve curveRoll;
    public required SoundClip soundRoll;
    public required List<WheelReward> reward;
    public required Node btnAds;
    public required Node btnFree;
    public required Node wheel;
    public required LuckyWheelUIItem itemPref;
    public float angleStep = 45;
    public float startAngle = 22.5f;
    public float startDistance = 105;

    /// <summary>One for each <see cref="reward"/>, in the same order.</summary>
    public List<LuckyWheelUIItem> items = [];

    readonly Dictionary<LuckyWheelUIItem, float> dicRate = [];
    bool rolling;

    static DataPlayer Record => Player.Instance.playerData;
    /// <summary>
    /// Saturates instead of overflowing when the gap is too long for an int, and is negative once
    /// the time has passed.
    /// </summary>
    static int SecondsToFreeSpin => int.CreateSaturating((Record.nextFreeLuckyWheel - Clock.UtcNow).TotalSeconds);

    public override void InitUI()
    {
        dicRate.Clear();
        // Zip pairs by position, so items and reward must keep the same order; an entry without a
        // partner is left out of the draw.
        foreach (var (item, prize) in items.Zip(reward))
        {
            // A prize of 50 with three zones unlocked becomes 150. This replaces the bare value
            // that Generate wrote.
            item.UpdateText(Saturating.Multiply(prize.value, Record.maxMapUnlock));
            dicRate[item] = prize.rate;
        }

        listeners.On(Constant.TIMER_TICK_EVENT, OnTimer);
        OnTimer();
    }

    public override void Hide()
    {
        listeners.Clear();
        base.Hide();
    }

    public void OnTimer()
    {
        var isFree = Record.IsFreeLuckyWheel();
        (btnFree.Active, btnAds.Active) = (isFree, !isFree);
        txtCooldown.Text = isFree ? "" : $"Next Free: {Helper.ConvertTimer(SecondsToFreeSpin)}";
    }

    public void OnFree()
    {
        if (!rolling)
            RollWheel(free: true);
    }

    public void OnAds()
    {
        if (!rolling)
            GameplayManager.Instance.ShowRewardedAd(OnVideoWatched, "rewarded_video_luckyWheel");
    }

    public void RollWheel(bool free)
    {
        SetRolling(true);
        var slot = Helper.From(dicRate);
        SoundManager.Instance.PlaySoundFx(soundRoll);
        // Drops the turns of earlier spins, since RotateTo takes a final angle and not a distance.
        // With five turns and a slot at 67.5, the target is 1867.5; without this, a second win on
        // that slot would have the wheel already at its target.
        wheel.LocalRotation %= FullTurn;
        wheel.RotateTo(circleRoll * FullTurn + slot.wheelAngle, timeRoll).Eased(curveRoll).OnDone(() => Land(slot, free));
    }

    /// <summary>Lays one slot for each reward round the wheel, clockwise from the top.</summary>
    public void Generate()
    {
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
        for (var i = 0; i < reward.Count; i++)
        {
            var item = itemPref.Copy(wheel);
            // Direction and wheelAngle add up to twice startAngle plus the lead, which must be 90,
            // the top. At the defaults, slot 0 lies at 67.5 and turns by 22.5, and slot 1 lies at
            // 22.5 and turns by 67.5. A change to startAngle alone breaks this.
            var direction = startAngle + FirstSlotLead - angleStep * i;
            item.Node.LocalPosition = Helper.GetPositionFromAngle(Vector2.Zero, direction, startDistance);
            item.Node.LocalRotation = direction - Upright;
            item.wheelAngle = startAngle + angleStep * i;
            item.UpdateText(reward[i].value);
            items.Add(item);
        }
    }

    void OnVideoWatched()
    {
        RollWheel(free: false);
        GameplayManager.Instance.OnAdsInterShow();
    }

    void Land(LuckyWheelUIItem slot, bool free)
    {
        Prefs.Action(free ? "free spin" : "spin for a video", () =>
        {
            slot.ReceiveReward();
            // Only a free spin restarts the wait; one earned by a video leaves it as it was.
            if (free)
                Record.SetNextFreeWheel();
        });

        SetRolling(false);

        // Left up until the next tick, the free button would give a second spin.
        OnTimer();
    }

    void SetRolling(bool isRolling)
    {
        rolling = blockPanel.Active = isRolling;
        IsActiveBackButton = !isRolling;
    }
}
