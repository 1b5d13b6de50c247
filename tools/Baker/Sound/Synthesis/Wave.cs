namespace Tarsk.Baker;

/// <summary>The raw sounds that a layer starts from.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Sparse random clicks, as many a second as the pitch: sparks, embers and debris.</summary>
    Crackle,
}
