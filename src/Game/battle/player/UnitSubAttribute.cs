namespace VQ.Unit;

/// <summary>A stat that is just the sum of its bonuses.</summary>
public class UnitSubAttribute
{
    public float Value { get; private set; }

    public void AddValue(float v) => Value += v;
}
