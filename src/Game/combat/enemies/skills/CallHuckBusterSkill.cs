namespace VQ.SkillEnemy;

/// <summary>When the owner dies, an ally of its rank drops from the sky onto the spot.</summary>
public class CallHuckBusterSkill : EnemyDeathSkill
{
    public AnimationEffect? fxExplose1;
    public required Enemy huckBuster;
    public float timeDrop = 0.5f;
    public AnimationEffect? fxExplose2;

    public override void ExcuteSkill()
    {
        // Noted now, because the pool may hand the owner out again before the ally lands.
        var spot = Position;
        var scale = parentScale;
        var ally = SpawnAlly(huckBuster, spot + new Vector2(0, ResolutionManager.Instance.ScreenHigh), Owner.IsBoss);
        Helper.SpawnEffect(fxExplose1, spot, null, scale);
        ally.mover.movingOnTween = true;
        ally.Node.MoveTo(spot, timeDrop).Eased(Ease.Linear).OnDone(() =>
        {
            ally.mover.movingOnTween = false;
            Helper.SpawnEffect(fxExplose2, spot, null, scale);
        });
    }
}
