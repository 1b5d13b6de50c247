namespace VQ.Content;

/// <summary>The shapes that pooled effects come in. The key is the pool key, and each effect needs its own.</summary>
public static class Fx
{
    /// <summary>Plays frames once.</summary>
    public static AnimationEffect Frames(string key, Sprite[] frames, float seconds, string layer = Layers.Effects) =>
        Template.Of(() => FramesOn(new Node(key), frames, seconds, layer));

    /// <summary>A mark on the ground that stays a while and fades.</summary>
    public static AnimationEffect Mark(string key, Sprite sprite, float stay, float fade) => Template.Of(() =>
    {
        var mark = FramesOn(new Node(key), [sprite], 1, Layers.Ground, loop: true);
        (mark.fadeDie, mark.timeStay, mark.timefade) = (true, stay, fade);
        return mark;
    });

    /// <summary>Emitters that play together, from back to front; the effect ends with the last particle.</summary>
    public static AnimationEffect Particles(string key, Func<ParticleEmitter[]> emitters) =>
        Template.Of(() => ParticlesOn(new Node(key), emitters()));

    /// <summary>Whatever the function builds on the node, which stays until its owner returns it.</summary>
    public static AnimationEffect Held(string key, Action<Node> build) => Template.Of(() =>
    {
        var node = new Node(key);
        build(node);
        return node.Add(new AnimationEffect { poolingKey = key });
    });

    /// <summary>A frame effect on a node of another template. A looping one plays until it is returned or hidden.</summary>
    public static AnimationEffect FramesOn(
        Node node, Sprite[] frames, float seconds, string layer = Layers.Effects, bool loop = false) =>
        node.Add(new AnimationEffect
        {
            poolingKey = node.Name,
            useAnimator = true,
            loopAnim = loop,
            spr = node.Add(new SpriteView { Sprite = frames.FirstOrDefault(), Layer = layer }),
            spriteSet = frames,
            playTime = seconds,
        });

    /// <summary>A particle effect on a node of another template.</summary>
    public static AnimationEffect ParticlesOn(Node node, params ParticleEmitter[] emitters)
    {
        for (var i = 0; i < emitters.Length; i++)
        {
            emitters[i].Layer ??= Layers.Effects;
            emitters[i].PlayOnEnable = false;
            (i == 0 ? node : new Node("Emitter", node)).Add(emitters[i]);
        }

        return node.Add(new AnimationEffect { poolingKey = node.Name, particles = emitters[0] });
    }

    /// <summary>A sprite on a new node under the parent.</summary>
    public static SpriteView Picture(this Node parent, string sprite, string layer, int order = 0) =>
        new Node(sprite, parent).Add(new SpriteView { Sprite = Art.Sprite(sprite), Layer = layer, Order = order });
}
