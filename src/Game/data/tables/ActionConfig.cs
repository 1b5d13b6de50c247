namespace VQ.Data;

/// <summary>One scripted happening of a zone, and the second at which it is due.</summary>
public class ActionConfig
{
    public int tickCount;
    public ZoneAction action;
    public int value;
    public float interval;
    public List<Enemy> EnemyPrefabs = [];
}
