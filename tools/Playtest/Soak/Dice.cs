namespace Tarsk.Playtest;

/// <summary>The soak's own draws. They come from a stream apart from the game's.</summary>
static class Dice
{
    public static bool Chance(this RandomStream dice, float probability) => dice.Value < probability;

    public static T OneOf<T>(this RandomStream dice, params T[] choices) => dice.Pick(choices);

    /// <summary>A value of which every order of magnitude between the bounds is as likely as another.</summary>
    public static float Spread(this RandomStream dice, float min, float max) => min * MathF.Pow(max / min, dice.Value);
}
