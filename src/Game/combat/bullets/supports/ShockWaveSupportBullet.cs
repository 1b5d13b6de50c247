namespace VQ.Bullet;

/// <summary>A ring that grows out of the vehicle and shocks each enemy that it reaches.</summary>
public class ShockWaveSupportBullet : PlayerBullet
{
    const float GrownAlpha = 0.5f;
    const float ReturnedAlpha = 0.1f;

    public float scaleTime;
    public Curve scaleEase = Curve.Linear;

    /// <summary>The fraction by which the grown ring shrinks back.</summary>
    public float reservedValue;

    public required SpriteView icon;

    readonly Action sweepBack;

    public ShockWaveSupportBullet() => sweepBack = SweepBack;

    public override void Hit(Enemy e) => Shock(e);

    public override void ShotBullet()
    {
        Node.Scale = TinyScale;
        icon.KillTweens();
        icon.Tint = Color.White;
        icon.FadeTo(GrownAlpha, scaleTime);
        Node.ScaleTo(areaScale, scaleTime).Eased(scaleEase).OnDone(sweepBack);
    }

    protected override void OnDisabled()
    {
        icon.KillTweens();
        base.OnDisabled();
    }

    void SweepBack()
    {
        if (reservedValue <= 0)
        {
            Despawn();
            return;
        }

        var seconds = reservedValue * scaleTime;
        icon.FadeTo(ReturnedAlpha, seconds);
        Node.ScaleTo(areaScale * (1 - reservedValue), seconds).Eased(scaleEase).OnDone(despawn);
    }
}
