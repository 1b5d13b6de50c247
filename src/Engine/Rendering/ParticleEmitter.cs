using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>Throws out short-lived sprites. Playing and stopping include the emitters on the nodes below.</summary>
public sealed class ParticleEmitter : Visual, IAnimated
{
    readonly List<Particle> particles = [];
    List<ParticleEmitter>? below;
    bool emitting;
    bool playing;
    float elapsed;
    float owed;

    /// <summary>Raised when the last particle has gone, here and below, after playing out.</summary>
    public event Action? Stopped;

    public required Sprite Sprite { get; init; }

    /// <summary>Frames to play over each particle's life in place of <see cref="Sprite"/>.</summary>
    public Sprite[]? Frames { get; init; }

    public bool PlayOnEnable { get; set; } = true;
    public bool RealTime { get; set; }

    /// <summary>Whether particles are left behind when the node moves, rather than carried along.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>Particles thrown at once, <see cref="Delay"/> after playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds or, with <see cref="Loop"/>, until stopped.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; }
    public bool Loop { get; init; }

    /// <summary>Particles start in a disc of this radius, moved by a point in a rectangle of size <see cref="Area"/>.</summary>
    public float Radius { get; init; }

    public Vector2 Area { get; init; }
    public Interval Life { get; init; } = 0.5f;
    public Interval Speed { get; init; }

    /// <summary>The heading in degrees, counter-clockwise from the local +x axis.</summary>
    public Interval Heading { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>The share of speed lost in a second, as a rate.</summary>
    public float Drag { get; init; }

    /// <summary>The scale of the sprite at birth, which grows by the factor <see cref="Growth"/> over the life.</summary>
    public Interval Size { get; init; } = 1;

    public float Growth { get; init; } = 1;
    public Interval StartRotation { get; set; }
    public Interval Spin { get; init; }

    /// <summary>Whether the sprite's +x axis points the way it flies.</summary>
    public bool FacesHeading { get; init; }

    public Color StartColor { get; init; } = Color.White;

    /// <summary>The colour at the end of the life; without one it stays.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of the life spent fading in and out.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.5f;

    List<ParticleEmitter> Below =>
        below ??= [.. Node.Subtree().Select(node => node.Get<ParticleEmitter>()).Skip(1).OfType<ParticleEmitter>()];

    public void Play()
    {
        Restart(true);
        foreach (var emitter in Below)
            emitter.Restart(true);
    }

    /// <summary>Stops and clears the particles, without raising <see cref="Stopped"/>.</summary>
    public void Stop()
    {
        Restart(false);
        foreach (var emitter in Below)
            emitter.Restart(false);
    }

    /// <summary>Throws one particle from a point in the world.</summary>
    public void Emit(Vector2 position) => Throw(Node.ToLocal(position));

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Restart(true);
    }

    protected override void OnDisabled() => Restart(false);

    void IAnimated.Animate(float seconds)
    {
        Move(seconds);
        if (emitting)
            Release(seconds);

        if (!playing || IsBusy(this) || Below.Exists(IsBusy))
            return;

        playing = false;
        Stopped?.Invoke();

        static bool IsBusy(ParticleEmitter emitter) => emitter.IsRunning && (emitter.emitting || emitter.particles.Count > 0);
    }

    internal override bool MayShowIn(in Rect view) => particles.Count > 0 && !Node.InDrawnSubtree;

    internal override void Draw(Painter painter)
    {
        var toScreen = WorldSpace ? painter.View : Node.Matrix * painter.View;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            var color = EndColor is { } end ? Color.Lerp(StartColor, end, t) : StartColor;
            var fade = Math.Min(t < FadeIn ? t / FadeIn : 1, 1 - t < FadeOut ? (1 - t) / FadeOut : 1);
            var size = particle.Size * float.Lerp(1, Growth, Ease.OutQuad.At(t));

            // A heading is the velocity's own direction, which needs no angle; a still particle faces right.
            var right = !FacesHeading ? Geometry.Direction(particle.Rotation)
                : particle.Velocity == Vector2.Zero ? Vector2.UnitX
                : Vector2.Normalize(particle.Velocity);
            var (x, y) = (right * size, right.Perpendicular() * size);
            var place = new Matrix3x2(x.X, x.Y, y.X, y.Y, particle.Position.X, particle.Position.Y);
            var frame = Frames?[(int)(t * Frames.Length)] ?? Sprite;
            painter.Sprite(frame, place * toScreen, painter.Pack(Tint * color.WithAlpha(color.A * fade), Material));
        }
    }

    void Restart(bool play)
    {
        particles.Clear();
        (emitting, playing, elapsed, owed) = (play, play, -Delay, Burst);
    }

    void Release(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;

        var random = Rng.Decor;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Throw(random.InUnitCircle * Radius + Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f));

        emitting = Loop || elapsed < Duration;
    }

    void Throw(Vector2 from)
    {
        var random = Rng.Decor;
        var particle = new Particle
        {
            Position = from,
            Velocity = Geometry.Direction(random.Range(Heading)) * random.Range(Speed),
            Life = random.Range(Life),
            Size = random.Range(Size),
            Rotation = random.Range(StartRotation),
            Spin = random.Range(Spin),
        };

        if (WorldSpace)
        {
            particle.Position = Node.ToWorld(from);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, Node.Matrix);
            particle.Size *= Math.Abs(Node.WorldScale.X);
        }

        particles.Add(particle);
    }

    void Move(float seconds)
    {
        var kept = Math.Max(1 - Drag * seconds, 0);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
