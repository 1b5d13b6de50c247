using System.Text.Json;

namespace Quorlen.SDK;

/// <summary>The keys, ad units and links of a deployment, from the shipped settings file.</summary>
/// <remarks>Not a record, whose printed form would carry the keys into a log.</remarks>
public sealed class ServiceSettings
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "services");

    public static ServiceSettings Shipped =>
        field ??= JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(Path.Combine(Folder, "settings.json")))!;

    public required string PackageId { get; init; }
    public required string StoreId { get; init; }
    public required string RatingLink { get; init; }
    public required string PrivacyLink { get; init; }
    public required string MoreGamesLink { get; init; }
    public required PerStore MediationKey { get; init; }
    public required PerStore AttributionKey { get; init; }
    public required string CollapsibleBannerUnit { get; init; }

    /// <summary>The three tiers of app-open ad, first to third.</summary>
    public required PerStore[] AppOpenUnits { get; init; }

    public sealed class PerStore
    {
        public required string Android { get; init; }
        public required string Ios { get; init; }
    }
}
