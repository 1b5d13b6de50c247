namespace Tarsk.Playtest;

/// <summary>The lengths of frames: spells of a steady rate, fast or slow, and spells of stutter.</summary>
sealed class FramePace(RandomStream dice)
{
    const float Shortest = 1 / 240f;
    const float Longest = 1 / 10f;
    const int MostFramesInSpell = 600;

    float? steady;
    int framesLeft;

    public float Next()
    {
        if (--framesLeft < 0)
        {
            framesLeft = dice.Range(1, MostFramesInSpell);
            steady = dice.OneOf<float?>(Shortest, 1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, Longest, null);
        }

        return steady ?? dice.Spread(Shortest, Longest);
    }
}
