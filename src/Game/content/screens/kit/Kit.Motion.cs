namespace VQ.Content;

public static partial class Kit
{
    const string Idle = "Idle";

    /// <summary>Keeps a box in motion, frozen game or not. The pose is given the phase, from 0 to 1.</summary>
    public static Box Looping(this Box box, float seconds, Action<float> pose)
    {
        box.Add(new StateAnimator { RealTime = true, Initial = Idle }).Loop(Idle, seconds, pose);
        return box;
    }

    public static Box Pulsing(this Box box, float amount = 0.04f, float seconds = 1.2f) =>
        box.Looping(seconds, t => box.Scale = 1 + amount * Wave(t));

    public static Box Bobbing(this Box box, float x, float y, float seconds = 1)
    {
        var rest = box.Offset;
        return box.Looping(seconds, t => box.Offset = rest + new Vector2(x, y) * Wave(t));
    }

    /// <summary>Springs a box open whenever it is shown.</summary>
    /// <param name="overshoot">The share of the spring's swing past full size that is kept: less for a box that
    /// nearly fills the width of the screen.</param>
    public static Box Popping(this Box box, float delay = 0, float seconds = 0.3f, float overshoot = 1)
    {
        box.Add(new StateAnimator { RealTime = true, Initial = Idle }).State(Idle, delay + seconds, t =>
        {
            var size = Ease.OutBack.At((t * (delay + seconds) - delay) / seconds);
            box.Scale = size > 1 ? 1 + (size - 1) * overshoot : size;
        });
        return box;
    }

    /// <summary>Slams a box down from large whenever it is shown.</summary>
    public static Box Stamping(this Box box, float delay = 0, float seconds = 0.3f)
    {
        var size = new Curve((0, 2.2f), (0.55f, 0.92f), (0.8f, 1.04f), (1, 1));
        box.Add(new StateAnimator { RealTime = true, Initial = Idle }).State(Idle, delay + seconds, t =>
        {
            var fall = (t * (delay + seconds) - delay) / seconds;
            (box.Scale, box.Alpha) = (size.At(fall), Math.Clamp(4 * fall, 0, 1));
        });
        return box;
    }

    /// <summary>A glow with slowly turning rays, to put behind a prize.</summary>
    public static Box Sunburst(this Box parent, float x, float y, float size, Color color)
    {
        var burst = parent.Area("Sunburst", x, y, size, size);
        burst.Icon("ui/glow", 0, 0, size * 0.8f).Tinted(color.WithAlpha(0.6f * color.A)).Material = Material.Additive;
        burst.Icon("ui/rays", 0, 0, size).Tinted(color).Material = Material.Additive;
        return burst.Looping(24, t => burst.LocalRotation = -360 * t);
    }

    /// <summary>The picture at the head of a popup, floating before a sunburst.</summary>
    public static void Showpiece(this Box parent, string sprite, float y, float burstSize, Color color)
    {
        parent.Sunburst(0, y - 4, burstSize, color.WithAlpha(0.5f));
        parent.Picture(sprite, 0, y).Box.Bobbing(0, 5, 2.4f);
    }

    /// <summary>The red dot on the top right corner of something that has news.</summary>
    public static Box Notice(this Box parent)
    {
        var dot = parent.Icon("ui/notice", -10, -10, 38).Box;
        dot.Anchor = Anchors.TopRight;
        return dot.Pulsing(0.1f, 0.9f);
    }

    /// <summary>A hand that keeps tapping the given point.</summary>
    public static Box Hand(this Box parent, float x, float y)
    {
        var hand = parent.Picture("ui/hand", x, y).Box;
        hand.Pivot = new Vector2(0.39f, 0.95f);
        hand.LocalRotation = 20;
        return hand.Bobbing(4, -10, 0.7f);
    }

    /// <summary>One swing from 0 up to 1, down to -1 and back over a phase from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);
}
