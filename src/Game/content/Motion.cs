namespace VQ.Content;

/// <summary>Endless little movements for pictures in the world. They run on game time and start over with each use.</summary>
public static class Motion
{
    const string Idle = "Idle";

    /// <summary>Turns the picture's node, counter-clockwise at a positive speed.</summary>
    public static SpriteView Spinning(this SpriteView view, float degreesPerSecond) =>
        view.Looping(360 / Math.Abs(degreesPerSecond), t => view.Node.LocalRotation = MathF.CopySign(360, degreesPerSecond) * t);

    public static SpriteView Breathing(this SpriteView view, float amount, float seconds)
    {
        var rest = view.Node.Scale;
        return view.Looping(seconds, t => view.Node.Scale = rest * (1 + amount * Kit.Wave(t)));
    }

    public static SpriteView Hovering(this SpriteView view, float height, float seconds) =>
        view.Looping(seconds, t => view.Node.LocalPosition = new Vector2(0, height * Kit.Wave(t)));

    public static SpriteView Playing(this SpriteView view, Sprite[] frames, float seconds) =>
        view.Looping(seconds, t => view.Sprite = frames[(int)(t * frames.Length) % frames.Length]);

    /// <summary>Springs the picture's node open whenever it is shown.</summary>
    public static SpriteView Springing(this SpriteView view, float seconds)
    {
        var rest = view.Node.Scale;
        view.Node.Add(new StateAnimator { Initial = Idle })
            .State(Idle, seconds, t => view.Node.Scale = rest * Ease.OutBack.At(t));
        return view;
    }

    static SpriteView Looping(this SpriteView view, float seconds, Action<float> pose)
    {
        view.Node.Add(new StateAnimator { Initial = Idle }).Loop(Idle, seconds, pose);
        return view;
    }
}
