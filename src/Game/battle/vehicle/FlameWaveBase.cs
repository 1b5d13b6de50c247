namespace VQ.Car;

/// <summary>The turning mount, with its muzzles, of a vehicle that carries the flame-wave gun.</summary>
public class FlameWaveBase : Component
{
    public required Node rotationBase;
    public required Node[] gunTransform;
}
