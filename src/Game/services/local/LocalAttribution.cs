/*
 * Records attribution events and ad revenue in the journal under one service name. Init keeps the
 * listener, and Start answers it a frame later with an organic status.
 */
namespace Quorlen.SDK;

/// <summary>Attribution into the journal. Every install is organic.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttributionService
{
    const string Name = "attribution";

    IConversionListener? conversions;

    public string UserId => "local-player";
    public bool Diagnostics { get; set; }
    public bool AdRevenueDiagnostics { get; set; }

    public void Init(string devKey, string? appId, IConversionListener? listener) => conversions = listener;

    /// <summary>
    /// The listener is looked up when the answer runs, not when Start is called; with none, nothing
    /// happens.
    /// </summary>
    public void Start() => Answer.Later(() => conversions?.onConversionDataSuccess("""{"status":"organic"}"""));

    public void StartAdRevenue() { }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => journal.Append(Name, name, Pairs(values));

    /// <summary>
    /// The extras come last, and the journal stores parameters by name, so an extra called
    /// "revenue" would replace the figure given here.
    /// </summary>
    public void LogAdRevenue(
        string network, int mediation, string currency, double revenue, IReadOnlyDictionary<string, string> extras) =>
        journal.Append(
            Name,
            "ad_revenue",
            [("network", network), ("mediation", mediation), ("currency", currency), ("revenue", revenue), .. Pairs(extras)]);

    public void Log(string topic, string text)
    {
        // The engine's Log needs its full name because this method hides it.
        if (Diagnostics)
            Tarsk.Engine.Log.Info($"{topic}: {text}");
    }

    static IEnumerable<(string, object)> Pairs(IReadOnlyDictionary<string, string> values) =>
        values.Select(pair => (pair.Key, (object)pair.Value));
}
