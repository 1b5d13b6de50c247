namespace VQ.Game;

/// <summary>One enemy kind of a zone, with its weight over the course of the run.</summary>
public class EnemyInLevel
{
    public required Enemy enemy;
    public required Curve curvePriority;

    public float GetPriority(float progress) => curvePriority.At(progress);
}
