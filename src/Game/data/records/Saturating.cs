namespace VQ.Data;

/// <summary>Arithmetic for balances and lifetime counters, which stop at the limit instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int total, long amount) => int.CreateSaturating(total + amount);

    public static int Multiply(int value, int factor) => int.CreateSaturating((long)value * factor);
}
