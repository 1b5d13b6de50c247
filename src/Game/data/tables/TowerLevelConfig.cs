namespace VQ.Data;

/// <summary>One level of the tower: its gifts and the size and strength of its horde.</summary>
public class TowerLevelConfig
{
    public required GiftResource gift1;
    public GiftResource? gift2;
    public int maxEnemy;

    /// <summary>The seconds over which the enemies come out. A level has no time limit.</summary>
    public float maxTime;

    public float levelMultiple;
    public float levelScale;
}
