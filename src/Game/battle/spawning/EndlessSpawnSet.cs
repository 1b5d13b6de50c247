namespace VQ.Game;

/// <summary>One enemy kind of the endless mode, with a weight that changes by the minute.</summary>
public class EndlessSpawnSet
{
    public required Enemy enemy;
    public float startPriority = 1;

    /// <summary>The last minute in which the weight is still <see cref="startPriority"/>.</summary>
    public int mintuteStartPriorityAdd;

    public float prioriAddEachMinutes = 1;
    public float maxPriority = 100;

    public int currentMinutes;
    public float currentPriority;

    public void SetStart()
    {
        currentMinutes = 1;
        currentPriority = startPriority;
    }

    public void OnMinute()
    {
        var minutesOfGrowth = ++currentMinutes - mintuteStartPriorityAdd;
        if (minutesOfGrowth >= 0)
            currentPriority = Math.Clamp(startPriority + prioriAddEachMinutes * minutesOfGrowth, 0, maxPriority);
    }
}
