namespace VQ.Game;

/// <summary>A crate on the map that breaks at any touch or blast and leaves one pickup.</summary>
public class ChestInGame : PoolingObject, IContactBegin
{
    public required AnimationEffect fxChestExplose;

    public void OnContactBegin(Collider other) => Hit();

    public void Hit()
    {
        if (!Node.Active)
            return;

        Helper.SpawnEffect(fxChestExplose, Position);
        GameplayManager.Instance.NormalChestDie(Position);
        Despawn();
    }
}
