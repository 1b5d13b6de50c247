namespace VQ.Game;

/// <summary>A tester's aid: while it is active, every enemy that enters it dies.</summary>
public class PlayerKillZone : Component, IContactBegin
{
    public void OnContactBegin(Collider other) => other.Node.Get<Enemy>()?.Die();
}
