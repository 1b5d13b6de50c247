/*
 * Plays two notices over the run: the warning banner and the flight of an item to the coin label.
 * The banner is a timed routine that drives skeletonGraphic through PlayBanner, while the item is
 * a chain of tweens with a timer from equipmentFlyDispose between growth and flight. UIInGame's
 * InitUI and AfterHideAction stop the banner, and the latter also cuts the item's chain short.
 */
namespace VQ.UI;

public partial class UIInGame
{
    const float BannerExitSeconds = 1;
    const float ItemStartScale = 0.2f;
    const float ItemEndScale = 0.25f;
    const float ItemGrowSeconds = 0.25f;
    const float ItemRestSeconds = 0.5f;
    const float ItemFlightSeconds = 0.5f;
    const float ItemShrinkSeconds = 0.3f;

    public required SkeletonView skeletonGraphic;
    public required string animIdle;
    public required string animShow;
    public required string animIdleShow;
    public required string animHide;
    public required Image itemBG;
    public required Image itemIcon;
    public required Box itemRect;
    public required Node eqFlyStartRect;

    readonly TimerGroup equipmentFlyDispose = new();
    Routine? warning;

    public void Warning(float timer) => warning = Run(IEWarning(timer));

    public void EquipmentFly(Equipment equip)
    {
        // Completing the last item's growth arms its timer, so the group is cleared after that.
        itemRect.CompleteTweens();
        equipmentFlyDispose.Clear();

        EquipmentPicture.Show(equip, itemBG, itemIcon);
        itemRect.SetParent(eqFlyStartRect);
        itemRect.Scale = ItemStartScale;
        itemRect.Offset = Vector2.Zero;
        itemRect.ScaleTo(1, ItemGrowSeconds).OnDone(() => equipmentFlyDispose.After(ItemRestSeconds, StowItem));
    }

    void StowItem()
    {
        itemRect.SetParent(textCoin.Node);
        itemRect.OffsetTo(Vector2.Zero, ItemFlightSeconds);
        itemRect.ScaleTo(ItemEndScale, ItemShrinkSeconds).OnDone(() => itemBG.Node.Active = false);
    }

    IEnumerator<Wait> IEWarning(float timer)
    {
        SoundManager.Instance.PlaySoundFx(SoundManager.Instance.warningSfx);
        PlayBanner(track: 2, animShow, looping: animIdleShow);
        yield return Wait.Seconds(timer);
        PlayBanner(track: 0, animHide, looping: animIdle);
        yield return Wait.Seconds(BannerExitSeconds);
        PlayBanner(track: 0, animIdle);
    }

    void StopWarning()
    {
        // Stopped first, or the routine would later play its own exit over the idle.
        warning?.Stop();
        PlayBanner(track: 0, animIdle);
    }

    /// <summary>
    /// Clears what was playing, then puts the one-shot on the given track and the loop on the next
    /// one up: the warning shows on tracks 2 and 3, and leaves on 0 and 1.
    /// </summary>
    void PlayBanner(int track, string once, string? looping = null)
    {
        skeletonGraphic.ClearTracks();
        skeletonGraphic.AddAnimation(track, once, loop: false);
        if (looping != null)
            skeletonGraphic.AddAnimation(track + 1, looping, loop: true);

        skeletonGraphic.Apply();
    }
}
