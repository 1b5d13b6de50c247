/*
 * Maps linear progress to eased progress, clamping the time first so that a late frame cannot run
 * past the end.
 */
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
        // The Back eases leave the range 0 to 1: at 0.5 InBack gives about -0.088, and OutBack,
        // its mirror image, about 1.088.
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.OutCirc => MathF.Sqrt(1 - rest * rest),
            Ease.InBack => t * t * (t - Overshoot * rest),
            Ease.OutBack => 1 - Ease.InBack.At(rest),
            _ => t,
        };
    }
}
