/*
 * Passes the attribution client's answers to that client's own log, each under a label for its
 * kind. Only OnConversionData is virtual, so a subclass can act on the install data and call the
 * base to keep the log entry.
 */
using Lumotrail.Services;
using Lumotrail.Services.Attribution;

namespace Lumotrail.Analytics;

/// <summary>Writes the attribution client's answers to its log.</summary>
public class CustomAppsFlyerObjectScript : Component, IConversionListener
{
    public virtual void OnConversionData(string json) => LocalServices.Attribution.WriteLog("didReceiveConversionData", json);

    public void OnConversionDataFailure(string error) => LocalServices.Attribution.WriteLog("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttribution(string json) => LocalServices.Attribution.WriteLog("onAppOpenAttribution", json);

    public void OnAppOpenAttributionFailure(string error) => LocalServices.Attribution.WriteLog("onAppOpenAttributionFailure", error);
}
