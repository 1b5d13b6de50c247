/*
 * Mirrors the player's health as a bar: Init fills it and subscribes to OnHpChange, the event
 * redraws it from the current share, and Despawn unsubscribes and hides it.
 */
namespace VQ.Unit;

/// <summary>The health bar that rides over the vehicle during a run.</summary>
public class HpBarPlayer : Component
{
    const float LowShare = 0.3f;

    public required SpriteView bar;
    public required Sprite fullHpSprite;
    public required Sprite lowHpSprite;

    public void Init()
    {
        Show(1);
        // Removing first keeps a repeated Init from subscribing twice.
        Player.Instance.OnHpChange -= OnHpChange;
        Player.Instance.OnHpChange += OnHpChange;
        Node.Active = true;
    }

    public void Despawn()
    {
        Player.Instance.OnHpChange -= OnHpChange;
        Node.Active = false;
    }

    public void OnHpChange() => Show(Player.Instance.CurrentHp / Player.Instance.MaxHp);

    void Show(float share)
    {
        // A share of exactly 0.3 still shows the full sprite.
        bar.Sprite = share < LowShare ? lowHpSprite : fullHpSprite;
        bar.Node.LocalScale = new Vector2(Math.Max(share, 0), 1);
    }
}
