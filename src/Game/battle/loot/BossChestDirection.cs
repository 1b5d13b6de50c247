namespace VQ.Game;

/// <summary>An arrow near the screen's edge that points to a boss chest for as long as the chest is out of sight.</summary>
public class BossChestDirection : PoolingObject, ILateUpdate
{
    /// <summary>How far inside the screen's edges the arrow keeps, in world units.</summary>
    public float offsetX;
    public float offsetY;

    public required Node direction;
    public required Node icon;

    ItemInGame? bossChest;

    static ResolutionManager View => ResolutionManager.Instance;

    public void InitItem(ItemInGame chest)
    {
        bossChest = chest;
        chest.OnDespawn += OnBossChestDespawn;
    }

    public override void Despawn()
    {
        bossChest?.OnDespawn -= OnBossChestDespawn;
        bossChest = null;
        base.Despawn();
    }

    public void OnBossChestDespawn(ItemInGame chest) => Despawn();

    public void LateUpdate()
    {
        if (IsChestInScreen())
            icon.Active = false;
        else
            SetTransform();
    }

    /// <summary>The screen counts as wider than it is, and as less high.</summary>
    public bool IsChestInScreen() =>
        bossChest?.Position is { } chest &&
        chest.X > View.ScreenLeftEdge - offsetX && chest.X < View.ScreenRightEdge + offsetX &&
        chest.Y > View.ScreenBottomEdge + offsetY && chest.Y < View.ScreenTopEdge - offsetY;

    /// <summary>Puts the arrow on an ellipse around the vehicle, on the chest's side.</summary>
    public void SetTransform()
    {
        if (bossChest == null)
            return;

        var angle = Helper.Get2DAngle(bossChest.Position - Player.Instance.Position);
        var radii = new Vector2(View.ScreenWidth / 2 - offsetX, View.ScreenHigh / 2 - offsetY);

        icon.Active = true;
        Node.SetParent(Player.Instance.Node);
        Node.LocalPosition = Helper.GetDirectionFromAngle(angle) * radii;
        direction.Rotation = angle;
    }
}
