/*
 * Runs a pickup from spawn to reward. OnSpawn resets the pooled object, and CheckType, which needs
 * the type to be set by then, adds the bobbing and the glow. Whoever calls OnUpdate moves it
 * through three stages: waiting, flying, arrived. Contact or the vehicle's absorb range starts the
 * flight through Recevied, Fly closes the distance, and the update after arrival hands the reward
 * to GameplayManager and despawns the pickup.
 */
namespace VQ.Game;

/// <summary>A pickup: it lies on the map until the vehicle comes near, flies to it ever faster, and applies on arrival.</summary>
public class ItemInGame : PoolingObject, IContactBegin
{
    const float BobHeight = 0.15f;
    const float ChestBobHeight = 0.25f;
    const float BobSeconds = 0.3f;
    const int BobPasses = 1000;

    public EItemInGame type;
    public int value;
    public required SpriteView icon;
    public required Collider _collider;

    /// <summary>Whether it is on its way to the vehicle.</summary>
    public bool reviced;

    AnimationEffect? fxItem;
    Tween idleTween;
    float reviceSpeed;
    /// <summary>
    /// Set when the flight has reached the vehicle; the reward follows on a later update.
    /// </summary>
    bool revicedFrame;

    public event Action<ItemInGame>? OnDespawn;

    public override void OnSpawn()
    {
        reviced = revicedFrame = false;
        reviceSpeed = ObjectPooler.Instance.itemFlySpeed;
        icon.Node.LocalPosition = Vector2.Zero;
    }

    public override void Despawn()
    {
        idleTween.Kill();
        // Gems are also kept in the pooler's listExp, so they have to leave it before they go
        // back.
        if (type == EItemInGame.Exp)
            ObjectPooler.Instance.listExp.Remove(this);

        OnDespawn?.Invoke(this);
        base.Despawn();
    }

    public void SetSprite(Sprite? sprite, int sortingOrder)
    {
        icon.Sprite = sprite;
        icon.Order = sortingOrder;
    }

    /// <summary>Anything rarer than a coin or a gem bobs and glows.</summary>
    public void CheckType()
    {
        if (type is EItemInGame.Small_Coin or EItemInGame.Normal_Coin or EItemInGame.Big_Coin or EItemInGame.Exp)
            return;

        // The bob is relative to the pickup and starts from the zero offset that OnSpawn restores.
        var top = new Vector2(0, type == EItemInGame.Boss_Chest ? ChestBobHeight : BobHeight);
        idleTween = icon.Node.MoveLocalTo(top, BobSeconds).Eased(Ease.InOutQuad).Loops(BobPasses, backAndForth: true);
        fxItem = Helper.SpawnEffect(ObjectPooler.Instance.fxItem, Position);
    }

    /// <summary>Starts the flight to the vehicle, whatever <paramref name="fly"/> says.</summary>
    public void Recevied(bool fly = true)
    {
        // Contact and range can both call this, so only the first call counts.
        if (reviced)
            return;

        idleTween.Kill();
        reviced = true;
        fxItem?.Despawn();
        fxItem = null;
    }

    public void OnContactBegin(Collider other) => Recevied();

    public void OnUpdate(float t)
    {
        var player = Player.Instance;
        var toVehicle = player.Position - Position;
        var onScreen = Helper.IsInScreen(Position);
        icon.Visible = onScreen;

        if (!reviced)
        {
            // Comparing squares spares a square root. A pickup off screen is not drawn in by
            // range, though contact still starts its flight.
            if (onScreen && toVehicle.LengthSquared() <= player.AbsorbRange * player.AbsorbRange)
                Recevied();
        }
        else if (!revicedFrame)
        {
            Fly(toVehicle, t);
        }
        else if (player.IsAlive)
        {
            GameplayManager.Instance.ReviceItem(type, value);
            Despawn();
        }
    }

    void Fly(Vector2 toVehicle, float t)
    {
        var step = reviceSpeed * t;
        // At speed 10 and t 0.02 the step is 0.2, so a pickup 0.15 away lands exactly on the
        // vehicle instead of overshooting. A zero step never counts as arrival.
        revicedFrame = step > 0 && toVehicle.Length() <= step;
        Position += revicedFrame ? toVehicle : toVehicle.Normalized() * step;
        reviceSpeed += ObjectPooler.Instance.itemFlySpeedIncrease * t;
    }
}
