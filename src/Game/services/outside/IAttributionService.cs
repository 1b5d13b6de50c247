namespace Quorlen.SDK;

/// <summary>The install-attribution service and its ad-revenue module.</summary>
public interface IAttributionService
{
    string UserId { get; }
    bool Diagnostics { get; set; }
    bool AdRevenueDiagnostics { get; set; }

    void Init(string devKey, string? appId, IConversionListener? listener);

    void Start();

    void StartAdRevenue();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(string network, int mediation, string currency, double revenue, IReadOnlyDictionary<string, string> extras);

    /// <summary>Writes to the service's own diagnostic log.</summary>
    void Log(string topic, string text);
}
