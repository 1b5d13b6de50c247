using System.Text.Json.Serialization;

namespace Tarsk.Playtest;

/// <summary>One seeded measurement. It travels as JSON to a process of its own, since the managers are singletons.</summary>
[JsonDerivedType(typeof(RunTrial), "run")]
[JsonDerivedType(typeof(SkillTrial), "skill")]
abstract record Trial
{
    public int Seed { get; init; }

    public abstract Outcome Play();
}
