namespace VQ.Unit;

/// <summary>Walks an enemy toward its target and lets hits knock it back.</summary>
public class EnemyMover : Component
{
    const float PushSeconds = 0.1f;
    const float PushDistance = 0.5f;

    // An impulse of one part in this or less, a push of a hundredth of a second, moves nothing.
    const int WeakestImpulseParts = 10;

    /// <summary>The enemy's place in the crowd.</summary>
    public CrowdBody? rb;

    /// <summary>While something else carries the enemy, it neither chases nor takes knock-back.</summary>
    public bool movingOnTween;

    /// <summary>The share of its speed that slowing skills take from the enemy.</summary>
    public float moveSpeedReduce;

    protected Enemy owner = null!;
    protected bool isInited;

    Tween pushBackTween;

    /// <summary>Game seconds in a row for which the enemy has been counted out of view.</summary>
    int secondsUnseen;

    bool IsFree => isInited && Enabled && !movingOnTween;

    public virtual void Init(Enemy enemy)
    {
        moveSpeedReduce = 0;
        movingOnTween = false;
        pushBackTween = default;
        owner = enemy;
        rb?.Mass = enemy.Mass;
        secondsUnseen = 0;
        isInited = true;
    }

    public virtual void OnUpdate(float t)
    {
        if (!IsFree || !Player.Instance.IsAlive)
            return;

        var look = owner.enemySpriteController;
        if (look.animType == EAnimType.TopDown)
            look.iconTransform.Right = owner.DirMove;

        if (!look.running)
            return;

        UpdateMove(t);
        if (Helper.CheckSpawn(owner.Node))
            pushBackTween.Kill();
    }

    /// <summary>
    /// Counts one game second, and moves an enemy unseen for as many as it may be to the spawn point ahead of the vehicle,
    /// which a player who drives on meets and one who circles finds as soon as any other.
    /// </summary>
    public void CountUnseen(bool seen, int patience)
    {
        secondsUnseen = seen ? 0 : secondsUnseen + 1;
        if (secondsUnseen < patience || !IsFree)
            return;

        secondsUnseen = 0;
        owner.Position = MapController.Instance.mapLooper.GetSpawnPosAhead(Player.Instance.tankMovement.Direction);
        pushBackTween.Kill();
    }

    public virtual void UpdateMove(float t)
    {
        if (owner.Target is not { } target)
            return;

        var position = owner.Position;
        owner.Position = position + (target.Position - position).Normalized() * (owner.MoveSpeed * (1 - moveSpeedReduce) * t);
    }

    /// <summary>Pushes the enemy away from the source; health and mass resist. A negative force pulls.</summary>
    public virtual void OnTakeHit(float force, Node? source)
    {
        if (!IsFree || owner.IgnorePushBack)
            return;

        var impulse = force / owner.MaxHP / owner.Mass;
        var seconds = Math.Abs(impulse) * PushSeconds;

        // Weighed as products of doubles, which are exact: divided out in floats, a force of exactly a tenth of health times
        // mass rounds up past the edge. Something without mass or health would be thrown infinitely far.
        if (WeakestImpulseParts * Math.Abs((double)force) <= (double)owner.MaxHP * owner.Mass || !float.IsFinite(seconds))
            return;

        pushBackTween.Complete();
        var away = (owner.Position - (source ?? Player.Instance.Node).Position).Normalized();
        pushBackTween = owner.Node.MoveTo(owner.Position + away * (impulse * PushDistance), seconds).Eased(Ease.OutCirc);
    }

    protected override void OnDisabled() => isInited = false;
}
