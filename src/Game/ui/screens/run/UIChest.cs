/*
 * Plays a chest's drop and opening animations and tells listeners when it opens. OnStarted picks
 * the skin, subscribes to the animation's events and drops the chest in. A click only starts the
 * opening animation; the sound, the effect and OnOpenChest wait for the event that the animation
 * fires part way.
 */
namespace VQ.UI;

/// <summary>The animated chest of the boss-chest popup: it drops in, rattles and bursts open.</summary>
public class UIChest : Component
{
    const int ActionTrack = 3;
    const int IdleTrack = 1;
    const int StandTrack = 2;
    const float ActionSeconds = 1;

    public required TypeChest chestType;
    public required SkeletonView skelGraphic;
    public required string eventOpen;
    public required string animChestDrop;
    public required string animChestIdle;
    public required string animChestOpen;
    public required string animChestOpenStand;
    public required string skinWooden;
    public required string skinSilver;
    public required string skinGolden;
    public required Node glowChest;
    public required Node spawnTransform;
    public required AnimationEffect fxOpen;
    public required Node fxPos;

    /// <summary>Raised at the moment that the lid flies open.</summary>
    public event Action? OnOpenChest;

    public void OnClickedOpenChest() => Play(animChestOpen, animChestOpenStand, StandTrack);

    public void AnimationState_Event(int track, string eventName)
    {
        // The animation may fire other events, and only the one named in eventOpen counts as the
        // opening.
        if (eventName != eventOpen)
            return;

        SoundManager.Instance.PlaySoundFx(SoundManager.Instance.openChestSfx);
        Helper.SpawnEffect(fxOpen, fxPos.Position, spawnTransform);
        glowChest.Active = false;
        OnOpenChest?.Invoke();
    }

    protected override void OnStarted()
    {
        // Read once at the start, so chestType must be set before then; any type but wooden or
        // silver gets the golden skin.
        skelGraphic.Skin = chestType switch { TypeChest.Wooden => skinWooden, TypeChest.Silver => skinSilver, _ => skinGolden };
        glowChest.Active = true;
        skelGraphic.EventFired += AnimationState_Event;
        Play(animChestDrop, animChestIdle, IdleTrack);
    }

    protected override void OnDisabled() => skelGraphic.EventFired -= AnimationState_Event;

    void Play(string action, string thenLoop, int loopTrack)
    {
        // Clears what the last call left, or the idle loop would still be running on its own track
        // under the opening.
        skelGraphic.ClearTracks();
        skelGraphic.SetAnimation(ActionTrack, action, loop: false);
        // The loop is queued on a separate track with a delay of one second, to take over from the
        // single action.
        skelGraphic.AddAnimation(loopTrack, thenLoop, loop: true, ActionSeconds);
        skelGraphic.Apply();
    }
}
