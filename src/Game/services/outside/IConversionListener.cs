namespace Quorlen.SDK;

/// <summary>Hears from the attribution service where an install or a launch came from. The data are JSON objects.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
