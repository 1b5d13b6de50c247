namespace Tarsk.Baker;

/// <summary>A positive value that slides to another, evenly to the ear, and stays there.</summary>
readonly record struct Glide(float From, float To, float Seconds)
{
    public float At(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}
