/*
 * Scatters circles around the origin from a fixed seed, drives them inwards through each step, and
 * returns the median time of the physics step alone, once the warm-up has packed them together.
 */
using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using ReferenceVector = nkast.Aether.Physics2D.Common.Vector2;
using ReferenceWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Tarsk.Playtest;

/// <summary>The yardstick: a general physics library stepping enemy-sized circles that press towards one point.</summary>
static class ReferenceCrowd
{
    const float Speed = 1.3f;
    const int WarmUpSteps = 480;

    public static double MedianStepMs(int count, int steps, float radius)
    {
        var random = new RandomStream(new Random(1));
        var world = new ReferenceWorld(ReferenceVector.Zero);
        var bodies = Enumerable.Range(0, count).Select(_ => random.InUnitCircle * 19)
            .Select(place => world.CreateCircle(radius, 1, new ReferenceVector(place.X, place.Y), BodyType.Dynamic)).ToList();

        var times = new List<double>();
        for (var step = 0; step < WarmUpSteps + steps; step++)
        {
            // Set anew before each step, since collisions change it. Beyond one radius the speed
            // is 1.3; nearer it falls evenly, to 0.65 at half a radius, which also avoids dividing
            // by zero at the centre.
            foreach (var body in bodies)
                body.LinearVelocity = body.Position * (-Speed / Math.Max(body.Position.Length(), radius));

            var start = Stopwatch.GetTimestamp();
            world.Step(Clock.FixedDelta);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times[WarmUpSteps..].Percentile(0.5);
    }
}
