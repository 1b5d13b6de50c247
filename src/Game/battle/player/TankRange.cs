namespace VQ.Game;

/// <summary>Finds the vehicle's weapons a nearby enemy.</summary>
public class TankRange : Component
{
    public int MaxRangeCheck = 15;
    public required LayerMask layerEnemy;

    public Enemy? GetTarget() => Helper.GetInRangeTarget(Position, MaxRangeCheck, layerEnemy);
}
