/*
 * Reads a file in which each 'instrument' line opens a new instrument and the lines below it add
 * its layers, then finds instruments by name.
 */
namespace Tarsk.Baker;

/// <summary>The named instruments that scores and patches share.</summary>
sealed class InstrumentBank
{
    readonly Dictionary<string, Instrument> instruments = [];

    public InstrumentBank(string file)
    {
        // The instrument being filled; the dictionary holds the same object, so layers added later
        // reach it.
        Instrument? current = null;
        SourceLine.ReadAll(file, line =>
        {
            if (line.Keyword != "instrument")
                (current ?? throw line.Error("a layer needs an 'instrument' line above it")).Layers.Add(new Layer(line));
            else if (!instruments.TryAdd(line.Subject, current = new Instrument()))
                throw line.Error($"there is already an instrument '{line.Subject}'");
        });
    }

    public Instrument Find(string name, SourceLine user) =>
        instruments.GetValueOrDefault(name) ?? throw user.Error($"unknown instrument '{name}'");
}
