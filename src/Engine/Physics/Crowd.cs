using System.Diagnostics;

namespace Tarsk.Engine;

/// <summary>
/// Pushes overlapping <see cref="CrowdBody"/> circles apart. It runs once a frame rather than in the fixed step,
/// because its bodies walk once a frame: pushed at another rate, they would shiver.
/// </summary>
sealed class Crowd(Stopwatch watch)
{
    // The share of an overlap that is undone in a sixtieth of a second. More than this and a packed crowd rings.
    const float Stiffness = 0.4f;

    // However many neighbours press on a body, it is never shoved faster than this, in units a second.
    const float FastestShove = 9;

    const float LeastMass = 1e-3f;

    readonly DiscGrid grid = new();
    Disc[] discs = [];

    public Roster<CrowdBody> Bodies { get; } = new();

    public void Separate(float seconds)
    {
        var bodies = Bodies.Members();
        if (seconds <= 0 || bodies.Length < 2)
            return;

        watch.Start();
        if (discs.Length < bodies.Length)
            discs = new Disc[bodies.Length * 2];

        var origin = bodies[0].Item.Position;
        for (var i = 0; i < bodies.Length; i++)
        {
            var body = bodies[i].Item;
            var radius = body.Radius * Math.Abs(body.Node.Scale);
            discs[i] = new Disc(body.Position - origin + Nudge(i), radius, Math.Max(body.Mass, LeastMass));
        }

        grid.Fill(discs.AsSpan(0, bodies.Length));
        var share = Stiffness * Math.Min(seconds / Clock.FixedDelta, 1);
        for (var i = 0; i < bodies.Length; i++)
        {
            var shove = grid.ShoveOn(discs[i]) * share;
            var length = shove.Length();
            if (length > 0)
                bodies[i].Item.Position += shove * Math.Min(FastestShove * seconds / length, 1);
        }

        watch.Stop();
    }

    // Far too small to see, but it gives bodies spawned on the very same spot a direction to part in.
    static Vector2 Nudge(int index) => new Vector2(index * 37 % 61, index * 23 % 67) * 1e-5f;
}
