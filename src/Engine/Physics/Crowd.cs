using System.Diagnostics;

namespace Tarsk.Engine;

/// <summary>
/// Pushes overlapping <see cref="CrowdBody"/> circles apart. It runs once a frame rather than in the fixed step,
/// because its bodies walk once a frame: pushed at another rate, they would shiver.
/// </summary>
sealed class Crowd(Stopwatch watch)
{
    const int Side = 64;
    const float Cell = 1.1f;

    // The share of an overlap that is undone in a sixtieth of a second. More than this and a packed crowd rings.
    const float Stiffness = 0.4f;

    // However many neighbours press on a body, it is never shoved faster than this, in units a second.
    const float FastestShove = 9;

    readonly int[] cells = new int[Side * Side];
    readonly List<int> giants = [];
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

        Array.Fill(cells, -1);
        giants.Clear();
        for (var i = 0; i < bodies.Length; i++)
            Insert(i, bodies[i].Item);

        for (var i = 0; i < giants.Count; i++)
        {
            MeetNeighbours(giants[i]);
            for (var j = 0; j < i; j++)
                Meet(ref discs[giants[i]], ref discs[giants[j]], i);
        }

        var share = Stiffness * Math.Min(seconds / Clock.FixedDelta, 1);
        for (var i = 0; i < bodies.Length; i++)
        {
            var shove = discs[i].Shove * share;
            var length = shove.Length();
            if (length > 0)
                bodies[i].Item.Position = discs[i].Centre + shove * Math.Min(FastestShove * seconds / length, 1);
        }

        watch.Stop();
    }

    static int Floor(float coordinate) => (int)MathF.Floor(coordinate * (1 / Cell));

    static int Index(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    static void Meet(ref Disc a, ref Disc b, int tieBreak)
    {
        var gap = a.Centre - b.Centre;
        var reach = a.Radius + b.Radius;
        var squared = gap.LengthSquared();
        if (!(squared < reach * reach))
            return;

        // Bodies spawned on the very same spot part in directions spread by the golden angle.
        var distance = MathF.Sqrt(squared);
        var away = distance > 1e-5f ? gap / distance : Geometry.Direction(tieBreak * 137.5f);
        var push = away * ((reach - distance) / (a.Mass + b.Mass));
        a.Shove += push * b.Mass;
        b.Shove -= push * a.Mass;
    }

    // Each body meets those filed before it and is then filed itself, so every pair meets once.
    void Insert(int index, CrowdBody body)
    {
        ref var disc = ref discs[index];
        var radius = body.Radius * Math.Abs(body.Node.Scale);
        disc = new Disc { Centre = body.Position, Radius = radius, Mass = Math.Max(body.Mass, 1e-3f) };
        if (disc.Radius > Cell / 2)
        {
            giants.Add(index);
            return;
        }

        MeetNeighbours(index);
        ref var first = ref cells[Index(Floor(disc.Centre.X), Floor(disc.Centre.Y))];
        (disc.Next, first) = (first, index);
    }

    void MeetNeighbours(int index)
    {
        ref var disc = ref discs[index];
        var reach = disc.Radius + Cell / 2;
        var (left, right) = (Floor(disc.Centre.X - reach), Floor(disc.Centre.X + reach));
        for (int y = Floor(disc.Centre.Y - reach), top = Floor(disc.Centre.Y + reach); y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var other = cells[Index(x, y)]; other >= 0; other = discs[other].Next)
                    Meet(ref disc, ref discs[other], index);
            }
        }
    }

    struct Disc
    {
        public Vector2 Centre;
        public Vector2 Shove;
        public float Radius;
        public float Mass;
        public int Next;
    }
}
