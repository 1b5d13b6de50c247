namespace VQ.Unit;

/// <summary>Hurts the vehicle at intervals for as long as it touches a collider on this node.</summary>
public class EnemyImpactZone : Component, IContactStay
{
    Enemy? owner;
    float impactDamage;
    float impactInterval;
    float tImpact;

    public void Init(Enemy enemy, float damage, float interval)
    {
        owner = enemy;
        impactDamage = damage;
        impactInterval = interval;
        tImpact = 0;
    }

    public void OnUpdate(float t) => tImpact -= t;

    public void OnContactStay(Collider other)
    {
        if (tImpact > 0 || other.Node.Get<Player>() is not { } vehicle)
            return;

        vehicle.TakeDamage(impactDamage, owner);
        tImpact = impactInterval;
    }
}
