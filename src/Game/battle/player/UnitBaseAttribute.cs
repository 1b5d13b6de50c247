namespace VQ.Unit;

/// <summary>A flat stat scaled by a permanent percentage and by two percentages of the run, which add up first.</summary>
public class UnitBaseAttribute
{
    public float Value { get; private set; }
    public float ValueCount { get; private set; }
    public float ValuePercentGlobal { get; private set; }

    /// <summary>The run's percentage that accumulates: passive skills.</summary>
    public float ValuePercentLocal { get; private set; }

    /// <summary>The run's percentage that is overwritten: the berserk effect.</summary>
    public float ValuePercentLocalBase { get; private set; }

    public float ValuePercent => (1 + ValuePercentGlobal / 100) * (1 + (ValuePercentLocalBase + ValuePercentLocal) / 100);

    public void SetValueCount(float v)
    {
        ValueCount = Math.Max(0, v);
        SetValue();
    }

    public void AddValueCount(float v) => SetValueCount(ValueCount + v);

    public void SetValuePercentGlobal(float v)
    {
        ValuePercentGlobal = v;
        SetValue();
    }

    public void AddValuePercentGlobal(float v) => SetValuePercentGlobal(ValuePercentGlobal + v);

    /// <summary>Overwrites <see cref="ValuePercentLocalBase"/>; what has accumulated stays.</summary>
    public void SetValuePercentLocal(float v)
    {
        ValuePercentLocalBase = v;
        SetValue();
    }

    public void AddValuePercentLocal(float v)
    {
        ValuePercentLocal += v;
        SetValue();
    }

    public void SetValue() => Value = ValueCount * ValuePercent;
}
