/*
 * Holds the version and product name as constants, and takes ids and links from
 * ServiceSettings.Shipped, whose first read loads the settings file and so throws there if the
 * file is missing or malformed.
 */
namespace Quorlen.SDK;

/// <summary>Who the application is, and the pages that it links to.</summary>
public static class QuorlenConfig
{
    public const string VersionName = "0.0.1";
    public const int versionCode = 100001;
    public const string ProductName = "ProductName";

    public static string PackageId => ServiceSettings.Shipped.PackageId;
    public static string StoreId => ServiceSettings.Shipped.StoreId;
    public static string RatingLink => ServiceSettings.Shipped.RatingLink;
    public static string PrivacyLink => ServiceSettings.Shipped.PrivacyLink;
    public static string MoreGamesLink => ServiceSettings.Shipped.MoreGamesLink;
}
