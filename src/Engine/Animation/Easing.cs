namespace Tarsk.Engine;

/// <summary>The formulas of the eases.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var rest = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutCirc => MathF.Sqrt(1 - rest * rest),
            Ease.InBack => t * t * (t - Overshoot * rest),
            Ease.OutBack => 1 - Ease.InBack.At(rest),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };
    }

    // A fall and three rebounds, each a quarter as high as the last.
    static float Bounce(float time)
    {
        var (peakAt, height) =
            time switch { < 1 => (0, 1), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        return 1 - height + (time - peakAt) * (time - peakAt);
    }
}
