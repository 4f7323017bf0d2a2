/*
 * Sends the steps of interstitial and rewarded adverts to the attribution service, as events
 * without values. The constants are the names to give to LogEventToAppsflyer, which passes on
 * whatever text it gets. These texts are what the service receives, so changing one makes it a
 * different event there.
 */
namespace Vexlor.Game.Services;

/// <summary>The steps of an advert, as the attribution service names them.</summary>
public static class LogEventOrvane
{
    public const string afInterPass = "af_inters_passed_capping_time";
    public const string afIntersDisplayed = "af_inters_displayed";
    public const string afIntersLoadFail = "af_inters_load_fail";
    public const string afRewardedCallShow = "af_rewarded_call_show";
    public const string afRewardedAvailable = "af_rewarded_available";
    public const string afRewardedDisplayed = "af_rewarded_displayed";
    public const string afRewardedCompleted = "af_rewarded_completed";
    public const string afRewardedLoadFail = "af_rewarded_load_fail";

    public static void LogEventToAppsflyer(string nameEvent) =>
        DeviceServices.Attribution.SendEvent(nameEvent);
}
