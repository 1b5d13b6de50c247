namespace VQ.Content;

/// <summary>Endless little movements for pictures in the world. They run on game time and start over with each use.</summary>
public static class Motion
{
    const string Idle = "Idle";
    const string Opening = "Opening";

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

    /// <summary>Runs round and round through a clip of the picture's own drawing.</summary>
    public static SpriteView Playing(this SpriteView view, string clip, float seconds)
    {
        var frames = Art.Frames(view.Sprite!.Name, clip);
        return view.Looping(seconds, t => view.Sprite = frames[(int)(t * frames.Length) % frames.Length]);
    }

    /// <summary>Makes a beam snap open and then shimmer.</summary>
    public static SpriteView Shimmering(this SpriteView view)
    {
        var node = view.Node;
        node.Add(new StateAnimator { Initial = Opening })
            .State(Opening, 0.1f, t => node.LocalScale = new Vector2(Ease.OutCubic.At(t), 1.8f - 0.8f * t), then: Idle)
            .Loop(Idle, 0.12f, t => node.LocalScale = new Vector2(1, 1 + 0.14f * Kit.Wave(t)));
        return view;
    }

    /// <summary>Makes the star at the root of a beam throb, and keeps it round however the beam is stretched.</summary>
    public static SpriteView Flaring(this SpriteView view, float size) => view.Looping(0.18f, t =>
    {
        var stretch = view.Node.Parent!.LocalScale;
        view.Node.LocalScale = new Vector2(MathF.Sqrt(stretch.Y) * size * (1 + 0.12f * Kit.Wave(t))) / stretch;
    });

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
