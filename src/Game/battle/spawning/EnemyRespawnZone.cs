namespace VQ.Game;

/// <summary>Sends whatever enters it to a fresh enemy spawn point.</summary>
public class EnemyRespawnZone : Component, IContactBegin
{
    public void OnContactBegin(Collider other)
    {
        // The knock-back that threw an enemy in here would otherwise pull it straight back.
        other.Node.CompleteTweens();
        other.Position = Helper.GetRandomSpawnPos();
    }
}
