/*
 * Passes the keys and switches set on the component to the attribution service and starts it
 * together with its ad revenue reporting. When getConversionData is on, the component registers
 * itself as the listener, and its four callbacks write what they receive to the service's log.
 */
namespace Quorlen.SDK;

/// <summary>Starts the install-attribution service. Conversion data go no further than its own log.</summary>
public class AttributionManager : Component, IConversionListener
{
    public required string devKeyAndroid;
    public required string devKeyIOS;
    public required string appIDIOS;
    public bool isDebug;
    public bool getConversionData;

    static IAttributionService Service => SDKQLManager.Instance.services.Attribution;

    public void InitInfo()
    {
        Service.Diagnostics = isDebug;
        // A null listener turns the conversion callbacks off; LocalAttribution, for one, then
        // skips its answer.
        Service.Init(devKeyAndroid, appId: null, getConversionData ? this : null);
        Service.Start();
        Service.StartAdRevenue();
        Service.AdRevenueDiagnostics = isDebug;
    }

    public void onConversionDataSuccess(string conversionData) => Service.Log("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => Service.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Service.Log("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Service.Log("onAppOpenAttributionFailure", error);
}
